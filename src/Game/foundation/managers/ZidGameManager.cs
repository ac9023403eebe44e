using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Knows the current scene and changes it, lays the screen out, and tells the client's version and the time.</summary>
public sealed partial class ZidGameManager : ClientState
{
    /// <summary>Filled by any thread, under its own lock; drained by the scene's dispatcher.</summary>
    public readonly Queue<Action> m_executionQueue = [];

    /// <summary>Set by a scene's manager once the scene has started up.</summary>
    public bool m_bInitComplete;
    public bool m_bEnableDevMode;

    /// <summary>The curtain's word for a restart under way, in its language's font; it stays until the logo shows.</summary>
    public (Font? Font, string Text) m_RestartWord = (null, "");

    readonly Dictionary<ReadyTimeType, float> m_dictReadyTime = new()
    {
        [ReadyTimeType.ResetRecruit] = 0f,
        [ReadyTimeType.ResetQuest] = 0f,
    };

    /// <summary>Null between one scene's end and the next one's load.</summary>
    public ZidManagerBase? m_ManagerBase { get; private set; }

    public static ZidGameManager? GetInstance() => GetInstanceByType(SingletonType.ZidGameManager) as ZidGameManager;

    public override void Init()
    {
        InitResolution();
        InitMainBG();
        InitLetterBox();
        m_ManagerBase = ZidUtil.GetGameObjectComponent<ZidManagerBase>("ZidManager") ?? m_ManagerBase;
        m_bEnableDevMode |= App.Platform.IsEditor;
    }

    public override void Update()
    {
        if (m_pairNowScreenSize != App.ScreenSize)
        {
            Log.Info("Resolution Changed!!!");
            UpdateResolution();
        }
        ProcessReadyTime();
    }

    public void SetManagerBase(ZidManagerBase? manager) => m_ManagerBase = manager;

    /// <summary>Ends this scene and loads another. With the curtain, the caller has drawn it beforehand.</summary>
    public void ChangeScene(SceneType scene, SubSceneType subScene, bool useCurtain)
    {
        if (
            m_ManagerBase is null
            || scene == m_eSceneType
            || ZidSingletonForSceneManager.GetSceneManager() is not { } leaving
        )
            return;

        m_ManagerBase.SetManagerEnd();
        (m_eBeforeSceneType, m_eSceneType, m_eSubSceneType) = (m_eSceneType, scene, subScene);
        m_bInitComplete = false;
        if (useCurtain)
            leaving.ChangeSceneByCahngeMapCurtain(scene);
        else
            App.LoadScene(GetSceneName(scene));
    }

    public static string GetSceneName(SceneType scene) =>
        scene is SceneType.Logo or SceneType.Lobby or SceneType.InGame
            ? scene.ToString()
            : ZidUtil.Warn($"Not Find SceneName!, SceneType : {scene}", "");

    public bool GetIsInitComplete() =>
        m_bInitComplete
        && m_eSceneType switch
        {
            SceneType.InGame => BattleOrNull == null
                || ZidBattleManager.GetBattleStateType()
                    is not (
                        BattleStateType.None
                        or BattleStateType.Init
                        or BattleStateType.IntroInit
                        or BattleStateType.BattleInit
                    ),
            SceneType.Lobby => LobbyOrNull?.m_eLobbyStateType is not <= LobbyStateType.Init,
            _ => true,
        };

    /// <summary>Quits. While the saves fail, the player is warned first and may stay, since play goes on being kept in memory.</summary>
    public static void SetGameEnd()
    {
        if (ZidSaveManager.GetInstance()?.Flush() ?? true)
        {
            App.Quit();
            return;
        }

        Log.Warning($"Asked before quitting without saving, Trouble : {Saves.Trouble}");
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.QuitWithoutSaving).SetOkAndCancelButton(App.Quit);
    }

    public static void ChangeLanguage(LanguageType language) => User.m_OptionData.m_eLanguageType = language;

    public static void SetEnablePreventTouch(bool enable, float remainTime = 0f) =>
        ZidSingletonForSceneManager.GetSceneManager()?.SetEnablePreventTouch(enable, remainTime);

    public void SetValueOperator(ValueOperatorData? value, bool direct = false)
    {
        if (value is null)
            return;
        if (m_eSceneType == SceneType.InGame)
            BattleOrNull?.SetValueOperator(value, direct);
        else if (m_eSceneType == SceneType.Lobby)
            LobbyOrNull?.SetValueOperator(value, direct);
    }

    /// <summary>Posts a routine to the main thread from any thread. Between scenes it is dropped.</summary>
    public void EnqueueMainThreadDispatcher(IEnumerable<Wait> routine) =>
        m_ManagerBase?.EnqueueMainThreadDispatcher(routine);

    public void EnqueueMainThreadDispatcher(Action action) =>
        EnqueueMainThreadDispatcher(ZidMainThreadDispatcher.ActionWrapper(action));

    public float GetReadyTime(ReadyTimeType type) => HasReadyTime(type) ? m_dictReadyTime[type] : 0f;

    public void SetReadyTime(ReadyTimeType type, float seconds)
    {
        if (HasReadyTime(type))
            m_dictReadyTime[type] = seconds;
    }

    bool HasReadyTime(ReadyTimeType type) =>
        m_dictReadyTime.ContainsKey(type) || ZidUtil.Warn($"Not Find ReadyTime!, ReadyTimeType : {type}", false);

    void ProcessReadyTime()
    {
        foreach (var (type, seconds) in m_dictReadyTime)
            m_dictReadyTime[type] = Math.Max(0f, seconds - Time.Delta);
    }
}
