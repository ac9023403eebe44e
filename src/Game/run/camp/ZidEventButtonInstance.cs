/*
 * Shows one event of the camp as a card and plays that event when the card is clicked. Init binds
 * the card to a table row, and UpdateInfo then works out caption, fade, dimmer and price from the
 * player's progress. TouchSelect takes the price, records the choice, plays the event and has the
 * camp refresh. An event ID of 0 marks an empty card: Progress is then null, which stops
 * UpdateInfo and the click alike.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The card of an event that the camp offers.</summary>
public sealed partial class ZidEventButtonInstance : ZidObjectActionBase
{
    const float PassedOverAlpha = 0.5f;

    public required Button m_btnSelect;
    public required Label m_txtName;
    public required Image m_imgIcon;
    public required Image m_imgState;
    public required Node m_objDim;
    public required ZidCostInfo m_CostInfo;
    public required Node m_objOptionPos;

    public Node? m_objOption;

    /// <summary>0 while the card is empty.</summary>
    public int m_iEventID;

    /// <param name="index">The card's place among the camp's. It changes nothing.</param>
    public static ZidEventButtonInstance? CreateEventButtonInstance(Node parent, int eventId, int index)
    {
        if (Tables.GetEventData(eventId) is not { } row)
            return null;
        var button = Prefabs.Create<ZidEventButtonInstance>(parent);
        button.Init(row);
        return button;
    }

    EventProgressData? Progress => m_iEventID > 0 ? User.GetPlayEventData().GetEventProgressData(m_iEventID) : null;

    public void Init(EventData row)
    {
        // Has to come before UpdateInfo, which finds the progress through this ID.
        m_iEventID = row.m_iID;
        Images.SetImage(m_imgIcon, row.m_strIcon);
        Texts.SetText(m_txtName, row.m_strName ?? "");
        // A card can be bound again, so the option of the event it showed before goes first.
        RemoveOptionObject();
        if (row.m_eEventType == EventType.Gamble)
        {
            m_objOption = ZidGambleInfo.CreateGambleInfo(
                m_objOptionPos,
                row.GetEventValueData(ZidGambleEvent.StakeIndex),
                row.GetEventValueData(ZidGambleEvent.PrizeIndex)
            );
        }
        UpdateInfo(direct: true);
    }

    public void SetEnable() => SetActive(m_iEventID > 0);

    public void SetDisable()
    {
        m_iEventID = 0;
        SetActive(false);
    }

    public void RemoveOptionObject()
    {
        m_objOption?.Destroy();
        // FitIcon reads this field, and null gives the picture its full size back.
        m_objOption = null;
    }

    public void UpdateInfo(bool direct)
    {
        if (Progress is not { } progress || progress.GetEventData() is not { } row)
            return;

        int chosenId = User.GetPlayEventData().m_iSelectEventID;
        // An ID of 0 or less means that nothing is chosen yet. Once event 7 is chosen, card 7 and
        // the default events stay selectable, while card 9 fades to half.
        bool isSelectable = row.m_bDefaultEvent || chosenId <= 0 || chosenId == m_iEventID;
        bool isBoxFull = User.m_IngameUserData.GetGachaItemNum() >= MAX_HAVE_GACHA_ITEM_NUM;
        // The first match wins, so a passed-over event reads as not selectable even if it is
        // complete. Null means that the card can be clicked.
        string? caption =
            !isSelectable ? "imgSelectEventCaption_NoSelect"
            : progress.m_bIsEventComplete ? "imgSelectEventCaption_Complete"
            : row.m_eEventType == EventType.Acquire && isBoxFull ? "imgSelectEventCaption_GachaItemFull"
            : null;

        SetFadeUI(this, isSelectable ? 1f : PassedOverAlpha, direct ? 0f : UI_OPEN_ACTION_TIME);
        m_btnSelect.Interactable = caption is null;
        m_objDim.SetActive(caption is not null);
        m_imgState.SetActive(caption is not null);
        if (caption is not null)
            Images.SetImage(m_imgState, caption);
        if (!isSelectable || progress.m_bIsEventComplete)
            RemoveOptionObject();
        // Follows the removal above, because the size depends on whether an option is left.
        FitIcon();

        m_CostInfo.SetActive(HasCost(row));
        if (HasCost(row))
            m_CostInfo.Init(row.m_eCostType, row.m_iCostValue);
    }

    /// <summary>
    /// Decides both whether a price is shown and whether one is taken, so the two agree.
    /// </summary>
    static bool HasCost(EventData row) => row is { m_eCostType: not ValueType.None, m_iCostValue: > 0 };

    void TouchSelect()
    {
        if (
            Progress is not { m_bIsEventComplete: false } progress
            || progress.GetEventData() is not { } row
            || Battle.m_EventBase is not { } camp
        )
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // Payment comes before any change to the camp. If it fails, the card stays clickable and
        // nothing is chosen.
        if (HasCost(row) && !User.Pay(row.m_eCostType, row.m_iCostValue))
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NeedCost);
            return;
        }

        m_btnSelect.Interactable = false;
        if (!row.m_bDefaultEvent)
            camp.SetSelectEvent(m_iEventID);
        // The choice is read back from the player's data, so an event that was not recorded as
        // chosen does not play. Default events skip that record.
        if (row.m_bDefaultEvent || User.GetPlayEventData().m_iSelectEventID == m_iEventID)
            row.PlayEvent();
        camp.UpdateInfo();
    }
}
