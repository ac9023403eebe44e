/*
 * Runs the lobby as a table of states, where each row holds a duration, an entry action and the
 * state that follows. ChangeLobbyState is the way from one state to another: it records the new
 * state, closes the title if that was showing, runs the row's entry and then refreshes the menu
 * and the ambience. ProcessLobbyState, called from Update, moves timed states on by themselves,
 * while states of infinite duration wait for a call from elsewhere. Coming back from a run, the
 * path is Init, Intro and then the guild screen, with the title left out.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The sequence of states: title, entrance, the hub's three screens, and the way out to a run.
public sealed partial class ZidLobbyManager
{
    /// <summary>
    /// Change it through ChangeLobbyState so that the entry action runs. Init is the exception: it
    /// sets None directly, which has no entry.
    /// </summary>
    public LobbyStateType m_eLobbyStateType;

    /// <summary>
    /// Counts only in states with a finite duration, and starts again from 0 at each change.
    /// </summary>
    float m_fLobbyStateTime;

    /// <summary>
    /// Decides whether Init leads to Intro or to Title, and whether the manager's Init sets up the
    /// curtain.
    /// </summary>
    public static bool IsBackFromRun => GameManager.m_eSubSceneType == SubSceneType.LobbyMenu;

    public void ChangeLobbyState(LobbyStateType state)
    {
        // Asking for the current state does nothing, so an entry is not run twice in a row.
        // Requests are also dropped while the title or the hub is missing, since the entries need
        // both.
        if (state == m_eLobbyStateType || m_UITitle is not { } title || m_UIUnitSetting is not { } hub)
            return;

        // The old state is kept for the entry, and the new one is stored before the entry runs
        // because EnterScreen reads the field to choose its music.
        var previous = m_eLobbyStateType;
        (m_eLobbyStateType, m_fLobbyStateTime) = (state, 0f);
        if (previous == LobbyStateType.Title)
            title.CloseAction();

        RowOf(state).Entry?.Invoke(new Arrival(this, title, hub, previous));

        hub.UpdateMenuButton();
        // Both tests compare the numeric order of LobbyStateType, so moving its members changes
        // when the ambience starts and stops.
        if (previous <= LobbyStateType.Title && state >= LobbyStateType.UnitSetting_Party)
            Audio.PlayAmbience("sfxAmbienceVillage");
        else if (previous >= LobbyStateType.UnitSetting_Party && state <= LobbyStateType.Title)
            Audio.StopAmbience();
    }

    static float GetLobbyStateTime(LobbyStateType state) => RowOf(state).Duration;

    LobbyStateType GetNextLobbyStateType() => RowOf(m_eLobbyStateType).Next();

    void ProcessLobbyState()
    {
        float duration = GetLobbyStateTime(m_eLobbyStateType);
        // Leaving here keeps the timer at 0 and the row's Next unused: title and hub screens stay
        // until something else changes the state.
        if (duration >= INFINITE_TIME_F)
            return;

        m_fLobbyStateTime += Time.Delta;
        // Time past the end is not carried over. With a duration of 1 second, a frame that brings
        // the timer to 1.03 starts the next state at 0, not at 0.03.
        if (m_fLobbyStateTime >= duration)
            ChangeLobbyState(GetNextLobbyStateType());
    }

    static void EnterInit(ZidUnitSetting hub)
    {
        Saves.SetFirstLoad();
        // The answer comes back through SyncNowTimeComplete as a Sync request, which corrects the
        // timers and redraws them.
        GameManager.SyncNowTime(RequestTimeType.Sync);
        if (GameManager.m_eBeforeSceneType == SceneType.InGame)
            Social.LoadLeaderboard(LeaderboardType.ChallengeStage, true);
        hub.Init();
    }

    static void EnterIntro(ZidUnitSetting hub)
    {
        Audio.PlayBGM(BGMType.Lobby);
        if (GameManager.m_eBeforeSceneType == SceneType.Logo || GameManager.GetClientType() == ClientType.Develop)
            GameManager.UpdateUseBannerAd();
        // The hub is opened during the intro, under its popup, so the guild screen that follows
        // finds it already open.
        hub.OpenAction();
        hub.OpenUnitSettingUI(firstOpen: true, updatePlayerImage: false);
        hub.StartAction();
        ZidPopupIntro.CreateIntroPopup(IntroType.Village, false);
        // Title sets this too, but Init goes straight to Intro after a run, so it has to be set on
        // this path as well.
        GameManager.m_bInitComplete = true;
    }

    /// <summary>
    /// Shared by the normal and the tutorial start. Both rows last for the volume change plus
    /// CHANGE_SCENE_READY_TIME, so the music has gone down before the next state changes the scene.
    /// </summary>
    static void LeaveForRun(ZidUnitSetting hub)
    {
        hub.CloseUnitSettingByEndLobby();
        User.m_CommonUserData.UpdateBeforeGuildSubAbilityID();
        Audio.SetBGMVolume(0f, CLEAR_SCENE_TIME_FOR_CHANGE);
    }

    void EnterScreen(ZidUnitSetting hub, LobbyStateType previous)
    {
        // Only the step from Intro counts as first. It leaves the curtain alone, while a move
        // between the hub's screens opens it.
        bool isFirst = previous == LobbyStateType.Intro;
        Audio.PlayBGM(
            m_eLobbyStateType == LobbyStateType.UnitSetting_Party ? BGMType.UnitSetting_Party : BGMType.Lobby
        );
        hub.OpenUnitSettingUI(isFirst, updatePlayerImage: true);
        if (!isFirst)
            SetChangeMapCurtain(UIState.Open, forLoading: false);
        hub.UpdateRedDot(previous, updateChild: true, onlyVisibleTab: true, updateNewData: true);
    }

    /// <summary>What a state's entry is given: the lobby's screens and the state that it follows.</summary>
    readonly record struct Arrival(ZidLobbyManager Lobby, ZidTitle Title, ZidUnitSetting Hub, LobbyStateType Previous);

    /// <summary>A state of the lobby: how long it lasts, what happens as it begins, and which state follows.</summary>
    sealed class StateRow
    {
        /// <summary>In seconds; from <see cref="INFINITE_TIME_F"/> up, a screen has to end it.</summary>
        public required float Duration { get; init; }

        /// <summary>
        /// Null for a state with nothing to do on arrival, as None and Max.
        /// </summary>
        public Action<Arrival>? Entry { get; init; }

        /// <summary>
        /// A function, so that the choice is made when the state ends: Init reads IsBackFromRun at
        /// that moment, not when the table is built.
        /// </summary>
        public required Func<LobbyStateType> Next { get; init; }
    }

    internal static IReadOnlyCollection<LobbyStateType> StatesWithARow => states.Keys;

    /// <summary>
    /// Every state passed to ChangeLobbyState needs a row. A new member of LobbyStateType without
    /// one throws here instead of leaving the lobby stuck without a word.
    /// </summary>
    static StateRow RowOf(LobbyStateType state) =>
        states.TryGetValue(state, out var row)
            ? row
            : throw new InvalidOperationException($"The lobby has no state {(int)state}.");

    static Func<LobbyStateType> Then(LobbyStateType next) => () => next;

    /// <summary>
    /// The table is static and shared, so entries reach the manager and its screens only through
    /// the Arrival they are given.
    /// </summary>
    static readonly Dictionary<LobbyStateType, StateRow> states = new()
    {
        [LobbyStateType.None] = new() { Duration = INFINITE_TIME_F, Next = Then(LobbyStateType.Init) },
        [LobbyStateType.Init] = new()
        {
            Duration = INIT_TIME,
            Entry = arrival => EnterInit(arrival.Hub),
            // Back from a run, the title is not shown again.
            Next = () => IsBackFromRun ? LobbyStateType.Intro : LobbyStateType.Title,
        },
        [LobbyStateType.Title] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = arrival =>
            {
                arrival.Title.OpenAction();
                Audio.PlayBGM(BGMType.Lobby);
                GameManager.m_bInitComplete = true;
            },
            Next = Then(LobbyStateType.Intro),
        },
        [LobbyStateType.Intro] = new()
        {
            Duration = INTRO_POPUP_TIME,
            Entry = arrival => EnterIntro(arrival.Hub),
            Next = Then(LobbyStateType.UnitSetting_Guild),
        },
        [LobbyStateType.UnitSetting_Guild] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = arrival => arrival.Lobby.EnterScreen(arrival.Hub, arrival.Previous),
            Next = Then(LobbyStateType.UnitSetting_Bag),
        },
        [LobbyStateType.UnitSetting_Bag] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = arrival => arrival.Lobby.EnterScreen(arrival.Hub, arrival.Previous),
            Next = Then(LobbyStateType.UnitSetting_Party),
        },
        [LobbyStateType.UnitSetting_Party] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = arrival => arrival.Lobby.EnterScreen(arrival.Hub, arrival.Previous),
            Next = Then(LobbyStateType.StartIngame),
        },
        [LobbyStateType.StartIngame] = new()
        {
            Duration = CLEAR_SCENE_TIME_FOR_CHANGE + CHANGE_SCENE_READY_TIME,
            Entry = arrival => LeaveForRun(arrival.Hub),
            Next = Then(LobbyStateType.MoveIngame),
        },
        [LobbyStateType.MoveIngame] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = _ => GameManager.ChangeScene(SceneType.InGame, SubSceneType.None, useCurtain: true),
            Next = Then(LobbyStateType.StartIngameTutorial),
        },
        [LobbyStateType.StartIngameTutorial] = new()
        {
            Duration = CLEAR_SCENE_TIME_FOR_CHANGE + CHANGE_SCENE_READY_TIME,
            Entry = arrival => LeaveForRun(arrival.Hub),
            Next = Then(LobbyStateType.MoveIngameTutorial),
        },
        [LobbyStateType.MoveIngameTutorial] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = _ => GameManager.ChangeScene(SceneType.InGame, SubSceneType.Tutorial, useCurtain: true),
            Next = Then(LobbyStateType.Max),
        },
        [LobbyStateType.Max] = new() { Duration = INFINITE_TIME_F, Next = Then(LobbyStateType.Max) },
    };
}
