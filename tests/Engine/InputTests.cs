/*
 * Drives a headless game with pointer, wheel, keyboard and input method events and checks what
 * reaches buttons, drop targets, scroll lists and text fields. A test builds its nodes under the
 * shared screen group, sends input through the game helpers or straight into App.Input, steps
 * frames, and then compares log, the field's text or the pressed state. Callbacks append to log as
 * they run, so comparing it checks order as well as content. After a direct App.Input call the
 * tests step the game before they look at its effect on the scene.
 */
namespace NinefoldGuild.Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Centre of the 720 by 1500 screen group, where At.Center places nodes that have no offset.
    /// </summary>
    static readonly Vector2 middle = new(360f, 750f);

    /// <summary>
    /// Field initialisers run in textual order, so the game exists before screen reads App.Scene.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.WithScene(_ => { });
    readonly Node screen = App.Scene.Root.Group("screen", At.Center(720f, 1500f, middle.X, middle.Y));
    readonly List<string> log = [];

    /// <summary>
    /// Records pointer callbacks under its node's name, so that several targets can share one log.
    /// Holds are counted apart, because their number depends on how many frames a press lasts and
    /// would make the expected log depend on it too.
    /// </summary>
    sealed class Target(List<string> log) : Component, IPressHandler, IDropTarget
    {
        public int Holds { get; private set; }

        public void OnPress(Pointer pointer) => log.Add($"press {Node.Name}");

        public void OnHold(Pointer pointer) => Holds++;

        public void OnRelease(Pointer pointer) => log.Add($"release {Node.Name}");

        public void OnPointerEnter() => log.Add($"enter {Node.Name}");

        public void OnPointerExit() => log.Add($"exit {Node.Name}");
    }

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so log starts
    /// empty while the static App is handed on from game to game.
    /// </summary>
    public void Dispose() => game.Dispose();

    /// <summary>
    /// The buttons overlap at the middle, and destroying each winner uncovers the next. Layer.Top
    /// wins with order -1 against order 500, order 500 wins against the default, and late wins
    /// against early as the later sibling. The cover panel then takes the last click, so "early" is
    /// missing from the log.
    /// </summary>
    [Fact]
    public void TheTopmostByLayerThenOrderThenHierarchyTakesTheClick()
    {
        var top = AddButton("top").Sorted(-1, Layer.Top);
        var high = AddButton("high").Sorted(500);
        AddButton("early");
        var late = AddButton("late");
        // A fully transparent button still takes clicks.
        late.Node.Alpha = 0f;
        foreach (var button in new[] { top, high, late })
        {
            game.Click(middle);
            button.Destroy();
        }
        screen.Panel("cover", Look.Card, At.Fill());
        game.Click(middle);
        Assert.Equal(["top", "high", "late"], log);
    }

    [Fact]
    public void NoClickComesOfLeavingTheButtonLosingFocusOrPressingBesideTheColumn()
    {
        // At 3000 wide the button spans x from -1140 to 1860, so the click at x = -100 lies on its
        // rectangle but outside the 720 wide column. The drag of 300 leaves its height of 200,
        // which reaches 100 to either side of the middle.
        AddButton("button").Node.Size = new Vector2(3000f, 200f);
        game.Resize(2000, 1000);
        game.Click(new Vector2(-100f, 750f));
        game.Drag(middle, middle + new Vector2(0f, 300f));
        game.MoveTo(middle);
        App.Input.PressPointer();
        App.Input.LoseFocus();
        game.Step(3);
        Assert.Empty(log);
        Assert.False(App.Input.Pointer.IsDown);
    }

    /// <summary>
    /// The item is a drop target too, so the press enters it before the drag leaves it. The release
    /// goes to the item that was pressed, not to what lies under the pointer, and comes before the
    /// deck and slot are exited, so a drop can still see where it landed. The deck is entered and
    /// exited before the slot nested in it.
    /// </summary>
    [Fact]
    public void AQuickDragIsHeldLongEnoughAndDropsBeforeItExits()
    {
        var item = screen.Group("item", At.Center(100f, 100f)).Add(new Target(log));
        var deck = screen.Group("deck", At.Center(300f, 300f, y: 400f)).Add(new Target(log));
        deck.Group("slot", At.Center(100f, 100f)).Add(new Target(log));
        game.Drag(item, deck);
        // Holds come once a frame, so their count times the frame time is how long the item was
        // held.
        Assert.True(item.Holds * HeadlessGame.FrameTime > 0.22f);
        Assert.Equal(
            [
                "press item",
                "enter item",
                "exit item",
                "enter deck",
                "enter slot",
                "release item",
                "exit deck",
                "exit slot",
            ],
            log
        );
    }

    /// <summary>
    /// The pointer stays still and pressed: the popup alone takes the slot away from under it, and
    /// the next frame must notice. No release is logged because the pointer is never let go.
    /// </summary>
    [Fact]
    public void ACoveredDropTargetIsLeft()
    {
        screen.Group("slot", At.Center(100f, 100f)).Add(new Target(log));
        game.MoveTo(middle);
        App.Input.PressPointer();
        game.Step();
        screen.Panel("popup", Look.Card, At.Fill());
        game.Step();
        Assert.Equal(["press slot", "enter slot", "exit slot"], log);
    }

    [Fact]
    public void AListScrollsWithinBoundsAndItsDragIsNoClick()
    {
        var view = screen.ScrollList("list", At.Center(300f, 300f), spacing: 0f);
        var rows = Enumerable.Range(0, 10).Select(i => view.Content.Attach(AddButton($"row {i}"))).ToList();
        game.Step(2);
        // Rows are 200 high without spacing, so row 2 starts 400 down a view of 300 and cannot be
        // reached.
        Assert.Null(game.Reach(rows[2]));
        game.Drag(middle, middle + new Vector2(0f, 30f));
        Assert.Empty(log);

        // A turn far beyond the list's length must stop at its end, where the last row's edge
        // meets the view's.
        App.Input.TurnWheel(new Vector2(0f, -100f));
        game.Step();
        Assert.Equal(view.Node.WorldRect.Min.Y, rows[9].Node.WorldRect.Min.Y, 0.1f);
        // The content is 2000 long and the view 300, so at the end row 0 lies 1500 out of view.
        // The click by node has to reach it all the same.
        game.Click(rows[0]);
        Assert.Equal(["row 0"], log);
    }

    /// <summary>
    /// The limit counts whole characters: 漢, 😀, a and b fill it, although the emoji takes two
    /// UTF-16 units. The line break and the c are dropped, and the typed text takes the place of
    /// the composition. Two Lefts put the caret behind the emoji, which one Backspace removes
    /// entirely, leaving 漢ab.
    /// </summary>
    [Fact]
    public void AFocusedFieldEditsWholeCharactersAndKeepsTheKeyboard()
    {
        var field = screen.TextField("field", At.Center(400f, 80f), maxLength: 4);
        game.Click(field);
        App.Input.Compose("かん");
        game.Type("漢😀\nabc");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.K })
            game.PressKey(key);
        Assert.Equal("漢ab", field.Text);
        // A focused field keeps K from the game but lets Escape through.
        Assert.False(App.Input.WasPressed(Key.K));
        game.PressKey(Key.Escape);
        Assert.True(App.Input.WasPressed(Key.Escape));
    }

    /// <summary>
    /// M and LeftShift leave the selection for the typed text to replace, while Backspace and
    /// Delete remove it themselves. Home and Right drop it and put the caret at the start or the
    /// end, where one more letter brings the 11 characters of Guildmaster to the limit of 12.
    /// </summary>
    [Theory]
    [InlineData(Key.M, "Mira", "Mira")]
    [InlineData(Key.Backspace, "", "")]
    [InlineData(Key.Delete, "Mi", "Mi")]
    [InlineData(Key.Home, "A", "AGuildmaster")]
    [InlineData(Key.Right, "s", "Guildmasters")]
    [InlineData(Key.LeftShift, "Mi", "Mi")]
    public void SelectingAllLetsTheNextEditReplaceTheText(Key key, string typed, string expected)
    {
        var field = screen.TextField("field", At.Center(400f, 80f), maxLength: 12);
        field.Text = "Guildmaster";
        game.Click(field);
        App.Input.SelectAll();
        game.Step();
        Assert.True(field.Selection.IsActiveInTree);
        // The selection runs from the label's left edge to the caret, which stands at the end of
        // the text.
        Assert.Equal(field.Label.Node.WorldRect.Min.X, field.Selection.WorldRect.Min.X, 0.5f);
        Assert.Equal(field.Caret.WorldRect.Center.X, field.Selection.WorldRect.Max.X, 0.5f);

        game.PressKey(key);
        game.Type(typed);
        Assert.Equal(expected, field.Text);
        Assert.False(field.Selection.IsActiveInTree);
    }

    [Fact]
    public void AnEmptyFieldOrAnotherFocusShowsNoSelection()
    {
        var field = screen.TextField("field", At.Center(400f, 80f), maxLength: 12);
        game.Click(field);
        App.Input.SelectAll();
        game.Step();
        Assert.False(field.Selection.IsActiveInTree);

        field.Text = "Guildmaster";
        App.Input.SelectAll();
        // This click lands 300 away from a field 80 high, so the field loses focus, its selection
        // goes, and the typing that follows changes nothing.
        game.Click(middle + new Vector2(0f, 300f));
        Assert.False(field.Selection.IsActiveInTree);
        game.Type("Mira");
        Assert.Equal("Guildmaster", field.Text);
    }

    [Fact]
    public void ASyllableStillBeingComposedCountsWhenAButtonIsClicked()
    {
        var field = screen.TextField("field", At.Top(0f, 400f, 80f), maxLength: 4);
        var ok = AddButton("ok");
        ok.Clicked += () => log.Add(field.Text);
        game.Click(field);
        game.Type("길");
        App.Input.Compose("드");
        game.Click(ok);
        // The handler from AddButton was attached first, so the name comes before the text.
        Assert.Equal(["ok", "길드"], log);

        // Told to stop, the input method may hand the syllable over as well: the field has it already.
        App.Input.Commit("드");
        game.Step();
        // The limit of 4 leaves room for a second 드, so a syllable counted twice would show here.
        Assert.Equal("길드", field.Text);
    }

    // An input method that shows nothing of what it composes hands it over only when a key ends it, so leaving the
    // field asks it with a Right arrow, and then, if that brought nothing back, with a Return. Korean hands over its
    // open syllable and passes the Right on; Japanese keeps the Right while it holds text and commits on the Return;
    // with nothing held the Right comes straight back. The answers come frames after the press, as on a busy computer.
    [Theory]
    [InlineData("Korean", "별", 1, "한별")]
    [InlineData("Korean", "별", 12, "한별")]
    [InlineData("Korean", "", 3, "한")]
    [InlineData("Japanese", "日本", 1, "日本")]
    [InlineData("Japanese", "日本", 12, "日本")]
    [InlineData("Japanese", "", 2, "Mira")]
    [InlineData("none", "", 1, "Mira")]
    [InlineData("silent", "", 0, "Mira")]
    public void WhatTheInputMethodHoldsUnseenCountsWhenAButtonIsClicked(
        string inputMethod,
        string held,
        int framesLater,
        string name
    )
    {
        var field = screen.TextField("field", At.Top(0f, 400f, 80f), maxLength: 4);
        var ok = AddButton("ok");
        ok.Clicked += () => log.Add(field.Text);
        field.Submitted += () => log.Add("submitted");
        var answers = new List<(int Frame, Action Deliver)>();
        // Answer captures this variable and the loop below counts with it, so an answer is due a
        // number of frames after the key was sent.
        int frame = 0;
        App.Input.SendThroughInputMethod = key =>
        {
            log.Add($"sent {key}");
            Answer(key);
            return true;
        };
        field.Text = "Mira";
        game.Click(field);
        // Whatever is committed next replaces Mira, which is why the Korean and Japanese names do
        // not begin with it.
        field.SelectAll();
        // Korean has handed a syllable over already; on a first start nothing has been.
        if (inputMethod == "Korean")
        {
            App.Input.Commit("한");
            game.Wait(0.5f);
        }

        game.MoveTo(ok.Node.WorldRect.Center);
        App.Input.PressPointer();
        App.Input.ReleasePointer();
        for (frame = 1; frame <= 60; frame++)
        {
            // Answers are delivered before the step, so one asked for during a step falls due in a
            // later frame at the earliest. ToList takes a copy, because a delivery may send
            // another key and so add to answers.
            answers.Where(answer => answer.Frame == frame).ToList().ForEach(answer => answer.Deliver());
            game.Step();
            // A key that comes back from the input method must not reach the game as a press. Nor
            // may the Return submit the field, which would put "submitted" in the log.
            Assert.False(App.Input.WasPressed(Key.Right) || App.Input.WasPressed(Key.Return));
        }
        // Return is sent only where the Right brought nothing back: Japanese keeps it while
        // holding text, and the silent method never answers. The click follows the last question
        // in the log, so the button's handler already reads the finished text.
        var asked = inputMethod switch
        {
            "Japanese" when held != "" => new[] { "sent Right", "sent Return" },
            "silent" => ["sent Right", "sent Return"],
            _ => ["sent Right"],
        };
        Assert.Equal([.. asked, "ok", name], log);
        Assert.False(field.HasFocus);

        // Combinations without a case, such as Japanese holding text when the Right arrives, give
        // no answer. Korean commits first and passes the Right on after as many frames again: with
        // 12, the commit comes 12 frames after the question and the key 24.
        void Answer(Key key)
        {
            int at = frame + framesLater;
            switch (inputMethod, key, held)
            {
                case ("Korean", Key.Right, not ""):
                    answers.Add((at, () => App.Input.Commit(held)));
                    answers.Add((at + framesLater, () => App.Input.PressKey(key)));
                    break;
                case ("Japanese", Key.Return, not ""):
                    answers.Add((at, () => App.Input.Commit(held)));
                    break;
                case ("Japanese", _, "") or ("Korean", _, "") or ("none", _, _):
                    answers.Add((at, () => App.Input.PressKey(key)));
                    break;
            }
        }
    }

    // Input methods hand over what they composed and the key that ended it: Korean does so for Escape and Return, and
    // clears its composition before the Backspace that empties it. Some show the composition as they go, others only
    // hand over the syllable. On a busy computer the key comes frames after the commit, or before it.
    [Theory]
    [InlineData(Key.Escape, "composes", false, 0f)]
    [InlineData(Key.Escape, "composes", false, 0.25f)]
    [InlineData(Key.Escape, "composes", true, 0.25f)]
    [InlineData(Key.Return, "composes", false, 1f / 60f)]
    [InlineData(Key.Return, "composes", true, 0.1f)]
    [InlineData(Key.Backspace, "clears", false, 0f)]
    [InlineData(Key.Backspace, "clears", false, 0.25f)]
    [InlineData(Key.Escape, "commits", false, 0f)]
    [InlineData(Key.Escape, "commits", false, 0.25f)]
    [InlineData(Key.Escape, "commits", true, 0f)]
    [InlineData(Key.Escape, "commits", true, 0.25f)]
    [InlineData(Key.Return, "commits", false, 0.1f)]
    [InlineData(Key.Return, "commits", true, 0.1f)]
    public void TheKeyThatEndsACompositionActsOnTheTextAlone(Key key, string inputMethod, bool keyFirst, float apart)
    {
        var field = screen.TextField("field", At.Center(400f, 80f), maxLength: 12);
        int submitted = 0;
        field.Submitted += () => submitted++;
        game.Click(field);
        if (inputMethod == "commits")
        {
            App.Input.Commit("길");
            // Half a second puts the first syllable's commit well behind, so the key below can
            // belong to the second one alone.
            game.Wait(0.5f);
        }
        else
        {
            game.Type("길");
            App.Input.Compose("드");
        }
        game.Step();

        if (keyFirst)
            Deliver();
        if (inputMethod == "commits")
            App.Input.Commit("드");
        else
            App.Input.Compose("");
        if (inputMethod == "composes")
            App.Input.Type("드");
        if (!keyFirst)
            Deliver();
        game.Step();
        // Where the composition was cleared nothing was committed, and the Backspace that emptied
        // it must not take 길 as well.
        Assert.Equal(inputMethod == "clears" ? "길" : "길드", field.Text);
        Assert.Equal(0, submitted);

        // The next press of the same key is the player's own, however soon it comes.
        Assert.Equal(key != Key.Backspace, Presses(key));
        Assert.Equal(key == Key.Return ? 1 : 0, submitted);
        Assert.Equal(key == Key.Backspace ? "" : field.Text, field.Text);

        void Deliver()
        {
            // The step counts as one frame of the gap, so the wait is shorter by 1/60. With no gap
            // and the key first, no step is taken, and the key and the commit share a frame.
            if (apart > 0f)
            {
                game.Step();
                game.Wait(apart - 1f / 60f);
            }
            App.Input.PressKey(key);
            if (apart > 0f || !keyFirst)
                game.Step();
            Assert.False(App.Input.WasPressed(key));
        }
    }

    /// <summary>Whether the key reaches the game, at once or after the moment that a field may hold it back.</summary>
    bool Presses(Key key)
    {
        game.PressKey(key);
        bool isPressed = App.Input.WasPressed(key);
        // Thirty more frames are half a second, and a key still unseen by then counts as kept by
        // the field.
        for (int frame = 0; frame < 30 && !isPressed; frame++)
        {
            game.Step();
            isPressed = App.Input.WasPressed(key);
        }
        return isPressed;
    }

    // An input method that shows nothing keeps the Return that commits, and a Backspace the moment after is the player's.
    [Fact]
    public void ABackspaceRightAfterAnUnseenCommitDeletes()
    {
        var field = screen.TextField("field", At.Center(400f, 80f), maxLength: 12);
        game.Click(field);
        App.Input.Commit("日本");
        game.Step();
        // One frame after the commit, the Backspace must still delete 本, unlike the one that ends
        // a composition the field was showing.
        game.PressKey(Key.Backspace);
        Assert.Equal("日", field.Text);
    }

    [Fact]
    public void AKeyLongAfterACommitIsThePlayersOwn()
    {
        var field = screen.TextField("field", At.Center(400f, 80f), maxLength: 12);
        game.Click(field);
        App.Input.Compose("길");
        game.Step();
        App.Input.Compose("");
        App.Input.Type("길");
        // Half a second is past the time in which a key counts as the composition's own; a quarter
        // of a second, as tested above, is not.
        game.Wait(0.5f);
        game.PressKey(Key.Escape);
        Assert.True(App.Input.WasPressed(Key.Escape));

        // Nor is a key after the player has typed on past the commit.
        App.Input.Commit("드");
        game.PressKey(Key.A);
        game.Type("a");
        Assert.True(Presses(Key.Escape));
        Assert.Equal("길드a", field.Text);
    }

    /// <summary>
    /// With ab in a field of 4, two of the three composed characters fit: かん is blue and じ red. The
    /// mark reaches from where the caret stood to where it stands now. Typing the same text ends
    /// the composition and cuts it to what fits.
    /// </summary>
    [Fact]
    public void ACompositionIsMarkedAndWhatWillNotFitShowsInAnotherTint()
    {
        var field = screen.TextField("field", At.Center(400f, 80f), maxLength: 4);
        game.Click(field);
        game.Type("ab");
        float start = field.Caret.WorldRect.Center.X;
        App.Input.Compose("かんじ");
        game.Step();
        var mark = field.CompositionMark;
        Assert.True(mark.IsActiveInTree);
        Assert.Equal(start, mark.WorldRect.Min.X, 0.5f);
        Assert.Equal(field.Caret.WorldRect.Center.X, mark.WorldRect.Max.X, 0.5f);
        Assert.Equal("ab" + RichText.Colored("かん", Look.Blue) + RichText.Colored("じ", Look.Red), field.Label.Text);

        game.Type("かんじ");
        Assert.Equal(("abかん", "abかん"), (field.Text, RichText.Strip(field.Label.Text)));
        Assert.False(mark.IsActiveInTree);
    }

    /// <summary>
    /// The 32 characters typed and the 7 composed stay below the limit of 40, so the box's width is
    /// what is tested, not the length. Once scrolled, the label starts left of the box; Home and a
    /// short text must bring its start back.
    /// </summary>
    [Fact]
    public void ALongTextScrollsSoThatTheCaretStaysInTheBox()
    {
        var field = screen.TextField("field", At.Center(300f, 80f), maxLength: 40);
        var box = field.Label.Node.Parent!.WorldRect;
        game.Click(field);
        game.Type("Guildmaster of the Ninefold Hall");
        Assert.InRange(field.Caret.WorldRect.Center.X, box.Min.X, box.Max.X);
        Assert.True(field.Label.Node.WorldRect.Min.X < box.Min.X);

        App.Input.Compose("とても長い名前");
        game.Step();
        Assert.InRange(field.Caret.WorldRect.Center.X, box.Min.X, box.Max.X);

        game.Type("とても長い名前");
        Assert.InRange(field.Caret.WorldRect.Center.X, box.Min.X, box.Max.X);
        game.PressKey(Key.Home);
        Assert.InRange(field.Caret.WorldRect.Center.X, box.Min.X, box.Min.X + 20f);
        field.Text = "Wren";
        Assert.InRange(field.Label.Node.WorldRect.Min.X, box.Min.X, box.Min.X + 20f);
    }

    [Fact]
    public void APressPassedOnFromACoverGoesOnBeneathItWithoutAClick()
    {
        var item = screen.Group("item", At.Center(100f, 100f)).Add(new Target(log));
        var cover = AddButton("cover").Sorted(300);
        var pointer = App.Input.Pointer;

        game.MoveTo(middle);
        App.Input.PressPointer();
        game.Step();
        // Leaving out the cover finds the item under it, while the ordinary lookup still gives the
        // cover.
        Assert.Same(item.Node, pointer.ReceiverBeneath(middle, [cover.Node]));
        Assert.Same(cover.Node, pointer.ReceiverAt(middle));

        // From here the item owns the press: it is held and released even after the pointer has
        // moved 300 away from its 100 by 100 square. The cover gives the press up, so its name is
        // not logged as a click.
        pointer.PassOn(item.Node);
        game.MoveTo(middle + new Vector2(0f, 300f));
        game.Step(2);
        int holds = item.Holds;
        game.LetGo();

        Assert.Equal(["press item", "release item"], log);
        Assert.True(holds >= 2);
    }

    /// <summary>
    /// Buttons are 200 square and centred, so they overlap at the middle unless a test moves them.
    /// The name is logged by the first handler, ahead of those a test adds.
    /// </summary>
    Button AddButton(string name)
    {
        var button = screen.PictureButton(name, null, At.Center(200f, 200f));
        button.Clicked += () => log.Add(name);
        return button;
    }
}
