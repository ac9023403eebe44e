namespace NinefoldGuild;

public sealed partial class ZidHelpButton
{
    /// <summary>On a window's upper left corner, across from the close button.</summary>
    public static readonly Place WindowCorner = At.TopLeft(-10f, -14f, 72f, 72f);

    /// <param name="topicIcon">Tells the button from its neighbours, where a screen has several.</param>
    public static ZidHelpButton Build(HelpType type, string? topicIcon = null)
    {
        var root = new Node("UIHelpButton", 64f, 64f);
        var help = new ZidHelpButton { m_eHelpType = type };
        var style = topicIcon is null ? Look.Secondary : Look.Wooden;
        var button = root.IconButton("btnHelp", style, topicIcon ?? Look.QuestionIcon, At.Fill());
        if (topicIcon is not null)
            button.Image("imgQuestion", Look.QuestionIcon, At.TopRight(-10f, -12f, 34f, 34f));
        button.Clicked += help.TouchHelp;
        return root.Add(help);
    }
}
