/*
 * Adds a contracted hero's parts to the shared card face: stars and star pieces on the paper, and
 * the upgrade button with its badges above it.
 */
namespace NinefoldGuild;

public sealed partial class ZidDeckUnitInstance
{
    public static ZidDeckUnitInstance Build()
    {
        var face = BuildFace("UIDeckUnitInstance", Look.GoldCard);
        // The name line also carries the level on this card, so it takes a smaller size than the
        // face's default.
        face.Name.FontSize = Look.Small.Size;
        var star = face.Paper.Image("imgStar", "imgIcon_Star", At.TopLeft(2f, 84f, 68f, 68f));
        face.Paper.Image("imgStarPiece", "imgIcon_StarPiece", At.BottomLeft(10f, 26f, 36f, 36f));
        // Hung on Main rather than Paper, so that it stays out of the part that dims while the
        // hero is in the party.
        var upgrade = face.Main.IconButton(
            "btnUpgrade",
            Look.Secondary,
            Look.UpIcon,
            At.BottomRight(14f, 10f, 64f, 64f)
        );

        var card = new ZidDeckUnitInstance
        {
            m_Face = face,
            m_txtStar = star.Label("txtStar", Look.Small, At.Fill(0f, 6f, 0f, 0f)),
            m_txtStarPiece = face.Paper.Label("txtStarPiece", Look.Small.Left, At.BottomLeft(48f, 26f, 88f, 36f)),
            m_btnUpgrade = upgrade,
            m_NumInfoStar = upgrade.NumBadge("numStar", At.BottomRight(-18f, -10f, 40f, 40f)),
            m_objUpgradeReddot = upgrade.RedDot("objRedDot", At.TopRight(-16f, -2f, 28f, 28f)),
            m_objNew = face.Main.NewMark("objNew", At.TopLeft(-4f, -6f, 76f, 34f)),
        };
        upgrade.Clicked += card.TouchUpgrade;
        return face.Root.Add(card);
    }
}
