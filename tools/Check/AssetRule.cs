/*
 * Turns a name found in the content into a lookup, and passes the outcome to Expect along with the
 * place it came from and a message. Sprites are sought in atlases, sounds and effects as files
 * below the resource root, and texts among the English rows.
 */
namespace NinefoldGuild.Tools;

/// <summary>A rule about names that must stand for a picture, a sound, an effect or a text.</summary>
public abstract class AssetRule : Rule
{
    protected static bool HasFile(string path) => File.Exists(Path.Combine(Resources.Root, path));

    protected void ExpectSprite(object where, string name) =>
        Expect(Resources.InterfaceSprites.ContainsKey(name), where, $"there is no sprite \"{name}\"");

    protected void ExpectSprite(object where, string name, string atlas) =>
        Expect(
            Resources.LoadAtlas("Images/" + atlas).Any(sprite => sprite.Name == name),
            where,
            $"there is no sprite \"{name}\" in {atlas}"
        );

    protected void ExpectSound(object where, string name) =>
        Expect(HasFile($"SFXs/{name}.ogg"), where, $"there is no sound \"{name}\"");

    protected void ExpectEffect(object where, string name) =>
        Expect(HasFile($"Prefabs/Effects/{name}.json"), where, $"there is no effect \"{name}\"");

    /// <summary>
    /// Looks only in English, so a key that another language lacks still passes here.
    /// </summary>
    protected void ExpectText(Content content, object where, string key) =>
        Expect(content.English.Has(key), where, $"there is no text \"{key}\"");
}
