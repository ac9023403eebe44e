namespace NinefoldGuild.Engine;

/// <summary>Takes the host's events, in screen pixels, and hands them to the scene at the start of the next frame.</summary>
public sealed class Input
{
    readonly Queue<Event> events = [];
    readonly HashSet<Key> pressedKeys = [];

    enum Kind
    {
        Move,
        Down,
        Up,
        FocusLost,
        Wheel,
        Key,
        Text,
        Commit,
        Composition,
        SelectAll,
    }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");

    // An input method that hands syllables over without showing them first may pass on the Escape or Return that ended
    // one frames before the syllable: such a key waits that long for it, and then counts as the player's own.
    const double HeldKeyWait = 0.3;
    (Key Key, double Since)? heldKey;

    // Such an input method hands over what it holds only when a key ends it, so a press that takes the keyboard from a
    // field sends it a Right arrow, a key that types nothing. Korean hands over its open syllable and passes the key
    // on; with nothing held, any input method passes it on; Japanese, while it holds text, keeps the key to move among
    // what it converted. A Right arrow that brings neither a commit nor itself back within the wait leaves a Return to
    // ask with, which Japanese takes to commit. What comes, frames later, goes to the field that was left, and the
    // click waits for it, at most one wait for each key.
    (TextField Field, double Since, Key Asked)? handingOver;

    // The keys sent to the input method come back as keys when it has nothing to end with them: they are no player's.
    const double OwnKeyWait = 1.0;
    readonly List<(Key Key, double SentAt)> keysSent = [];

    public Pointer Pointer { get; } = new();

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus
    {
        get => field is { IsActiveAndEnabled: true } ? field : null;
        set;
    }

    /// <summary>The field that the player has left while its input method may still hand over what it holds.</summary>
    public TextField? HandingOver => handingOver is { Field: var left } && left != Focus ? left : null;

    /// <summary>
    /// Sends a key that types nothing through the input method, as though the player pressed it, so that one that shows
    /// nothing of what it composes hands that over. Null where there is no such input method to ask.
    /// </summary>
    /// <returns>Whether the key was sent.</returns>
    public Func<Key, bool>? SendThroughInputMethod { get; set; }

    /// <summary>Whether every event so far has been handed on.</summary>
    public bool IsIdle => events.Count == 0;

    /// <summary>Whether the key went down in this frame. A focused text field keeps all but Return and Escape.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public void MovePointer(Vector2 screen) => events.Enqueue(new Event(Kind.Move, screen));

    public void PressPointer() => events.Enqueue(new Event(Kind.Down));

    public void ReleasePointer() => events.Enqueue(new Event(Kind.Up));

    public void LoseFocus() => events.Enqueue(new Event(Kind.FocusLost));

    /// <summary>Positive notches scroll up and to the right.</summary>
    public void TurnWheel(Vector2 notches) => events.Enqueue(new Event(Kind.Wheel, notches));

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>
    /// Text that an input method hands over, rather than a key's own. The Escape, Return or Backspace that made it do so
    /// may follow.
    /// </summary>
    public void Commit(string text) => events.Enqueue(new Event(Kind.Commit, Text: text));

    /// <summary>The text that an input method is still working on.</summary>
    public void Compose(string text) => events.Enqueue(new Event(Kind.Composition, Text: text));

    /// <summary>The shortcut that selects all of a field's text.</summary>
    public void SelectAll() => events.Enqueue(new Event(Kind.SelectAll));

    internal void Dispatch()
    {
        pressedKeys.Clear();
        if (heldKey is { } held && (Time.Total - held.Since > HeldKeyWait || Focus is null))
            ReleaseHeldKey();
        keysSent.RemoveAll(sent => Time.Total - sent.SentAt > OwnKeyWait);
        if (handingOver is { } left && left.Field == Focus)
            handingOver = null;
        else if (handingOver is { } unanswered && Time.Total - unanswered.Since > HeldKeyWait)
            handingOver = unanswered.Asked == Key.Right ? Ask(unanswered.Field, Key.Return) : null;
        // The button changes at most once a frame, so that the game sees every press held and every click's effect.
        while (events.TryPeek(out var next))
        {
            if (next.Kind == Kind.Up && Pointer.IsDown && (Pointer.IsTooEarlyToRelease || !HasHandedOver()))
                break;
            events.Dequeue();
            if (next.Kind is not (Kind.Commit or Kind.Move))
                ReleaseHeldKey();
            if (Apply(next))
                break;
        }
        if (Pointer.IsDown)
            Pointer.Hold();
    }

    /// <returns>Whether the button changed.</returns>
    bool Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                Pointer.Position = App.Scene.Camera.ToWorld(e.Vector);
                break;
            case Kind.Down when !Pointer.IsDown:
                var left = Focus;
                Focus = null;
                Pointer.Press();
                // A press on the field itself keeps it typing.
                if (left is { MayHoldUnseen: true } && Focus != left)
                    handingOver = Ask(left, Key.Right);
                return true;
            case Kind.Up or Kind.FocusLost when Pointer.IsDown:
                Pointer.Hold();
                Pointer.Release(cancel: e.Kind == Kind.FocusLost);
                return true;
            case Kind.Wheel:
                Pointer.Scroll(e.Vector);
                break;
            case Kind.Key when IsOwn(e.Key):
                // The input method passed the key on: whatever it held came before it.
                keysSent.RemoveAt(keysSent.FindIndex(sent => sent.Key == e.Key));
                handingOver = null;
                break;
            case Kind.Key:
                // An input method may pass on the key that ended a composition before it hands over the composition.
                if (
                    e.Key is Key.Escape or Key.Return or Key.Backspace
                    && events.TryPeek(out var next)
                    && next.Kind == Kind.Commit
                )
                    Apply(events.Dequeue());
                else if (e.Key is Key.Escape or Key.Return && Focus is { MayStillHandOver: true })
                {
                    heldKey = (e.Key, Time.Total);
                    break;
                }
                TakeKey(e.Key);
                break;
            case Kind.Text:
                Focus?.Insert(e.Text);
                break;
            case Kind.Commit:
                (HandingOver ?? Focus)?.Insert(e.Text, byInputMethod: true);
                handingOver = null;
                // The key that waited for this is the input method's, and the field takes it.
                if (heldKey is not null)
                    ReleaseHeldKey();
                break;
            case Kind.Composition:
                Focus?.Compose(e.Text);
                break;
            case Kind.SelectAll:
                Focus?.SelectAll();
                break;
        }
        return false;
    }

    /// <summary>
    /// Whether the field that the press took the keyboard from has nothing more to come. What its input method hands
    /// over is taken ahead of the release, so that the click finds the text whole.
    /// </summary>
    bool HasHandedOver()
    {
        if (HandingOver is null)
            return true;
        if (!events.Any(IsAnswer))
            return false;
        var waiting = events.ToList();
        events.Clear();
        foreach (var e in waiting)
        {
            if (IsAnswer(e))
                Apply(e);
            else
                events.Enqueue(e);
        }
        return HandingOver is null;

        bool IsAnswer(Event e) => e.Kind == Kind.Commit || (e.Kind == Kind.Key && IsOwn(e.Key));
    }

    /// <summary>Sends the key through the input method for the field left; null if it could not be sent.</summary>
    (TextField, double, Key)? Ask(TextField field, Key key)
    {
        if (SendThroughInputMethod?.Invoke(key) != true)
            return null;
        keysSent.Add((key, Time.Total));
        return (field, Time.Total, key);
    }

    /// <summary>Whether a key may be one that the game sent to the input method, come back.</summary>
    bool IsOwn(Key key) => keysSent.Exists(sent => sent.Key == key);

    void TakeKey(Key key)
    {
        if (Focus?.TakeKey(key) != true)
            pressedKeys.Add(key);
    }

    void ReleaseHeldKey()
    {
        if (heldKey is not { Key: var key })
            return;
        heldKey = null;
        TakeKey(key);
    }
}
