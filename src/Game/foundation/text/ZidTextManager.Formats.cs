using System.Globalization;

namespace NinefoldGuild;

public sealed partial class ZidTextManager
{
    public static string GetTextNum(int value, bool useMark = false, bool useColor = false, string suffix = "") =>
        GetTextNum(
            Grouped(value, useMark && value >= 0),
            value >= 0 ? VariableType.Increase : VariableType.Decrease,
            useColor,
            suffix
        );

    /// <summary>For amounts of which less is better, such as costs.</summary>
    public static string GetTextInverseNum(
        int value,
        bool useMark = false,
        bool useColor = false,
        string suffix = ""
    ) =>
        GetTextNum(
            Grouped(value, useMark && value > 0),
            value < 0 ? VariableType.Increase : VariableType.Decrease,
            useColor,
            suffix
        );

    public static string GetTextNum(float value, bool useMark = false, bool useColor = false, string suffix = "")
    {
        // The format's last section keeps a value that rounds to nothing from reading "-0".
        string digits = value.ToString("0.#;-0.#;0", CultureInfo.InvariantCulture);
        var direction = value switch
        {
            > 0f => VariableType.Increase,
            < 0f => VariableType.Decrease,
            _ => VariableType.None,
        };
        return GetTextNum(useMark && value > 0f ? "+" + digits : digits, direction, useColor, suffix);
    }

    public static string GetTextNum(string number, VariableType direction, bool useColor = true, string suffix = "") =>
        direction switch
        {
            VariableType.Increase when useColor => GetTextColorOrigin(number + suffix, ColorType.IncreaseValue),
            VariableType.Decrease when useColor => GetTextColorOrigin(number + suffix, ColorType.DecreaseValue),
            _ => number + suffix,
        };

    public static string GetTextNumColor(int value, ColorType color, bool useMark = false, string suffix = "") =>
        GetTextColorOrigin(GetTextNum(value, useMark, useColor: false, suffix), color);

    static string Grouped(int value, bool plus) =>
        (plus ? "+" : "") + value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>
    /// How far a count has come, as "3/ 5": every count with a goal or a limit reads this one way. The space does not
    /// break, so that a narrow box never parts the goal from the count.
    /// </summary>
    public static string GetTextFraction(string now, string max) => $"{now}/\u00A0{max}";

    public static string GetTextFraction(int now, int max) => GetTextFraction($"{now}", $"{max}");

    /// <summary>A count to reach; the unlimited count, as the survival's endless road, reads as such.</summary>
    public static string GetTextTarget(int target) => target >= INFINITE_NUM ? "∞" : $"{target}";

    public string GetTextTime(int seconds, string completeDesc = "") =>
        seconds switch
        {
            <= 0 => completeDesc,
            < 60 => GetText("ui_time_s", $"{seconds}"),
            < 3600 => GetText("ui_time_m", $"{seconds / 60}", $"{seconds % 60}"),
            _ => GetText("ui_time_h", $"{seconds / 3600}", $"{seconds / 60 % 60}", $"{seconds % 60}"),
        };

    /// <summary>A floor of the tower, as "12F".</summary>
    public string GetTextFloor(int floor) => GetText("ui_floor", GetTextNum(floor));

    public string GetTextValue(int value, string nameTextId) =>
        GetTextColorOrigin(
            GetText(nameTextId, GetTextNum(value, useMark: true)),
            value > 0 ? ColorType.IncreaseValue : ColorType.DecreaseValue
        );

    public static string GetTextColorOrigin(string text, Color color)
    {
        static int Byte(float channel) => ZidUtil.MinMax((int)(channel * 255f), 0, 255);
        return $"<color=#{Byte(color.R):x2}{Byte(color.G):x2}{Byte(color.B):x2}{Byte(color.A):x2}>{text}</color>";
    }

    public static string GetTextColorOrigin(string text, ColorType color) =>
        GetTextColorOrigin(text, ZidUtil.GetColorByType(color));

    public static string GetTextColorOrigin(string text, ItemGradeType grade) =>
        GetTextColorOrigin(text, grade == ItemGradeType.Rare ? ColorType.Rare : ColorType.White);

    public string GetTextColor(string textId, ColorType color) => GetTextColorOrigin(GetText(textId), color);

    public string GetTextColor(string textId, Color color) => GetTextColorOrigin(GetText(textId), color);
}
