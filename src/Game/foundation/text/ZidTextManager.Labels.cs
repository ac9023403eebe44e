namespace NinefoldGuild;

public sealed partial class ZidTextManager
{
    /// <summary>The one writer of labels: it sets the language's font along with the text.</summary>
    public static void SetTextOrigin(Label? label, string text)
    {
        if (label is not null)
            (label.Font, label.Text) = (Made(GetInstance()).GetFont(), text.InPalette());
    }

    /// <summary>Lays out ahead a text that a label which keeps its texts will show, as <see cref="SetText(Label?, string, string?, string?, string?)"/> writes it.</summary>
    public void ExpectText(Label label, string textId) => ExpectTextOrigin(label, GetText(textId));

    /// <summary>Lays out ahead a text that a label which keeps its texts will show, as <see cref="SetTextOrigin(Label?, string)"/> writes it.</summary>
    public static void ExpectTextOrigin(Label label, string text) =>
        label.Expect(text.InPalette(), Made(GetInstance()).GetFont());

    public static void SetTextOrigin(Node? node, string text) => SetTextOrigin(node?.Get<Label>(), text);

    public void SetText(Label? label, string textId, string? value1 = "", string? value2 = "", string? value3 = "") =>
        SetTextOrigin(label, GetText(textId, value1, value2, value3));

    public void SetText(Node? node, string textId, string? value1 = "", string? value2 = "", string? value3 = "") =>
        SetText(node?.Get<Label>(), textId, value1, value2, value3);

    public static void SetTextColorOrigin(Label? label, string text, ColorType color) =>
        SetTextOrigin(label, GetTextColorOrigin(text, color));

    public static void SetTextColorOrigin(Label? label, string text, Color color) =>
        SetTextOrigin(label, GetTextColorOrigin(text, color));

    public void SetTextColor(Label? label, string textId, ColorType color) =>
        SetTextOrigin(label, GetTextColor(textId, color));

    public void SetTextColor(Label? label, string textId, Color color) =>
        SetTextOrigin(label, GetTextColor(textId, color));

    public void SetTextColor(Label? label, string textId, ItemGradeType grade) =>
        SetTextOrigin(label, GetTextColorOrigin(GetText(textId), grade));

    public static void SetTextNum(
        Label? label,
        int value,
        bool useMark = false,
        bool useColor = false,
        string suffix = ""
    ) => SetTextOrigin(label, GetTextNum(value, useMark, useColor, suffix));

    public static void SetTextNum(
        Label? label,
        float value,
        bool useMark = false,
        bool useColor = false,
        string suffix = ""
    ) => SetTextOrigin(label, GetTextNum(value, useMark, useColor, suffix));

    public void SetTextTime(Label? label, int seconds, string completeDesc = "") =>
        SetTextOrigin(label, GetTextTime(seconds, completeDesc));
}
