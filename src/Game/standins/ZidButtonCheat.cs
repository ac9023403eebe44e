/*
 * Static entry point for making the cheat button, with nothing returned.
 */
namespace NinefoldGuild;

public partial class ZidButtonCheat
{
    public static void CreateButtonCheat() { } // TODO
}
