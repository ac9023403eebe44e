/*
 * Checks how text is cleaned of colour tags and how a Label lays it out in rows. The wrapping
 * tests use font size 20, where a node 100 wide holds five full-width characters to a row. Rows
 * are counted by dividing the PreferredHeight of the text by that of a single letter on the same
 * label, or read from ShownRows. Tests of shrinking compare ShownFontSize with the size that was
 * set.
 */
namespace NinefoldGuild.Tests;

public class TextTests
{
    [Theory]
    [InlineData("a<color=#ff0000ff>b<color=#00ff00ff>c</color></color></color>d", "abcd")]
    [InlineData("typing <color=#ff00", "typing ")]
    [InlineData("typing </col", "typing ")]
    [InlineData("1 < 2 > 0 <b>", "1 < 2 > 0 <b>")]
    public void OnlyColourTagsDisappear(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void TypedTextAndHalfACharacterAreHarmless()
    {
        const string typed = "<color=#ff0000ff>#1</color>";
        Assert.Equal(typed, RichText.Strip(RichText.Escape(typed)));
        // Escape also has to break up the "#1" between the tags, and Strip still has to give it
        // back whole.
        Assert.DoesNotContain("#1", RichText.Escape(typed));
        // The emoji is two UTF-16 units, so the slice holds the letter and a lone high surrogate,
        // which Strip has to drop.
        Assert.Equal("a", RichText.Strip("a😀"[..2]));
    }

    /// <summary>Lines of a pool take turns, so a result comes back on another line than the one that showed it.</summary>
    [Fact]
    public void LabelsThatShareTheirTextsFindOneAnothersTextsLaidOut()
    {
        var lines = Enumerable.Range(0, 3).Select(i => new Node($"line{i}", 200f, 40f).Add(new Label())).ToList();
        Label.ShareTextsShown(lines);
        void Show(Label line, string text)
        {
            line.Text = text;
            // Reading the size makes the label lay its text out, which setting the text alone need
            // not do.
            _ = line.ShownFontSize;
        }
        var made = MakingLog.During(() =>
        {
            foreach (var (i, line) in lines.Index())
            {
                Show(line, $"Life -{i}");
                line.Text = "";
            }
            foreach (var (i, line) in lines.Index())
                Show(line, $"Life -{(i + 1) % lines.Count}");
        });
        // Six texts were shown but only three laid out, so the second round made none of its own.
        Assert.Equal(
            ["Life -0", "Life -1", "Life -2"],
            made.Where(thing => thing.Kind == "text layout").Select(thing => thing.Name)
        );
    }

    /// <summary>
    /// Ten kana fill two rows; an eleventh character, or a word that moves down whole, makes three.
    /// ああああカタカナああ becomes ああああ, カタカナあ and あ, as the katakana do not fit after four characters.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきくけこ", 2)]
    [InlineData("あいうえおかきくけこ。", 3)]
    [InlineData("あいうえお。かきくけ", 3)]
    [InlineData("ああああカタカナああ", 3)]
    [InlineData("ああああ敵にああああ", 3)]
    [InlineData("ああああアをああああ", 3)]
    [InlineData("あいうえ4ターンかき", 3)]
    [InlineData("가나다 라마바 사아자", 3)]
    [InlineData("guild guild guild", 3)]
    [InlineData("a\n\nb", 3)]
    public void EachScriptWrapsByItsOwnRules(string text, int lines)
    {
        var label = new Node("label", 100f, 0f).Add(new Label { FontSize = 20f, Text = "a" });
        float line = label.PreferredHeight;
        label.Text = text;
        Assert.Equal(lines, label.PreferredHeight / line, 0.01f);
    }

    // A number keeps its counter, but a bracket that opens a note after it is none: the note starts the next row.
    [Theory]
    [InlineData("あいうえ4ターンか", "あいうえ", "4ターンか")]
    [InlineData("あいうえ4（かき）", "あいうえ4", "（かき）")]
    public void ANumberKeepsItsCounterButNotABracketThatFollows(string text, string first, string second)
    {
        var label = new Node("label", 100f, 200f).Add(
            new Label
            {
                FontSize = 20f,
                Shrinks = false,
                Text = text,
            }
        );
        Assert.Equal([first, second], label.ShownRows);
    }

    // Five full-width characters to a line: the break that would come at the sixth moves back a character.
    [Theory]
    [InlineData("あいうえおんかきくけ")]
    [InlineData("あいうえおん。かきく")]
    [InlineData("あいうえおっかきくけ")]
    [InlineData("あいうえおァかきくけ")]
    [InlineData("あいうえおーかきくけ")]
    [InlineData("あいうえおゝかきくけ")]
    [InlineData("あいうえお、かきくけ")]
    [InlineData("あいうえお」かきくけ")]
    [InlineData("あいうえお』かきくけ")]
    [InlineData("あいうえお）かきくけ")]
    [InlineData("あいうえお］かきくけ")]
    [InlineData("あいうえお！かきくけ")]
    [InlineData("あいうえお？かきくけ")]
    [InlineData("あいうえ「かきくけこ")]
    [InlineData("あいうえ『かきくけこ")]
    [InlineData("あいうえ（かきくけこ")]
    [InlineData("あいうえ［かきくけこ")]
    public void AJapaneseLineNeitherStartsOnAClosingMarkNorEndsOnAnOpeningOne(string text)
    {
        var label = new Node("label", 100f, 0f).Add(new Label { FontSize = 20f, Text = "a" });
        float line = label.PreferredHeight;
        label.Text = text;
        // Ten characters would fill two rows; moving one down, as in あいうえ, おんかきく and け, costs a
        // third.
        Assert.Equal(3, label.PreferredHeight / line, 0.01f);
    }

    // A name breaks where its script changes, after ・ or at a space, and else shrinks on its line.
    [Theory]
    [InlineData("サンドイッチ強化", 7, false)]
    [InlineData("強化サンドイッチ", 7, false)]
    [InlineData("炎の剣・氷の盾", 5, false)]
    [InlineData("ショートソード ▶ +1 ショートソード", 9, false)]
    [InlineData("鋼鉄製大型重装甲", 5, true)]
    [InlineData("なべのふた強化", 5, false)]
    [InlineData("四つ葉のクローバー", 5, false)]
    [InlineData("ふしぎなたまご", 5, true)]
    [InlineData("Iron Sword", 5, false)]
    public void ANameKeepsItsWordsWhole(string text, int characters, bool shrinks)
    {
        var label = new Node("label", characters * 20f, 200f).Add(
            new Label
            {
                FontSize = 20f,
                Text = text,
                KeepsWords = true,
            }
        );
        // サンドイッチ takes six of seven places, so 強化 moves down at full size; 鋼鉄製大型重装甲 has eight
        // characters for five places and no break, so it must shrink.
        Assert.Equal(shrinks, label.ShownFontSize < 20f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void ALongWordShrinksRatherThanBreaks()
    {
        var label = new Node("label", 160f, 200f).Add(new Label { FontSize = 30f, Text = "Congratulations" });
        // Below 30 shows that the word shrank, and the lower bound that it did not shrink far more
        // than its width asks.
        Assert.InRange(label.ShownFontSize, 17f, 29f);
        Assert.False(label.Overflows);
    }
}
