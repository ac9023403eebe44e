using NinefoldGuild.Tools;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild.Tests;

public sealed class DialogLineTests : LanguageTest
{
    /// <summary>
    /// A box wraps a Japanese line between any two kanji, so a line that is too long for its box can lose the end of a
    /// word to the next line (攻 / 撃を。). Japanese lines are broken where they are written, and each must fit.
    /// </summary>
    [Fact]
    public void EveryJapaneseDialogLineFitsTheBoxThatShowsIt()
    {
        game.BootToTitle(LanguageType.Japanese);
        var popup = ZidPopupDialog.Build();
        var lines = new Content(DataTable.ReadText).Dialogs;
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
            }
        );
    }
}
