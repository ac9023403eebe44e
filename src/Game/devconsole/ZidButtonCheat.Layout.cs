namespace NinefoldGuild;

public sealed partial class ZidButtonCheat
{
    public static ZidButtonCheat Build()
    {
        // Faint, and below the curtain and the popups, so that it hides little of the game.
        var root = new Node("UIButtonCheat", 64f, 136f) { Position = new Vector2(36f, 1040f), Alpha = 0.6f };
        var buttons = new ZidButtonCheat
        {
            m_btnCheat = root.IconButton("btnCheat", Look.Secondary, Look.PlusIcon, At.Top(0f, 64f, 64f)),
            m_btnCommand = root.IconButton("btnCommand", Look.Secondary, Look.RightIcon, At.Bottom(0f, 64f, 64f)),
        };
        buttons.m_btnCheat.Clicked += TouchCheat;
        buttons.m_btnCommand.Clicked += TouchCommand;
        return root.Sorted(SceneFrame.CurtainOrder - 1).Add(buttons);
    }
}
