using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>
/// A window that comes over the ticker's lines takes them away at once: a line that fades where it stood would show
/// through the window's cards while it fades.
/// </summary>
public sealed class TickerUnderWindowTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LanguageType.Japanese, 1012)]
    [InlineData(LanguageType.Korean, 1500)]
    public void TheBoardsLinesGoAtOnceWhenTheBuildPanelComesOverThem(LanguageType language, int height)
    {
        game.BootToTitle();
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
        game.Resize(720, height);
        game.StartRun();
        game.WaitForBoard(SelectMapStateType.SubQuestIntro);
        game.WaitForBoard();
        int first = game.Cells(MapBoardStateType.NoClearAndPossibleEnter)[0].m_iMapPos;
        game.ClickCell(first);
        game.WaitForBoard(SelectMapStateType.MoveNextMapReady);
        game.WaitForState(BattleStateType.BattleIdle);
        game.WaitForBoard();
        var cleared = game.ClearCells(2);
        User.SetCurrency(ValueType.Currency_BuildPoint, 13);
        game.ReopenBoard();
        game.BuildFacility(cleared[0], 1);
        game.BuildFacility(cleared[1], 2);
        Assert.Contains(game.All<ZidIngameInfoInstance>(), line => Shown(line) > 0.9f);

        game.ClickCell(first);
        game.Wait(0.5f);
        var popup = Assert.IsAssignableFrom<ZidObjectPopup>(ZidPopupManager.GetInstance()?.GetPopupList()[^1]);
        var window = Assert.IsType<Node>(ZidIngameInfo.FindWindow(popup)).WorldRect;
        foreach (var line in game.All<ZidIngameInfoInstance>())
        {
            var plate = line.m_objPlate.WorldRect;
            Assert.False(
                Shown(line) > 0.005f && plate.Overlaps(window),
                $"\"{line.m_txtDesc.Text}\" shows at {Shown(line):F2} on the window: {plate} on {window}"
            );
        }
    }

    [Theory]
    [InlineData(LanguageType.Japanese, 1012)]
    [InlineData(LanguageType.Korean, 1012)]
    [InlineData(LanguageType.English, 1500)]
    public void ALessonOverTheStageHasItsLinesBesideTheEnemyRatherThanOnItsFace(LanguageType language, int height)
    {
        game.BootToTitle(language);
        game.Resize(720, height);
        game.CreateGuildmaster();
        // The second battle's lesson gives a spare sword while the turnip stands above the lesson's box.
        foreach (string stop in game.PlayFirstRun())
        {
            if (stop == "901171")
                break;
        }
        var dialog = Assert.IsType<ZidPopupDialog>(ZidPopupManager.GetInstance()?.GetPopupList()[^1]);
        var enemy = Assert.IsType<ZidBattleBGEnemy>(Battle.m_BattleBGBase?.m_BattleBGEnemy);
        (string, Rect)[] taken =
        [
            ("the lesson's box", dialog.m_objDialog.WorldRect),
            .. PicturesIn(enemy.m_objMap).Select(picture => ("the enemy", picture)),
        ];
        var shown = game.All<ZidIngameInfoInstance>().Where(line => Shown(line) > 0.05f).ToList();
        Assert.NotEmpty(shown);
        foreach (var line in shown)
        {
            var plate = line.m_objPlate.WorldRect;
            foreach (var (what, box) in taken)
                Assert.False(plate.Overlaps(box), $"\"{line.m_txtDesc.Text}\" lies on {what}: {plate} on {box}");
        }
    }

    /// <summary>
    /// A lesson's box at the top covers the enemy's first row all but its ends by the box's rounded corners: the name and
    /// the badges show no sliver beside it, and show again under a box elsewhere.
    /// </summary>
    [Fact]
    public void ALessonAtTheTopLeavesNoSliverOfTheEnemysRow()
    {
        game.BootToTitle(LanguageType.Japanese);
        game.Resize(720, 2000);
        game.CreateGuildmaster();
        string[] atTop = ["901050", "901080"];
        var seen = new List<string>();
        foreach (string stop in game.PlayFirstRun())
        {
            if (game.All<ZidBattleBGEnemy>().FirstOrDefault() is not { } enemy)
                continue;
            var row = enemy.m_txtName.Node;
            if (atTop.Contains(stop))
                Assert.True(Shown(row) < 0.05f, $"the enemy's name shows at {Shown(row):F2} beside the box of {stop}");
            else if (stop == "901060")
                Assert.True(Shown(row) > 0.95f, $"the enemy's name stays hidden under the box of {stop}");
            seen.Add(stop);
            if (stop == "901080")
                break;
        }
        Assert.Contains("901060", seen);
        Assert.Contains("901080", seen);
    }

    /// <summary>Where the pictures under a node show.</summary>
    static IEnumerable<Rect> PicturesIn(Node node)
    {
        foreach (var part in node.LivingChildren)
        {
            if (!part.IsActiveInTree || part.Alpha < 0.05f)
                continue;
            if (part.Get<Graphic>() is { Enabled: true } && !part.WorldRect.IsEmpty)
                yield return part.WorldRect;
            foreach (var inner in PicturesIn(part))
                yield return inner;
        }
    }

    /// <summary>How opaque a line shows, through the ticker's own fading.</summary>
    static float Shown(ZidIngameInfoInstance line) => Shown(line.m_objPlate);

    /// <summary>How opaque a node shows, through the fading of those that hold it.</summary>
    static float Shown(Node node)
    {
        float alpha = 1f;
        for (Node? at = node; at is not null; at = at.Parent)
            alpha *= at.IsActive ? at.Alpha : 0f;
        return alpha;
    }
}
