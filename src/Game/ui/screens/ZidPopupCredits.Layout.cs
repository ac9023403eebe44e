/*
 * Lays out the credits as one centred column: logo, developer, libraries, sound samples, thanks
 * and a close button. Build creates the blocks from top to bottom, with AddBlock making a heading
 * over free space and AddLines filling that space with text. The popup receives the blocks as its
 * fields and later fades them in, so a new block must also be added to its Roll.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupCredits
{
    const float BlockWidth = 640f;
    const float LineHeight = 38f;

    static readonly string[] Libraries =
    [
        ".NET (MIT)",
        "SDL (zlib)  ·  SDL3-CS (MIT)",
        "Skia (BSD-3-Clause)  ·  SkiaSharp (MIT)",
        "Svg.Skia (MIT)  ·  NVorbis (MIT)",
        "Noto fonts (SIL Open Font License)",
    ];

    static readonly string[] Samples =
    [
        "FluidR3 GM SoundFont (MIT)",
        "© 2000-2002, 2008 Frank Wen, © 2008 Toby Smithe",
    ];

    public static ZidPopupCredits Build()
    {
        var frame = PopupFrame.Bare("UIPopupCredits");
        frame.Dim = 1f;
        // The six parts take 978 and the five gaps of 48 another 240, so 1218 of the 1280 are
        // used. Longer lists need this checked again.
        var roll = frame.Root.Column("objRoll", At.Center(BlockWidth, 1280f), 48f).Node;
        var title = roll.Image("objTitle", "imgLogo", At.Center(520f, 300f));
        var developer = AddBlock(roll, "objDeveloper", "ui_credits_author", 1);
        // Hangs 8 below its block of 90, so it starts at 50, clear of the 44 heading.
        developer.Label("txtAuthor", Look.Heading.Light, At.BottomRow(-8f, 48f), "ui_credits_project");
        var libraries = AddLines(roll, "objLibraries", "ui_credits_libraries", Libraries);
        var samples = AddLines(roll, "objSamples", "ui_credits_samples", Samples);
        var thanks = roll.Label("objEnd", Look.Title.Light, At.Center(BlockWidth, 130f), "ui_credits_thanks");
        // The field names don't match the content: Period holds the libraries and Feeling the
        // samples.
        var popup = new ZidPopupCredits
        {
            m_objTitle = title,
            m_objStaffroll_Developer = developer,
            m_objStaffroll_Period = libraries,
            m_objStaffroll_Feeling = samples,
            m_objStaffroll_End = thanks,
            m_btnClose = roll.Button("btnClose", Look.Primary, At.Center(300f, 88f), "ui_credits_close"),
        };
        return frame.Add(popup, credits => TouchCloseCredit());
    }

    static Node AddBlock(Node roll, string name, string headingId, int lineCount)
    {
        // 52 for the heading plus 38 a line: five lines make 242.
        var block = roll.Group(name, At.Center(BlockWidth, 52f + lineCount * LineHeight));
        block.Label("txtHeading", Look.Body.In(Look.Gold), At.TopRow(0f, 44f), headingId);
        return block;
    }

    static Node AddLines(Node roll, string name, string headingId, string[] lines)
    {
        var block = AddBlock(roll, name, headingId, lines.Length);
        // Rows are placed from the bottom up, so the lines are walked in reverse to read in order.
        // Of five, the last sits at 0 and the first at 152, its top at 190, just under the
        // heading's 52.
        foreach (var (index, line) in lines.Reverse().Index())
            block.Label("txtLine", Look.Small.Light, At.BottomRow(index * LineHeight, LineHeight)).Text = line;
        return block;
    }
}
