using NinefoldGuild.Tools;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild.Tests;

public sealed class DialogLineTests : LanguageTest
{
    readonly Content content = new(DataTable.ReadText);

    /// <summary>
    /// A box wraps a Japanese line between any two kanji, so a line that is too long for its box can lose the end of a
    /// word to the next line (攻 / 撃を。). Japanese lines are broken where they are written, and each must fit.
    /// </summary>
    [Fact]
    public void EveryJapaneseDialogLineFitsTheBoxThatShowsIt() =>
        AssertEachFitsItsBox(LanguageType.Japanese, content.Dialogs);

    /// <summary>
    /// A box wraps a Korean line at any space, so a line left to wrap parted a verb from its helper (더럽히지 / 않네) or
    /// a noun from its particle. Every Korean dialog line, at both heights of the window, keeps the lines it is written
    /// in, in the box that shows it.
    /// </summary>
    [Theory]
    [InlineData(486, 1012)]
    [InlineData(720, 1500)]
    public void EveryKoreanDialogLineFitsTheBoxThatShowsIt(int width, int height) =>
        AssertEachFitsItsBox(LanguageType.Korean, content.Dialogs, (width, height));

    /// <summary>
    /// A box wraps a Korean line at any space, so a lesson left to wrap parted a verb from its helper (쓸 수 / 있어요) and a
    /// number from its counter (밭 두 / 개). The lessons' Korean lines are broken between phrases where they are
    /// written, and each must fit.
    /// </summary>
    [Fact]
    public void EveryKoreanLessonLineFitsTheBoxThatShowsIt() =>
        AssertEachFitsItsBox(
            LanguageType.Korean,
            content.Steps.SelectMany(step => content.Conversation(step.m_iDialogID)).Distinct()
        );

    /// <summary>
    /// The camp's sellers, gamblers and guests speak in the same box, and a Korean line left to wrap parted a verb from
    /// its helper there too (포장해 / 드릴게요). Their lines are broken between phrases where they are written.
    /// </summary>
    [Fact]
    public void EveryKoreanCampLineFitsTheBoxThatShowsIt() =>
        AssertEachFitsItsBox(
            LanguageType.Korean,
            content
                .Events.SelectMany(row => new[] { row.m_iDialogID, row.m_iSpecialDialogID_1, row.m_iSpecialDialogID_2 })
                .Where(id => id > 0)
                .SelectMany(content.Conversation)
                .Distinct()
        );

    /// <summary>
    /// The rival's Korean banter on the race's screen is broken between its sentences where it is written, as the
    /// Japanese is, rather than left to wrap a verb from its helper (불러 / 주게), and each line fits his speech bubble.
    /// </summary>
    [Fact]
    public void EveryKoreanRivalLineFitsItsSpeechBubble()
    {
        game.BootToTitle(LanguageType.Korean);
        game.EnterAdvancedHub();
        game.OpenStageSelection();
        game.OpenMode(SelectStageStateType.Competition);
        var bubble = game.All<ZidPopupSelectStage>().Single().m_txtCompetitionCaption;
        var lines = Texts.GetTextRange("ce", 1, 99999);
        Assert.NotEmpty(lines);
        AssertEachKeepsItsLines(bubble, lines);
    }

    /// <summary>The help's Korean rows are broken between phrases too (건설할 수 / 있습니다 no more), and each must fit.</summary>
    [Fact]
    public void EveryKoreanHelpRowFitsTheLinesWrittenForIt()
    {
        game.BootToTitle(LanguageType.Korean);
        foreach (var topic in Enum.GetValues<HelpType>().Where(topic => topic != HelpType.None))
        {
            var help = ZidPopupHelp.CreateHelpPopup(topic);
            game.Step();
            var rows = help
                .m_objInstancePos.GetBelow<ZidHelpInstance>()
                .Where(row => row.m_imgIcon is not null)
                .ToList();
            Assert.NotEmpty(rows);
            Assert.All(
                rows,
                row =>
                {
                    var label = row.m_txtDesc;
                    string text = label.Text;
                    label.Text = "가";
                    float height = label.PreferredHeight;
                    label.Text = text;
                    Assert.True(
                        label.PreferredHeight <= height * text.Split('\n').Length + 0.5f,
                        $"{topic}: {text} wraps in its row"
                    );
                }
            );
            game.PressKey(Key.Escape);
            game.WaitUntil(() => help.IsDead, 1f);
        }
    }

    /// <summary>
    /// The info window wraps a Korean text at any space, so a description left to wrap parted a sentence's last word
    /// from it (모험이 / 끝납니다, 가방을 / 분해해도). Its Korean texts are broken between phrases where they are written.
    /// </summary>
    [Fact]
    public void EveryKoreanInfoTextFitsTheLinesWrittenForIt()
    {
        game.BootToTitle(LanguageType.Korean);
        var label = ZidPopupCommonInfo.Build().m_txtDesc;
        AssertEachKeepsItsLines(
            label,
            Enum.GetValues<ValueType>()
                .Select(type => Texts.GetText($"vd_{(int)type}", useLog: false))
                .Where(text => text != "")
                .Distinct()
        );
    }

    /// <summary>
    /// A quest card has two lines for its story, and a Korean story left to wrap there parted a verb from its helper
    /// (버틸 / 수 있는) or left a word alone (채로요.). Each Korean story is broken where it is written and fits the card.
    /// </summary>
    [Fact]
    public void EveryKoreanQuestStoryFitsItsCard()
    {
        game.BootToTitle(LanguageType.Korean);
        var label = ZidSelectStageInstance.Build(forContract: false).m_txtDesc;
        var stories = Tables
            .GetQuestDataList()
            .Values.Select(quest => Texts.GetText(quest.m_strDesc))
            .Distinct()
            .ToList();
        Assert.All(
            stories,
            story => Assert.True(story.Split('\n').Length <= 2, $"{story} has more lines than the card")
        );
        AssertEachKeepsItsLines(label, stories);
    }

    static void AssertEachKeepsItsLines(Label label, IEnumerable<string> texts)
    {
        label.Text = "가";
        float height = label.PreferredHeight;
        Assert.All(
            texts,
            text =>
            {
                label.Text = text;
                Assert.True(
                    label.PreferredHeight <= height * text.Split('\n').Length + 0.5f,
                    $"{text} wraps in its box"
                );
            }
        );
    }

    void AssertEachFitsItsBox(LanguageType language, IEnumerable<DialogData> lines, (int, int)? screen = null)
    {
        game.BootToTitle(language);
        if (screen is var (width, height))
            game.Resize(width, height);
        var popup = ZidPopupDialog.Build();
        game.Step();
        Assert.All(
            lines,
            line =>
            {
                var label =
                    line.m_iUnitID <= 0 ? popup.m_txtDescForStory
                    : Tables.GetUnitData(line.m_iUnitID) is { m_iResourceID: > 0 } ? popup.m_txtDesc
                    : popup.m_txtDescForNoPortrait;
                label.Font = Texts.GetFont();
                label.Text = "あ";
                float height = label.PreferredHeight;
                string text = Texts.GetText(line.m_strDesc);
                label.Text = text;
                Assert.True(
                    label.PreferredHeight <= height * text.Split('\n').Length + 0.5f,
                    $"{line.m_strDesc} wraps in its box: {text}"
                );
                Assert.True(
                    label.ShownFontSize >= label.FontSize,
                    $"{line.m_strDesc} has more lines than its box holds: {text}"
                );
            }
        );
    }
}
