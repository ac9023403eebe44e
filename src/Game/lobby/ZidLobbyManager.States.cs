namespace NinefoldGuild;

// The sequence of states: title, entrance, the hub's three screens, and the way out to a run.
public sealed partial class ZidLobbyManager
{
    public LobbyStateType m_eLobbyStateType;

    float m_fLobbyStateTime;

    public static bool IsBackFromRun => GameManager.m_eSubSceneType == SubSceneType.LobbyMenu;

    public void ChangeLobbyState(LobbyStateType state)
    {
        if (state == m_eLobbyStateType || m_UITitle is not { } title || m_UIUnitSetting is not { } hub)
            return;

        var previous = m_eLobbyStateType;
        (m_eLobbyStateType, m_fLobbyStateTime) = (state, 0f);
        if (previous == LobbyStateType.Title)
            title.CloseAction();

        switch (state)
        {
            case LobbyStateType.Init:
                EnterInit(hub);
                break;
            case LobbyStateType.Title:
                title.OpenAction();
                Audio.PlayBGM(BGMType.Lobby);
                GameManager.m_bInitComplete = true;
                break;
            case LobbyStateType.Intro:
                EnterIntro(hub);
                break;
            case LobbyStateType.UnitSetting_Guild or LobbyStateType.UnitSetting_Bag or LobbyStateType.UnitSetting_Party:
                EnterScreen(hub, previous);
                break;
            case LobbyStateType.StartIngame or LobbyStateType.StartIngameTutorial:
                hub.CloseUnitSettingByEndLobby();
                User.m_CommonUserData.UpdateBeforeGuildSubAbilityID();
                Audio.SetBGMVolume(0f, CLEAR_SCENE_TIME_FOR_CHANGE);
                break;
            case LobbyStateType.MoveIngame:
                GameManager.ChangeScene(SceneType.InGame, SubSceneType.None, useCurtain: true);
                break;
            case LobbyStateType.MoveIngameTutorial:
                GameManager.ChangeScene(SceneType.InGame, SubSceneType.Tutorial, useCurtain: true);
                break;
        }

        hub.UpdateMenuButton();
        if (previous <= LobbyStateType.Title && state >= LobbyStateType.UnitSetting_Party)
            Audio.PlayAmbience("sfxAmbienceVillage");
        else if (previous >= LobbyStateType.UnitSetting_Party && state <= LobbyStateType.Title)
            Audio.StopAmbience();
    }

    static float GetLobbyStateTime(LobbyStateType state) =>
        state switch
        {
            LobbyStateType.Init => INIT_TIME,
            LobbyStateType.Intro => INTRO_POPUP_TIME,
            LobbyStateType.StartIngame or LobbyStateType.StartIngameTutorial => CLEAR_SCENE_TIME_FOR_CHANGE
                + CHANGE_SCENE_READY_TIME,
            _ => INFINITE_TIME_F,
        };

    LobbyStateType GetNextLobbyStateType() =>
        m_eLobbyStateType == LobbyStateType.Init && IsBackFromRun ? LobbyStateType.Intro : m_eLobbyStateType + 1;

    void ProcessLobbyState()
    {
        float duration = GetLobbyStateTime(m_eLobbyStateType);
        if (duration >= INFINITE_TIME_F)
            return;

        m_fLobbyStateTime += Time.Delta;
        if (m_fLobbyStateTime >= duration)
            ChangeLobbyState(GetNextLobbyStateType());
    }

    static void EnterInit(ZidUnitSetting hub)
    {
        Saves.SetFirstLoad();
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
        hub.OpenAction();
        hub.OpenUnitSettingUI(firstOpen: true, updatePlayerImage: false);
        hub.StartAction();
        ZidPopupIntro.CreateIntroPopup(IntroType.Village, false);
        GameManager.m_bInitComplete = true;
    }

    void EnterScreen(ZidUnitSetting hub, LobbyStateType previous)
    {
        bool isFirst = previous == LobbyStateType.Intro;
        Audio.PlayBGM(
            m_eLobbyStateType == LobbyStateType.UnitSetting_Party ? BGMType.UnitSetting_Party : BGMType.Lobby
        );
        hub.OpenUnitSettingUI(isFirst, updatePlayerImage: true);
        if (!isFirst)
            SetChangeMapCurtain(UIState.Open, forLoading: false);
        hub.UpdateRedDot(previous, updateChild: true, onlyVisibleTab: true, updateNewData: true);
    }
}
