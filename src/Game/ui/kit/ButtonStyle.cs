namespace NinefoldGuild;

/// <summary>A kind of button: the name that its "_u", "_d" and "_di" sprites share, and the type of its caption.</summary>
public sealed record ButtonStyle(string Sprite, TextStyle Caption)
{
    public void ApplyTo(Button button) =>
        button.Sprites = (
            Resources.FindSprite(Sprite + "_u"),
            Resources.FindSprite(Sprite + "_d"),
            Resources.FindSprite(Sprite + "_di")
        );
}
