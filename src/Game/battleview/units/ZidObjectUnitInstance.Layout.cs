namespace NinefoldGuild;

public sealed partial class ZidObjectUnitInstance
{
    /// <summary>How far above the bottom of its picture a figure's shadow lies.</summary>
    public const float ShadowHeight = 12f;

    /// <summary>The heroes' pictures are all drawn this size.</summary>
    public const float HeroPictureWidth = 240f;

    public const float HeroPictureHeight = 280f;

    /// <summary>Bosses are drawn larger than the stage has room for.</summary>
    static readonly Vector2 LargestFigure = new(430f, 395f);

    public static ZidObjectUnitInstance Build(TeamType team)
    {
        var root = new Node("ObjectUnitInstance");
        var feet = root.Group("objUnitBase", At.Point());
        var holder = feet.Group("objUnit", At.Point());
        return root.Add(
            new ZidObjectUnitInstance
            {
                m_objUnitBase = feet,
                m_objUnit = holder,
                m_sprUnit = holder.Sprite("sprUnit", null, At.Point()),
                // Both turn and squash about the feet.
                m_BodyAnimator = root.Add(
                    UnitMotions.CreateBodyAnimator(team, () => root.Get<ZidObjectUnitInstance>()?.m_iUnitUID ?? 0)
                ),
                m_SpriteAnimator = feet.Add(UnitMotions.CreateSpriteAnimator(team)),
            }
        );
    }

    void Stand(Vector2 pictureSize)
    {
        var room = LargestFigure / pictureSize;
        m_objUnitBase.Scale = new Vector2(Math.Min(1f, Math.Min(room.X, room.Y)));
        m_objUnit.Y = pictureSize.Y / 2f - ShadowHeight;
    }
}
