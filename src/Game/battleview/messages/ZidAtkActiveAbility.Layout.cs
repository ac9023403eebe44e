/*
 * Builds the ability banner, a ribbon coloured by team with a medal for the icon, at zero alpha so
 * that it stays unseen until ActiveInfo fades it in.
 */
namespace NinefoldGuild;

public sealed partial class ZidAtkActiveAbility
{
    public static ZidAtkActiveAbility Build(TeamType team)
    {
        var root = new Node("UIAtkActiveAbility", 460f, 84f) { Alpha = 0f };
        root.Image("imgRibbon", team == TeamType.Ally ? Look.BlueRibbon : Look.Ribbon, At.Fill());
        var medal = root.Image("imgMedal", Look.Badge, At.Left(36f, 96f, 96f, y: 6f));
        var name = root.Label("txtDesc", Look.Heading.Outlined, At.Fill(136f, 8f, 56f, 22f));
        name.KeepsTextsShown = true;
        return root.Add(
            new ZidAtkActiveAbility { m_imgIcon = medal.Image("imgIcon", null, At.Center(72f, 72f)), m_txtDesc = name }
        );
    }
}
