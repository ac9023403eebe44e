/*
 * Shows one found item as a row with picture, name and an acquired mark. The factory checks the id
 * and Init fills the row; the acquire event later calls SetAcquireMark, and a touch opens the
 * item's info.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One find of an acquire event.</summary>
public sealed partial class ZidAcquireEventInstance : ZidObjectActionBase
{
    public required Image m_imgItem;
    public required Label m_txtItemName;
    public required Node m_objEffectPos;
    public required Node m_objAcquire;

    public int m_iItemID;

    /// <summary>
    /// Gives null for an id of 0 or less, or one without item data, and makes no node then. The
    /// caller leaves such finds out of its list.
    /// </summary>
    public static ZidAcquireEventInstance? CreateAcquireEventInstance(Node parent, int itemId) =>
        itemId > 0 && Items.GetItemData(itemId) is { } item
            ? Prefabs.Create<ZidAcquireEventInstance>(parent).Init(item)
            : null;

    ZidAcquireEventInstance Init(ItemData item)
    {
        m_iItemID = item.m_iID;
        Images.SetImage(m_imgItem, item.m_strImage);
        ZidTextManager.SetTextOrigin(m_txtItemName, item.GetItemName());
        // Only grades above Normal get the looping glow.
        if (item.m_eItemGradeType > ItemGradeType.Normal)
            Effects.PlayEffect("effChestLoop", m_objEffectPos, force: true);
        ZidUtil.SetDefaultScaleAction(this, this, 1f, 1.3f);
        Effects.PlayEffectByParentTop("effRespawnItemLarge", this);
        return this;
    }

    public void SetAcquireMark()
    {
        m_objAcquire.SetActive(true);
        ZidUtil.SetDefaultScaleAction(this, m_objAcquire, 1f, 1.3f);
    }

    void TouchItem()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForItem(m_iItemID, 1);
    }
}
