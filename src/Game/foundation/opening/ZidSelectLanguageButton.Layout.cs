/*
 * Builds one language button and connects its click to the component, which therefore has to exist
 * before the handler is added.
 */
namespace NinefoldGuild;

public sealed partial class ZidSelectLanguageButton
{
    public static ZidSelectLanguageButton Build()
    {
        // Matches the cells of the options row. ZidSelectLanguage then sets the size to its grid's
        // cell, which is 460 by 100 in the first-start window.
        var root = new Node("UISelectLanguageButton", 176f, 80f);
        var button = root.BlankButton("btnLanguage", Look.Plain, At.Fill());
        // The chosen language cannot be pressed, but should not look unavailable.
        button.Sprites = button.Sprites with
        {
            Disabled = null,
        };
        var entry = new ZidSelectLanguageButton
        {
            m_btnLanguage = button,
            m_txtLanguage = button.Label("txtLanguage", Look.Heading, At.Fill(14f, 6f, 14f, 12f)),
            m_imgSelect = button.Image("imgSelect", Look.GoldBadge, At.TopRight(-10f, -12f, 44f, 44f)),
        };
        entry.m_imgSelect.Image("imgCheck", Look.CheckIcon, At.Fill(7f));
        button.Clicked += entry.TouchSelectLanguage;
        return root.Add(entry);
    }
}
