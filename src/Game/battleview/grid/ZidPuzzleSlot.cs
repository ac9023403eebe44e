using static NinefoldGuild.ScreenManagers;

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
        SetDropTarget(DragItemTargetType.PuzzleSlot, ZidInventoryManager.GetDragController());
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

    /// <summary>Shows the slot's turn among the open slots; a locked slot has none.</summary>
    public void UpdateOrderUI()
    {
        int order = Battle.m_Puzzle?.ConvertPuzzleOrder(m_iPos) ?? 0;
        ZidTextManager.SetTextOrigin(m_txtOrder, order > 0 ? ZidTextManager.GetTextNum(order) : "");
    }

    /// <summary>Adds the arrow of one side to the hint, or takes the whole hint away.</summary>
    /// <param name="isSupport">The dragged item would give the support, not receive it.</param>
    public void SetLinkSlotImage(bool enable, StandardType side = StandardType.None, bool isSupport = false)
    {
        if (enable && !m_bIsUnlock)
            return;
        m_imgLinkSlot.SetActive(enable);
        if (!enable)
        {
            foreach (
                var arm in (Node[])
                    [m_objLinkSlotArrowLeft, m_objLinkSlotArrowRight, m_objLinkSlotArrowTop, m_objLinkSlotArrowBottom]
            )
                arm.SetActive(false);
            return;
        }
        if (GetArrow(side) is not var (shown, arrow))
            return;
        shown.SetActive(true);
        Images.SetImage(
            arrow,
            isSupport ? "imgBattlePuzzleLinkSlotArrow_Support" : "imgBattlePuzzleLinkSlotArrow_Action"
        );
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, arrow);
    }

    (Node Arm, Image Arrow)? GetArrow(StandardType side) =>
        side switch
        {
            StandardType.Left => (m_objLinkSlotArrowLeft, m_imgLinkSlotArrowLeft),
            StandardType.Right => (m_objLinkSlotArrowRight, m_imgLinkSlotArrowRight),
            StandardType.Top => (m_objLinkSlotArrowTop, m_imgLinkSlotArrowTop),
            StandardType.Bottom => (m_objLinkSlotArrowBottom, m_imgLinkSlotArrowBottom),
            _ => null,
        };
}
