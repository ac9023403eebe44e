/*
 * Static text lookup by path, whose null result callers must handle.
 */
namespace NinefoldGuild.Engine;

/// <summary>
/// Static, so callers use the lookup without creating an instance.
/// </summary>
public static class Resources
{
    public static string? ReadText(string path) => null; // TODO
}
