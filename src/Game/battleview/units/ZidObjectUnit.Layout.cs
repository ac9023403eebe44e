namespace NinefoldGuild;

public sealed partial class ZidObjectUnit
{
    // Where each member's feet are and how large it is drawn, for parties of one to four. Later members stand behind.
    // csharpier-ignore
    static readonly (float X, float Y, float Scale)[][] AllyRanks =
    [
        [(-20f, 0f, 0.86f)],
        [(70f, 0f, 0.8f), (-90f, 14f, 0.78f)],
        [(90f, 0f, 0.72f), (-105f, 0f, 0.72f), (-5f, 66f, 0.68f)],
        [(55f, 0f, 0.68f), (-115f, 0f, 0.68f), (135f, 70f, 0.62f), (-32f, 76f, 0.62f)],
    ];

    // csharpier-ignore
    static readonly (float X, float Y, float Scale)[][] EnemyRanks =
    [
        [(0f, 0f, 0.84f)],
        [(-55f, -16f, 0.64f), (80f, 30f, 0.58f)],
        [(-5f, -30f, 0.56f), (-105f, 40f, 0.5f), (100f, 46f, 0.5f)],
        [(-70f, -34f, 0.5f), (95f, -24f, 0.5f), (-115f, 66f, 0.44f), (35f, 76f, 0.44f)],
    ];

    /// <summary>How far above the party's ground the highest head of a party of any size reaches.</summary>
    public static float AllyHeadsHeight { get; } =
        AllyRanks
            .SelectMany(rank => rank)
            .Max(member =>
                member.Y + (ZidObjectUnitInstance.HeroPictureHeight - ZidObjectUnitInstance.ShadowHeight) * member.Scale
            );

    /// <summary>How far right of the party's ground the rightmost hero of a party of any size reaches.</summary>
    public static float AllyRightEdge { get; } =
        AllyRanks
            .SelectMany(rank => rank)
            .Max(member => member.X + ZidObjectUnitInstance.HeroPictureWidth / 2f * member.Scale);

    public static ZidObjectUnit Build()
    {
        var root = new Node("ObjectUnit");
        // A fade starts from a sprite and spreads to those under it, so the holder has an empty one.
        var holder = root.Sprite("objUnitBase", null, At.Point()).Node;
        AddAnchors(holder, TeamType.Ally, AllyRanks);
        AddAnchors(holder, TeamType.Enemy, EnemyRanks);
        return root.Add(new ZidObjectUnit { m_GameObjUnitBase = holder });
    }

    static string GetAnchorName(int memberCount, int unitUid, TeamType team) =>
        $"objPos_{memberCount}_{unitUid}_{team}";

    static void AddAnchors(Node holder, TeamType team, (float X, float Y, float Scale)[][] ranks)
    {
        foreach (var rank in ranks)
        {
            foreach (var (index, (x, y, scale)) in rank.Index())
                holder.Group(GetAnchorName(rank.Length, index + 1, team), At.Point(x, y)).Scale = new Vector2(scale);
        }
    }
}
