/*
 * Ties the lobby's scene objects to the player's data. Init looks up the title, the hub and the
 * other parts by name and resets the state to None; from then on Update drives the state machine
 * and the countdowns. Currency changes, answers to time requests and the back key come in through
 * their own methods and are passed on to the hub's screens or the open popups. The hub may be
 * missing, so each of these checks for it or does nothing. Once LockAllControl has run, the back
 * key stays dead until Init lifts the lock.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The lobby's manager: the way to the hub's screens, and the relay of time answers, messages and the back key.</summary>
public sealed partial class ZidLobbyManager : ZidSingletonForSceneManager
{
    const int ValuePoolSize = 10;

    /// <summary>Set when a run starts, and lifted only by the next load of the lobby.</summary>
    public bool m_bLockControl;

    /// <summary>
    /// Null until Init has found the object. Each read goes through OrNull, so callers test the
    /// result before they use it.
    /// </summary>
    public ZidTitle? m_UITitle
    {
        get => field.OrNull();
        private set;
    }

    public ZidUnitSetting? m_UIUnitSetting
    {
        get => field.OrNull();
        private set;
    }

    ZidValueOperator? m_ValueOperator
    {
        get => field.OrNull();
        set;
    }

    ZidIngameInfo? m_IngameInfo
    {
        get => field.OrNull();
        set;
    }

    Node? m_UIHighlight
    {
        get => field.OrNull();
        set;
    }

    public static ZidLobbyManager? GetInstance() => GetInstanceByType(SingletonType.ZidLobbyManager) as ZidLobbyManager;

    /// <summary>
    /// The subscription is made here and not in Init, which runs at each load of the lobby: there,
    /// handlers would pile up and one change would redraw the hub several times.
    /// </summary>
    public override void InitByCreate()
    {
        if (ZidUserDataManager.GetInstance() is { } user)
            user.CurrencyChanged += type =>
            {
                // The handler stays subscribed in other scenes, so currency earned there is
                // filtered out here.
                if (GameManager.m_eSceneType == SceneType.Lobby)
                    UpdateCurrencyUI(type);
            };
    }

    public override void Init()
    {
        base.Init();
        // Quitting during the first run leaves the guildmaster in the party.
        if (User.GetSelectPartyData().m_iStageID == Tables.GetFixID(FixIDType.TutorialStageID))
            User.m_CommonUserData.ClearSelectPartyData();
        m_ValueOperator = ZidUtil.GetGameObjectComponent<ZidValueOperator>("UIValueOperator");
        m_UITitle = ZidUtil.GetGameObjectComponent<ZidTitle>("UITitle");
        m_UIUnitSetting = ZidUtil.GetGameObjectComponent<ZidUnitSetting>("UIUnitSetting");
        m_UIHighlight = ZidUtil.GetGameObject("UIHighlight");
        m_IngameInfo = ZidUtil.GetGameObjectComponent<ZidIngameInfo>("UIIngameInfo");
        // All five parts are required. If one is missing, the error is logged and the state, the
        // lock and the message line are left as they were.
        if (
            m_ValueOperator is null
            || m_UITitle is null
            || m_UIUnitSetting is null
            || m_UIHighlight is null
            || m_IngameInfo is null
        )
        {
            Log.Error("ZidLobbyManager : Init Basic Object Fail!");
            return;
        }

        // Set directly, so no entry action runs. None has no time limit, so the lobby stays there
        // until ChangeLobbyState is called.
        m_eLobbyStateType = LobbyStateType.None;
        m_bLockControl = false;
        m_ValueOperator.InitInstance(ValuePoolSize, Vector2.Zero);
        m_IngameInfo.Init(1);
        m_IngameInfo.StartAt(m_UIUnitSetting.m_objTickerRoom);
        // Beside a window the lines may start low, but not on the menu's buttons, unless the windows open leave them
        // no room elsewhere, as the missions under a reward do: there they stand on the menu, which the windows' shade
        // dims, rather than wait for the windows to close.
        m_IngameInfo.RiseAboveUnlessNoRoom(m_UIUnitSetting.m_objBottomUISet.Node);
        SetUIHighlight(false);
        if (IsBackFromRun)
            SetChangeMapCurtain(UIState.Idle, forLoading: true);
    }

    public override void Update()
    {
        base.Update();
        // The state moves first, so the countdowns below already run under the new one. Their
        // getters give null while there is no hub, which skips them.
        ProcessLobbyState();
        GetUnitSetting_Party()?.m_AutoQuest.ProcessRemainTime();
        GetUnitSetting_Bag()?.m_FreeBag.ProcessRemainTime();
        // The stage popup is redrawn only when the countdown reports true, not at every frame.
        if (User.GetCompetitionProcessData().ProcessRemainTime())
            ZidPopupSelectStage.UpdateInfo();
    }

    public ZidUnitSetting_Party? GetUnitSetting_Party() => m_UIUnitSetting?.m_UnitSetting_Party;

    public ZidUnitSetting_Bag? GetUnitSetting_Bag() => m_UIUnitSetting?.m_UnitSetting_Bag;

    public ZidUnitSetting_Guild? GetUnitSetting_Guild() => m_UIUnitSetting?.m_UnitSetting_Guild;

    public override void SyncNowTimeComplete(RequestTimeType request, Dictionary<ClientTimeType, double> now)
    {
        // An answer that arrives without a hub is dropped, since the cases below work on its
        // screens.
        if (m_UIUnitSetting is not { } hub)
            return;

        var (autoQuest, freeBag) = (hub.m_UnitSetting_Party.m_AutoQuest, hub.m_UnitSetting_Bag.m_FreeBag);
        var competition = User.GetCompetitionProcessData();
        switch (request)
        {
            case RequestTimeType.Sync:
                // Start times are corrected before the remaining times are updated and drawn. In
                // the other order the screens would show figures based on the uncorrected start.
                User.GetAutoQuestProgressDataTimeController().FixStartTimeByNTP(now);
                User.GetFreeBagTimeController().FixStartTimeByNTP(now);
                User.GetCompetitionTimeController().FixStartTimeByNTP(now);
                autoQuest.UpdateRemainTime(now, false);
                autoQuest.UpdateInfo();
                freeBag.UpdateRemainTime(now, false);
                freeBag.UpdateInfo(true);
                competition.UpdateRemainTime(now);
                ZidPopupSelectStage.UpdateInfo();
                break;
            case RequestTimeType.StartAutoQuest:
                autoQuest.StartAutoQuest(now);
                break;
            // Finishing and stopping share one path, and the flag passed on tells them apart: true
            // only for a quest that was completed.
            case RequestTimeType.CompleteAutoQuest or RequestTimeType.StopAutoQuest:
                User.GetAutoQuestProgressDataTimeController().FixStartTimeByNTP(now);
                autoQuest.CompleteAutoQuest(now, request == RequestTimeType.CompleteAutoQuest);
                break;
            case RequestTimeType.StartFreeBag:
                freeBag.StartFreeBag(now, 0f);
                break;
            case RequestTimeType.OpenFreeBag:
                User.GetFreeBagTimeController().FixStartTimeByNTP(now);
                freeBag.OpenFreeBag(now);
                break;
            case RequestTimeType.StartCompetition:
                competition.UpdateRemainTime(now);
                Popups.GetPopup<ZidPopupSelectStage>()?.StartCompetitionStage(now);
                break;
        }
    }

    /// <summary>
    /// The key is offered in steps. With the stage popup on top, its own handler comes first; if
    /// that returns false, the manager tries to close a popup; if none closes, SetBack sounds the
    /// refusal. A locked lobby ignores the key after the base call.
    /// </summary>
    public override void ProcessBackKey()
    {
        base.ProcessBackKey();
        if (m_bLockControl)
            return;

        bool isTaken = Popups.GetTopPopup() switch
        {
            ZidPopupSelectStage stages => stages.ProcessBackKey(),
            ZidPopupSelectPlayer players => players.ProcessBackKey(),
            _ => false,
        };
        // The order of the test matters: ClosePopup acts as it is evaluated, so a key already
        // taken must stop before it.
        if (!isTaken && Popups.ClosePopup(true, false) != PopupCloseType.CloseSuccess)
            SetBack();
    }

    /// <summary>There is nothing behind the hub to go back to.</summary>
    public void SetBack()
    {
        // Checked again because the method is public and can be called without passing through
        // ProcessBackKey.
        if (!m_bLockControl)
            Audio.PlaySFX(SFXType.Impossible);
    }

    public override void SetIngameInfo(IngameInfoType type, int value1 = 0, int value2 = 0, int value3 = 0) =>
        SetIngameInfo(new IngameInfoData(type, value1, value2, value3));

    /// <summary>
    /// Messages sent before Init has found the message line are dropped, not queued.
    /// </summary>
    public override void SetIngameInfo(IngameInfoData info) => m_IngameInfo?.SetIngameInfo(info);

    public void SetValueOperator(ValueOperatorData value, bool direct) => m_ValueOperator?.SetValue(value, direct);

    public void SetUIHighlight(bool show) => m_UIHighlight?.SetActive(show);

    /// <summary>Redraws what depends on a currency; None redraws the amounts alone.</summary>
    public void UpdateCurrencyUI(ValueType type)
    {
        // Changes that come before the hub has finished its own setup are ignored, as its screens
        // are not ready to be redrawn.
        if (m_UIUnitSetting is not { m_bInitComplete: true } hub)
            return;

        if (type is ValueType.None or ValueType.GuildPoint)
        {
            hub.m_UnitSetting_Guild.UpdateCurrency();
            hub.m_UnitSetting_Guild.UpdateGuildAbilityInstance();
        }
        if (type is ValueType.None or ValueType.BagPoint)
        {
            hub.m_UnitSetting_Bag.UpdateCurrency();
            Popups.GetPopup<ZidPopupUpgradeBag>()?.UpdateCurrency();
            Popups.GetPopup<ZidPopupDeleteBag>()?.UpdateCurrency();
        }

        // Finds the screen whose deck and red dots depend on the currency. Currency_StarPiece
        // skips both blocks above and refreshes only the party screen here, while GuildPoint
        // redraws its amounts first and then its deck and dots.
        var screen = type switch
        {
            ValueType.GuildPoint => LobbyStateType.UnitSetting_Guild,
            ValueType.BagPoint => LobbyStateType.UnitSetting_Bag,
            ValueType.Currency_StarPiece => LobbyStateType.UnitSetting_Party,
            _ => LobbyStateType.None,
        };
        // None and the remaining types end here, so a plain refresh of the amounts leaves decks
        // and dots untouched.
        if (screen == LobbyStateType.None)
            return;
        hub.UpdateDeck(screen, updateInstance: true);
        hub.UpdateRedDot(screen, updateChild: true);
    }

    public void LockAllControl()
    {
        // A second call changes nothing. Without a hub the lock is not set either, so the flag and
        // the disabled buttons stay in step.
        if (m_bLockControl || m_UIUnitSetting is not { } hub)
            return;

        m_bLockControl = true;
        foreach (var button in (Button[])[hub.m_btnGuild, hub.m_btnBag, hub.m_btnParty, hub.m_btnOption])
            button.Interactable = false;
        // The stage popup has controls of its own, which the loop over the hub's buttons does not
        // reach.
        Popups.GetPopup<ZidPopupSelectStage>()?.LockAllControl();
    }

    public void AcquirePresent()
    {
        // The hub is tested first, so no present is taken while there is no screen to show it. The
        // pattern then goes on only if exactly one present came back; null or an empty list ends
        // the method.
        if (m_UIUnitSetting is not { } hub || User.m_CommonUserData.AcquirePresent(1) is not [var present])
            return;

        hub.UpdatePresentButton();
        hub.UpdateDeck(LobbyStateType.UnitSetting_Bag, true);
        hub.UpdateRedDot(LobbyStateType.UnitSetting_Bag, true, false, false);
        ZidPopupCommon.CreateCommonPopup(
            CommonPopupDescType.AcquirePresent,
            new EventValueData(ValueType.ProductType, (int)present)
        );
        hub.UpdatePresentButton();
    }
}
