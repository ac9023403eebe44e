/*
 * Offers one quest length as a button in the quest popup. CreateAutoQuestTimeInstance makes the
 * button and gives it its length through Init, while the choice itself stays in the user's
 * AutoQuestProgressData. A click goes to the popup, which stores the new length and calls
 * UpdateInfo on its buttons, so the one chosen before is redrawn as well.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The button of one length of automatic quest.</summary>
public sealed class ZidAutoQuestTimeInstance : Component
{
    public required Label m_txtDesc;
    public required Button m_btnSelect;
    public AutoQuestTimeType m_eAutoQuestTimeType;

    public static ZidAutoQuestTimeInstance Build()
    {
        var root = new Node("UIAutoQuestTimeInstance", 186f, 88f);
        var card = root.PictureButton("btnSelect", null, At.Fill());
        card.Image("imgIcon", "imgIcon_Time", At.Left(12f, 44f, 44f, 3f));
        // The label starts at 56, right where the icon ends: 12 + 44.
        var button = new ZidAutoQuestTimeInstance
        {
            m_btnSelect = card,
            m_txtDesc = card.Label("txtDesc", Look.Body, At.Fill(56f, 4f, 10f, 10f)),
        };
        card.Clicked += button.TouchSelect;
        return root.Add(button);
    }

    public static ZidAutoQuestTimeInstance CreateAutoQuestTimeInstance(Node parent, AutoQuestTimeType length)
    {
        var button = Prefabs.Create<ZidAutoQuestTimeInstance>(parent);
        button.Init(length);
        return button;
    }

    void Init(AutoQuestTimeType length)
    {
        // Must be set before UpdateInfo, which compares it with the chosen length.
        m_eAutoQuestTimeType = length;
        Texts.SetText(m_txtDesc, $"aqt_{(int)length}");
        UpdateInfo();
    }

    public void UpdateInfo() =>
        ZidPopupAutoQuest.ShowOption(
            m_btnSelect,
            "btnAutoQuestTime",
            User.GetAutoQuestProgressData().m_eAutoQuestTimeType == m_eAutoQuestTimeType
        );

    public void TouchSelect()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Without an open quest popup the click makes its sound and changes nothing.
        Popups.GetPopup<ZidPopupAutoQuest>()?.SelectAutoQuestTimeType(m_eAutoQuestTimeType);
    }
}
