namespace NinefoldGuild;

public sealed partial class ZidSelectUnit
{
    /// <summary>The room that a figure takes in the row. Swords and cloaks reach beyond it.</summary>
    public const float Width = 166f;

    /// <summary>A point at the figure's feet.</summary>
    public static ZidSelectUnit Build()
    {
        var root = new Node("UISelectUnit").Hidden();
        var release = root.PictureButton("btnRelease", null, At.Bottom(0f, Width, 250f).PivotAt(0.5f, 0f));
        var figure = new ZidSelectUnit
        {
            m_btnRelease = release,
            m_imgUnit = release.Image("imgUnit", null, At.Bottom(0f, 222f, 259f).PivotAt(0.5f, 0f)),
        };
        release.Clicked += figure.TouchRelease;
        return root.Add(figure);
    }
}
