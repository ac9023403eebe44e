/*
 * Tries small widgets one by one: gauges, counting numbers, badges, price tags and the cover shown
 * during a cooldown. Each test puts its widget under the scene's root, sets values and lets game
 * time pass, because fills and numbers move towards their targets over several frames. The checks
 * read what the player would see, such as fill amounts and label texts, at moments chosen to fall
 * during or after the movement.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class WidgetTests : TitleTest
{
    static T Show<T>(T widget)
        where T : SceneObject => App.Scene.Root.Attach(widget);

    [Fact]
    public void ALockedGaugeStaysEmptyUntilItIsStarted()
    {
        var gauge = Show(ZidObjectGauge.Build(Look.RedBar, Look.Small));
        // While locked, the gauge accepts a new value but does not move towards it.
        gauge.m_bUpdateLock = true;
        gauge.Init(0, 80);
        gauge.SetNowValue(200);
        game.Wait(0.5f);
        Assert.Equal(0f, gauge.m_GameObjGauge.FillAmount);

        gauge.StartGauge();
        game.Wait(0.5f);
        // Half full after half a second, so the whole fill takes about one second. The value of
        // 200 is held to the maximum, hence "80" at the end.
        Assert.InRange(gauge.m_GameObjGauge.FillAmount, 0.45f, 0.55f);
        game.Wait(1.1f);
        Assert.Equal((1f, "80"), (gauge.m_GameObjGauge.FillAmount, gauge.m_GameObjText?.Text));
    }

    /// <summary>
    /// The sections hold 10, 20 and 30. A total of 10 fills the first and stands at 0 in the
    /// second; 45 leaves 15 of 30 in the third; 99 exceeds all 60 and stays full in the last.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 0.8f, new int[0])]
    [InlineData(10, 2, 0f, new[] { 1 })]
    [InlineData(45, 3, 0.5f, new[] { 1, 2 })]
    [InlineData(99, 3, 1f, new[] { 1, 2, 3 })]
    public void ARiseFillsEverySectionOnTheWay(int total, int section, float fill, int[] filled)
    {
        var gauge = Show(ZidObjectGauge.Build(Look.GoldBar));
        foreach (int number in new[] { 1, 2, 3 })
            gauge.AddSection(number, number * 10);
        List<int> heard = [];
        // The rise starts from 4, inside the first section, and the callback hears the number of
        // each section as it fills.
        gauge.InitForSection(4, (full, _) => heard.Add(full));
        gauge.SetNowValueForSection(total);
        game.Wait(2f);
        Assert.Equal((section, fill), (gauge.m_iNowSection, gauge.m_GameObjGauge.FillAmount));
        Assert.Equal(filled, heard);
    }

    [Fact]
    public void ANumberCountsUnlessItMovesByOne()
    {
        var number = ZidActionNum.CreateActionNum(App.Scene.Root);
        number.SetValue(1);
        Assert.Equal("1", number.m_txtDesc.Text);
        number.SetValue(2001, suffix: "%");
        game.Wait(0.25f);
        // The count from 1 to 2001 takes about half a second, so it is near 1001 half way.
        Assert.InRange(number.m_iVisibleValue, 900, 1100);
        game.Wait(0.3f);
        Assert.Equal("2,001%", number.m_txtDesc.Text);
        // The result tells whether anything changed: adding the maximum does, repeating the same
        // pair does not. The earlier suffix is not kept.
        Assert.True(number.SetValue(2001, 3000));
        Assert.False(number.SetValue(2001, 3000));
        Assert.Equal("2,001/\u00A03,000", number.m_txtDesc.Text);
    }

    /// <summary>
    /// A null means that the badge is hidden. Zero hides it only when asked to, and 999 is shown as
    /// the infinity sign.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, true, null)]
    [InlineData(new[] { 1, 0, 1 }, true, "1")]
    [InlineData(new[] { 5, 999 }, true, "∞")]
    [InlineData(new[] { 999, 0 }, true, null)]
    [InlineData(new[] { 999, 0 }, false, "0")]
    public void ABadgeShowsTheLastNumberItWasGiven(int[] numbers, bool hideByZero, string? shown)
    {
        var badge = Show(ZidNumInfo.Build());
        badge.m_bIsHideByZero = hideByZero;
        foreach (int number in numbers)
            badge.SetNum(number);
        Assert.Equal(shown, badge.Node.IsActive ? badge.m_ActionNum.m_txtDesc.Text : null);
    }

    [Fact]
    public void ABadgeComingOutOfHidingShowsItsNumberAtOnce()
    {
        var badge = Show(ZidNumInfo.Build());
        badge.SetNum(0);
        // Coming from hidden there is no earlier number to count from, so 200 appears at once,
        // whereas 2000 is counted up to.
        badge.SetNum(200);
        Assert.Equal("200", badge.m_ActionNum.m_txtDesc.Text);
        badge.SetNum(2000);
        game.Wait(0.25f);
        Assert.NotEqual("2,000", badge.m_ActionNum.m_txtDesc.Text);
    }

    /// <summary>
    /// The player holds exactly 5. An original price that differs is shown beside the new one, a
    /// sale shows only the gain, -1 becomes a dash, and 6 turns red as it is more than the player
    /// has.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false, new[] { "5" })]
    [InlineData(9, 5, false, new[] { "9", "5" })]
    [InlineData(9, 5, true, new[] { "+5" })]
    [InlineData(-1, -1, false, new[] { "-" })]
    [InlineData(6, 6, false, new[] { "<color=#ff0000ff>6</color>" })]
    public void ATagShowsBargainsSalesAndWhatCannotBePaid(int origin, int price, bool forSell, string[] texts)
    {
        // Adds the difference, so the balance is 5 whatever it was before.
        User.AddCurrency(ValueType.BagPoint, 5 - User.GetCurrency(ValueType.BagPoint), false);
        var tag = ZidCostInfo.CreateCostInfo(
            App.Scene.Root,
            new EventValueData(ValueType.BagPoint, origin),
            new EventValueData(ValueType.BagPoint, price),
            forSell
        );
        Assert.Equal(texts, tag.GetBelow<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AResetCoverCallsBackOnceAndGoes()
    {
        int calls = 0;
        var cover = Show(ZidResetReadyTime.Build());
        cover.Init(ReadyTimeType.ResetRecruit, () => calls++);
        cover.SetReadyTime(1f);
        game.Wait(0.5f);
        // For display only, so the countdown that is running must go on: the gauge stays near
        // half, and the callback still comes just once.
        cover.SetReadyTime(1f, onlyDisplay: true);
        Assert.Equal(0.5f, cover.m_imgGauge.FillAmount, 0.05f);
        game.Wait(1f);
        Assert.Equal((1, false), (calls, cover.Node.IsActive));
    }
}
