/*
 * Static entry point taking an optional cheat line; null means none was given.
 */
namespace NinefoldGuild;

public partial class CheatCommandData
{
    public static void ActiveCheatForce(string? line = null) { } // TODO
}
