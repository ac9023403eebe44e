/*
 * Builds the buff row's nodes; the icon holder hangs on the right for the heroes and on the left
 * for the enemy, the edge from which UpdateActiveAbilityBuffPos counts its offsets.
 */
namespace NinefoldGuild;

public sealed partial class ZidActiveAbilityInfoBuffBase
{
    public static ZidActiveAbilityInfoBuffBase Build(TeamType team)
    {
        var corner = ZidActiveAbilityInfoBase.GetCorner(team);
        var root = new Node("UIActiveAbilityInfoBuffBase", RowWidth, ZidActiveAbilityInfoBuff.Size) { Pivot = corner };
        var slider = root.Group("objBase", At.Fill().PivotAt(corner.X, corner.Y));
        var icons = slider.Group("objPos", team == TeamType.Ally ? At.Right(0f, 0f, 0f) : At.Left(0f, 0f, 0f));
        return root.Add(new ZidActiveAbilityInfoBuffBase { m_objBase = slider, m_objPos = icons });
    }
}
