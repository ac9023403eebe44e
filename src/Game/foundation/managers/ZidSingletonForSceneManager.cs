/*
 * Holds the scene objects and per-frame work common to the scene managers. Init looks the objects
 * up by name at each scene load, since the manager survives the scene and they do not. Update,
 * driven by ZidManagerBase, counts down the touch blocker and then reads the back and developer
 * keys. Other code reaches the current instance through GetSceneManager, and a change of window
 * size arrives through InitResolution, which passes it on to the registered panels.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What the managers of the logo, the lobby and the run share: touch blocker, back key, curtain and layout.</summary>
public abstract partial class ZidSingletonForSceneManager : ZidSingleton
{
    readonly List<ZidObjectResolutionActionUI> m_listResolutionActionUI = [];
    /// <summary>
    /// Seconds until the blocker lifts. Zero means that no countdown runs; INFINITE_TIME_F or more
    /// is left uncounted.
    /// </summary>
    float m_fPreventTouchRemainTime;

    /// <summary>
    /// Read through OrNull, like the three properties below, because this manager can still hold an
    /// object of a scene that has ended. Such an object reads as null, and the conditional calls on
    /// it do nothing.
    /// </summary>
    public ZidChangeMapCurtain? m_objCahngeMapCurtain
    {
        get => field.OrNull();
        private set;
    }
    Node? m_objPreventTouch
    {
        get => field.OrNull();
        set;
    }
    Label? m_txtClientVersion
    {
        get => field.OrNull();
        set;
    }
    ZidBGMInfo? m_BGMInfo
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// Picks by the game's scene type, so the result changes as soon as ChangeScene sets a new
    /// type, before that scene has loaded. It is null for a manager not yet created; callers must
    /// allow for that.
    /// </summary>
    public static ZidSingletonForSceneManager? GetSceneManager() =>
        GameManager.m_eSceneType switch
        {
            SceneType.Logo => LogoOrNull,
            SceneType.Lobby => LobbyOrNull,
            SceneType.InGame => BattleOrNull,
            var other => ZidUtil.Warn<ZidSingletonForSceneManager?>(
                $"Not Find SceneManager!, SceneType : {other}",
                null
            ),
        };

    public override void Init()
    {
        // Panels registered in the previous scene must not get this scene's layout calls.
        m_listResolutionActionUI.Clear();
        m_objPreventTouch = ZidUtil.GetGameObject("PreventTouch");
        m_txtClientVersion = ZidUtil.GetGameObjectComponent<Label>("ClientVersion");
        m_BGMInfo = ZidUtil.GetGameObjectComponent<ZidBGMInfo>("UIBGMInfo");
        m_objCahngeMapCurtain = ZidUtil.GetGameObjectComponent<ZidChangeMapCurtain>("ChangeMapCurtain");
        // All four objects are required: if one is missing, the curtain, the music strip and the
        // version label are all left without their set-up.
        if (
            m_objPreventTouch is null
            || m_txtClientVersion is null
            || m_BGMInfo is null
            || m_objCahngeMapCurtain is null
        )
        {
            Log.Error("ZidSingletonForSceneManager : Init Basic Object Fail!");
            return;
        }

        m_objCahngeMapCurtain.Init();
        // Also clears a countdown left over from the previous scene.
        SetEnablePreventTouch(false);
        m_BGMInfo.Init();
        string suffix = GameManager.GetClientType() == ClientType.Develop ? " [Develop]" : "";
        m_txtClientVersion.Text = $"v {ZidGameManager.GetClientVersion()}{suffix}";
    }

    public override void Update()
    {
        ProcessPreventTouch();
        if (App.Input.WasPressed(Key.Escape))
            ProcessBackKey();
        if (DevConsole.IsEnabled)
            ProcessDeveloperKeys();
    }

    /// <summary>The answer to <see cref="ZidGameManager.SyncNowTime"/>.</summary>
    public virtual void SyncNowTimeComplete(RequestTimeType request, Dictionary<ClientTimeType, double> now) { }

    public virtual void ProcessBackKey() => Log.Info("Process Back Key");

    /// <summary>
    /// Expects ZidGameManager.InitResolution to have run, as UpdateResolution arranges, because
    /// background and bars are placed from its figures. Panels follow last and can build on the
    /// finished layout.
    /// </summary>
    public virtual void InitResolution()
    {
        GameManager.InitMainBG();
        GameManager.InitLetterBox();
        m_listResolutionActionUI.RemoveAll(panel => panel.IsDead);
        // A panel's callback may register further panels.
        foreach (var panel in m_listResolutionActionUI.ToArray())
            panel.InitResolution();
    }

    /// <summary>Shows a message on the scene's ticker, if it has one.</summary>
    public virtual void SetIngameInfo(IngameInfoType type, int value1 = 0, int value2 = 0, int value3 = 0) { }

    public virtual void SetIngameInfo(IngameInfoData info) { }

    /// <summary>Swallows the pointer for a time; <see cref="INFINITE_TIME_F"/> holds until it is lifted.</summary>
    public void SetEnablePreventTouch(bool enable, float remainTime = 0f)
    {
        // Enabling needs a positive time: with the default of 0 the call is ignored. Disabling
        // needs none.
        if (m_objPreventTouch is null || (enable && remainTime <= 0f))
            return;
        m_objPreventTouch.SetActive(enable);
        // A new time replaces the old one and is not added to it: 3 seconds followed at once by a
        // call with 1 leaves 1.
        m_fPreventTouchRemainTime = enable ? remainTime : 0f;
    }

    public bool GetIsEnablePreventTouch() => m_objPreventTouch is { IsActive: true };

    public void AddResolutionActionUI(ZidObjectResolutionActionUI panel)
    {
        // A panel registered twice would be laid out twice for each change of size.
        if (!GetIsAddResolutionActionUI(panel))
            m_listResolutionActionUI.Add(panel);
    }

    public bool GetIsAddResolutionActionUI(ZidObjectResolutionActionUI panel) =>
        m_listResolutionActionUI.Contains(panel);

    public void SetChangeMapCurtain(UIState state, bool forLoading, float delay = 0f) =>
        m_objCahngeMapCurtain?.SetChangeMapCurtain(state, forLoading, delay);

    public void ChangeSceneByCahngeMapCurtain(SceneType scene) => m_objCahngeMapCurtain?.ChangeScene(scene);

    public void PlayBGMInfo(BGMType type) => m_BGMInfo?.PlayBGMInfo(type);

    /// <inheritdoc cref="ZidBGMInfo.StandOn"/>
    public void StandMusicStripOn(Node? rim) => m_BGMInfo?.StandOn(rim);

    void ProcessPreventTouch()
    {
        // Skips both the idle state and a block that only an explicit call may lift.
        if (m_fPreventTouchRemainTime is <= 0f or >= INFINITE_TIME_F)
            return;
        m_fPreventTouchRemainTime -= Time.Delta;
        // With 0.01 seconds left and a frame of 0.02, the rest is -0.01; the blocker lifts and the
        // call sets the time back to 0.
        if (m_fPreventTouchRemainTime <= 0f)
            SetEnablePreventTouch(false);
    }
}
