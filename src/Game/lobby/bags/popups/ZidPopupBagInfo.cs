/*
 * Fills a card with a bag's picture, name and items. Both Create methods end in Init; the popup
 * turns into view, while the embedded view stands still in its parent.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A bag's picture, name and items, as a popup or as a part of another view.</summary>
public sealed partial class ZidPopupBagInfo : ZidObjectPopup
{
    const float TurnDelay = 0.1f;

    public required Node m_objCard;
    public required Image m_imgBag;
    public required Image m_imgBagShadow;
    public required Label m_txtBagName;
    public required Node m_objItemPos;

    public static ZidPopupBagInfo CreateBagInfoPopup(int bagId) =>
        Popups.OpenPopup<ZidPopupBagInfo>(PopupType.BagInfo, popup => popup.Init(bagId, isEmbedded: false));

    public static ZidPopupBagInfo CreateBagInfoNoPopup(Node parent, int bagId)
    {
        var view = Popups.CreatePanel<ZidPopupBagInfo>(PopupType.BagInfo, parent);
        view.Init(bagId, isEmbedded: true);
        return view;
    }

    void Init(int bagId, bool isEmbedded)
    {
        // An unknown id leaves the card as built, without the turn.
        if (User.GetBagData(bagId) is not { } bag)
            return;
        Images.ShowImage(m_imgBag, bag.m_strImage ?? "");
        // Has to follow ShowImage, which gives m_imgBag the sprite that the shadow shares.
        m_imgBagShadow.Sprite = m_imgBag.Sprite;
        Texts.SetText(m_txtBagName, bag.m_strName);
        foreach (var item in bag.m_listBagItemData)
            ZidObjectItem.CreateItem(m_objItemPos, item.m_iItemID).SetItemLevelForInfo(item.m_iLevel);

        if (isEmbedded)
            return;
        // At 90 degrees the card stands edge-on and cannot be seen; after TurnDelay it swings
        // round to face the player.
        SetRotate(m_objCard, new Vector3(0f, 90f, 0f));
        SetRotate(m_objCard, Vector3.Zero, UI_OPEN_ACTION_TIME, TurnDelay);
    }
}
