/*
 * Static limits for unit stars and guild points, both 0.
 */
namespace NinefoldGuild;

public static partial class ZidCalculateUtil
{
    public static int GetMaxUnitStarNum() => 0; // TODO

    public static int GetMaxGuildPoint() => 0; // TODO
}
