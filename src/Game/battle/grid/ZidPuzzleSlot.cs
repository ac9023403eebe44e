namespace NinefoldGuild;

/// <summary>One of the grid's nine slots. It takes a drop only while it is open and empty.</summary>
public sealed partial class ZidPuzzleSlot : ZidObjectDragItemTarget
{
    public int m_iPos;

    bool m_bIsUnlock;

    public bool IsFree => m_bIsUnlock && !GetIsEquip();

    public void Init(int pos)
    {
        m_iPos = pos;
        SetDropTarget(DragItemTargetType.PuzzleSlot, Inventory.GetDragController());
        SetLinkSlotImage(false);
    }

    public override void OnPointerEnter()
    {
        if (IsFree)
            base.OnPointerEnter();
    }

    public bool GetIsUnlock() => m_bIsUnlock;

    public bool GetIsEquip() => Battle.m_Puzzle?.GetIsEquipPuzzleByPos(m_iPos) == true;

    public void SetUnlock(bool unlock)
    {
        if (m_bIsUnlock == unlock)
            return;
        m_bIsUnlock = unlock;
        SetFadeUI(m_imgLock, unlock ? 0f : 1f, UI_OPEN_ACTION_TIME);
    }

    public void UpdateOrderUI(int order) => Texts.SetTextOrigin(m_txtOrder, order > 0 ? Texts.GetTextNum(order) : "");

    /// <summary>Adds the arrow of one side to the hint, or takes the whole hint away.</summary>
    /// <param name="isSupport">The dragged item would give the support, not receive it.</param>
    public void SetLinkSlotImage(bool enable, StandardType side = StandardType.None, bool isSupport = false)
    {
        m_imgLinkSlot.SetActive(enable && m_bIsUnlock);
        if (!enable)
        {
            foreach (var shown in m_dictLinkSlotArrow.Values)
                shown.SetActive(false);
        }
        else if (m_dictLinkSlotArrow.TryGetValue(side, out var arrow))
        {
            arrow.SetActive(true);
            Images.SetImage(
                arrow,
                isSupport ? "imgBattlePuzzleLinkSlotArrow_Support" : "imgBattlePuzzleLinkSlotArrow_Action"
            );
            ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, arrow);
        }
    }
}
