/*
 * Tests text lookup and formatting in ZidTextManager. Most tests build a manager through With,
 * which adds rows by hand to a manager whose own tables are empty. The reading test passes its own
 * table loader instead, and the format test fills the manager from the English table.
 */
namespace NinefoldGuild.Tests;

public class ZidTextManagerTests
{
    const string Green = "<color=#007f00ff>";
    const string Red = "<color=#ff0000ff>";

    static ZidTextManager With(params (string Id, string Text)[] rows)
    {
        var texts = new ZidTextManager(() => LanguageType.English, _ => []);
        foreach (var (id, text) in rows)
            texts.AddTextData(new TextData { m_strID = id, m_strText = text });
        return texts;
    }

    [Fact]
    public void AReadingTakesTheTableOfTheLanguageChosenNowInPlaceOfTheLastOne()
    {
        var language = LanguageType.Korean;
        // The loader answers with the table's own name as the text, so the result shows which
        // table was asked for. The language is read through the lambda, so changing the variable
        // is enough.
        var texts = new ZidTextManager(() => language, table => [new TextData { m_strID = "from", m_strText = table }]);
        texts.ParsingData();
        Assert.Equal("TextData_KR", texts.GetText("from"));

        language = LanguageType.Japanese;
        // As the first row of an id wins, the old rows must be gone before the new ones are added,
        // or the Korean text would stay.
        texts.ParsingData();
        Assert.Equal("TextData_JP", texts.GetText("from"));
    }

    [Fact]
    public void TheFirstRowWinsAndARedirectIsFollowedBeforeFillingIn()
    {
        // Looking up b leads to a, whose first row is "#2 of #1"; x and y then fill it as "y of
        // x". A redirect to an unknown id gives an empty text.
        var texts = With(("a", "#2 of #1"), ("a", "second"), ("b", "#C<a>"), ("broken", "#C<none>"));
        Assert.Equal("y of x", texts.GetText("b", "x", "y"));
        Assert.Equal("", texts.GetText("broken", useLog: false));
    }

    [Fact]
    public void AValueIsNeverReadAsAPlaceholder()
    {
        // Filling in one placeholder after another would find the #2 inside the first value and
        // replace it as well. The colour code in the second value also holds a # with a digit
        // after it.
        var texts = With(("found", "#1 found #2"));
        string rare = ZidTextManager.GetTextColorOrigin("Orb", ItemGradeType.Rare);
        Assert.Equal("No. #2 found <color=#3333efff>Orb</color>", texts.GetText("found", "No. #2", rare));
    }

    [Fact]
    public void ARangeEndsAtItsFirstGap()
    {
        // td_3 is missing, so the range stops after "two" and td_4 is not reached.
        var texts = With(("td_1", "one"), ("td_2", "two"), ("td_4", "four"));
        Assert.Equal(["one", "two"], texts.GetTextRange("td", 1, 9));
        Assert.Empty(texts.GetTextRange("td", 2, 0));
    }

    [Fact]
    public void NumbersAndTimesHaveTheirFormats()
    {
        var texts = With();
        DataTable.Read<TextData>("TextData_EN").ForEach(texts.AddTextData);
        Assert.Equal("-1,234,567", ZidTextManager.GetTextNum(-1234567, useMark: true));
        // Zero counts as a gain with its plus sign in the normal colouring, and turns red without
        // a sign in the inverse one.
        Assert.Equal(Green + "+0%</color>", ZidTextManager.GetTextNum(0, true, true, "%"));
        Assert.Equal(Red + "0</color>", ZidTextManager.GetTextInverseNum(0, true, true));
        // One decimal is kept and a half rounds up, so 2.25 gives 2.3; -0.04 must not come out as
        // "-0".
        Assert.Equal(
            ["0", "2", "2.3", "0"],
            new[] { 0f, 2f, 2.25f, -0.04f }.Select(value => ZidTextManager.GetTextNum(value))
        );
        // Zero gives the text passed in. Leading units are dropped, but zero units after the first
        // shown one stay, as in 1h0m0s.
        Assert.Equal(
            ["done", "42s", "1m1s", "1h0m0s"],
            new[] { 0, 42, 61, 3600 }.Select(s => texts.GetTextTime(s, "done"))
        );
    }
}
