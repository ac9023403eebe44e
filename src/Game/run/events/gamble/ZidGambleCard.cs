/*
 * Handles a gamble card from locked to turned. The gamble unlocks it with SetEnableCard; a touch
 * then rolls the result, turns the card and, when the turn is over, completes the event's step.
 * The gamble turns the remaining cards itself with force. The flag m_bIsOpenCard on the gamble is
 * shared by all its cards, so the player can choose only one.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One card of a gamble.</summary>
public sealed partial class ZidGambleCard : ZidObjectActionUI
{
    const float HalfTurnTime = UI_OPEN_ACTION_TIME;

    public required Button m_btnCard;
    public required Image m_imgCardFront;
    public required Image m_imgLock;

    public bool m_bIsOpen;

    int m_iEventID;

    ZidGambleEvent? Gamble => GetAbove<ZidGambleEvent>();

    public static ZidGambleCard CreateGambleCard(Node parent, int eventId) =>
        Prefabs.Create<ZidGambleCard>(parent).Init(eventId);

    ZidGambleCard Init(int eventId)
    {
        InitActionUI(UIActionType.Card, UIActionType.None, removeByClose: true);
        m_iEventID = eventId;
        SetEnableCard(false);
        return this;
    }

    protected override void OnStart() => OpenAction();

    public void SetEnableCard(bool enable)
    {
        m_btnCard.Interactable = enable;
        m_imgLock.SetActive(!enable);
    }

    void TouchOpenCard()
    {
        // Leaves before the roll if a card has been chosen already, or if the event or its prize
        // is missing.
        if (
            Gamble is not { m_bIsOpenCard: false } gamble
            || Tables.GetEventData(m_iEventID) is not { } row
            || row.GetEventValueData(ZidGambleEvent.PrizeIndex) is null
        )
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // The result is stored on the gamble, which needs it later for the prize and for the other
        // cards.
        gamble.m_bIsWin = ZidUtil.GetIsPossibleRate(row.GetEventValue(ValueType.Percent));
        OpenCard(gamble.m_bIsWin, force: false);
        SetDelayFunc(OpenCardEnd, 2f * HalfTurnTime);
    }

    /// <param name="force">For the cards that the player did not choose.</param>
    public void OpenCard(bool isWin, bool force)
    {
        if (m_bIsOpen || Gamble is not { } gamble || (!force && gamble.m_bIsOpenCard))
            return;
        // Sets both flags at once, before the animation, so a second touch during the turn is
        // turned away.
        m_bIsOpen = gamble.m_bIsOpenCard = true;
        if (!isWin)
            Images.SetImage(m_imgCardFront, "imgGambleLose");
        // The back turns to its edge in the first half, and the front, built at 90 degrees, turns
        // flat in the second. OpenCardEnd waits for both halves.
        SetRotate(m_btnCard, new Vector3(0f, -90f, 0f), HalfTurnTime);
        SetRotate(m_imgCardFront, Vector3.Zero, HalfTurnTime, HalfTurnTime);
        if (force)
            return;
        SetScale(m_objContents, 1.3f, HalfTurnTime);
        SetScale(m_objContents, 1.2f, HalfTurnTime, HalfTurnTime);
        if (isWin)
            SetDelayFunc(SetWinCardEffect, HalfTurnTime);
    }

    void SetWinCardEffect() => Effects.PlayEffectByParentTop("effAddRareItem", this);

    void OpenCardEnd() => ZidBattleManager.SetCompleteEventIndex(true, m_iEventID, 0);
}
