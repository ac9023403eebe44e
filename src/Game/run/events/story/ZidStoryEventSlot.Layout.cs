/*
 * Builds a member's slot: a framed portrait over a plate for the ability's name. The plate starts
 * hidden and Init shows it, so a slot that no member takes stays bare.
 */
namespace NinefoldGuild;

public sealed partial class ZidStoryEventSlot
{
    public static ZidStoryEventSlot Build()
    {
        var root = new Node("UIStoryEventSlot", 320f, 224f);
        var well = root.Image("imgWell", Look.Well, At.Fill());
        var portrait = well.Image("imgPortrait", "imgDialogPortraitBack", At.Top(12f, 144f, 144f));
        // Added before the frame and inset by 6, so that the frame lies over the picture's edges.
        var unit = portrait.Image("imgUnit", null, At.Fill(6f));
        portrait.Image("imgFrame", "imgDialogPortraitFrame", At.Fill());
        var plate = well.Image("objAbilityPos", Look.WoodCard, At.BottomRow(8f, 54f, Look.Gap)).Hidden();
        return root.Add(
            new ZidStoryEventSlot
            {
                m_imgUnit = unit,
                m_objAbilityPos = plate,
                m_txtAbilityName = plate.Label("txtAbilityName", Look.Body.Outlined, At.Fill(12f, 2f, 12f, 8f)),
            }
        );
    }
}
