/*
 * Builds the currency bar across the full screen width, 64 units high like a normal badge, with an
 * empty row that Init fills.
 */
namespace NinefoldGuild;

public sealed partial class ZidTotalCurrencyInfo
{
    public static ZidTotalCurrencyInfo Build()
    {
        var root = new Node("UITotalCurrencyInfo", RESOLUTION_WIDTH, 64f);
        var contents = root.Group("objContents", At.Fill());
        return root.Add(
            new ZidTotalCurrencyInfo
            {
                m_objContents = contents,
                m_objCurrencyInfoPos = contents.Row("objBadges", At.Fill()),
            }
        );
    }
}
