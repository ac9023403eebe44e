namespace NinefoldGuild;

/// <summary>A size and colour of type. Start from one of <see cref="Look"/>'s, as in <c>Look.Body.Light.Left</c>.</summary>
public sealed record TextStyle(float Size, Color Color, Align Align = Align.Center, bool HasOutline = false)
{
    /// <summary>For wood.</summary>
    public TextStyle Light => In(Look.Paper);

    /// <summary>White in an ink outline, for pictures and coloured buttons.</summary>
    public TextStyle Outlined => this with { Color = Color.White, HasOutline = true };

    public TextStyle Left => this with { Align = Align.Left };
    public TextStyle Right => this with { Align = Align.Right };
    public TextStyle Top => this with { Align = Align.Top };
    public TextStyle TopLeft => this with { Align = Align.TopLeft };

    public TextStyle In(Color color) => this with { Color = color };

    public Label CreateLabel()
    {
        var label = new Label();
        ApplyTo(label);
        return label;
    }

    public void ApplyTo(Label label)
    {
        (label.FontSize, label.Color, label.Align) = (Size, Color, Align);
        (label.OutlineColor, label.OutlineWidth) = (Look.Ink, HasOutline ? 1f + Size * 0.085f : 0f);
    }
}
