/*
 * Lays out the facility row as a card with a well of icons on the left and the name over the
 * description on the right. Build sets the fields that Init later fills, and Init calls AddIcons
 * once for the row.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidActiveFacilityInfo
{
    const float IconSize = 72f;

    public static ZidActiveFacilityInfo Build()
    {
        var root = new Node("UIActiveFacilityInfo", 656f, 116f);
        var card = root.Image("imgCard", Look.Card, At.Fill(0f, 4f, 0f, 4f));
        return root.Add(
            new ZidActiveFacilityInfo
            {
                m_objFacilityIconPos = card.Image("imgWell", Look.PaperWell, At.Left(12f, 176f, 80f, y: 2f))
                    .Row("objFacilityIconPos", At.Fill(4f)),
                m_txtFacilityName = card.Label("txtFacilityName", Look.Body.Left, At.Fill(204f, 8f, 16f, 60f)),
                m_txtAbilityDesc = card.Label("txtAbilityDesc", Look.Small.Left, At.Fill(204f, 46f, 16f, 10f)),
            }
        );
    }

    /// <summary>The more there are, the more they overlap.</summary>
    void AddIcons(string sprite, int count)
    {
        for (int i = 0; i < count; i++)
            Images.SetImage(m_objFacilityIconPos.Image("imgFacility", null, At.Center(IconSize, IconSize)), sprite);
        // Negative spacing makes the icons overlap just enough to fit: in a row 168 wide, three
        // take (168 - 216) / 2 = -24, while two fit and stay at 0. The Max avoids dividing by zero
        // for a single icon.
        m_objFacilityIconPos.Spacing = Math.Min(
            0f,
            (m_objFacilityIconPos.Node.Width - IconSize * count) / Math.Max(1, count - 1)
        );
    }
}
