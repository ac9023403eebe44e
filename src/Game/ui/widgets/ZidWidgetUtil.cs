/*
 * Turns game values into the look of buttons, grade marks and trust displays, and keeps no state
 * of its own. The trust overloads build on each other: the one that takes a unit ID looks up the
 * hero's wins and the wins a contract needs, and the one for text reduces such a pair to a trust
 * type before choosing the words.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What the screens share to show a button's state, an item's grade and a hero's trust.</summary>
public static class ZidWidgetUtil
{
    public static void SetEnableButton(bool enable, Button button, Label text)
    {
        button.Interactable = enable;
        text.Color = ZidUtil.GetColorByType(enable ? ColorType.White : ColorType.Gray);
    }

    /// <summary>Shows the mark of a rare item, and makes it invisible for a normal one.</summary>
    public static void SetItemGradeImage(int itemId, Image image)
    {
        if (Items.GetItemData(itemId) is not { } item)
            return;
        Images.SetImage(image, item.m_bActiveStart ? "imgItemInfo_GradeCircle" : "imgItemInfo_Grade");
        // A normal item's mark is made transparent rather than inactive, so a later call for a
        // rare item shows it again by colour alone.
        image.Color = item.m_eItemGradeType == ItemGradeType.Rare ? Look.Violet : Color.White with { A = 0f };
    }

    public static void SetTrustImage(Image image, int unitId, bool useTint)
    {
        // Needs both the player's record and the table's row; if either is missing, the image
        // keeps its former look.
        if (User.GetHaveUnitData(unitId, true) is { } owned && Tables.GetUnitData(unitId, true) is { } unit)
            SetTrustImage(image, owned.m_iWinNum, unit.m_iWinNumForContract, useTint);
    }

    public static void SetTrustImage(Image image, int wins, int winsForContract, bool useTint)
    {
        var trust = ZidCalculateUtil.GetTrustType(wins, winsForContract);
        Images.SetImage(image, trust == TrustType.None ? ZidImageManager.Invisible : $"imgIcon_Trust_{trust}");
        // Without the tint the image keeps whatever colour it had.
        if (!useTint)
            return;
        // The cast avoids whole-number division: 3 wins of 4 give 0.75. More wins than needed stop
        // at 1, and a requirement of 0 gives 0 instead of dividing by it.
        float share = winsForContract > 0 ? Math.Clamp((float)wins / winsForContract, 0f, 1f) : 0f;
        image.Color = Color.Lerp(
            ZidUtil.GetColorByType(ColorType.Yellow),
            ZidUtil.GetColorByType(ColorType.IncreaseValue),
            share
        );
    }

    public static void SetTrustDesc(Label text, int wins, int winsForContract) =>
        SetTrustDesc(text, ZidCalculateUtil.GetTrustType(wins, winsForContract));

    /// <summary>
    /// The lowest text also serves a trust type that is not listed, including None.
    /// </summary>
    public static void SetTrustDesc(Label text, TrustType trust) =>
        Texts.SetText(
            text,
            trust switch
            {
                TrustType.Middle => "co_222",
                TrustType.High => "co_223",
                TrustType.Max => "co_224",
                _ => "co_221",
            }
        );
}
