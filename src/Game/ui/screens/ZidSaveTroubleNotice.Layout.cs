namespace NinefoldGuild;

public sealed partial class ZidSaveTroubleNotice
{
    const float Width = 660f;
    const float Height = 132f;

    /// <summary>
    /// Where every scene shows pictures rather than buttons: below the guild's currencies, and between the enemy's next
    /// move and the party's actions in a battle.
    /// </summary>
    const float FromTop = 400f;

    /// <summary>To fill a node that is as high as the game area, over every screen.</summary>
    public static ZidSaveTroubleNotice Build()
    {
        var root = new Node("UISaveTroubleNotice", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        var place = root.Group("objPlace", At.Top(FromTop, Width, Height));
        var contents = place.Group("objContents", At.Fill());
        var plate = contents.Image("imgPlate", Look.RedCard, At.Fill());
        plate.Image("imgIcon", "imgIcon_Alarm", At.Left(Look.Gap + 4f, 72f, 72f));
        var text = plate.Group("objText", At.Fill(112f, 14f, 24f, 14f));
        var notice = new ZidSaveTroubleNotice
        {
            m_objContents = contents,
            m_txtTitle = text.Label("txtTitle", Look.Heading, At.TopRow(0f, 44f)),
            m_txtReason = text.Label("txtReason", Look.Small, At.Fill(0f, 48f, 0f, 0f)),
        };
        return root.Add(notice);
    }
}
