using System.Globalization;
using System.Text;

namespace NinefoldGuild.Engine;

/// <summary>One line of text that the player types, with a caret and input-method support.</summary>
public sealed class TextField : Component, IPressHandler
{
    const double BlinkPeriod = 1.0;

    string before = "";
    string after = "";
    string composition = "";

    // Only the whole text can be selected, so that typing replaces a name that the game proposed.
    bool isAllSelected;

    /// <summary>Raised when the player edits the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Return.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text, aligned left.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the label's node.</summary>
    public required Node Caret { get; init; }

    /// <summary>Marks the text while it is selected. A sibling of the label's node, drawn before it.</summary>
    public required Node Selection { get; init; }

    /// <summary>In characters as the player counts them.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => before + after;
        set
        {
            (before, after, composition, isAllSelected) = (value, "", "", false);
            Show();
        }
    }

    public bool HasFocus => App.Input.Focus == this;

    public void Focus() => App.Input.Focus = this;

    /// <summary>Until the caret moves, what is typed next replaces the whole text.</summary>
    public void SelectAll()
    {
        isAllSelected = Text != "";
        Show();
    }

    void IPressHandler.OnPress(Pointer pointer) => Focus();

    void IPressHandler.OnHold(Pointer pointer) { }

    void IPressHandler.OnRelease(Pointer pointer) { }

    internal void Insert(string text)
    {
        if (isAllSelected && text != "")
            (before, after, isAllSelected) = ("", "", false);
        string typed = before;
        foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (new StringInfo(typed + rune + after).LengthInTextElements > MaxLength)
                break;
            typed += rune;
        }
        composition = "";
        Edit(typed, after);
    }

    internal void Compose(string text)
    {
        if (isAllSelected && text != "")
            (before, after, isAllSelected) = ("", "", false);
        composition = text;
        Show();
    }

    /// <returns>Whether the key is kept from the rest of the game.</returns>
    internal bool TakeKey(Key key)
    {
        if (composition != "")
            return true;
        if (key == Key.Return)
            Submitted?.Invoke();
        if (key is Key.Return or Key.Escape)
            return false;

        // A letter's key comes before its text, and leaves the selection for the text to replace.
        if (isAllSelected && key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Home or Key.End)
        {
            isAllSelected = false;
            var (start, end) = key switch
            {
                Key.Backspace or Key.Delete => ("", ""),
                Key.Left or Key.Home => ("", Text),
                _ => (Text, ""),
            };
            Edit(start, end);
            return true;
        }

        int back = StringInfo.ParseCombiningCharacters(before).LastOrDefault();
        int ahead = StringInfo.GetNextTextElementLength(after);
        var (newBefore, newAfter) = key switch
        {
            Key.Backspace => (before[..back], after),
            Key.Delete => (before, after[ahead..]),
            Key.Left => (before[..back], before[back..] + after),
            Key.Right => (before + after[..ahead], after[ahead..]),
            Key.Home => ("", Text),
            Key.End => (Text, ""),
            _ => (before, after),
        };
        Edit(newBefore, newAfter);
        return true;
    }

    protected internal override void OnUpdate()
    {
        // Korean keeps its last syllable open until the next key, and the player takes it for typed.
        if (!HasFocus && composition != "")
            Insert(composition);
        Caret.IsActive = HasFocus && Time.Total % BlinkPeriod < BlinkPeriod * 0.6;
        Selection.IsActive = HasFocus && isAllSelected;
    }

    void Edit(string newBefore, string newAfter)
    {
        string old = Text;
        (before, after) = (newBefore, newAfter);
        Show();
        if (Text != old)
            Changed?.Invoke(Text);
    }

    void Show()
    {
        Label.Text = RichText.Escape(before + composition + after);
        Placeholder.Enabled = Label.Text == "";
        Caret.X = Label.Node.Rect.Min.X + Label.WidthOf(RichText.Escape(before + composition));
        float width = Label.WidthOf(Label.Text);
        Selection.Width = width;
        Selection.X = Label.Node.X + Label.Node.Rect.Min.X + width * Selection.Pivot.X;
    }
}
