namespace NinefoldGuild;

public sealed partial class ZidStoryEvent
{
    public static ZidStoryEvent Build()
    {
        var root = new Node("UIStoryEvent", ZidPopupDialog.Width, Height);
        var party = root.Panel("imgTray", Look.Tray, At.Fill())
            .Grid("objParty", At.Fill(Look.Gap), columns: 2, new Vector2(320f, 224f));
        return root.Add(
            new ZidStoryEvent
            {
                m_StoryEventSlot_1 = party.Node.Attach(ZidStoryEventSlot.Build()),
                m_StoryEventSlot_2 = party.Node.Attach(ZidStoryEventSlot.Build()),
                m_StoryEventSlot_3 = party.Node.Attach(ZidStoryEventSlot.Build()),
                m_StoryEventSlot_4 = party.Node.Attach(ZidStoryEventSlot.Build()),
            }
        );
    }
}
