/*
 * Shows one item of the item box as a tilted picture with its frame, grade and level mark.
 * CreateGachaItemInstance makes the piece and Init fills it in, then FallTo moves it to a cell.
 * Init writes no level text, so UpdateInfo has to be called for the mark to be right.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One item lying in the item box.</summary>
public sealed partial class ZidGachaItemInstance : ZidObjectActionBase
{
    const int MaxTilt = 20;

    /// <summary>How long a piece takes to fall to its cell.</summary>
    public const float FallTime = 0.35f;

    public required Node m_objBase;
    public required Image m_imgItemFrame;
    public required Image m_imgItem;
    public required Image m_imgGrade;
    public required Label m_txtLevel;
    public int m_iItemID;

    /// <summary>
    /// Stays 0 for an item that is not rare; above 0 it is the handle of the looping effect that
    /// Init started.
    /// </summary>
    int m_iRareEffectUID;

    public static ZidGachaItemInstance? CreateGachaItemInstance(Node parent, int itemId)
    {
        // An unknown id is turned away before anything is built, so callers must be ready for
        // null.
        if (Items.GetItemData(itemId) is null)
            return null;
        var piece = Prefabs.Create<ZidGachaItemInstance>(parent);
        piece.Init(itemId);
        return piece;
    }

    public void Init(int itemId)
    {
        m_iItemID = itemId;
        m_objBase.Rotation = Flourish.Range(-MaxTilt, MaxTilt);
        var (image, frame) = ZidUtil.GetItemImageAndFrameName(itemId);
        Images.SetImage(m_imgItem, image);
        Images.SetImage(m_imgItemFrame, frame);
        ZidWidgetUtil.SetItemGradeImage(itemId, m_imgGrade);
        this.PopIn(m_objBase);
        if (Items.GetItemData(itemId)?.m_eItemGradeType == ItemGradeType.Rare)
            m_iRareEffectUID = Effects.PlayEffect("effChestLoop", this, force: true);
    }

    public void UpdateInfo()
    {
        // Level 3 gives a bonus of 2 and reads +2; level 1 gives 0 and clears the label, as does
        // an item that cannot level up.
        int bonus = User.m_IngameUserData.GetGachaItemLevel() - 1;
        bool isRaised = bonus > 0 && Items.GetItemData(m_iItemID)?.GetIsPossibleLevelUp() == true;
        ZidTextManager.SetTextOrigin(m_txtLevel, isRaised ? $"+{bonus}" : "");
    }

    public void UpdateEffectSortingLayer()
    {
        if (m_iRareEffectUID > 0)
            Effects.UpdateSortingLayerByParent(m_iRareEffectUID, this);
    }

    /// <summary>In a box that nobody sees, the piece is there at once.</summary>
    public void FallTo(Vector2 place)
    {
        // A move still under way is stopped first, or it would go on pulling the piece towards its
        // earlier place.
        StopAllAction(Node, ActionType.Move);
        SetLocalMove(this, place, Node.IsActiveInTree ? FallTime : 0f, easing: MoveActionType.EaseIn);
    }

    public void TouchItem()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForItem(m_iItemID, 1);
    }
}
