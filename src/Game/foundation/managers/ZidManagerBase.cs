/*
 * Ties the managers, which outlive scenes, to the object that lives in one scene. OnCreated
 * creates and initialises the managers, OnStart starts the scene, and OnUpdate drives them for as
 * long as the game's scene type matches this object's. ZidGameManager.ChangeScene calls
 * SetManagerEnd before it switches that type, which ends the updates here. The object also owns
 * the dispatcher and the routine hosts that background work runs on.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A scene's bridge to the managers: it initialises them, drives their frame and tells them when the scene ends.</summary>
public abstract class ZidManagerBase(SceneType sceneType) : ZidObjectActionBase
{
    /// <summary>
    /// Seconds for which touches are swallowed from the moment a restart is requested. The scene
    /// manager counts them down, independently of the delay given to RestartGame.
    /// </summary>
    const float RestartBlockTime = 3f;

    // A manager may use those before it while it sets itself up.
    static readonly SingletonType[] CommonManagers =
    [
        SingletonType.ZidPrefabManager,
        SingletonType.ZidDataManager,
        SingletonType.ZidUserDataManager,
        SingletonType.ZidSaveManager,
        SingletonType.ZidTextManager,
        SingletonType.ZidImageManager,
        SingletonType.ZidAudioManager,
        SingletonType.ZidEffectManager,
        SingletonType.ZidItemManager,
        SingletonType.ZidPopupManager,
        SingletonType.ZidTutorialManager,
        SingletonType.ZidAdvertisementManager,
        SingletonType.ZidSocialManager,
    ];

    /// <summary>
    /// Each entry is a lambda, so building this table constructs no manager.
    /// </summary>
    static readonly Dictionary<SingletonType, Func<ZidSingleton>> Constructors = new()
    {
        [SingletonType.ZidGameManager] = () => new ZidGameManager(),
        [SingletonType.ZidDataManager] = () => new ZidDataManager(),
        [SingletonType.ZidUserDataManager] = () => new ZidUserDataManager(),
        [SingletonType.ZidTextManager] = () => new ZidTextManager(ChosenLanguage, ReadTextTable),
        [SingletonType.ZidImageManager] = () => new ZidImageManager(),
        [SingletonType.ZidItemManager] = () => new ZidItemManager(),
        [SingletonType.ZidInventoryManager] = () => new ZidInventoryManager(),
        [SingletonType.ZidPopupManager] = () => new ZidPopupManager(),
        [SingletonType.ZidBattleManager] = () => new ZidBattleManager(),
        [SingletonType.ZidAudioManager] = () => new ZidAudioManager(new SceneSoundStage()),
        [SingletonType.ZidEffectManager] = () => new ZidEffectManager(),
        [SingletonType.ZidLobbyManager] = () => new ZidLobbyManager(),
        [SingletonType.ZidSaveManager] = () => new ZidSaveManager(),
        [SingletonType.ZidTutorialManager] = () => new ZidTutorialManager(),
        [SingletonType.ZidAdvertisementManager] = () => new ZidAdvertisementManager(),
        [SingletonType.ZidPrefabManager] = () => new ZidPrefabManager(),
        [SingletonType.ZidLogoManager] = () => new ZidLogoManager(),
        [SingletonType.ZidSocialManager] = () => new ZidSocialManager(),
    };

    /// <summary>
    /// One host for each family of routines: a new time request stops everything on its host, which
    /// must not reach the advertisement or social routines.
    /// </summary>
    public readonly ZidManagerSubBase m_objForTime = new();
    public readonly ZidManagerSubBase m_objForAdvertisement = new();
    public readonly ZidManagerSubBase m_objForSocialService = new();
    public readonly ZidMainThreadDispatcher m_MainThreadDispatcher = new();

    /// <summary>False from the moment that the game has set out for another scene.</summary>
    protected bool IsCurrent => GameManager.m_eSceneType == sceneType;

    /// <summary>
    /// Brings up the managers that a scene needs, in dependency order. For the lobby that is the
    /// game manager, the thirteen common ones, then the lobby manager, whose Init can therefore
    /// rely on the rest. An unlisted scene type gets no manager of its own.
    /// </summary>
    public static void CreateSingleton(SceneType scene, bool init)
    {
        CreateInstanceByType(SingletonType.ZidGameManager, init);
        // Set before the other managers initialise, because GetSceneManager and IsCurrent both go
        // by this value. ChangeScene has set it already on an ordinary change; the first scene
        // loaded gets it here.
        GameManager.m_eSceneType = scene;

        SingletonType[] ownManagers = scene switch
        {
            SceneType.Logo => [SingletonType.ZidLogoManager],
            SceneType.Lobby => [SingletonType.ZidLobbyManager],
            SceneType.InGame => [SingletonType.ZidInventoryManager, SingletonType.ZidBattleManager],
            _ => [],
        };
        foreach (var type in CommonManagers.Concat(ownManagers))
            CreateInstanceByType(type, init);
    }

    /// <summary>
    /// Handed to the text manager as a method rather than a value, so the option is read at the
    /// time of the call and a later ChangeLanguage is seen.
    /// </summary>
    static LanguageType ChosenLanguage() => User.m_OptionData.m_eLanguageType;

    protected static List<TextData> ReadTextTable(string table) =>
        DataTable.Parse<TextDataList, TextData>(table, DataTable.ReadText(table));

    /// <summary>Creates the manager of that kind unless it lives already, and initialises it if asked.</summary>
    public static void CreateInstanceByType(SingletonType type, bool init)
    {
        if (Constructors.TryGetValue(type, out var construct))
            ZidSingleton.CreateInstanceByType(type, construct, init);
        else
            Log.Error($"CreateSingleton Fail!, Type : {(int)type}");
    }

    /// <summary>
    /// Runs after OnCreated has initialised the managers. Overrides call this first and only then
    /// move their scene to its Init state, so images and audio have started by then.
    /// </summary>
    public virtual void SetManagerStart()
    {
        Images.Start();
        Audio.Start();
        if (GameManager.GetClientType() == ClientType.Develop)
            ZidButtonCheat.CreateButtonCheat();
    }

    /// <summary>
    /// Releases what the scene's managers hold. It must run while the old scene type is still set,
    /// as ChangeScene does it.
    /// </summary>
    public virtual void SetManagerEnd()
    {
        Images.Clear();
        Audio.Clear();
        Popups.Clear();
        Prefabs.Clear();
        // From here on, posted routines and time requests are dropped, until ZidGameManager.Init
        // finds the next scene's manager object.
        GameManager.SetManagerBase(null);
    }

    public void EnqueueMainThreadDispatcher(IEnumerable<Wait> routine) => m_MainThreadDispatcher.Enqueue(routine);

    /// <summary>Goes back to the logo behind the curtain, which says <paramref name="word"/>. The managers keep their state.</summary>
    public void RestartGame(float delay, (Font? Font, string Text) word = default)
    {
        // The logo is where a restart leads, and ChangeScene ignores a change to the scene it is
        // already in.
        if (GameManager.m_eSceneType is not (SceneType.Lobby or SceneType.InGame))
        {
            Log.Info($"Impossible RestartGame!, SceneType : {GameManager.m_eSceneType}");
            return;
        }
        if (ZidSingletonForSceneManager.GetSceneManager() is not { } scene)
            return;

        Tutorial.AbandonTutorial();
        scene.SetEnablePreventTouch(true, RestartBlockTime);
        scene.SetChangeMapCurtain(UIState.Open, forLoading: true);
        // Kept on the game manager because this scene's curtain does not last until the logo. A
        // default tuple has a null Text, hence the fallback to an empty string.
        GameManager.m_RestartWord = (word.Font, word.Text ?? "");
        scene.m_objCahngeMapCurtain?.SetWord(word.Font, word.Text ?? "");
        // The wait lets the curtain and its word be seen before the scene goes.
        SetDelayFunc(RestartGameComplete, delay);
    }

    protected override void OnCreated() => CreateSingleton(sceneType, init: true);

    protected override void OnStart() => SetManagerStart();

    protected override void OnUpdate()
    {
        // After ChangeScene has switched the type, this object can still get frames until the new
        // scene loads; they must not drive the managers.
        if (IsCurrent)
            UpdateCommon();
    }

    /// <summary>
    /// The game manager goes early, so a changed window size is laid out before popups and the
    /// scene update. The scene's own manager comes last and sees the shared managers in this
    /// frame's state.
    /// </summary>
    void UpdateCommon()
    {
        ProcessAction();
        GameManager.Update();
        Tutorial.Update();
        Audio.Update();
        Effects.Update();
        Popups.Update();
        Prefabs.Update();
        // One of the above may have changed the scene, whose manager is not ready before that scene has loaded.
        if (IsCurrent)
            ZidSingletonForSceneManager.GetSceneManager()?.Update();
    }

    /// <summary>
    /// No curtain is asked for, since RestartGame has already drawn it; ChangeScene then loads the
    /// logo directly.
    /// </summary>
    static void RestartGameComplete() =>
        GameManager.ChangeScene(SceneType.Logo, SubSceneType.LogoForRestart, useCurtain: false);
}
