/*
 * Builds the bag card that the bag screen and the popups share. Order of creation sets what lies
 * on top: the paper is at the bottom, then the info and select buttons, the dimming, the mend
 * button and the new mark. Size is public so that other layouts, such as the upgrade popup, can
 * reserve room for the card.
 */
namespace NinefoldGuild;

public sealed partial class ZidDeckBagInstance
{
    public static readonly Vector2 Size = new(320f, 184f);

    const float ItemGap = 4f;

    static readonly Vector2 ItemCell = new(74f);

    public static ZidDeckBagInstance Build()
    {
        var root = new Node("UIDeckBagInstance", Size.X, Size.Y);
        root.Image("objBG", Look.Card, At.Fill());
        // Paper and select button both lead to TouchSelect, so nearly the whole card picks the
        // bag. The picture button lies above the paper and opens the bag's info.
        var paper = root.PictureButton("btnSelectByBG", Unpicked.Paper, At.Fill());
        paper.PressedScale = 1f;
        var info = root.PictureButton("btnBagInfo", null, At.TopLeft(10f, 12f, 68f, 68f));
        var name = root.Label("txtName", Look.Small.Left, At.TopLeft(82f, 12f, 228f, 36f));
        var durability = root.Label("txtDurability", Look.Small.Left, At.TopLeft(82f, 46f, 228f, 34f));
        name.Wraps = durability.Wraps = false;

        // The last cell has no gap after it, hence the subtraction: three cells would take 3 * 78
        // - 4 = 230.
        var itemRow = At.BottomLeft(14f, 20f, MAX_BAG_ITEM_NUM * (ItemCell.X + ItemGap) - ItemGap, ItemCell.Y);
        // The wells have a grid of their own with the same place and cells as the items, so they
        // stay visible when UpdateFixButton hides the items.
        var wells = root.Grid("objItemWells", itemRow, MAX_BAG_ITEM_NUM, ItemCell, ItemGap);
        for (int slot = 0; slot < MAX_BAG_ITEM_NUM; slot++)
            wells.Image(
                "imgWell",
                Look.Round,
                At.Center(ItemCell.X - 4f, ItemCell.Y - 4f),
                Look.Wood with
                {
                    A = 0.16f,
                }
            );
        var items = root.Grid("objItemPos", itemRow, MAX_BAG_ITEM_NUM, ItemCell, ItemGap);

        var select = root.PictureButton("btnSelect", Unpicked.Paper, At.BottomRight(9f, 25f, 64f, 64f));
        // A lesson's hand sorts itself by this canvas. It follows its parent's, since cards also stand in popups.
        select.Node.Add(new Canvas());
        // Starts hidden to agree with m_bIsDim, which starts false. SetDim acts only on a change,
        // so the two must match.
        var dim = root.Image("objDim", Look.Round, At.Fill(3f), Look.Wood with { A = 0.45f }).Hidden();
        // Added after the dimming so that a broken bag's button is not darkened. It covers the
        // item row: three cells would run from 14 to 244, and this runs from 10 to 246.
        var fix = root.BlankButton("btnFix", Look.Golden, At.BottomLeft(10f, 12f, 236f, 88f));
        fix.Image("imgCurrency", "imgIcon_BagPoint", At.Bottom(14f, 34f, 34f, -18f));

        var card = new ZidDeckBagInstance
        {
            m_imgBag = info.Image("imgBag", null, At.Fill(2f)),
            m_txtName = name,
            m_txtDurability = durability,
            m_objItemPos = items,
            m_btnSelectByBG = paper,
            m_btnSelect = select,
            m_imgSelectMark = select.Image("imgSelectMark", Unpicked.Mark, At.Center(42f, 42f, y: 2f)),
            m_btnFix = fix.Hidden(),
            m_txtFix = fix.Label("txtFix", Look.Small, At.TopRow(7f, 34f, 10f)),
            m_txtFixCurrency = fix.Label("txtFixCurrency", Look.Body.Left, At.Bottom(12f, 60f, 38f, 36f)),
            m_objDim = dim,
            m_objNew = root.Image("objNew", "imgDeckBagNew", At.TopLeft(-6f, -6f, 32f, 32f)).Hidden(),
        };
        paper.Clicked += card.TouchSelect;
        select.Clicked += card.TouchSelect;
        info.Clicked += card.TouchBag;
        fix.Clicked += card.TouchFix;
        return root.Add(card);
    }
}
