/*
 * Runs a gamble from the locked cards to the prize. InitGamble lays out the cards and the reward,
 * and the first update unlocks the cards. The chosen card rolls m_bIsWin and completes the step,
 * upon which EndEvent grants the prize or shows the loss, and a further update turns the cards
 * that are left. The cards read and set the two public flags here.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Three cards face down, of which one wins. The stake is the price of the choice that unlocks them.</summary>
public sealed partial class ZidGambleEvent : DialogEventBase
{
    /// <summary>
    /// Serves both as the index of the stake in the event's values and as the step whose completion
    /// means that a card has been chosen.
    /// </summary>
    public const int StakeIndex = 1;
    public const int PrizeIndex = 2;

    const int EvenOdds = 50;

    public required Node[] m_GameObjCardPos;
    public required ZidGambleInfo m_GambleInfo;
    public required Node m_objReward;
    public required Image m_imgReward;
    public required Label m_txtReward;
    public required Button m_btnReward;
    public required Node m_objRewardItemPos;
    public required Node m_objAcquireReward;

    public readonly Dictionary<int, ZidGambleCard> m_dictGambleCard = [];
    public bool m_bIsWin;
    public bool m_bIsOpenCard;

    EventValueData m_RewardValueData = new();

    public static ZidGambleEvent CreateGamble(Node parent, int eventId)
    {
        var panel = Prefabs.Create<ZidGambleEvent>(parent);
        panel.Init(eventId);
        panel.InitGamble();
        return panel;
    }

    void InitGamble()
    {
        // Without the event or its prize no cards are made, and the reward data stays at its empty
        // default.
        if (Event is not { } row || row.GetEventValueData(PrizeIndex) is not { } prize)
            return;
        m_RewardValueData = prize;
        // Keys start at 1, so the three anchors 0, 1 and 2 hold cards 1, 2 and 3.
        foreach (var (index, anchor) in m_GameObjCardPos.Index())
            m_dictGambleCard[index + 1] = ZidGambleCard.CreateGambleCard(anchor, m_iEventID);
        m_GambleInfo.Init(row.GetEventValueData(StakeIndex), prize);

        // An item prize is drawn by its own item object, so the plain picture is hidden and the
        // button switched off. Other prizes get an icon and an amount.
        if (prize.m_eValueType == ValueType.ItemID && Items.GetItemData(prize.m_iValue) is { } item)
        {
            ZidObjectItem.CreateItem(m_objRewardItemPos, item.m_iID, ItemObjectType.Info, scaleToParent: true);
            Texts.SetText(m_txtReward, item.m_strName);
            m_imgReward.SetActive(false);
            m_btnReward.Interactable = false;
            return;
        }
        Images.SetIconImage(m_imgReward, prize.m_eValueType, IconPropertiesType.Color);
        string amount = ZidTextManager.GetTextNum(prize.m_iValue, useMark: true);
        ZidTextManager.SetTextOrigin(m_txtReward, Texts.GetText($"vt_{(int)prize.m_eValueType}") + " " + amount);
    }

    /// <summary>Only looks the game's rows up, so that one missing from the tables is reported when it opens.</summary>
    public override void OpenDialog()
    {
        if (Event is { } row && Tables.GetDialogData(row.m_iDialogID) is { } line)
            Tables.GetDialogActionData(line.m_iChoiceDialogActionID_1);
    }

    public override void UpdateEventUI()
    {
        var faceDown = m_dictGambleCard.Values.Where(card => !card.m_bIsOpen).ToList();
        // Before a card is chosen, an update only unlocks the cards. InitGamble does not call this
        // method, so they stay locked until the first update.
        if (!GetIsCompleteStep(StakeIndex))
        {
            faceDown.ForEach(card => card.SetEnableCard(true));
            return;
        }

        // The result was rolled when the player chose. The other cards are turned to match it.
        bool isWinShown = m_bIsWin;
        // Shows exactly one win in all. After a win, both other cards lose. After a loss, the
        // first has a 50 percent chance to win, and if it fails the last must win, so each is
        // equally likely.
        foreach (var card in faceDown)
        {
            bool isWin = !isWinShown && (card == faceDown[^1] || ZidUtil.GetIsPossibleRate(EvenOdds));
            card.OpenCard(isWin, force: true);
            isWinShown |= isWin;
        }
    }

    public override void UpdateEventUIByCompleteEventIndex()
    {
        if (GetIsCompleteStep(StakeIndex))
            Dialog?.EndEvent();
    }

    public override void EndEvent()
    {
        base.EndEvent();
        // Without the event row or an open dialog, only the base refresh is done and no prize is
        // given.
        if (Event is not { } row || Dialog is not { } dialog)
            return;
        if (!m_bIsWin)
        {
            dialog.SetDialog(row.m_iSpecialDialogID_2);
            m_objReward.SetActive(false);
            Effects.PlayEffectByPos("effDeleteItem", m_objReward.WorldPosition, layer: Layer.Top, order: 1);
            return;
        }
        // The prize is granted before the dialog moves to its winning line. It is the value that
        // InitGamble stored.
        PlayerValues.AcquireObject(m_RewardValueData, itemLevel: 1);
        Battle.UpdateVisibleNoUseDeck();
        dialog.SetDialog(row.m_iSpecialDialogID_1);
        m_objAcquireReward.SetActive(true);
        ZidUtil.SetDefaultScaleAction(this, m_objAcquireReward, 1f, 1.3f);
        User.m_IngameUserData.UpdateProgressQuestData(QuestConditionType.GambleWin, 0, 1);
    }

    void TouchReward() => ZidGambleInfo.OpenCommonInfoPopup(m_RewardValueData);
}
