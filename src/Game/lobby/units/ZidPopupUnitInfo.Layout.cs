/*
 * Builds the unit card from top to bottom: the picture with its costume buttons, the star row,
 * then a column of numbers, record, items and upgrade button. Parts for heroes and enemies are all
 * made here, and Init later hides those that don't apply. The containers come first, then the
 * popup's members in its initializer, and last the clicks, since many handlers belong to the popup
 * instance. The initializer also creates nodes, so the order of its entries is part of the layout.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupUnitInfo
{
    const float CardWidth = 650f;
    const float RowWidth = CardWidth - 2f * Look.WindowMargin;
    const float ChipHeight = 72f;

    /// <summary>The costume being worn cannot be pressed, and that is the one that shines.</summary>
    static readonly ButtonStyle CostumeStyle = new("btnMenu", Look.Body.Outlined);

    public static ZidPopupUnitInfo Build()
    {
        var frame = PopupFrame.Fitted("UIPopupUnitInfo", CardWidth);
        var card = frame.Window;

        var stage = card.Group("objPicture", At.Center(RowWidth, 490f));
        // Leaves 44 free at the bottom of the group, where the name ribbon sits across the
        // picture's lower edge.
        var picture = stage.Image("imgBackdrop", Look.BlueCard, At.Fill(0f, 8f, 0f, 44f));
        picture.Image("imgRays", "imgLobbyRays", At.Center(400f, 400f));
        var figure = picture.Image("imgUnit", null, At.Fill(90f, 12f, 90f, 36f));
        var costumes = picture.Column("objChangeCostumeButton", At.TopRight(Look.Gap, Look.Gap, 76f, 0f), 8f);
        costumes.Image("imgIcon", "imgIcon_EquipItem", At.Center(56f, 56f));

        var stars = card.Group("objExp", At.Center(RowWidth, 84f));
        var star = stars.PictureButton("btnStar", "imgIcon_Star", At.Left(0f, 84f, 84f));
        // Starts at 96, which leaves a gap of 12 after the star button of 84. It has no picture of
        // its own and takes the press for the level text, gauge and icon inside it.
        var pieces = stars.PictureButton("btnStarPiece", null, At.Fill(96f, 0f, 0f, 0f));
        pieces.Image("imgIcon", "imgIcon_StarPiece", At.BottomLeft(0f, 0f, 48f, 48f));

        // Starts with no height and grows with its content, so a hidden record row or a longer
        // item grid changes the height of the card.
        var info = card.Column("objUnitInfo", At.Center(RowWidth, 0f), 12f);
        info.FitsContent = true;
        var numbers = info.Row("objNumbers", At.Center(RowWidth, ChipHeight), 12f);
        var life = AddChip(numbers, "btnLife", "imgIcon_Life", Look.Heading);
        // Has no icon yet, because the chip is shared: SetHeroInfo gives it the food icon and
        // SetEnemyInfo the time icon.
        var food = AddChip(numbers, "btnFoodOrReadyTime", null, Look.Heading);
        var record = info.Row("objRecord", At.Center(RowWidth, ChipHeight), 12f);
        var wins = AddChip(record, "btnWinNum", "imgIcon_WinNumForUnit", Look.Body);
        // Its icon is left open too, as SetTrustImage picks it from the hero's wins.
        var trust = AddChip(record, "btnTrust", null, Look.Body);

        var popup = new ZidPopupUnitInfo
        {
            m_objCard = card,
            m_imgUnit = figure,
            m_txtUnitName = stage.Group("objName", At.BottomRow(56f, 0f)).Ribbon("txtUnitName", 520f),
            m_txtIllustCreator = picture.Label("txtIllustCreator", Look.Note.Left, At.BottomRow(44f, 36f, Look.Gap)),
            m_btnFullImage = picture.IconButton(
                "btnFullImage",
                Look.Plain,
                "imgLobbyLens",
                At.TopLeft(Look.Gap, Look.Gap, 76f, 76f)
            ),
            m_objChangeCostumeButton = costumes,
            m_btnChangeCostume_1 = costumes.Button("btnChangeCostume_1", CostumeStyle, At.Center(76f, 72f)),
            m_btnChangeCostume_2 = costumes.Button("btnChangeCostume_2", CostumeStyle, At.Center(76f, 72f)),
            m_objExp = stars,
            m_txtStar = star.Label("txtStar", Look.Body, At.Fill(0f, 8f, 0f, 0f)),
            m_txtLevelInfo = pieces.Label("txtLevelInfo", Look.Note.Right, At.TopRow(0f, 34f, 8f)),
            m_GaugeStarPiece = pieces.Widget(
                "gaugeStarPiece",
                ZidObjectGauge.Build(Look.BlueBar, Look.Small.Outlined),
                At.Fill(56f, 40f, 0f, 4f)
            ),
            m_objUnitInfo = info,
            m_txtLife = life.Text,
            m_imgFoodOrReadyTime = food.Icon,
            m_txtFoodOrReadyTime = food.Text,
            m_objRecord = record,
            m_txtWinNum = wins.Text,
            m_imgTrust = trust.Icon,
            m_txtTrust = trust.Text,
            m_objItemPos = info.Node.ItemGrid("objItemPos", RowWidth),
            m_btnUpgradeInfo = info.Button("btnUpgradeInfo", Look.Secondary, At.Center(340f, 76f), "ui_unit_upgrades"),
        };
        (popup.m_btnChangeCostume_1.Caption.Text, popup.m_btnChangeCostume_2.Caption.Text) = ("1", "2");
        popup.m_btnChangeCostume_1.Clicked += popup.TouchChangeCostume_1;
        popup.m_btnChangeCostume_2.Clicked += popup.TouchChangeCostume_2;
        popup.m_btnFullImage.Clicked += popup.TouchUnitDetailImage;
        popup.m_btnUpgradeInfo.Clicked += popup.TouchUpgradeInfo;
        // The star, star piece and win handlers are static because their explanations don't depend
        // on the unit; the others read the popup's unit or side.
        star.Clicked += TouchStar;
        pieces.Clicked += TouchStarPiece;
        life.Button.Clicked += popup.TouchLife;
        food.Button.Clicked += popup.TouchFoodOrReadyTime;
        wins.Button.Clicked += TouchWinNum;
        trust.Button.Clicked += popup.TouchTrust;
        return frame.Add(popup);
    }

    /// <summary>
    /// Two chips fill a row exactly: each is half the row less 6, which makes room for the row's
    /// gap of 12. The parts are returned together so that Build can wire the button and keep the
    /// icon and text.
    /// </summary>
    static (Button Button, Image Icon, Label Text) AddChip(Node row, string name, string? icon, TextStyle style)
    {
        var chip = row.PictureButton(name, Look.PaperWell, At.Center(RowWidth / 2f - 6f, ChipHeight));
        return (
            chip,
            chip.Image("imgIcon", icon, At.Left(14f, 52f, 52f)),
            chip.Label("txtValue", style, At.Fill(72f, 0f, 12f, 2f))
        );
    }

    /// <summary>
    /// Returns the badge without a number, which SetItemListForEnemyPartyData then sets. The alpha
    /// of 0.75 is put on a copy of Look.Night, so the shared colour doesn't change.
    /// </summary>
    static ZidImageAndText AddReadyTimeBadge(ZidObjectItem view) =>
        view.Image("imgReadyTime", Look.Round, At.Bottom(0f, 88f, 44f), Look.Night with { A = 0.75f })
            .Widget("UIReadyTime", ZidImageAndText.Build(Look.Body.Outlined, "imgIcon_Time", 36f), At.Fill(6f));
}
