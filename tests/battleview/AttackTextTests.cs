using SkiaSharp;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>What an attack writes on the stage: its values, the gauges' numbers and the banner's names.</summary>
public sealed class AttackTextTests : IDisposable
{
    const int Sword = 2001;

    readonly HeadlessGame game = new();

    public AttackTextTests()
    {
        game.BootToTitle();
        game.StartRun();
        game.StartBattle();
        for (int i = 0; i < 18; i++)
            game.GiveItem(Sword);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Attacks played one after another from the same lives count the gauges through the same numbers, name the same
    /// abilities on the banners and write the same results, on whichever of the result lines' turn it is: what showed in
    /// an attack before is found laid out when it shows again.
    /// </summary>
    [Fact]
    public void AnAttackThatShowsTheSameNumbersNamesAndResultsAgainLaysOutNoneOfThemAgain()
    {
        using var surface = SKSurface.Create(new SKImageInfo(317, 652));
        game.Resize(317, 652);
        var watched = game.All<ZidObjectGauge>()
            .Select(gauge => gauge.m_GameObjText)
            .Concat(game.All<ZidAtkActiveAbility>().Select(banner => banner.m_txtDesc))
            .Concat(game.All<ZidAtkValueOperatorInstance>().Select(line => line.m_txtDesc))
            .Concat(game.All<ZidValueOperatorInstance>().Select(value => value.m_txtValue))
            .OfType<Label>()
            .ToList();
        HashSet<string> shownBefore = [];
        List<string> laidOutAgain = [];
        int changes = 0;
        for (int attack = 0; attack < 3; attack++)
        {
            HashSet<string> shown = [];
            PlayAnAttack(
                surface.Canvas,
                frame =>
                {
                    var texts = watched.Select(label => label.Text).ToList();
                    var laidOut = MakingLog.During(frame).Where(made => made.Kind == "text layout");
                    var changed = watched.Where((label, i) => label.Text != texts[i]).Select(label => label.Text);
                    changes += changed.Count();
                    laidOutAgain.AddRange(changed.Intersect(shownBefore).Intersect(laidOut.Select(made => made.Name)));
                    shown.UnionWith(watched.Select(label => label.Text));
                }
            );
            shownBefore.UnionWith(shown);
        }
        Assert.True(changes > 40, $"The gauges and banners changed {changes} times.");
        Assert.Empty(laidOutAgain);
    }

    /// <summary>
    /// While the player plans the first turn, the numbers that the parties' life and block will count through, the
    /// results that the planned blows, blocks and burns will write, and the rows of the actions and supporters planned,
    /// which the attack's end and the next turn bring in again while those that show them still slide out, are laid out
    /// ahead: the first attack lays out none of them as they show.
    /// </summary>
    [Fact]
    public void TheFirstAttackFindsTheNumbersResultsAndRowsOfItsPlanLaidOut()
    {
        using var surface = SKSurface.Create(new SKImageInfo(317, 652));
        game.Resize(317, 652);
        var watched = game.All<ZidBattleBG>()
            .SelectMany(panel => new[] { panel.m_gaugeLife.m_GameObjText, panel.m_gaugeResist.m_GameObjText })
            .Concat(game.All<ZidAtkValueOperatorInstance>().Select(line => line.m_txtDesc))
            .OfType<Label>()
            .ToList();
        List<string> changed = [];
        List<string> laidOut = [];
        HashSet<string> planned = [];
        List<string> rowsLaidOut = [];
        PlayAnAttack(
            surface.Canvas,
            frame =>
            {
                var texts = watched.Select(label => label.Text).ToList();
                var made = MakingLog
                    .During(frame)
                    .Where(made => made.Kind == "text layout")
                    .Select(made => made.Name)
                    .ToList();
                var now = watched
                    .Where((label, i) => label.Text != texts[i] && label.Text != "")
                    .Select(label => label.Text)
                    .ToList();
                changed.AddRange(now);
                laidOut.AddRange(now.Intersect(made));
                rowsLaidOut.AddRange(RowTexts().Intersect(planned).Intersect(made));
            },
            beforeThePress: () => planned.UnionWith(RowTexts())
        );
        Assert.True(changed.Count > 20, $"The gauges and results changed {changed.Count} times.");
        Assert.Empty(laidOut);
        Assert.True(planned.Count >= 4, $"The rows showed {planned.Count} texts.");
        Assert.Empty(rowsLaidOut);

        IEnumerable<string> RowTexts() =>
            from row in game.All<ZidActiveAbilityInfo>()
            where row.GetType() == typeof(ZidActiveAbilityInfo) && row.Node.IsActiveInTree
            from label in new[] { row.m_txtName, row.m_txtInfo }
            where label is not null
            select label.Text;
    }

    /// <summary>
    /// A supporter that raises a block as its action fires gives the party an ability that it did not hold while the
    /// player planned, in the middle of the attack, while the ability list is out of sight: the list's new row is laid
    /// out as it comes, rather than in the frame in which the list comes back.
    /// </summary>
    [Fact]
    public void AnAbilityGainedInTheMiddleOfTheFirstAttackShowsWithItsTextsLaidOut()
    {
        using var surface = SKSurface.Create(new SKImageInfo(317, 652));
        game.Resize(317, 652);
        HashSet<int> planned = [];
        List<(int Frame, string Text)> laidOut = [];
        Dictionary<string, int> gained = [];
        int frames = 0;
        PlayAnAttack(
            surface.Canvas,
            frame =>
            {
                frames++;
                laidOut.AddRange(
                    MakingLog
                        .During(frame)
                        .Where(made => made.Kind == "text layout")
                        .Select(made => (frames, made.Name))
                );
                foreach (
                    var row in game.All<ZidActiveAbilityInfo>()
                        .Where(row =>
                            row.GetType() == typeof(ZidActiveAbilityInfo) && !planned.Contains(row.m_iShownAbilityID)
                        )
                )
                    gained.TryAdd(row.m_txtName!.Text, frames);
            },
            beforeThePress: () =>
                planned.UnionWith(
                    Rules.m_PartyDataAlly.m_dictHaveAbilityData.Values.Select(owned => owned.m_iAbilityID)
                )
        );

        Assert.NotEmpty(gained);
        Assert.All(
            laidOut.Where(made => gained.ContainsKey(made.Text)),
            made => Assert.InRange(made.Frame, gained[made.Text], gained[made.Text] + 1)
        );
    }

    /// <summary>Fills the grid, looks at it, and plays from the press of the turn button to the next turn.</summary>
    /// <param name="beforeThePress">What the test looks at while the player plans the turn.</param>
    void PlayAnAttack(SKCanvas canvas, Action<Action> eachFrame, Action? beforeThePress = null)
    {
        Rules.m_PartyDataAlly.SetLife(MAX_LIFE, useValueOperator: false);
        Rules.m_PartyDataEnemy.SetLife(Rules.m_PartyDataEnemy.m_iMaxLife, useValueOperator: false);
        foreach (var slot in Battle.m_Puzzle!.m_dictPuzzleSlot.Values.Where(slot => slot.IsFree).ToList())
        {
            var ready = User.m_IngameUserData.m_dictHaveItemList.Values.FirstOrDefault(item =>
                item.GetUseItemType() == UseItemType.Possible && item.m_ObjectItem is not null
            );
            game.PlaceItem(ready?.m_ObjectItem ?? game.GiveItem(Sword), slot.m_iPos);
        }
        game.LookUntilPictured(canvas, atLeast: 30, atMost: 120);
        beforeThePress?.Invoke();
        game.Click(game.All<ZidTurnButton>().Single().m_btnTurn);
        bool hasLeftTurn = false;
        for (int frame = 0; !hasLeftTurn || !IsPlayersTurn(); frame++)
        {
            Assert.True(frame < 3000, "The attack does not end.");
            hasLeftTurn |= !IsPlayersTurn();
            eachFrame(() =>
            {
                game.Step();
                App.Draw(canvas);
            });
        }

        static bool IsPlayersTurn() =>
            ZidBattleManager.GetBattleStateType() == BattleStateType.BattleIdle
            && Battle.m_fBattleStateTime >= INFINITE_TIME_F;
    }
}
