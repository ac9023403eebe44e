/*
 * Offers one kind of quest as a button with icon and name in the quest popup. Build connects the
 * click, and CreateAutoQuestTypeInstance sets the kind through Init, without which the button
 * would stand for the enum's default value. The button keeps no chosen state: UpdateInfo compares
 * its kind with the user's AutoQuestProgressData, which the popup changes after a click.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The button of one kind of automatic quest.</summary>
public sealed class ZidAutoQuestTypeInstance : Component
{
    public required Image m_imgIcon;
    public required Label m_txtName;
    public required Button m_btnSelect;
    public AutoQuestType m_eAutoQuestType;

    public static ZidAutoQuestTypeInstance Build()
    {
        var root = new Node("UIAutoQuestTypeInstance", 186f, 196f);
        var card = root.PictureButton("btnSelect", null, At.Fill());
        // On a card 196 high the icon ends at 20 + 104 = 124 and the name begins at 196 - 14 - 56
        // = 126, so they don't overlap.
        var button = new ZidAutoQuestTypeInstance
        {
            m_btnSelect = card,
            m_imgIcon = card.Image("imgIcon", null, At.Top(20f, 104f, 104f)),
            m_txtName = card.Label("txtName", Look.Small, At.BottomRow(14f, 56f, 8f)),
        };
        card.Clicked += button.TouchSelect;
        return root.Add(button);
    }

    public static ZidAutoQuestTypeInstance CreateAutoQuestTypeInstance(Node parent, AutoQuestType kind)
    {
        var button = Prefabs.Create<ZidAutoQuestTypeInstance>(parent);
        button.Init(kind);
        return button;
    }

    void Init(AutoQuestType kind)
    {
        m_eAutoQuestType = kind;
        Images.SetImage(m_imgIcon, ZidUtil.GetAutoQuestTypeIcon(kind));
        // The enum's number is part of the text id, so a kind with value 2 reads "aq_2".
        // Renumbering the enum would change the names shown.
        Texts.SetText(m_txtName, $"aq_{(int)kind}");
        UpdateInfo();
    }

    public void UpdateInfo() =>
        ZidPopupAutoQuest.ShowOption(
            m_btnSelect,
            "btnAutoQuestType",
            User.GetAutoQuestProgressData().m_eAutoQuestType == m_eAutoQuestType
        );

    public void TouchSelect()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Popups.GetPopup<ZidPopupAutoQuest>()?.SelectAutoQuestType(m_eAutoQuestType);
    }
}
