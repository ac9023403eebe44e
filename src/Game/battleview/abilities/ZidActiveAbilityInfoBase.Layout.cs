namespace NinefoldGuild;

public sealed partial class ZidActiveAbilityInfoBase
{
    /// <summary>Lists and rows hang from the corner nearest their anchor, so that they shrink towards it.</summary>
    public static Vector2 GetCorner(TeamType team) => team == TeamType.Ally ? Vector2.UnitX : Vector2.UnitY;

    /// <param name="secondColumnFloor">How far from the anchor a second column of actions starts, to keep clear of what
    /// stands beside the first one; nearer than the first column's own start makes no difference.</param>
    /// <param name="buffRowWidth">How wide the buff icons may stand before they wrap into another row; 0 for one row
    /// as wide as the screen.</param>
    public static ZidActiveAbilityInfoBase Build(TeamType team, float secondColumnFloor = 0f, float buffRowWidth = 0f)
    {
        bool isAlly = team == TeamType.Ally;
        var root = new Node("UIActiveAbilityInfoBase", ZidActiveAbilityInfo.RowWidth, isAlly ? 320f : 350f)
        {
            Pivot = GetCorner(team),
        };
        var title = root.Attach(new Node("objReadyTitle", root.Width, 44f) { Pivot = root.Pivot }).Hidden();
        // The caption slides in with the rows it names, from the same side.
        var slider = title.Group("objReadyTitleBase", At.Fill().PivotAt(root.Pivot.X, root.Pivot.Y));
        var style = isAlly ? Look.Small.Outlined.Right : Look.Small.Outlined.Left;
        slider.Label(
            "txtReadyTitle",
            style,
            At.Fill(6f, isAlly ? 6f : 0f, 6f, isAlly ? 0f : 6f),
            isAlly ? "ui_battle_actions" : "ui_battle_next_move"
        );
        return root.Add(
            new ZidActiveAbilityInfoBase
            {
                m_objReadyTitle = title,
                m_objReadyTitleBase = slider,
                m_objPos = root.Attach(new Node("objPos")),
                m_fSecondColumnFloor = secondColumnFloor,
                m_fBuffRowWidth = buffRowWidth,
            }
        );
    }
}
