/*
 * Builds a tray with a grid of two columns and attaches four member slots, which fill two rows.
 */
namespace NinefoldGuild;

public sealed partial class ZidStoryEvent
{
    const int SlotCount = 4;

    public static ZidStoryEvent Build()
    {
        var root = new Node("UIStoryEvent", ZidPopupDialog.Width, Height);
        // The cell size equals the 320 by 224 root of ZidStoryEventSlot, so the two have to change
        // together.
        var party = root.Panel("imgTray", Look.Tray, At.Fill())
            .Grid("objParty", At.Fill(Look.Gap), columns: 2, new Vector2(320f, 224f));
        return root.Add(
            new ZidStoryEvent
            {
                m_StoryEventSlot =
                [
                    .. Enumerable.Range(0, SlotCount).Select(_ => party.Node.Attach(ZidStoryEventSlot.Build())),
                ],
            }
        );
    }
}
