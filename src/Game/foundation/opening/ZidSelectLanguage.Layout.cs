namespace NinefoldGuild;

public sealed partial class ZidSelectLanguage
{
    /// <summary>A row of the three buttons, for the options.</summary>
    public static ZidSelectLanguage Build()
    {
        var root = new Node("UISelectLanguage", 560f, 80f);
        var row = root.Grid("objContents", At.Fill(), columns: 3, new Vector2(176f, 80f));
        return root.Add(new ZidSelectLanguage { m_objContents = row, m_objPos = row });
    }

    /// <summary>A window of its own, for the first start. Its heading cannot come from a table yet.</summary>
    public static ZidSelectLanguage BuildWindow()
    {
        var root = new Node("UISelectLanguage");
        var window = root.Panel("objContents", Look.Window, At.Center(600f, 500f));
        var column = window.Grid("objPos", At.TopRow(96f, 348f), columns: 1, new Vector2(460f, 100f), spacing: 24f);
        // Below the window, on the dark of the hall, where it does not crowd the buttons.
        var notice = root.Label("txtFontNotice", Look.Body.Outlined, At.Center(560f, 140f, y: -330f)).Hidden();
        return root.Add(
            new ZidSelectLanguage
            {
                m_objContents = window,
                m_objPos = column,
                m_txtTitle = window.Ribbon("txtTitle", 520f),
                m_txtFontNotice = notice,
            }
        );
    }
}
