/*
 * Builds one buff icon from a square root and a button that fills it, inset by 2, and holds the
 * pictures, the turns left and the number; a click on the button calls TouchAbility.
 */
namespace NinefoldGuild;

public sealed partial class ZidActiveAbilityInfoBuff
{
    /// <summary>
    /// Also the height of a row of icons: two rows make the buff row 136 high.
    /// </summary>
    public const float Size = 68f;

    public static ZidActiveAbilityInfoBuff Build()
    {
        var root = new Node("UIActiveAbilityInfoBuff", Size, Size);
        var button = root.PictureButton("btnAbility", null, At.Fill(2f));
        var icon = new ZidActiveAbilityInfoBuff
        {
            m_objBase = button,
            m_btnAbility = button,
            m_imgBG = button.Image("imgBG", null, At.Fill()),
            m_imgAbilityIcon = button.Image("imgAbilityIcon", null, At.Fill(9f)),
            m_RemainTimeInfo = AddRemainTime(button, At.TopLeft(-3f, -5f, 28f, 28f)),
            m_NumInfo = button.Widget("UINumInfo", ZidNumInfo.Build(), At.BottomRight(-8f, -10f, 40f, 40f)),
        };
        icon.m_NumInfo.Node.Scale = new Vector2(0.84f);
        button.Clicked += icon.TouchAbility;
        return root.Add(icon);
    }
}
