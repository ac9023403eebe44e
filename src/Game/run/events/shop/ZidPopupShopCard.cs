namespace NinefoldGuild;

/// <summary>The empty window of <see cref="PopupType.ShopCard"/>. No screen opens it: shops show their wares in the item info.</summary>
public sealed class ZidPopupShopCard : ZidObjectPopup
{
    public static ZidPopupShopCard Build() =>
        PopupFrame.Fixed("UIPopupShopCard", At.Center(520f, 720f)).Add(new ZidPopupShopCard());
}
