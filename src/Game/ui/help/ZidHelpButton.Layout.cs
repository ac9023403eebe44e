namespace NinefoldGuild;

public sealed partial class ZidHelpButton
{
    /// <summary>On a window's upper left corner, across from the close button.</summary>
    public static readonly Place WindowCorner = At.TopLeft(-10f, -14f, 72f, 72f);

    public static ZidHelpButton Build(HelpType type)
    {
        var root = new Node("UIHelpButton", 64f, 64f);
        var help = new ZidHelpButton { m_eHelpType = type };
        root.IconButton("btnHelp", Look.Secondary, Look.QuestionIcon, At.Fill()).Clicked += help.TouchHelp;
        return root.Add(help);
    }
}
