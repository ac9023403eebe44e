/*
 * Fills the quest panel and runs its paid-for-by-ad redraw. InitQuest, called from Init when the
 * quest entry is offered, lays out the cards, tabs, gauge and reset button. TouchResetQuest offers
 * the redraw, and ResetQuest_AdComplete carries it out and starts a new wait. The reset button and
 * m_ResetQuestReadyTime move together: SetResetQuestReadyTime turns the button off as the wait
 * starts, and the OpenResetQuest callback turns it on again.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The quest board: three levels of quests, the guild's reputation, and the redraw of the offers.
public sealed partial class ZidPopupSelectStage
{
    public required Node m_objQuest;

    public required Node m_objSelectStageInstanceQuestPos;
    public required Button m_btnResetQuest;
    public required ZidResetReadyTime m_ResetQuestReadyTime;
    public required Node m_objTabButtonPos;

    /// <summary>The Reputation gauge with its crown and name.</summary>
    public required Node m_objReputation;
    public required ZidObjectGauge m_gaugeReputation;
    public required Node m_objTabUnitPosForQuest;
    public required Label m_txtRaidQuestInfo;
    public int m_iSelectQuestTabLevel;

    /// <summary>
    /// Keyed by tab level, starting at 1. It stays empty when the quest entry is not offered, so
    /// the loops over it then do nothing.
    /// </summary>
    readonly Dictionary<int, ZidSelectStageTabButton> m_dictSelectStageTabButton = [];

    void InitQuest()
    {
        Texts.SetText(
            m_txtRaidQuestInfo,
            "co_47",
            ZidTextManager.GetTextNum(ZidCalculateUtil.GetActiveRaidStageRate(), suffix: "%")
        );
        int level = PlayerFormulas.GetUnlockQusetStageLevel();
        SetQuestSelectStageInstance(level, changeTab: false);
        if (!User.GetIsSelectNeedQuestRecruitUnitNum())
            m_objQuestMenu.ShowLocked(Texts.GetText("co_213", ZidTextManager.GetTextNum(NEED_QUEST_RECRUIT_UNIT_NUM)));

        // Range takes a start and a count, so a maximum level of 3 gives tabs 1, 2 and 3.
        foreach (int tabLevel in Enumerable.Range(1, CommonUserData.GetMaxStageLevel()))
            m_dictSelectStageTabButton[tabLevel] = ZidSelectStageTabButton.CreateSelectStageTabButton(
                m_objTabButtonPos,
                tabLevel
            );
        // Has to follow the loop above, because it refreshes the tabs held in the dictionary.
        UpdateQuestSelectTabButton();

        // The stage type is found by adding the level to Common_Begin, so the Common stage types
        // must stay consecutive and in level order.
        bool isPromotion = PlayerFormulas.GetIsPlayOrderQusetPromotionStage(StageType.Common_Begin + level, level);
        m_objQuestMenu.m_objNew.SetActive(isPromotion);
        // At level 1 a promotion stage still lights the new mark, but the popup about a higher
        // stage is held back.
        if (isPromotion && level > 1)
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OpenUpgradeQuestStage);

        var (reputation, goal) = Account.GetNowAndMaxReputation();
        m_gaugeReputation.Init(reputation, goal);

        // The callback is registered before any wait is resumed below, so that the timer already
        // knows what to call.
        m_ResetQuestReadyTime.Init(ReadyTimeType.ResetQuest, OpenResetQuest);
        if (GameManager.GetReadyTime(ReadyTimeType.ResetQuest) > 0f)
            SetResetQuestReadyTime(forUpdate: true);
    }

    public void UpdateQuestSelectTabButton()
    {
        foreach (var tab in m_dictSelectStageTabButton.Values)
            tab.UpdateInfo();
        // The raid note shows just on the tab of the player's present stage level and disappears
        // on the others.
        m_txtRaidQuestInfo.SetActive(m_iSelectQuestTabLevel == Account.GetNowStageLevel());
    }

    /// <summary>
    /// Nothing is redrawn here. The touch passes on the offer and its end action, while the reset
    /// itself is in ResetQuest_AdComplete.
    /// </summary>
    public static void TouchResetQuest()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        LobbyTouch.OfferBonus(CommonPopupDescType.ResetQuest, AdvertisementEndActionType.ResetQuest);
    }

    public void ResetQuest_AdComplete()
    {
        Challenge.ResetChallenge();
        // The list of possible stages is renewed before the cards are set up again on the tab the
        // player was looking at.
        Account.UpdatePossibleSelectStageIDListByQuest();
        SetQuestSelectStageInstance(m_iSelectQuestTabLevel, changeTab: false);
        SetResetQuestReadyTime(forUpdate: false);
        // Saving comes last, so that it follows the changes made to the player data above.
        Saves.SaveUserData();
    }

    /// <summary>
    /// InitQuest passes true to pick up a wait that is still running, and ResetQuest_AdComplete
    /// passes false to begin one.
    /// </summary>
    void SetResetQuestReadyTime(bool forUpdate)
    {
        EnableResetQuest(false);
        m_ResetQuestReadyTime.SetReadyTime(RESET_READY_TIME, forUpdate);
    }

    void OpenResetQuest()
    {
        EnableResetQuest(true);
        ZidUtil.SetDefaultScaleAction(this, m_btnResetQuest, 1f, 1.3f);
    }

    void EnableResetQuest(bool enable)
    {
        // The caption is dimmed by hand along with the button, so both must change here to keep
        // look and state in step.
        m_btnResetQuest.Interactable = enable;
        ZidImageManager.SetTextDim(m_btnResetQuest.Caption, !enable);
    }
}
