/*
 * Plays the ability lists beside the battle through a headless game and checks what their rows
 * show. A test gives abilities to a party with Give, lets frames pass so that the list can lay
 * itself out, then reads the rows back by uid or from the whole scene. Order, texts and merged
 * values are compared directly, while room, columns and overlaps are judged on world rectangles,
 * in which Y grows upwards from the list's anchor. Most checks allow half a unit for rounding.
 * KeepOffTheHeroes and Overlap serve the layout tests.
 */
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild.Tests;

public class AbilityListTests : StageTest
{
    /// <summary>
    /// Given beside an attack, this shows as a sub-row under the attack's row; given to a party
    /// without an action, it shows as an icon among the buffs.
    /// </summary>
    const int AttackUp = 304001;
    const int LastingFood = 307002;
    const int Poison = 405001;

    static ZidActiveAbilityInfoBase AllyList => Frame.m_BattleBGAlly.m_ActiveAbilityInfoBase;

    [Theory]
    [InlineData(TeamType.Ally)]
    [InlineData(TeamType.Enemy)]
    public void StacksAndNumbersActionsInFiringOrderAwayFromTheBuffs(TeamType team)
    {
        var (party, panel) = team == TeamType.Ally ? (Ally, Frame.m_BattleBGAlly) : (Enemy, Frame.m_BattleBGEnemy);
        // The later slot is given first, so that the order of giving cannot pass for the firing
        // order.
        int late = Give(party, Attack, pos: 7);
        int early = Give(party, Block, pos: 2);
        int buff = Give(party, LastingFood);
        Game.Wait(0.3f);

        var rows = new[] { buff, early, late }
            .Select(uid => panel.m_ActiveAbilityInfoBase.GetActiveAbilityInfo(uid))
            .ToList();
        // The rows are listed as buff, early, late. An ally's list grows up and an enemy's down,
        // so the sign turns both into ascending order: heights of 0, -50 and -100 become 0, 50 and
        // 100.
        float outwards = team == TeamType.Ally ? 1f : -1f;
        Assert.Equal(rows, rows.OrderBy(row => row?.Node.Y * outwards));
        // The buffs' row carries no number, and the actions are counted rather than named by their
        // slots: slots 2 and 7 read "1" and "2".
        Assert.Equal([null, "1", "2"], rows.Select(row => row?.m_txtOrder?.Text));
    }

    /// <summary>A supporter's row stands smaller, under its action's: it is made ahead at that size, not once it is there.</summary>
    [Fact]
    public void ASupportersRowHasItsPicturesAtTheSizeAtWhichItShows()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(707, 1523));
        Game.Resize(707, 1523);
        var row = AllyList.GetActiveAbilityInfo(Give(Ally, Attack, 5, pos: 1));
        Assert.NotNull(row);
        // The attack's own pictures settle before the log begins, so that they are not mistaken
        // for what the supporter brings.
        Game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 60);

        int supporter = 0;
        // The gift itself is made inside the log, so a picture made at once is recorded as well as
        // one made in a later frame.
        var made = MakingLog.During(() =>
        {
            supporter = Give(Ally, AttackUp, 2);
            // Longer than a picture takes to settle at a new size.
            for (int frame = 0; frame < 45; frame++)
            {
                Game.Step();
                App.Draw(surface.Canvas);
            }
        });
        var card = row.m_dictSupportActiveAbilityInfo[supporter].m_btnAbility?.Face?.Sprite;
        Assert.NotNull(card);
        // Entries are pairs of kind and name. The card's name is known only once its row exists,
        // so the log is searched afterwards.
        Assert.DoesNotContain(("raster", card.Name), made);
    }

    /// <summary>
    /// An enemy's moves and the grid's items leave the list at a turn's end and come back as new abilities in a later
    /// turn: the rows that show them again find their names and values laid out. A row that shows another ability
    /// shows it whole, without the supporters that it had.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Ally)]
    [InlineData(TeamType.Enemy)]
    public void AnActionThatComesBackInALaterTurnFindsItsRowsTextsLaidOut(TeamType team)
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(317, 652));
        Game.Resize(317, 652);
        var (party, list) =
            team == TeamType.Ally ? (Ally, AllyList) : (Enemy, Frame.m_BattleBGEnemy.m_ActiveAbilityInfoBase);
        // Steps and draws in turn, about 30 frames for half a second, so that texts laid out only
        // when drawn are logged too.
        void Play(float seconds)
        {
            for (float time = 0f; time < seconds; time += 1f / 60f)
            {
                Game.Step();
                App.Draw(surface.Canvas);
            }
        }
        // Their names and values: an order badge's number is written by many other labels too.
        HashSet<string> Shown() =>
            [
                .. from row in list.m_dictActiveAbilityInfo.Values
                from shown in row.m_dictSupportActiveAbilityInfo.Values.Append(row)
                from label in new[] { shown.m_txtName, shown.m_txtInfo }
                where label is not null
                select label.Text,
            ];
        // The same two abilities with the same values each time, under new uids, so that a later
        // turn must show exactly the texts of the first.
        void ATurn()
        {
            Give(party, Attack, 13, pos: 1);
            Give(party, AttackUp, 3);
            Play(0.5f);
        }

        ATurn();
        var texts = Shown();
        // Name and value of the action, and name and value of its supporter. A set drops
        // duplicates, so 4 also proves that they all differ.
        Assert.Equal(4, texts.Count);
        party.DeleteAllHaveAbility();
        Play(0.5f);
        var made = MakingLog.During(ATurn);
        // The same texts must really be on show again, or their absence from the log would prove
        // nothing.
        Assert.Equal(texts, Shown());
        Assert.DoesNotContain(made, made => made.Kind == "text layout" && texts.Contains(made.Name));

        party.DeleteAllHaveAbility();
        Play(0.5f);
        // An action of another kind, without a supporter, follows the attack: its row must carry
        // nothing over in name, colour or sub-rows.
        var block = list.GetActiveAbilityInfo(Give(party, Block, 4, pos: 1));
        Play(0.5f);
        Assert.NotNull(block);
        // The exact type is compared to leave out rows of derived classes. The block's row must
        // then be the only one in the scene, with none of the attack's or its supporter's left
        // behind.
        Assert.Equal(
            [block],
            Game.All<ZidActiveAbilityInfo>().Where(row => row.GetType() == typeof(ZidActiveAbilityInfo))
        );
        Assert.Equal(
            Texts.GetText(Assert.IsType<AbilityData>(block.GetAbilityData()).m_strName),
            block.m_txtName?.Text
        );
        Assert.Empty(block.m_dictSupportActiveAbilityInfo);
        Assert.Equal(ZidUtil.GetColorByType(ColorType.Resist), block.m_imgAbilityType?.Color);
    }

    [Fact]
    public void ASupporterShowsUnderItsActionAndKeepsUpWithItsValue()
    {
        var row = AllyList.GetActiveAbilityInfo(Give(Ally, Attack, 5, pos: 1));
        Assert.NotNull(row);
        int supporter = Give(Ally, AttackUp, 2);
        // A second gift of the same ability merges into the first one's row, which keeps its uid:
        // 2 + 1 shows as "(+3)", and the attack's 5 becomes 8 in the colour of a raised value.
        Give(Ally, AttackUp, 1);

        Assert.Equal("(+3)", row.m_dictSupportActiveAbilityInfo[supporter].m_txtInfo?.Text);
        Assert.Equal(ZidTextManager.GetTextNumColor(8, ColorType.IncreaseValue), row.m_txtInfo?.Text);

        // The first uid stands for the whole merged supporter, so all 3 go at once and the attack
        // shows a plain 5, without colour markup.
        Ally.DeleteHaveAbility(supporter);
        Assert.Empty(row.m_dictSupportActiveAbilityInfo);
        Assert.Equal("5", row.m_txtInfo?.Text);
    }

    /// <summary>A lasting shield that has taken all it can stays on the list for its turns, greyed rather than lost.</summary>
    [Fact]
    public void AShieldUsedUpStaysGreyedAsSpent()
    {
        var row = AllyList.GetActiveAbilityInfo(Give(Ally, Block, 5, pos: 1));
        Assert.NotNull(row);

        // Leaves 5 - 3 = 2, a lowered value whose name keeps its full alpha. No frame passes in
        // this test, so the list is told to refresh its texts by hand.
        Ally.AddHaveAbilityValue(AbilityType.ResistVoid, -3);
        AllyList.UpdateSupportActiveAbility();
        Assert.Equal(ZidTextManager.GetTextNumColor(2, ColorType.DecreaseValue), row.m_txtInfo?.Text);
        Assert.Equal(1f, row.m_txtName?.Node.Alpha);

        // Takes the last 2. Only at 0 does the value turn grey and the name fade to SPENT_ALPHA,
        // while the row itself stays.
        Ally.AddHaveAbilityValue(AbilityType.ResistVoid, -2);
        AllyList.UpdateSupportActiveAbility();
        Assert.Equal(ZidTextManager.GetTextNumColor(0, ColorType.Gray), row.m_txtInfo?.Text);
        Assert.Equal(ZidActiveAbilityInfo.SPENT_ALPHA, row.m_txtName?.Node.Alpha);
    }

    [Fact]
    public void BuffsMergeSortBeforeAilmentsAndTakeTheirRowWithThem()
    {
        // Given in the reverse of the order expected from left to right: the ailment comes first
        // here and must stand last.
        int[] uids = [Give(Ally, Poison), Give(Ally, LastingFood), Give(Ally, AttackUp)];
        // Merges with the icon above instead of adding a fourth, and leaves that icon its first
        // uid.
        Give(Ally, AttackUp);
        Game.Wait(0.3f);

        var icons = Game.All<ZidActiveAbilityInfoBuff>().OrderBy(icon => icon.Node.X);
        Assert.Equal(uids.Reverse(), icons.Select(icon => icon.m_iHaveAbilityUID));

        Ally.DeleteAllHaveAbility();
        Game.Wait(0.3f);
        // The query covers every kind of row, so the row that held the icons must be gone as well
        // as the icons.
        Assert.Empty(Game.All<ZidActiveAbilityInfo>());
    }

    [Fact]
    public void ALongListShrinksIntoItsRoomAndGrowsBack()
    {
        for (int pos = 1; pos <= 6; pos++)
            Give(Ally, Attack, pos: pos);
        float ceiling = AllyList.Node.WorldPosition.Y + AllyList.Node.Height;
        Game.Wait(0.3f);
        // Six rows are too tall at full size. The topmost edge must meet the ceiling within half a
        // unit, so the list shrinks just as far as it needs to and no further.
        Assert.Equal(ceiling, Game.All<ZidActiveAbilityInfo>().Max(row => row.Node.WorldRect.Max.Y), 0.5f);

        Ally.DeleteAllHaveAbility();
        Game.Wait(0.3f);
        Assert.Equal(Vector2.One, AllyList.Node.Scale);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(MAX_PUZZLE_SLOT, true)]
    public void AListOfManyActionsStaysReadableWithinItsRoom(int count, bool withBuffs)
    {
        for (int pos = 1; pos <= count; pos++)
            Give(Ally, Attack, pos: pos);
        if (withBuffs)
        {
            // One that also supports each attack, in a sub-row of its own, and one that is a buff alone.
            Give(Ally, AttackUp, 2);
            Give(Ally, LastingFood);
        }
        Game.Wait(0.3f);

        Assert.True(AllyList.Node.Scale.X >= ZidActiveAbilityInfoBase.MIN_READABLE_SCALE - 0.001f);
        // The list keeps its row of buff icons under the key -1. Without buffs there is no such
        // entry, and buffRow stays null.
        var buffRow = AllyList.m_dictActiveAbilityInfo.GetValueOrDefault(-1);
        // A comparison with null is false, so a missing buff row fails here just as one that is
        // too small does.
        if (withBuffs)
            Assert.True(buffRow?.Node.WorldScale.Y >= ZidActiveAbilityInfoBase.MIN_BUFF_SCALE - 0.001f);

        var actions = AllyList.m_dictActiveAbilityInfo.Values.Where(row => row != buffRow).ToList();
        Assert.Equal(count, actions.Count);
        // Numbered in firing order up the column at the anchor, then up the one beside it.
        var reading = actions
            .OrderByDescending(row => MathF.Round(row.Node.WorldRect.Max.X))
            .ThenBy(row => row.Node.WorldRect.Min.Y);
        // Right edges are rounded so that float noise does not split a column. Read from the
        // rightmost column leftwards, and upwards in each, three actions must give 1, 2, 3.
        Assert.Equal(Enumerable.Range(1, count).Select(n => $"{n}"), reading.Select(row => row.m_txtOrder?.Text));

        float floor = AllyList.Node.WorldPosition.Y;
        float ceiling = floor + AllyList.Node.Height;
        var enemyList = Frame.m_BattleBGEnemy.m_ActiveAbilityInfoBase.Node;
        float enemyEdge = enemyList.WorldPosition.X + enemyList.Width;
        // The order badge sticks out to the left of its row's rectangle, so its overhang, scaled
        // with the list, is taken off wherever a left edge is checked.
        float badge = ZidActiveAbilityInfo.BadgeOverhang * AllyList.Node.Scale.X;
        // Folded supporters do not show and are left out; unfolded ones take up room as rows of
        // their own.
        var shown = actions
            .SelectMany(row =>
                row.GetIsSupportsFolded() ? [row] : row.m_dictSupportActiveAbilityInfo.Values.Append(row)
            )
            .Concat(buffRow is null ? [] : [buffRow]);
        var rects = shown.Select(row => row.Node.WorldRect).ToList();
        // Rows that reach the rightmost edge form the column at the anchor. Only these must stay
        // under the ceiling, since a second column may stand higher, above the heroes.
        float firstColumn = rects.Max(rect => rect.Max.X) - 0.5f;
        Assert.All(rects, rect => Assert.True(rect.Min.Y >= floor - 0.5f, $"{rect} is below the list's anchor"));
        Assert.All(
            rects.Where(rect => rect.Max.X >= firstColumn),
            rect => Assert.True(rect.Max.Y <= ceiling + 0.5f, $"{rect} is above the list's room")
        );
        Assert.All(rects, rect => Assert.True(rect.Min.X - badge >= enemyEdge, $"{rect} reaches the enemy's list"));
        // A second column stands above the heroes rather than over their heads.
        KeepOffTheHeroes(rects);
        // Each rectangle is paired only with those after it, so no pair comes twice and none is
        // compared with itself: three rectangles give three pairs.
        Assert.All(
            rects.SelectMany((rect, index) => rects.Skip(index + 1), (first, second) => (first, second)),
            pair => Assert.False(Overlap(pair.first, pair.second), $"{pair.first} lies on {pair.second}")
        );
    }

    [Fact]
    public void ManyBuffsWrapIntoRowsBesideTheHeroesWithinTheListsRoom()
    {
        // Ten different abilities, so none merge and the icons must be as many as the gifts.
        int[] buffs = [304001, 305002, 307001, 405001, 402001, 319001, 311001, 404001, 308001, 403001];
        foreach (int buff in buffs)
            Give(Ally, buff, 3);
        Give(Ally, Attack, pos: 1);
        Game.Wait(0.5f);

        var icons = Game.All<ZidActiveAbilityInfoBuff>().Select(icon => icon.Node.WorldRect).ToList();
        Assert.Equal(buffs.Length, icons.Count);
        Assert.True(icons.Select(icon => MathF.Round(icon.Min.Y)).Distinct().Count() > 1, "the icons wrap");
        float floor = AllyList.Node.WorldPosition.Y;
        float ceiling = floor + AllyList.Node.Height;
        var rows = AllyList.m_dictActiveAbilityInfo.Values.Select(row => row.Node.WorldRect).ToList();
        // Here the ceiling holds for every icon and row, since a single action needs no second
        // column.
        Assert.All(
            icons.Concat(rows),
            rect => Assert.True(rect.Min.Y >= floor - 0.5f && rect.Max.Y <= ceiling + 0.5f, $"{rect} leaves the room")
        );
        Assert.All(
            icons.SelectMany((rect, index) => icons.Skip(index + 1), (first, second) => (first, second)),
            pair => Assert.False(Overlap(pair.first, pair.second), $"{pair.first} lies on {pair.second}")
        );
        KeepOffTheHeroes(icons);

        // Once the foe is down, on to the camp, the list has room for one row above it, however long.
        Game.WinBattle();
        Game.Wait(0.5f);
        // Icons in one row share a bottom edge, so a single distinct rounded height means that
        // nothing wraps.
        Assert.Single(
            Game.All<ZidActiveAbilityInfoBuff>().Select(icon => MathF.Round(icon.Node.WorldRect.Min.Y)).Distinct()
        );
    }

    /// <summary>
    /// Four actions beside two rows of buffs stand closer in the one column at the stage's edge, rather than send the
    /// last into the middle of the stage, over the foe's face or what it holds.
    /// </summary>
    [Theory]
    [InlineData(486, 1012)]
    [InlineData(720, 1500)]
    public void FourActionsBesideManyBuffsKeepToTheirColumnOffTheFoe(int width, int height)
    {
        Game.Resize(width, height);
        foreach (int buff in new[] { 304001, 305002, 307001, 405001, 402001, 319001, 311001 })
            Give(Ally, buff, 3);
        for (int pos = 1; pos <= 4; pos++)
            Give(Ally, Attack, pos: pos);
        Game.Wait(0.5f);

        var buffRow = AllyList.m_dictActiveAbilityInfo.GetValueOrDefault(-1);
        // A row taller than one icon holds at least two lines of them. This makes sure that the
        // crowded case is really the one under test.
        Assert.True(buffRow?.Node.Height > ZidActiveAbilityInfoBuff.Size, "the buffs wrap");
        var actions = AllyList.m_dictActiveAbilityInfo.Values.Where(row => row != buffRow).ToList();
        Assert.Equal(4, actions.Count);
        Assert.All(
            actions,
            row => Assert.True(row.Node.WorldScale.Y >= ZidActiveAbilityInfoBase.MIN_READABLE_SCALE - 0.001f)
        );
        var foe = Assert.Single(Game.All<ZidObjectUnitInstance>(), unit => unit.m_eTeamType == TeamType.Enemy);
        float foeMiddle = foe.m_sprUnit.Node.WorldPosition.X;
        float badge = ZidActiveAbilityInfo.BadgeOverhang * AllyList.Node.Scale.X;
        float ceiling = AllyList.Node.WorldPosition.Y + AllyList.Node.Height;
        var rects = actions.Select(row => row.Node.WorldRect).ToList();
        Assert.All(
            rects,
            rect =>
            {
                // The foe's sprite stands around its node's position, so that X is its middle. Row
                // and badge together must stay to the right of it.
                Assert.True(rect.Min.X - badge >= foeMiddle, $"{rect} reaches over the foe's middle at {foeMiddle}");
                Assert.True(rect.Max.Y <= ceiling + 0.5f, $"{rect} is above the list's room");
            }
        );
        Assert.All(
            rects.SelectMany((rect, index) => rects.Skip(index + 1), (first, second) => (first, second)),
            pair => Assert.False(Overlap(pair.first, pair.second), $"{pair.first} lies on {pair.second}")
        );
    }

    /// <summary>
    /// Fails if any of the given world rectangles covers a hero of the allied party. A hero's
    /// rectangle is its sprite's size at world scale, around its node.
    /// </summary>
    void KeepOffTheHeroes(List<Rect> shown)
    {
        var heroes = Game.All<ZidObjectUnitInstance>()
            .Where(hero => hero.m_eTeamType == TeamType.Ally)
            .Select(hero =>
                Rect.Around(
                    hero.m_sprUnit.Node.WorldPosition,
                    Assert.IsType<Sprite>(hero.m_sprUnit.Sprite).Size * hero.m_sprUnit.Node.WorldScale
                )
            )
            .ToList();
        // Assert.All passes on an empty list, so the heroes are counted first.
        Assert.Equal(Ally.GetPartyMemberNum(), heroes.Count);
        Assert.All(
            shown.SelectMany(rect => heroes, (rect, hero) => (rect, hero)),
            pair => Assert.False(Overlap(pair.rect, pair.hero), $"{pair.rect} covers a hero at {pair.hero}")
        );
    }

    /// <summary>
    /// True if the rectangles share more than half a unit on both axes; touching edges do not
    /// count. On one axis, 0 to 10 and 9.6 to 20 are apart, since 9.6 is not below 9.5, while a
    /// start at 9.4 overlaps.
    /// </summary>
    static bool Overlap(Rect first, Rect second) =>
        first.Min.X < second.Max.X - 0.5f
        && second.Min.X < first.Max.X - 0.5f
        && first.Min.Y < second.Max.Y - 0.5f
        && second.Min.Y < first.Max.Y - 0.5f;

    [Fact]
    public void SupportersFoldAwayBeforeTheListShrinksTooFarAndComeBackWithRoom()
    {
        for (int pos = 1; pos <= 4; pos++)
            Give(Ally, Attack, 5, pos: pos);
        int supporter = Give(Ally, AttackUp, 2);
        Give(Ally, AttackUp, 1);
        Game.Wait(0.3f);

        // A lazy query, run again at each use: below it finds four rows now, and the one that is
        // left after the deletions.
        var actions = Game.All<ZidActiveAbilityInfo>()
            .Where(row => !row.IsDead && row.m_dictSupportActiveAbilityInfo.Count > 0);
        Assert.Equal(4, actions.Count());
        // Folding hides the sub-rows without dropping them: each attack still counts 5 + 2 + 1 = 8
        // in its value.
        Assert.All(actions, row => Assert.True(row.GetIsSupportsFolded()));
        Assert.All(
            actions,
            row => Assert.Equal(ZidTextManager.GetTextNumColor(8, ColorType.IncreaseValue), row.m_txtInfo?.Text)
        );
        Assert.True(AllyList.Node.Scale.X >= ZidActiveAbilityInfoBase.MIN_SUPPORT_SCALE);

        // Each attack is looked up by its slot to get its uid. First stops enumerating before the
        // deletion changes the dictionary. The attack in slot 1 stays.
        for (int pos = 2; pos <= 4; pos++)
            Ally.DeleteHaveAbility(
                Ally.m_dictHaveAbilityData.Values.First(owned => owned.m_iPos == pos).m_iHaveAbilityUID
            );
        Game.Wait(0.3f);
        Assert.False(Assert.Single(actions).GetIsSupportsFolded());
        Assert.NotNull(AllyList.GetActiveAbilityInfo(supporter));
    }
}
