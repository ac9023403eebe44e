/*
 * Builds the two shapes of a help entry, each on a detached root node of the given width that the
 * caller attaches and then fills with text.
 */
namespace NinefoldGuild;

public sealed partial class ZidHelpInstance
{
    public static ZidHelpInstance BuildLine(float width)
    {
        var root = new Node("UIHelpLine", width, 68f);
        // The plate takes 60 of the root's 68 units; the other 8 are the gap below a heading, as
        // the popup's column has no spacing.
        var plate = root.Image("imgPlate", Look.PaperWell, At.TopRow(0f, 60f));
        return root.Add(
            new ZidHelpInstance { m_txtDesc = plate.Label("txtDesc", Look.Heading, At.Fill(16f, 0f, 16f, 2f)) }
        );
    }

    public static ZidHelpInstance BuildRow(float width, bool isBullet)
    {
        // Both icon sizes are centred 32 units from the left: a bullet of 44 starts at 10, a
        // picture of 64 at 0. The height of 80 is a minimum, which Init raises for long text.
        var root = new Node("UIHelpRow", width, 80f);
        float iconSize = isBullet ? 44f : 64f;
        return root.Add(
            new ZidHelpInstance
            {
                m_imgIcon = root.Image("imgIcon", null, At.Left(32f - iconSize / 2f, iconSize, iconSize)),
                m_txtDesc = root.Label("txtDesc", Look.Body.Left, At.Fill(80f, 0f, 0f, 0f)),
            }
        );
    }
}
