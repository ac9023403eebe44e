/*
 * Covers the auto quest, on which a party is sent off for hours while the game may be closed.
 * SendOffForFiveHours sets one going; the tests then move Platform.Uptime forward, and either
 * restart the game or shorten the panel's own countdown. They check the panel, the result popup
 * and what has been saved after another restart. CollectRewards clicks through the result.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class AutoQuestTests : LobbyTest
{
    static ZidAutoQuest Panel => PartyScreen.m_AutoQuest;

    /// <summary>
    /// Of the five hours, 2 pay nothing, 3 pay one bag point and 5 pay three. Before the end the
    /// stop button is the one shown, and it asks for confirmation.
    /// </summary>
    [Theory]
    [InlineData(2, "btnStopAutoQuest", 0)]
    [InlineData(3, "btnStopAutoQuest", 1)]
    [InlineData(5, "btnCompleteAutoQuest", 3)]
    public void ItRunsWhileTheGameIsClosed_AndPaysForTheTimeAway(int hours, string button, int bagPoints)
    {
        SendOffForFiveHours();
        Game.Platform.Uptime += TimeSpan.FromHours(hours);
        Restart();
        Game.OpenHubScreen("btnParty");
        Game.Click(button);
        if (hours < 5)
            Game.Click("btnOk");
        Game.WaitUntil(() => !ZidUnitSetting_Party.IsAutoQuestRunning);
        // A trip that earned nothing ends without a result popup, and CollectRewards then returns
        // at once.
        Assert.Equal(bagPoints > 0, Popups.GetIsOpenPopup(PopupType.Result));
        CollectRewards();
        Assert.Empty(Game.Problems);

        // The second restart shows that the end of the quest and its pay were saved, and that the
        // pay is not given twice.
        Restart();
        Assert.False(ZidUnitSetting_Party.IsAutoQuestRunning);
        Assert.Empty(Members);
        Assert.Equal(bagPoints, User.GetCurrency(ValueType.BagPoint));
    }

    /// <summary>
    /// The reward must already be saved when the result opens: the game is closed right then or
    /// three seconds into it, with nothing collected.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void QuittingWithTheResultOpenStillPays(float seconds)
    {
        SendOffForFiveHours();
        // Members is empty once the quest has ended, so the party is noted beforehand.
        int[] party = Members;
        Game.Platform.Uptime += TimeSpan.FromHours(5);
        // The clock already says five hours have passed; this brings the panel's running countdown
        // to its end without a restart.
        Panel.m_fRemainTime = 0.1f;
        Game.Click("btnCompleteAutoQuest");
        Game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.Result));
        Game.Wait(seconds);

        Restart();

        Assert.False(ZidUnitSetting_Party.IsAutoQuestRunning);
        Assert.Equal(3, User.GetCurrency(ValueType.BagPoint));
        Assert.All(party, unitId => Assert.True(User.GetHaveUnitData(unitId)?.m_iStarPiece > 0));
    }

    [Fact]
    public void TheClockOverrulesACountdownThatRanAhead()
    {
        SendOffForFiveHours();
        Game.Click("btnStopAutoQuest");
        // Turning down the question must leave the stop button usable.
        Game.Click("btnCancel");
        Assert.True(Panel.m_btnStop.Interactable);

        // The clock stands 40 seconds short of the end while the panel is made to believe that it
        // is over.
        Game.Platform.Uptime += TimeSpan.FromHours(5) - TimeSpan.FromSeconds(40);
        Panel.m_fRemainTime = 0.1f;
        Game.Click("btnCompleteAutoQuest");
        Game.Wait(1f);
        // Pressing complete puts the countdown back to what the clock says: at most 40 seconds,
        // less the few that the test itself has used.
        Assert.InRange(Panel.m_fRemainTime, 25f, 40f);
        Assert.Empty(Popups.GetPopupList());

        Game.Wait(40f);
        Game.Click("btnCompleteAutoQuest");
        Game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.Result));
    }

    /// <summary>The panel names the goal and the time as a sentence would, with no space before the colon.</summary>
    [Fact]
    public void ThePanelReadsTheGoalAndTheTimeAsWordsWould()
    {
        SendOffForFiveHours();
        Assert.Matches("^Goal: [A-Z]", Panel.m_txtAutoQuestTypeDesc.Text);
        Assert.Matches("^Time: [0-9]", Panel.m_txtAutoQuestTimeDesc.Text);
    }

    /// <summary>The title's dots come one by one, in the language's own way of writing them.</summary>
    [Theory]
    [InlineData(LanguageType.English, "The party is on the road...")]
    [InlineData(LanguageType.Japanese, "パーティは冒険中・・・")]
    [InlineData(LanguageType.Korean, "파티가 모험 중...")]
    public void TheTitlesDotsAreTheLanguagesOwn(LanguageType language, string full)
    {
        User.m_OptionData.m_eLanguageType = language;
        // Texts keeps the table it last read, so it must read again before the panel is filled.
        Texts.ParsingData();
        SendOffForFiveHours();
        List<string> shown = [];
        // Ten looks a quarter of a second apart cover 2.5 seconds, in which the full row of dots
        // must appear at least once.
        for (int step = 0; step < 10; step++)
        {
            shown.Add(Panel.m_txtTitle.Text);
            Game.Wait(0.25f);
        }
        Assert.Contains(full, shown);
        // The shown title is the expected start and the full text is what is searched, so a title
        // with fewer dots passes and one with foreign dots fails.
        Assert.All(shown, title => Assert.StartsWith(title, full));
    }

    void SendOffForFiveHours()
    {
        Game.EnterFreshHub();
        Game.OpenAutoQuestSetup();
        // The last quest type and the last duration in the lists are taken; that duration is the
        // five hours the tests reckon with.
        Game.Click(Game.All<ZidAutoQuestTypeInstance>().Last().m_btnSelect);
        Game.Click(Game.All<ZidAutoQuestTimeInstance>().Last().m_btnSelect);
        Game.Click("btnStartAutoQuest");
        Game.Wait(1.5f);
        Assert.Empty(Popups.GetPopupList());
    }

    /// <summary>
    /// The result goes through several steps with different buttons. Each round clicks the first of
    /// them that can be reached, if there is one, until the popup has closed.
    /// </summary>
    void CollectRewards() =>
        Game.WaitUntil(() =>
        {
            var buttons = Game.All<Button>()
                .Where(button => button.Node.Name is "btnNext" or "btnNextByIntro" or "btnCancelRewardAd");
            if (buttons.Select(Game.Reach).FirstOrDefault(point => point is not null) is { } point)
                Game.Click(point);
            return !Popups.GetIsOpenPopup(PopupType.Result);
        });
}
