/*
 * Builds the star row over a background sprite chosen by the star count, and hands the stars over
 * in order from left to right.
 */
namespace NinefoldGuild;

public sealed partial class ZidStar
{
    const float Pitch = 36f;

    /// <summary>48 units high; 124 wide for three stars, and 36 more for each further one.</summary>
    public static ZidStar Build(int maxStarNum)
    {
        var root = new Node("UIStar", maxStarNum * Pitch + 16f, 48f);
        var background = root.Image("imgStarBG", $"{StarSprite}BG_{maxStarNum}", At.Point());
        // Offsets are centred on the row: three stars sit at -36, 0 and 36, four at -54, -18, 18
        // and 54.
        var stars = Enumerable
            .Range(1, maxStarNum)
            .Select(n =>
                root.Image($"imgStar_{n}", StarSprite, At.Center(38f, 38f, (n - (maxStarNum + 1) / 2f) * Pitch, 1f))
            );
        return root.Add(
            new ZidStar
            {
                m_imgStarBG = background,
                m_listStar = [.. stars],
                m_iMaxStarNum = maxStarNum,
            }
        );
    }
}
