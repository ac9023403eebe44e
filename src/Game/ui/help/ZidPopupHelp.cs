/*
 * Opens a popup for a help topic and fills it from code. CreateHelpPopup hands Init to the popup
 * manager, and Init has CreateRows pick the topic's list. Evaluating that list builds each entry
 * and attaches it to the column, so the order in the list is the order on screen. The heights it
 * yields add up to the column's height; a topic without a case gives no rows and a height of zero.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Explains one topic in a stack of headings and illustrated rows.</summary>
public sealed partial class ZidPopupHelp : ZidObjectPopup
{
    /// <summary>
    /// The default icon, which also decides the size: a row whose icon has this name gets the
    /// 44-unit bullet, another the 64-unit picture.
    /// </summary>
    const string Bullet = "imgIcon_Help_Common";

    /// <summary>
    /// Its width must be set before rows are built, as each row copies it; its height is written
    /// last, from their sum.
    /// </summary>
    public required Node m_objInstancePos;

    /// <summary>
    /// The topic travels in the callback because Build takes no arguments.
    /// </summary>
    public static ZidPopupHelp CreateHelpPopup(HelpType type) =>
        Popups.OpenPopup<ZidPopupHelp>(PopupType.Help, popup => popup.Init(type));

    /// <summary>The window, and the close button on its corner, follow the height of the rows.</summary>
    void Init(HelpType type) => m_objInstancePos.Height = CreateRows(type).Sum();

    /// <returns>The height of each row.</returns>
    float[] CreateRows(HelpType type) =>
        type switch
        {
            HelpType.SelectMapSpecialIcon => [Line(1), Row(1, "imgMapSpecial_QuestSuccess"), Row(2), Row(3)],
            HelpType.ComposeItem => [Line(2), Row(11), Row(12), CreateHelpSpaceInstance()],
            HelpType.SellItem => [Line(3), Row(21)],
            HelpType.Item =>
            [
                Line(4),
                Row(31, "imgIcon_PuzzleLevel_All"),
                Row(32, "imgIcon_Food_c"),
                CreateHelpSpaceInstance(),
                Line(5),
                Row(33, "imgIcon_Help_ActionItem"),
                Row(34, "imgIcon_Help_SupportItem"),
                Row(35, "imgIcon_Help_CommonItem"),
                Row(36, "imgIcon_Help_ActiveStart"),
            ],
            HelpType.ReadyItem => [Line(6), Row(41), Row(42), Row(43), Row(44)],
            HelpType.GachaItemList =>
            [
                Line(7),
                Row(51),
                CreateHelpSpaceInstance(),
                Line(8),
                Row(52, value1: GACHA_ITEM_NUM_FOR_LEVEL_UP),
            ],
            HelpType.BuildFacility => [Line(9), Row(51), CreateHelpSpaceInstance(), Line(10), Row(62), Row(63)],
            HelpType.Puzzle => [Line(11), Row(71), Row(72)],
            HelpType.UpgradeBag =>
            [
                Line(12),
                Row(81),
                Row(82),
                Row(83, value1: MAX_BAG_LEVEL),
                Row(84, "imgIcon_BagPoint"),
            ],
            HelpType.AutoQuest =>
            [
                Line(13),
                Row(91),
                Row(92),
                Row(93),
                CreateHelpSpaceInstance(),
                Line(14),
                Row(94, value1: STOP_AUTO_QUEST_REWARD_TIME_RATE, value2: STOP_AUTO_QUEST_REWARD_RATE),
                Row(95, value1: STOP_AUTO_QUEST_REWARD_TIME_RATE),
            ],
            HelpType.ComposeBag => [Line(15), Row(101), Row(102)],
            _ => [],
        };

    /// <summary>
    /// Attaches a heading as a side effect of giving its height; Line(4) shows the text "hl_4".
    /// </summary>
    float Line(int textNumber) => CreateHelpLineInstance($"hl_{textNumber}");

    /// <summary>
    /// Row(83, value1: MAX_BAG_LEVEL) looks up "hd_83" with that constant as its first value and
    /// "0" as its second.
    /// </summary>
    float Row(int textNumber, string icon = Bullet, int value1 = 0, int value2 = 0) =>
        CreateHelpInstance(icon, $"hd_{textNumber}", value1, value2);

    float CreateHelpLineInstance(string textId)
    {
        var line = m_objInstancePos.Attach(ZidHelpInstance.BuildLine(m_objInstancePos.Width));
        line.InitForLine(Texts.GetText(textId));
        // Still the 68 from BuildLine, since InitForLine does not measure the text.
        return line.Node.Height;
    }

    float CreateHelpInstance(string icon, string textId, int value1, int value2) =>
        CreateHelpInstanceOrigin(icon, Texts.GetText(textId, $"{value1}", $"{value2}"));

    float CreateHelpInstanceOrigin(string icon, string text)
    {
        var row = m_objInstancePos.Attach(ZidHelpInstance.BuildRow(m_objInstancePos.Width, isBullet: icon == Bullet));
        row.Init(icon, text);
        // Read after Init, which may have raised it: a text 90 high gives 90 + 20 = 110, while one
        // 50 high keeps the minimum of 80.
        return row.Node.Height;
    }

    /// <summary>
    /// An empty node 16 units high. Its height has to be in the sum too, or the column would be
    /// shorter than its contents.
    /// </summary>
    float CreateHelpSpaceInstance() => m_objInstancePos.Group("objSpace", At.Center(0f, Look.Gap)).Height;
}
