/*
 * Puts sprites on pictures and buttons by name, and dims or restores the colours of nodes. The
 * sprite setters end in SetImage, which looks the name up with GetSprite; the dimming methods set
 * colours directly. Nodes that are null or lack the component are passed over.
 */
namespace NinefoldGuild;

public sealed partial class ZidImageManager
{
    /// <summary>
    /// A name for which GetSprite gives null leaves the present sprite in place. With a null
    /// picture the lookup is not made at all.
    /// </summary>
    public void SetImage(Picture? picture, string name) => picture?.Sprite = GetSprite(name) ?? picture.Sprite;

    public void SetImage(Node? node, string name) => SetImage(node?.Get<Image>(), name);

    /// <summary>Shows the picture with that sprite, or hides it when the name is empty.</summary>
    public void ShowImage(Picture picture, string name)
    {
        picture.SetActive(name != "");
        if (name != "")
            SetImage(picture, name);
    }

    public void SetSprite(SpriteRenderer? renderer, string name, Layer? layer = null)
    {
        SetImage(renderer, name);
        renderer?.Layer = layer ?? renderer.Layer;
    }

    public void SetSprite(Node? node, string name, Layer? layer = null) =>
        SetSprite(node?.Get<SpriteRenderer>(), name, layer);

    public void SetSpriteMask(Node? node, string name) => SetImage(node?.Get<SpriteMask>(), name);

    /// <summary>Gives a button the sprites name_u, name_d and name_di, or one sprite for every state.</summary>
    public void SetButtonImage(Node? node, string name, bool useSameSprite = false, bool useDisable = true)
    {
        if (node is null)
            return;
        string up = useSameSprite ? name : name + "_u";
        string down = useSameSprite ? name : name + "_d";
        // Without a disabled sprite of its own, the button shows the up sprite in that state.
        string disabled = useDisable && !useSameSprite ? name + "_di" : up;
        SetImage(node, up);
        node.Get<Button>()?.Sprites = (GetSprite(up), GetSprite(down), GetSprite(disabled));
    }

    public static void SetSpriteDim(Node? node, bool enable, Color? color = null) =>
        node?.Get<SpriteRenderer>()?.Color = GetDim(enable, color);

    public static void SetImageDim(Node? node, bool enable, Color? color = null) =>
        node?.Get<Image>()?.Color = GetDim(enable, color);

    /// <summary>
    /// Changes the alpha only and keeps the label's colour; turning the dim off sets the alpha to
    /// 1, whatever it was before.
    /// </summary>
    public static void SetTextDim(Node? node, bool enable, float alpha = DIM_TEXT_ALPHA)
    {
        if (node?.Get<Label>() is { } label)
            label.Color = label.Color with { A = enable ? alpha : 1f };
    }

    public static void SetDimAllChild(Node? node, bool enable, Color? color = null, float textAlpha = DIM_TEXT_ALPHA)
    {
        // A node may hold any of the three kinds, so all are tried on each; a null node gives an
        // empty list.
        foreach (var part in node?.Tree() ?? [])
        {
            SetSpriteDim(part, enable, color);
            SetImageDim(part, enable, color);
            SetTextDim(part, enable, textAlpha);
        }
    }

    /// <summary>
    /// Turning the dim off gives white, not the colour from before, and ignores the colour passed
    /// in.
    /// </summary>
    static Color GetDim(bool enable, Color? color) => enable ? color ?? DIM_COLOR : Color.White;
}
