using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.BattleStateType;

namespace NinefoldGuild;

// What the states between the battles do as they begin.
public sealed partial class ZidBattleManager
{
    /// <summary>
    /// The start points' offers are drawn as the run begins, and dealt out on the level-up kept hidden, which opens with
    /// its cards made once the intro is over. A run resumed into that level-up deals them as it opens.
    /// </summary>
    void OfferStartPoints()
    {
        if (HasLevelUpOffers || User.GetCurrency(ValueType.StartPoint) <= 0)
            return;
        Run.SetLevelUpData(ValueType.StartPoint, Rules.m_PartyDataAlly);
        Popups.GetPopup<ZidPopupLevelUp>(findBackground: true)?.DealAhead(ValueType.StartPoint);
    }

    void ShowIntro()
    {
        OpenBattleUI(openPuzzle: false);
        ZidPopupIntro.CreateIntroPopup(IntroType.Intro, false);
        Audio.PlayBGM(BGMType.WorldMap);
    }

    void ShowAllyParty()
    {
        Rules.SetPreventItemAndAbility(false);
        Rules.m_PartyDataAlly.StartPartyData();
    }

    void ShowBothParties()
    {
        Rules.m_PartyDataAlly.StartPartyData();
        Rules.m_PartyDataEnemy.StartPartyData();
    }

    static void OpenQuestDialog()
    {
        if (Run.GetQuestData() is { } quest)
            ZidPopupDialog.CreateDialogPopup(quest.m_iStartDialogID);
    }

    void StartSearch()
    {
        var search = Run.m_PlayEventData.GetDefaultEventProgressData()?.GetEventData();
        search?.PlayEvent();
        ShowAfterBattle();
        if (search is not null)
            SetIngameInfo(IngameInfoType.Dialog, search.m_iDialogID);
        Saves.SaveIngameData();

        // Only the panel ends the wait that follows.
        if (m_SearchItem?.GetIsOpenUI() == false)
            m_SearchItem.ChangeNextState();
    }

    /// <summary>
    /// The offers are drawn as the search closes, and dealt out on the level-up kept hidden meanwhile, so that it opens
    /// with its cards made, those foreseen while the search waited where they show these offers. Nothing else draws on
    /// chance in between, so these are the offers that the opening would draw.
    /// </summary>
    void DealLevelUp()
    {
        DrawLevelUpOffers();
        m_bLevelUpOffersDrawn = true;
        // The frame that leaves the search has enough to do: the cards follow, one part a frame, until it opens.
        m_LevelUpDealing = Popups.GetPopup<ZidPopupLevelUp>(findBackground: true);
        m_LevelUpDealing?.DealAheadByParts(ValueType.Currency_Exp);
    }

    /// <summary>Each frame while the search waits, and before the level-up opens, the next part of its dealing.</summary>
    void DealLevelUpPart()
    {
        if (m_LevelUpDealing is null)
            return;
        if (
            GetBattleStateType() is not (SearchItemIdle or LevelUpInit)
            || m_LevelUpDealing.IsDead
            || !m_LevelUpDealing.DealNextPart()
        )
            m_LevelUpDealing = null;
    }

    /// <summary>A run resumed into the level-up comes to it without the search, and draws its offers as it opens.</summary>
    void OpenLevelUp()
    {
        if (!m_bLevelUpOffersDrawn)
            DrawLevelUpOffers();
        m_bLevelUpOffersDrawn = false;
        ShowAfterBattle();
        ZidPopupLevelUp.CreateLevelUpPopup(ValueType.Currency_Exp);
        Saves.SaveIngameData();
    }

    void DrawLevelUpOffers() => Run.DrawExpOffers(Rules.m_PartyDataAlly);

    /// <summary>
    /// While the search waits on the player, the level-up that leaving it now would open is dealt ahead on the copy kept
    /// hidden, with the offers foreseen, so that the press that leaves finds its cards made. Whatever the player does
    /// meanwhile is met by dealing again; the draw itself is made as the search closes, and only cards that show its
    /// offers are kept. The cards are dealt over the frames that follow, one part a frame, as the player looks on.
    /// </summary>
    public void DealLevelUpForeseen()
    {
        if (Popups.GetPopup<ZidPopupLevelUp>(findBackground: true) is not { } levelUp)
            return;
        Run.ForeseeLeavingSearch(
            Rules.m_PartyDataAlly,
            (offers, asForeseen) => levelUp.DealAheadByParts(ValueType.Currency_Exp, offers, asForeseen)
        );
        m_LevelUpDealing = levelUp;
    }

    void ShowAfterBattle()
    {
        OpenLevelUpUI();
        ShowBothParties();
        m_BattleBGBase?.ClearWeather();
        Audio.PlayBGM(BGMType.WorldMap);
    }

    void EnterCamp()
    {
        OpenEventUI();
        Audio.PlayBGM(BGMType.WorldMap);
    }

    void OpenCamp()
    {
        SetEnableEventBase(true);
        Saves.SaveIngameData();
    }

    void OpenMapBoard()
    {
        CancelAllControl();
        CloseBattleUI(closeBattleBG: false);
        Run.m_PlayEventData.Clear(keepCompleteEvents: true);
        Rules.m_PartyDataEnemy.ClearPartyData();
        ZidPopupSelectMap.CreatePopup(false);
        Saves.SaveIngameData();
    }

    static void CloseMapBoard()
    {
        Popups.ClosePopup(PopupType.SelectMap);
        PlayIngameBGM();
    }

    void OpenResult()
    {
        m_BattleBGBase?.SetEnableTotalCurrencyInfoDetail(false);
        m_BattleBGBase?.ClearWeather();
        var result = Rules.m_PartyDataAlly.GetIsActiveParty() ? ResultType.Win : ResultType.Lose;
        if (Run.GetIngameRewardData(result) is { } rewards)
            ZidPopupResult.CreateResult(result, rewards);
        Saves.SaveIngameData();
    }

    void EndRun()
    {
        Popups.CloseAllPopup(PopupType.None);
        CloseAllUI();
        if (IsTutorial)
            User.m_CommonUserData.ClearSelectPartyData();
        User.SetIngameEndData(isWin: false);
        SetEnablePreventTouch(true, INFINITE_TIME_F);
    }

    void DrawCurtain()
    {
        SetEnablePreventTouch(true, INFINITE_TIME_F);
        Audio.SetBGMVolume(0f, CLEAR_SCENE_TIME_FOR_CHANGE);
        SetChangeMapCurtain(UIState.Open, forLoading: true);
    }
}
