/*
 * Keeps the chosen party, the figures on the floor, the cards, the totals and the start buttons in
 * step. SetEquip and SetRelease change the user's data and then call CommitParty, which redraws
 * all of these from that data and saves. Init must run once the nodes exist; OpenAction then
 * restarts the looping animations at each opening. While an automatic quest runs,
 * UpdateEnableAutoQuest opens the quest's panel, sends the board away, and empties the floor
 * through UpdateSelectUnit.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The party screen, where four heroes are chosen and set out.</summary>
public sealed partial class ZidUnitSetting_Party : ZidObjectResolutionActionUI
{
    public required ZidObjectResolutionActionUI m_objPartyInfo;
    public required ZidActionNum m_ActionNumTotalLife;
    public required ZidActionNum m_ActionNumTotalFood;
    public required ZidNumInfo m_NumInfoTotalItemNum;

    /// <summary>The figures of the four places.</summary>
    public required ZidSelectUnit[] m_SelectUnits;

    /// <summary>A row with a child for each place, active while it is taken; the figures walk to where those close up.</summary>
    public required StackLayout m_objSelectUnitPos;
    public required Image[] m_imgPartyNums;
    public required Node m_objIngameStartBase;
    public required Button m_btnIngameStart;
    public required Image m_imgAutoQuest;
    public required Button m_btnAutoQuestSwitch;
    public required ZidAutoQuest m_AutoQuest;
    /// <summary>
    /// Decides what the start button does: open the automatic quest's popup, or go on to the choice
    /// of stage. UpdateSelectUnit switches it off, so it does not outlast a change of the party.
    /// </summary>
    public bool m_bEnableAutoQuest;

    /// <summary>
    /// Asked of the user's time controller each time, so the screen has no copy of its own to keep
    /// up to date.
    /// </summary>
    public static bool IsAutoQuestRunning => User.GetAutoQuestProgressDataTimeController().GetIsActive();

    static SelectPartyData Party => User.GetSelectPartyData();

    /// <summary>
    /// Builds a new collection at each use, recruits first, so a loop over it is not disturbed when
    /// a card is added to or removed from the dictionaries.
    /// </summary>
    IEnumerable<ZidUnitCard> Cards => [.. m_dictRecruitUnitInstance.Values, .. m_dictDeckUnitInstance.Values];

    public void Init()
    {
        InitActionUI(UIActionType.Left, UIActionType.Right);
        m_objPartyInfo.InitActionUI(UIActionType.Down, UIActionType.Up);
        m_NumInfoTotalItemNum.UpdateNumOption(false, false, false, false);
        Tables.GetUnitData(QUEST_STAGE_EVENT_UNIT_ID)?.SetUnitImage(m_imgRecruitIntroUnit, UnitImageType.Group);
        m_AutoQuest.Init();
        // Both lists are filled before ChangeTab, which looks at whether they are empty to choose
        // how the pages move.
        SetRecruitUnitList(direct: true);
        SetContractUnitList();
        m_ResetRecruitReadyTime.Init(ReadyTimeType.ResetRecruit, OpenResetRecruit);
        ChangeTab(PartyTabType.Recruit, direct: true);
        UpdatePartyInfo();
        // Comes last because it puts the current party on the floor, or opens the panel of a quest
        // already running, which m_AutoQuest.Init has to precede.
        UpdateEnableAutoQuest();
    }

    public override void OpenAction()
    {
        base.OpenAction();
        SetEnablePartyInfo(true);
        if (Recruits.Count == 0)
            StartRecruitIntro(direct: false);

        // Whatever was looping stopped while the screen was hidden.
        UpdateStartButtonAnimation();
        UpdateSelectUnitAnimation();
        UpdateCardButtonAction();
        if (IsAutoQuestRunning)
        {
            m_AutoQuest.UpdateCompleteButtonAnimation();
            m_AutoQuest.UpdateCoroutine();
        }
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        Tutorial.ActiveTutorialTrigger(
            GetIsPossibleStart() ? TriggerType.PartyReadyComplete : TriggerType.OpenUnitSettingParty
        );
    }

    public override void CloseAction()
    {
        base.CloseAction();
        SetEnablePartyInfo(false);
    }

    /// <summary>
    /// Needs a complete party and no automatic quest: a party with a free place fails, and so does
    /// a full one while a quest runs.
    /// </summary>
    public static bool GetIsPossibleStart() => !IsAutoQuestRunning && Party.GetIsEquipComplete(ValueType.UnitID);

    /// <summary>The caller sees to it that there is room.</summary>
    public void SetEquip(int unitId, bool isContract)
    {
        // A hero the user has no data for is ignored: nothing is changed, redrawn or saved.
        if (User.GetHaveUnitData(unitId) is null)
            return;
        User.SetEquipUnitID(unitId, isContract);
        CommitParty(direct: false);
    }

    public void SetRelease(int unitId, bool direct)
    {
        if (User.GetHaveUnitData(unitId) is null)
            return;
        User.DeleteEquipUnitID(unitId);
        CommitParty(direct);
    }

    /// <summary>
    /// Only the recruits leave; contracted heroes keep their places. Each release goes through
    /// CommitParty, so the screen and the save follow hero by hero.
    /// </summary>
    public void SetReleaseForNewGame()
    {
        foreach (int unitId in Party.GetRecruitUnitIDList())
            SetRelease(unitId, direct: true);
    }

    /// <summary>Redraws a hero everywhere on the screen, after a change of costume.</summary>
    public void UpdateUnitImage(int unitId)
    {
        foreach (var card in Cards.Where(card => card.m_iUnitID == unitId))
            card.UpdateUnitImage();
        foreach (var figure in m_SelectUnits.Where(figure => figure.m_iUnitID == unitId))
            figure.UpdateUnitImage();
    }

    public void UpdatePartyInfo()
    {
        // Ids without unit data give null, which OfType drops, so the totals count only the heroes
        // that are found.
        var members = Party
            .m_dictEquipUnitID.Keys.Select(id => User.GetHaveUnitData(id)?.GetUnitData())
            .OfType<UnitData>()
            .ToList();
        // The guild's bonus is added once for the whole party and not for each hero: lives of 10,
        // 12, 8 and 9 with a bonus of 5 give 44.
        m_ActionNumTotalLife.SetValue(members.Sum(unit => unit.GetLife(TeamType.Ally)) + GetGuildLife());
        m_ActionNumTotalFood.SetValue(members.Sum(unit => unit.GetFoodValue(TeamType.Ally)));
        m_NumInfoTotalItemNum.SetNum(members.Sum(unit => unit.GetHaveItemList(TeamType.Ally).Count));
    }

    /// <summary>Gives the screen over to a running automatic quest, or takes it back.</summary>
    public void UpdateEnableAutoQuest()
    {
        if (IsAutoQuestRunning)
        {
            m_AutoQuest.OpenAction();
            m_AutoQuest.UpdateInfo();
        }
        else
        {
            m_AutoQuest.CloseAction();
        }

        // Opening the screen drops whatever is queued on it, so a closed one changes at once.
        bool direct = !GetIsOpenUI();
        SetEnablePartyInfo(true);
        EnableTab(!IsAutoQuestRunning, direct);
        UpdateSelectUnit(direct);
    }

    /// <summary>
    /// Adds up the values of the guild abilities that raise maximum life directly. Ids without a
    /// table row and abilities of another type count for nothing, and with no abilities the sum is
    /// zero.
    /// </summary>
    static int GetGuildLife() =>
        (
            from id in User.m_CommonUserData.m_dictHaveGuildAbilityPoint.Keys
            let row = Tables.GetGuildAbilityData(id)
            where
                row is not null
                && Tables.GetAbilityData(row.m_iAbilityID)?.m_eAbilityType == AbilityType.DirectAddMaxLife
            select User.m_CommonUserData.GetGuildAbilityValueAndRate(id).Value
        ).Sum();

    /// <summary>
    /// The user's data must already be changed, as everything here is drawn from it. The argument
    /// reaches only the figures and the start buttons; the cards use their default and animate even
    /// on a direct commit.
    /// </summary>
    void CommitParty(bool direct)
    {
        UpdateSelectUnit(direct);
        foreach (var card in Cards)
            card.UpdateInfo();
        UpdatePartyInfo();
        Saves.SaveUserData();
    }

    /// <summary>
    /// A running automatic quest wins over the argument: asking for the panel then closes it.
    /// </summary>
    void SetEnablePartyInfo(bool enable)
    {
        if (enable && !IsAutoQuestRunning)
            m_objPartyInfo.OpenAction();
        else
            m_objPartyInfo.CloseAction();
    }

    void UpdateSelectUnit(bool direct)
    {
        // Figures of heroes who have left are freed before PlaceMembers looks for free ones, so
        // one hero can replace another in a full party. During an automatic quest every figure is
        // freed.
        foreach (var figure in m_SelectUnits)
        {
            if (IsAutoQuestRunning || !User.GetIsEquipUnitID(figure.m_iUnitID).IsEquip)
                figure.ReleaseUnit();
        }
        if (!IsAutoQuestRunning)
            PlaceMembers(direct);
        // The party can also be changed while another lobby screen is open, and the tutorial must
        // not start there.
        if (GetIsPossibleStart() && Lobby.m_eLobbyStateType == LobbyStateType.UnitSetting_Party)
            Tutorial.ActiveTutorialTrigger(TriggerType.PartyReadyComplete);

        m_bEnableAutoQuest = false;
        UpdateAutoQuestSwitchButton(direct: true);
        UpdateStartButton(direct);
    }

    void PlaceMembers(bool direct)
    {
        // The ids in the party that have no figure yet. The list is made at once because
        // SelectUnit changes the ids of the figures that this query reads.
        var joining = Party.m_dictEquipUnitID.Keys.Except(m_SelectUnits.Select(figure => figure.m_iUnitID)).ToList();
        // Each newcomer takes the first free figure; if none is free, the hero is passed over.
        foreach (int unitId in joining)
            m_SelectUnits.FirstOrDefault(figure => !figure.m_bEnable)?.SelectUnit(unitId);
        UpdateSelectUnitAnimation();

        var places = m_objSelectUnitPos.Node.Children;
        // A place is active only while its figure is in use. With the first and third taken, two
        // places stay in the row and close up.
        foreach (var (figure, place) in m_SelectUnits.Zip(places))
            place.SetActive(figure.m_bEnable);
        // The row must be laid out again before the positions are read below, or the figures would
        // walk to where the places were before.
        m_objSelectUnitPos.Rebuild();

        foreach (var (figure, place, marker) in m_SelectUnits.Zip(places, m_imgPartyNums))
        {
            bool isContract = User.GetIsEquipUnitID(figure.m_iUnitID).IsContract;
            Images.SetImage(marker, isContract ? "imgRecruitTabUnit_Contract" : "imgRecruitTabUnit");
            marker.Color = figure.m_bEnable ? ZidUtil.GetColorByType(ColorType.White) : Look.FreePlace;
            if (!figure.m_bEnable)
                continue;
            // A walk from an earlier change is dropped, so that it cannot pull the figure towards
            // an old place.
            StopAllAction(figure);
            // A hero who has just joined appears in place at once; the others walk there unless
            // the whole update is direct.
            SetLocalMove(figure, place.Position, LobbyKit.MotionTime(direct || joining.Contains(figure.m_iUnitID)));
        }
    }

    void UpdateSelectUnitAnimation()
    {
        foreach (var figure in m_SelectUnits)
            figure.UpdateUnitAnimation();
    }

    void UpdateStartButton(bool direct)
    {
        bool isReady = GetIsPossibleStart();
        StopAllAction(m_objIngameStartBase);
        // The highlight plays only as the buttons come into view, not when a party that was
        // already complete is drawn again.
        if (isReady && !direct && !m_objIngameStartBase.IsActive)
            Effects.PlayEffectByPos(
                "effHighlight",
                m_btnIngameStart.Node.WorldPosition,
                layer: SORTING_LAYER_NAME_TOP,
                order: SceneFrame.TopOrder
            );

        // Puts the fade at its opposite end first, so it runs from 0 up when ready and from 1 down
        // when not.
        m_objIngameStartBase.Alpha = isReady ? 0f : 1f;
        this.FadeActive(m_objIngameStartBase, isReady, LobbyKit.MotionTime(direct));
        m_btnIngameStart.Interactable = m_btnAutoQuestSwitch.Interactable = isReady;
        UpdateStartButtonAnimation();
    }

    void UpdateStartButtonAnimation() => ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnIngameStart);

    void UpdateAutoQuestSwitchButton(bool direct)
    {
        bool isOn = m_bEnableAutoQuest;
        Texts.SetText(m_btnIngameStart.Caption, isOn ? "co_266" : "co_23");
        Texts.SetText(m_btnAutoQuestSwitch.Caption, isOn ? "co_252" : "co_262");
        Images.SetButtonImage(m_btnAutoQuestSwitch, isOn ? "btnAutoQuestOn" : "btnAutoQuestOff", useSameSprite: true);
        StopAllAction(m_imgAutoQuest, ActionType.FadeUI);
        // The icon appears at once when switched on, so its pulse can be seen; only switching it
        // off takes time to fade.
        SetFadeUI(m_imgAutoQuest, isOn ? 1f : 0f, LobbyKit.MotionTime(direct || isOn));
        if (isOn)
            ZidUtil.SetDefaultScaleAction(this, m_imgAutoQuest, 1f, 1.3f);
    }

    void TouchAutoQuestSwitch()
    {
        if (!LobbyTouch.AcceptOutsideTutorial())
            return;
        m_bEnableAutoQuest = !m_bEnableAutoQuest;
        UpdateAutoQuestSwitchButton(direct: false);
    }

    void TouchIngameStart()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // The switch is asked first. Otherwise a bag with a durability of zero or less stops the
        // start and asks for a change, while no bag data at all does not match the pattern and
        // goes on to the choice of stage.
        if (m_bEnableAutoQuest)
        {
            ZidPopupAutoQuest.CreateAutoQuestPopup();
        }
        else if (User.GetHaveBagData(Party.m_iEquipBagID, useLog: false) is { m_iDurability: <= 0 })
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NeedChangeBrokenBag);
        }
        else
        {
            MarkContractsSeen();
            ZidPopupSelectStage.CreatePopup();
            Tutorial.ActiveTutorialTrigger(TriggerType.TouchStart);
        }
    }

    static void TouchPartyItemInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupPartyItemList.CreatePartyItemListPopup();
    }
}
