using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The guild hall: the guild, bag and party screens, and the hall, bars and guildmaster that they share.</summary>
public sealed partial class ZidUnitSetting : ZidObjectActionUI
{
    const float LeaveBlockTime = 5f;
    const float LightTime = 0.3f;
    const float BackgroundOverscan = 50f;
    const float ShadowAlpha = 0.72f;

    static readonly Vector2 EntranceDrop = new(0f, -100f);
    static readonly Vector2 PlayerStep = new(300f, 0f);

    public required ZidUnitSetting_Guild m_UnitSetting_Guild;
    public required ZidUnitSetting_Party m_UnitSetting_Party;
    public required ZidUnitSetting_Bag m_UnitSetting_Bag;
    public required ZidObjectResolutionActionUI m_objTopUISet;
    public required ZidObjectResolutionActionUI m_objBottomUISet;
    public required Node m_objLightBG;
    public required ZidObjectResolutionActionUI m_objBG;
    public required Image m_imgBG;
    public required Node m_objPlayerPosForGuild;
    public required Node m_objPlayerPosForBag;
    public required Node m_objPlayerPosForParty;
    public required Node m_objPlayer;
    public required Node m_objPlayerSet;

    /// <summary>Where the hall's messages stand, above the guildmaster.</summary>
    public required Node m_objTickerRoom;
    public required Image m_imgPlayer;
    public required Node m_objBagModelPos;

    ZidBagModel? m_objBagModel;
    bool m_bIsBehindPopup;

    static CommonUserData Account => User.m_CommonUserData;
    static LobbyStateType State => Lobby.m_eLobbyStateType;

    ZidObjectActionUI[] Screens => [m_UnitSetting_Guild, m_UnitSetting_Party, m_UnitSetting_Bag];
    ZidObjectActionUI[] Frame => [m_objTopUISet, m_objBottomUISet, m_objBG];

    ZidObjectActionUI? CurrentScreen =>
        State switch
        {
            LobbyStateType.UnitSetting_Guild => m_UnitSetting_Guild,
            LobbyStateType.UnitSetting_Bag => m_UnitSetting_Bag,
            LobbyStateType.UnitSetting_Party => m_UnitSetting_Party,
            _ => null,
        };

    protected override void OnUpdate()
    {
        base.OnUpdate();
        StepBackBehindPopups();
    }

    /// <summary>
    /// A window over the hall covers the middle of the open screen: its cards and names step back while one is open,
    /// rather than show in halves around it, as the camp's do for its dialogs. The hall and its bars stay, and so does
    /// the screen under a lesson's box, which points at it.
    /// </summary>
    void StepBackBehindPopups()
    {
        bool isBehind = Popups.GetIsWindowOver();
        if (isBehind == m_bIsBehindPopup)
            return;
        m_bIsBehindPopup = isBehind;
        // Under a window the hall's messages stand beside it, rather than over the hall that it dims.
        m_objTickerRoom.SetActive(!isBehind);
        // On the party's screen the guildmaster stands dim behind the heroes: without them the figure would stand
        // alone in the dim hall, so it steps back with them.
        foreach (var part in (Node[])[.. Screens.Select(screen => screen.Node), m_objPlayerPosForParty])
        {
            StopAllAction(part, ActionType.FadeUI);
            SetFadeUI(part, isBehind ? 0f : 1f, UI_OPEN_ACTION_TIME);
        }
    }

    public void Init()
    {
        InitActionUI(UIActionType.Direct, UIActionType.Direct);
        m_objContents.SetActive(true);
        m_objTopUISet.InitActionUI(UIActionType.Down, UIActionType.Up);
        m_objBottomUISet.InitActionUI(UIActionType.Up, UIActionType.Down);
        m_objBG.InitResolutionActionUI(
            UIActionType.Direct,
            UIActionType.Direct,
            useOriginHeight: true,
            onResolution: InitResolutionBG
        );

        m_UnitSetting_Guild.Init();
        m_UnitSetting_Party.Init();
        m_UnitSetting_Bag.Init();
        foreach (var screen in Screens)
            screen.SetActive(false);

        Lobby.UpdateCurrencyUI(ValueType.None);
        SetPlayerImage();
        // The equipped bag stands in the hall only on the bags' screen, and not while the hall comes in before any.
        m_objBagModelPos.Alpha = 0f;
        InitMenu();
    }

    /// <summary>Shows the lobby state's screen: the first at once, any later one when the curtain has come in.</summary>
    public void OpenUnitSettingUI(bool firstOpen, bool updatePlayerImage)
    {
        if (firstOpen)
        {
            ChangeUnitSettingUI(updatePlayerImage, withCurtain: false);
            return;
        }
        StopAllAction(ActionType.DelayFunc);
        SetDelayFunc(() => ChangeUnitSettingUI(updatePlayerImage: true, withCurtain: true), UI_CHANGE_MENU_ACTION_TIME);
    }

    public void CloseUnitSettingByEndLobby()
    {
        Lobby.SetEnablePreventTouch(true, LeaveBlockTime);
        Lobby.SetChangeMapCurtain(UIState.Open, forLoading: true);
        SetDelayFunc(Leave, CLEAR_SCENE_TIME_FOR_CHANGE);

        void Leave()
        {
            CloseUnitSettingUI(lobbyEnd: true);
            UpdatePlayerImageState();
            CloseAction();
        }
    }

    /// <summary>The entrance: out of the title's flash of light, or from behind the curtain after a run.</summary>
    public void StartAction()
    {
        if (ZidLobbyManager.IsBackFromRun)
        {
            m_objLightBG.SetActive(false);
            Lobby.SetChangeMapCurtain(UIState.Close, forLoading: true, UI_OPEN_ACTION_TIME);
            return;
        }
        m_objLightBG.Alpha = 1f;
        SetFadeUI(m_objLightBG, 0f, LightTime);
        SetDelayActive(m_objLightBG, false, LightTime);
        SetLocalMove(m_objBG.m_objContents, m_objBG.m_vPos + EntranceDrop);
        SetLocalMove(m_objBG.m_objContents, m_objBG.m_vPos, INTRO_POPUP_TIME, easing: MoveActionType.EaseOut);
    }

    /// <summary>Refreshes the cards of one screen, or of both card screens for None.</summary>
    public void UpdateDeck(LobbyStateType state, bool updateInstance)
    {
        if (state is LobbyStateType.None or LobbyStateType.UnitSetting_Party)
            m_UnitSetting_Party.UpdateDeck(updateInstance);
        if (state is LobbyStateType.None or LobbyStateType.UnitSetting_Bag)
            m_UnitSetting_Bag.UpdateDeck(updateInstance, true);
    }

    public List<Node> GetAllDeckButtonList(bool enableOnly) =>
        State switch
        {
            LobbyStateType.UnitSetting_Bag => m_UnitSetting_Bag.GetAllDeckButtonList(enableOnly),
            LobbyStateType.UnitSetting_Party => m_UnitSetting_Party.GetAllDeckButtonList(enableOnly),
            _ => [],
        };

    /// <summary>Sends the recruits home and takes off a broken bag, as the end of a run does.</summary>
    public void SetReleaseForNewGame()
    {
        m_UnitSetting_Party.SetReleaseForNewGame();
        m_UnitSetting_Bag.SetReleaseForNewGame();
        m_UnitSetting_Party.ClearRecruitUnitInstance(direct: true);
        m_UnitSetting_Party.SetRecruitUnitList(direct: true);
    }

    /// <summary>Dresses the guildmaster, who stays unseen until a screen gives them a stand.</summary>
    public void SetPlayerImage()
    {
        if (FindPlayer() is { } player)
        {
            Images.LoadUnitSprite(player.m_iID, ImageLoadPathType.Lobby);
            player.SetUnitImage(m_imgPlayer, UnitImageType.UnitInfo);
        }
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitIdle, m_objPlayerSet);
        m_objPlayer.Position += PlayerStep;
        m_objPlayer.Alpha = 0f;
    }

    public void UpdateBagModel()
    {
        int bagId = Account.m_SelectPartyData.m_iEquipBagID;
        if (m_objBagModel is not null && m_objBagModel.m_iBagID != bagId)
        {
            m_objBagModel.DeleteBagModel();
            m_objBagModel = null;
        }
        if (bagId > 0)
            m_objBagModel ??= ZidBagModel.CreateBagModel(m_objBagModelPos, bagId);
        m_objBagModel?.UpdateModel();
    }

    static UnitData? FindPlayer() => Account.m_iPlayerUnitID > 0 ? Tables.GetUnitData(Account.m_iPlayerUnitID) : null;

    static Color Shadow(Color tint) => tint with { A = ShadowAlpha };

    void InitResolutionBG() =>
        m_imgBG.Node.Scale = new Vector2((m_objBG.GetUseGameHeight() + BackgroundOverscan) / m_objBG.Node.Height);

    void ChangeUnitSettingUI(bool updatePlayerImage, bool withCurtain)
    {
        CloseUnitSettingUI(lobbyEnd: false);
        CurrentScreen?.OpenAction();
        foreach (var panel in Frame)
            panel.OpenAction();
        if (updatePlayerImage)
            UpdatePlayerImageState();
        Audio.PlaySFX(SFXType.AttackEnter);
        if (withCurtain)
            SetDelayFunc(
                () => Lobby.SetChangeMapCurtain(UIState.Close, forLoading: false),
                UI_CHANGE_MENU_ACTION_TIME * 0.5f
            );
    }

    void CloseUnitSettingUI(bool lobbyEnd)
    {
        foreach (var screen in Screens)
            screen.CloseAction(lobbyEnd ? UIActionType.Up : UIActionType.Direct);
        if (CurrentScreen is not null)
            return;
        foreach (var panel in Frame)
            panel.CloseAction();
    }

    void UpdatePlayerImageState()
    {
        var white = ZidUtil.GetColorByType(ColorType.White);
        (Node? stand, Vector2 start, Color tint) = State switch
        {
            LobbyStateType.UnitSetting_Party => (m_objPlayerPosForParty, -PlayerStep, Shadow(LOBBY_UNIT_DIM_COLOR)),
            LobbyStateType.UnitSetting_Bag => (m_objPlayerPosForBag, Vector2.Zero, Shadow(Color.Black)),
            LobbyStateType.UnitSetting_Guild => (m_objPlayerPosForGuild, PlayerStep, white),
            _ => (null, m_objPlayer.Position, white),
        };
        var end = stand is null ? m_objPlayerPosForParty.Position - new Vector2(POPUP_OUT_OFFSET_X, 0f) : Vector2.Zero;

        StopAllAction(m_objPlayer);
        stand?.Attach(m_objPlayer);
        (m_objPlayer.Position, m_objPlayer.Alpha, m_imgPlayer.Color) = (start, 0f, tint);
        SetLocalMove(m_objPlayer, end, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objPlayer, 1f, UI_OPEN_ACTION_TIME);
        m_objBagModelPos.Alpha = State == LobbyStateType.UnitSetting_Bag ? 1f : 0f;
    }
}
