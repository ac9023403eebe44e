/*
 * Opens the info popup of each mission list up to LevelUpUnit, in every language, and checks that
 * its title is neither shrunk nor cut off. Each popup is closed before the next opens.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class MissionInfoTests : LanguageTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryListsTitleShowsWholeAtFullSizeOverItsEntries(LanguageType language)
    {
        game.BootToTitle(language);
        game.EnterFreshHub(User.UpdateData);

        var types = User.m_ProgressDataBase.m_dictProgressDataList.Keys.Where(type => type <= ProgressType.LevelUpUnit);
        Assert.NotEmpty(types);
        foreach (var type in types)
        {
            var info = ZidPopupProgressSystemInfo.CreateProgressSystemPopupInfo(type);
            game.Wait(0.4f);
            var title = info.m_txtTitle;
            Assert.Equal((title.FontSize, false), (title.ShownFontSize, title.Overflows));
            // World Y grows upwards, so the title's lower edge must lie on or above the scroll
            // area's top, with half a unit allowed for rounding.
            Assert.True(title.Node.WorldRect.Min.Y >= info.m_objScroll.Node.WorldRect.Max.Y - 0.5f, title.Text);
            Popups.CloseAllPopup();
            game.Wait(0.4f);
        }
    }
}
