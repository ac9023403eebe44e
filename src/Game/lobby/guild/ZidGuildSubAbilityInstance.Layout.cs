/*
 * Builds the node tree of one badge, 84 by 84, and wires its press to TouchInfo; pictures and
 * numbers are filled in later by Init.
 */
namespace NinefoldGuild;

public sealed partial class ZidGuildSubAbilityInstance
{
    public static ZidGuildSubAbilityInstance Build()
    {
        var root = new Node("UIGuildSubAbilityInstance", 84f, 84f);
        var button = root.PictureButton("btnInfo", null, At.Fill());
        // The lock, the number and the new mark hang from the button instead of this card, so they
        // keep their strength when UpdateInfo fades the card.
        var card = button.Image("objMain", Look.Card, At.Fill());
        var badge = new ZidGuildSubAbilityInstance
        {
            m_objMain = card,
            m_imgFrame = card.Image("imgFrame", Look.Outline, At.Fill(3f)),
            m_imgIcon = card.Image("imgIcon", null, At.Fill(8f, 6f, 8f, 10f)),
            m_imgLock = button.Image("imgLock", "imgMapLock", At.BottomRight(0f, 0f, 40f, 40f)),
            m_NumInfo = button.NumBadge("numHeld", At.BottomRight(-6f, -6f, 40f, 40f)),
            m_objNew = button.NewMark("objNew", At.Top(-16f, 76f, 34f)),
        };
        button.Clicked += badge.TouchInfo;
        return root.Add(badge);
    }
}
