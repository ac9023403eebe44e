using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The title screen: its entrance, and the way on to a new account, the guild or a saved run.</summary>
public sealed partial class ZidTitle : ZidObjectActionUI
{
    const float FlashTime = 1f;
    const float ButtonSwapTime = 1f;

    /// <summary>Carries on the logo scene's last picture, also before the title opens.</summary>
    public required Node m_objBackBG;
    public required Node m_objLightBG;
    public required Node m_objTitleBG;
    public required ZidObjectResolutionActionUI m_TitleLogo;
    public required ZidObjectResolutionActionUI m_Copyright;
    public required Button m_btnStartButton;
    public required Node m_objStartButtonDesc;
    public required Label m_strStartButtonDesc;
    public required Node m_objFirstStartButtonSet;
    public required Button m_btnFirstStart;
    public required Label m_txtFirstStart;
    public required Button m_btnFirstCloudLoad;
    public required Label m_txtFirstCloudLoad;

    static bool ComesFromLogo => GameManager.m_eBeforeSceneType == SceneType.Logo;

    public override void OpenAction()
    {
        base.OpenAction();
        m_TitleLogo.OpenAction();
        m_Copyright.OpenAction();
        SetFadeUI(m_objLightBG, 0f);
        SetLocalMove(m_objTitleBG, Vector2.Zero);
        if (ComesFromLogo)
        {
            // The logo ends on the artwork where it rests, so the title takes it over as it stands, with no flash of
            // light to hide a change: only the logo and the notice come in. The start waits as long as it always has.
            SetFadeUI(m_objTitleBG, 1f);
            SetFadeUI(m_objBackBG, 0f, delay: FlashTime);
            SetDelayFunc(OpenComplete, 4f);
        }
        else
        {
            SetFadeUI(m_objTitleBG, 1f, 1f);
            SetDelayFunc(OpenComplete, 1f);
        }
    }

    public override void CloseAction()
    {
        base.CloseAction();
        m_TitleLogo.CloseAction();
        m_Copyright.CloseAction();
    }

    /// <summary>Shows the first-start buttons for a new account and Start for any other, ready to be pressed.</summary>
    public void UpdateStartButton()
    {
        bool isNew = User.GetIsNewUserData();
        float delay = m_btnStartButton.Node.IsActive != m_objFirstStartButtonSet.IsActive ? ButtonSwapTime : 0f;
        SetShown(m_btnStartButton, !isNew, delay);
        SetShown(m_objFirstStartButtonSet, isNew, delay);
        m_btnStartButton.Interactable = !isNew;
        SetFirstStartInteractable(isNew);
        SetDelayFunc(UpdateStartButtonAction, delay);
    }

    /// <summary>Leaves for the guild. <paramref name="initBeforeIngame"/> first ends the saved run as lost.</summary>
    public void StartNewGame(bool initBeforeIngame)
    {
        if (initBeforeIngame)
        {
            Lobby.m_UIUnitSetting?.SetReleaseForNewGame();
            User.SetIngameEndData(false);
            // The hub was set up before the lost run wore the bag and, it may be, broke it.
            Lobby.m_UIUnitSetting?.UpdateDeck(LobbyStateType.UnitSetting_Bag, updateInstance: true);
            Lobby.m_UIUnitSetting?.UpdateBagModel();
        }
        SetFadeUI(m_objLightBG, 1f, FlashTime);
        SetFadeUI(m_TitleLogo, 0f, UI_CHANGE_MENU_ACTION_TIME);
        SetFadeUI(m_objStartButtonDesc, 0f, UI_CHANGE_MENU_ACTION_TIME);
        SetLocalMove(m_objTitleBG, new Vector2(0f, 50f), FlashTime, easing: MoveActionType.EaseIn);
        SetDelayFunc(ChangeIntro, 1.2f);
    }

    protected override void OnStart() => Init();

    void Init()
    {
        InitActionUI(UIActionType.None, UIActionType.None);
        m_TitleLogo.InitActionUI(UIActionType.Down, UIActionType.Up);
        m_Copyright.InitActionUI(UIActionType.Up, UIActionType.Down);
        Texts.SetText(m_txtFirstStart, "co_30");
        Texts.SetText(m_txtFirstCloudLoad, "co_31");
        m_objLightBG.Alpha = m_objTitleBG.Alpha = 0f;
        m_objBackBG.Alpha = ComesFromLogo ? 1f : 0f;
        foreach (var buttons in (Node[])[m_btnStartButton, m_objFirstStartButtonSet])
            (buttons.Alpha, buttons.IsActive) = (0f, false);
        m_btnStartButton.Interactable = false;
        SetFirstStartInteractable(false);
    }

    void OpenComplete() => UpdateStartButton();

    void UpdateStartButtonAction()
    {
        if (!User.GetIsNewUserData())
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUI, m_strStartButtonDesc);
    }

    void SetShown(Node buttons, bool show, float showDelay)
    {
        StopAllAction(buttons);
        SetDelayActive(buttons, show, show ? showDelay : UI_OPEN_ACTION_TIME);
        SetFadeUI(buttons, show ? 1f : 0f, UI_OPEN_ACTION_TIME, show ? showDelay : 0f);
    }

    void SetFirstStartInteractable(bool enable) =>
        m_btnFirstStart.Interactable = m_btnFirstCloudLoad.Interactable = enable;

    void TouchStart()
    {
        m_btnStartButton.Interactable = false;
        if (m_eUIState != UIState.Idle)
            return;

        Audio.PlaySFX(SFXType.TouchButton);
        Begin();
    }

    /// <summary>Where Start leads: the choice of guildmaster, the lessons, a saved run or the guild.</summary>
    void Begin()
    {
        // The hint has done its work, and would only go on pulsing under the popups and the story that follow.
        SetFadeUI(m_objStartButtonDesc, 0f, UI_CHANGE_MENU_ACTION_TIME);
        if (User.m_CommonUserData.m_iPlayerUnitID <= 0)
        {
            ZidPopupSelectPlayer.CreateSelectPlayerPopup();
            return;
        }
        if (Tutorial.ActiveTutorialTrigger(TriggerType.TouchTitle))
            return;

        if (Saves.GetIsNowPlayingIngameData(true))
        {
            MapUtil.ReadSavedMapAhead();
            ZidPopupCommon
                .CreateCommonPopup(CommonPopupDescType.ContinueIngame)
                ?.SetOkAndCancelButton(TouchContinueIngame, TouchNewGame);
        }
        else
            StartNewGame(initBeforeIngame: false);
    }

    static void TouchContinueIngame()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Lobby.ChangeLobbyState(LobbyStateType.StartIngame);
    }

    void TouchNewGame()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        StartNewGame(initBeforeIngame: true);
    }

    void ChangeIntro()
    {
        Lobby.ChangeLobbyState(LobbyStateType.Intro);
        CloseAction();
    }

    void TouchFirstStart()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (User.GetIsNewUserData())
            User.InitNewUserData();
        UpdateStartButton();
        // New Game is the start itself, rather than a step before a second click on Start.
        m_btnStartButton.Interactable = false;
        Begin();
    }

    void TouchFirstCloudLoad()
    {
        SetFirstStartInteractable(false);
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommon
            .CreateCommonPopup(CommonPopupDescType.CloudLoad)
            ?.SetOkAndCancelButton(SetCloudLoad, SetCloudLoadCancel);
    }

    static void SetCloudLoad() => Social.StartCloudData(SocialProcessType.Load);

    void SetCloudLoadCancel() => UpdateStartButton();
}
