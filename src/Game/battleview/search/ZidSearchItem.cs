using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The search after a won battle: the player chooses where to look, and takes or leaves what turns up.</summary>
public sealed partial class ZidSearchItem : ZidObjectResolutionActionUI
{
    const float AcquireShowTime = 1f;

    /// <summary>How long the game has made nothing before the level-up that leaving would open is dealt ahead.</summary>
    const int QuietFramesBeforeDealing = 10;

    /// <summary>How often it is dealt again while nothing is made, for what changed without showing.</summary>
    const int QuietFramesBetweenDealings = 60;

    public readonly List<ZidSearchItemButton> m_listSearchItemButton = [];
    public readonly List<ZidAcquireEventInstance> m_listAcquireEventInstance = [];
    public int m_iEventID;

    EventProgressData? Progress => User.GetPlayEventData().GetEventProgressData(m_iEventID);

    List<int> FoundItemIds => [.. Progress?.m_dictEventOptionValue.Values.Where(itemId => itemId > 0) ?? []];

    public void Init() => InitActionUI(UIActionType.Fade, UIActionType.Fade);

    public void OpenSearchItem(int eventId)
    {
        InitAcquire(eventId);
        OpenAction();
        // Its own message would otherwise lie on the item box's title, and what it finds on the finds.
        Battle.m_IngameInfo?.RiseAbove(m_objContents);
        // A run saved just after the taking comes back to a panel that has no buttons left.
        if (Progress is { m_bIsEventComplete: true })
            SetDelayFunc(ChangeNextState, AcquireShowTime);
    }

    public void InitAcquire(int eventId)
    {
        m_iEventID = eventId;
        Battle.SetGachaItemBox(true, m_objGachaItemBoxPos, visibleGauge: true);
        m_objSearchItemButtonPos.DestroyChildren();
        m_objAcquireEventInstancePos.DestroyChildren();
        m_listSearchItemButton.Clear();
        m_listAcquireEventInstance.Clear();
        UpdateUI();
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        ShowAcquirePulse();
        Tutorial.ActiveTutorialTrigger(TriggerType.EnterSearchItem);
    }

    /// <summary>
    /// Once the search has been still for a moment, each time after the player has done something in it, and then every
    /// second while it stays still, the level-up that leaving now would open is dealt ahead, so that the press that
    /// leaves makes none of it.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        long quiet = Making.QuietFrames - QuietFramesBeforeDealing;
        if (
            quiet >= 0
            && quiet % QuietFramesBetweenDealings == 0
            && GetIsOpenUI()
            && ZidBattleManager.GetBattleStateType() == BattleStateType.SearchItemIdle
        )
            Battle.DealLevelUpForeseen();
    }

    public List<ZidSearchItemButton> GetSearchItemButtonList() => m_listSearchItemButton;

    public void UpdateUI()
    {
        if (Progress is not { } progress)
            return;

        SetSearchItemButton();
        SetAcquireEventInstance();
        bool isDone = progress.m_bIsEventComplete;
        bool hasFound = m_listAcquireEventInstance.Count > 0;
        if (isDone)
            m_listAcquireEventInstance.ForEach(found => found.SetAcquireMark());
        m_objAcquireEventInstancePos.SetActive(hasFound);
        m_objSearchItemButtonPos.SetActive(!hasFound);
        m_btnAcquireItem.SetActive(hasFound && !isDone);
        m_btnNextState.SetActive(!isDone);
        (m_btnAcquireItem.Interactable, m_btnNextState.Interactable) = (!isDone, !isDone);
        ShowAcquirePulse();
    }

    /// <summary>Puts the found items into the item box.</summary>
    public void SetAcquireGachaItem()
    {
        var found = FoundItemIds;
        foreach (int itemId in found)
        {
            User.AddGachaItemID(itemId);
            Battle.SetIngameInfo(IngameInfoType.AddGachaItem, itemId);
        }
        Battle.m_GachaItemBox?.AddGachaItemWithStartPos(found);
        User.GetPlayEventData().SetCompleteEventIndex(true, m_iEventID, 0);
        User.GetPlayEventData().SetCompleteEvent(m_iEventID);
    }

    /// <summary>Leaves for the level-up, with the draws from the item box that the battle has earned.</summary>
    public void ChangeNextState()
    {
        User.m_IngameUserData.DrawLeavingSearch(Rules.m_PartyDataAlly);
        CloseAction();
        Battle.ChangeBattleState(BattleStateType.LevelUpInit);
    }

    // The buttons can still be clicked while the panel fades out, and leaving twice would double the draws.
    public void TouchAcquireItem()
    {
        if (!GetIsOpenUI())
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        SetAcquireGachaItem();
        UpdateUI();
        SetDelayFunc(ChangeNextState, AcquireShowTime);
    }

    public void TouchNextState()
    {
        if (!GetIsOpenUI())
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        UpdateUI();
        ChangeNextState();
    }

    void SetSearchItemButton()
    {
        if (
            m_listSearchItemButton.Count > 0
            || Tables.GetEventData(m_iEventID) is not { } search
            || Tables.GetDialogData(search.m_iDialogID) is not { } dialog
        )
            return;
        int[] choices =
        [
            dialog.m_iChoiceDialogActionID_1,
            dialog.m_iChoiceDialogActionID_2,
            dialog.m_iChoiceDialogActionID_3,
        ];
        foreach (int actionId in choices)
            AddSearchItemButton(actionId, dialog.m_iID);
    }

    void AddSearchItemButton(int dialogActionId, int dialogId)
    {
        if (dialogActionId > 0 && dialogId > 0)
            m_listSearchItemButton.Add(
                ZidSearchItemButton.CreateSearchItemButton(
                    m_objSearchItemButtonPos,
                    m_iEventID,
                    dialogActionId,
                    dialogId
                )
            );
    }

    void SetAcquireEventInstance()
    {
        if (m_listAcquireEventInstance.Count == 0)
            m_listAcquireEventInstance.AddRange(
                FoundItemIds
                    .Select(itemId =>
                        ZidAcquireEventInstance.CreateAcquireEventInstance(m_objAcquireEventInstancePos, itemId)
                    )
                    .OfType<ZidAcquireEventInstance>()
            );
    }

    void ShowAcquirePulse()
    {
        if (m_btnAcquireItem.Node.IsActive)
            ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnAcquireItem);
    }
}
