/*
 * Builds the node tree behind the link display of one cell: a bonus card, an icon and one arrow
 * for each direction. Build hands the created parts to the component through its required fields,
 * so the other half of the class can fade them without searching the tree. Nothing is hidden here;
 * Init does that after creation.
 */
namespace NinefoldGuild;

public sealed partial class ZidMapBoardLinkSet
{
    public static ZidMapBoardLinkSet Build()
    {
        var root = new Node("UIMapBoardLinkSet");
        // Enum members outside RightTop to LeftTop get no arrow and therefore no key in the
        // dictionary.
        var directions = Enum.GetValues<MapBoardDirectionType>()
            .Where(direction => direction is >= MapBoardDirectionType.RightTop and <= MapBoardDirectionType.LeftTop);
        var arrows = directions.ToDictionary(direction => direction, direction => AddArrow(root, direction));
        var bonus = root.Image("objLinkBonusExpInfo", Look.Card, At.Center(76f, 44f));
        bonus.Image("imgExp", "imgIcon_Exp", At.Left(6f, 26f, 26f, 1f));
        return root.Add(
            new ZidMapBoardLinkSet
            {
                m_dictLinkArrow = arrows,
                m_objLinkBonusExpInfo = bonus,
                m_txtLinkBonusExpInfo = bonus.Label("txtBonus", Look.Tiny, At.Fill(30f, 0f, 6f, 4f)),
                m_imgSpecialIconInfo = root.Image("imgSpecialIconInfo", null, At.Center(36f, 36f, 0f, 36f)),
            }
        );
    }

    // The directions are numbered clockwise, a sixth of a turn apart.
    static Node AddArrow(Node root, MapBoardDirectionType direction)
    {
        var arm = root.Group($"objLink{direction}", At.Point());
        // Right needs no turn because the picture already points right. The direction numbered one
        // above Right gives 60 * -1 = -60 degrees, the one below gives +60.
        arm.Rotation = 60f * (MapBoardDirectionType.Right - direction);
        // The arrow sits half a pitch out along its arm, so turning the arm also swings the arrow
        // round the cell's centre.
        arm.Image("imgArrow", Look.RightIcon, At.Center(30f, 30f, BoardLayouts.Pitch / 2f));
        return arm;
    }
}
