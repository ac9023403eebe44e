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

    // An input method that commits on a key often passes that key on as well: Korean commits its last syllable and then
    // hands on the Escape or Return that ended it. That key belongs to the text, whether it comes just before the
    // commit or after it, and on a busy computer the two are often frames apart.
    const double EndingKeyWait = 0.3;
    double inputMethodDoneAt = double.NegativeInfinity;
    double endingKeyTakenAt = double.NegativeInfinity;
    bool isEndingKeyDue;

    // An input method that empties what it shows hands on the Backspace that emptied it. One that shows nothing commits
    // on Return or a space and may keep that key, so a Backspace after its commit is the player's own.
    bool mayEndWithBackspace;

    // Whether its input method hands syllables over without showing them as they are composed: unknown until it has
    // handed something over. Then the key that ends one may come before the syllable, and Input holds it back a moment.
    bool? composesUnseen;

    // How far the text is scrolled to the left, so that the caret stays in the box.
    float scroll;
    float? restingX;

    /// <summary>Raised when the player edits the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Return.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text, aligned left, on one line that does not shrink. The field's box clips it.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the label's node.</summary>
    public required Node Caret { get; init; }

    /// <summary>Marks the text while it is selected. A sibling of the label's node, drawn before it.</summary>
    public required Node Selection { get; init; }

    /// <summary>Underlines what the input method is still working on. A child of the label's node.</summary>
    public required Node CompositionMark { get; init; }

    /// <summary>The tint of what the input method is still working on.</summary>
    public Color CompositionColor { get; init; } = Color.Black;

    /// <summary>The tint of the part of a composition that will not fit into <see cref="MaxLength"/>.</summary>
    public Color OverLengthColor { get; init; } = Color.Black;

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

    /// <summary>
    /// Whether the input method may hold text that nothing has shown, which it hands over on leaving: one that has shown
    /// nothing yet may be such.
    /// </summary>
    internal bool MayHoldUnseen => composesUnseen != false && composition == "";

    /// <summary>Whether an input method that shows nothing may still hand over a syllable that it holds.</summary>
    internal bool MayStillHandOver =>
        composesUnseen == true
        && composition == ""
        && !(isEndingKeyDue && Time.Total - inputMethodDoneAt <= EndingKeyWait);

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

    /// <param name="byInputMethod">Whether an input method hands the text over, as it ends what it composed.</param>
    internal void Insert(string text, bool byInputMethod = false)
    {
        bool isUnseen = byInputMethod && composition == "";
        if (isUnseen)
            composesUnseen = true;
        if (isAllSelected && text != "")
            (before, after, isAllSelected) = ("", "", false);
        string typed = before;
        foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (Length(typed + rune + after) > MaxLength)
                break;
            typed += rune;
        }
        EndComposition();
        if (byInputMethod)
            AwaitEndingKey(mayBeBackspace: !isUnseen);
        Edit(typed, after);
    }

    internal void Compose(string text)
    {
        if (text != "")
            composesUnseen = false;
        if (isAllSelected && text != "")
            (before, after, isAllSelected) = ("", "", false);
        if (text == "")
            EndComposition();
        composition = text;
        Show();
    }

    /// <returns>Whether the key is kept from the rest of the game.</returns>
    internal bool TakeKey(Key key)
    {
        bool isEnding = key is Key.Escape or Key.Return or Key.Backspace;
        if (composition != "")
        {
            if (isEnding)
                endingKeyTakenAt = Time.Total;
            return true;
        }
        bool isDue = isEndingKeyDue && Time.Total - inputMethodDoneAt <= EndingKeyWait;
        isEndingKeyDue = false;
        if (isDue && isEnding && (key != Key.Backspace || mayEndWithBackspace))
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

    static int Length(string text) => new StringInfo(text).LengthInTextElements;

    void EndComposition()
    {
        if (composition == "")
            return;
        composition = "";
        AwaitEndingKey(mayBeBackspace: true);
    }

    /// <summary>One key ends a composition: unless it came already, the next is still the input method's.</summary>
    void AwaitEndingKey(bool mayBeBackspace)
    {
        isEndingKeyDue = Time.Total - endingKeyTakenAt > EndingKeyWait;
        mayEndWithBackspace = mayBeBackspace;
        inputMethodDoneAt = Time.Total;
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
        // What would not fit is shown while it is being composed, in another tint, rather than lost unseen.
        var (fits, over) = Split(composition, Math.Max(0, MaxLength - Length(before + after)));
        Label.Text =
            RichText.Escape(before)
            + Tinted(fits, CompositionColor)
            + Tinted(over, OverLengthColor)
            + RichText.Escape(after);
        Placeholder.Enabled = Label.Text == "";

        float start = Label.WidthOf(RichText.Escape(before));
        float caret = Label.WidthOf(RichText.Escape(before + composition));
        float width = Label.WidthOf(RichText.Escape(before + composition + after));
        ScrollTo(caret, width);

        var left = Label.Node.Rect.Min.X;
        Caret.X = left + caret;
        CompositionMark.IsActive = composition != "";
        CompositionMark.Width = caret - start;
        CompositionMark.X = left + start + CompositionMark.Width * CompositionMark.Pivot.X;
        Selection.Width = width;
        Selection.X = Label.Node.X + left + width * Selection.Pivot.X;
    }

    /// <summary>Keeps the caret inside the box, and the text against its left edge while it fits.</summary>
    void ScrollTo(float caret, float width)
    {
        float room = Label.Node.Width;
        if (room <= 0f)
            return;
        float margin = Math.Min(Label.FontSize, room / 4f);
        scroll = Math.Clamp(scroll, caret + margin - room, caret - margin);
        scroll = Math.Clamp(scroll, 0f, Math.Max(0f, width + margin - room));
        restingX ??= Label.Node.X;
        Label.Node.X = restingX.Value - scroll;
    }

    static (string Fits, string Over) Split(string text, int count)
    {
        int cut = StringInfo.ParseCombiningCharacters(text).Skip(count).FirstOrDefault(text.Length);
        return (text[..cut], text[cut..]);
    }

    static string Tinted(string text, Color color) => text == "" ? "" : RichText.Colored(RichText.Escape(text), color);
}
