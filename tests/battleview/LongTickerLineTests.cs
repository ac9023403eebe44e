using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>
/// On a short stage the ground beside the heroes is narrow: the longest lines that a battle shows break into as many
/// rows as their words need there, rather than fall back across the heroes.
/// </summary>
public sealed class LongTickerLineTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static readonly int[] FullParty = [101, 102, 103, 105];

    public static TheoryData<LanguageType, int, int> Cases =>
        new()
        {
            { LanguageType.English, 1012, 1 },
            { LanguageType.English, 1500, 4 },
            { LanguageType.Japanese, 1012, 4 },
            { LanguageType.Japanese, 1500, 2 },
            { LanguageType.Korean, 1012, 3 },
            { LanguageType.Korean, 1500, 4 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLongestLinesStandBesideTheHeroesInAsManyRowsAsTheyNeed(LanguageType language, int height, int heroes)
    {
        StartBattle(language, height, FullParty[..heroes], actions: null);
        Assert.Equal(heroes, Rules.m_PartyDataAlly.m_dictPartyUnitData.Count);
        var party = Assert.IsType<ZidBattleBGAlly>(Battle.m_BattleBGBase?.m_BattleBGAlly);
        var enemy = Assert.IsType<ZidBattleBGEnemy>(Battle.m_BattleBGBase?.m_BattleBGEnemy);
        var view = App.Scene.Camera.View;
        (string, Rect)[] taken =
        [
            ("the heroes", party.m_objFigures.WorldRect),
            ("the party's life", party.m_gaugeLife.Node.WorldRect),
            (
                "where the enemy stands",
                new Rect(view.Min with { Y = enemy.m_objPositionGuideBase.WorldPosition.Y }, view.Max)
            ),
        ];
        // The longest message about an item, and the longest message of all.
        LinesStandClear(taken, [(IngameInfoType.AddGachaItem, LongestNamed), (IngameInfoType.NotEnoughGachaItem, 0)]);
    }

    public static TheoryData<LanguageType, int, int> FullListCases =>
        new()
        {
            { LanguageType.English, 1012, 0 },
            { LanguageType.English, 1012, 2 },
            { LanguageType.English, 1012, 3 },
            { LanguageType.English, 1012, 4 },
            { LanguageType.English, 1012, 6 },
            { LanguageType.English, 1500, 2 },
            { LanguageType.English, 1500, 6 },
            { LanguageType.Japanese, 1012, 3 },
            { LanguageType.Japanese, 1500, 4 },
            { LanguageType.Korean, 1012, 6 },
            { LanguageType.Korean, 1500, 3 },
        };

    /// <summary>
    /// While the party's list of planned actions fills the ground beside the heroes, a line, short or the longest, stands
    /// on free ground: above the heroes beside the enemy, rather than across the heroes' heads or the enemy.
    /// </summary>
    [Theory]
    [MemberData(nameof(FullListCases))]
    public void BesideAFullListOfActionsALineStandsOnFreeGround(LanguageType language, int height, int actions)
    {
        StartBattle(language, height, party: null, actions);
        var party = Assert.IsType<ZidBattleBGAlly>(Battle.m_BattleBGBase?.m_BattleBGAlly);
        var enemy = Assert.IsType<ZidBattleBGEnemy>(Battle.m_BattleBGBase?.m_BattleBGEnemy);
        var taken = new List<(string What, Rect Box)>
        {
            ("the heroes", party.m_objFigures.WorldRect),
            ("the party's life", party.m_gaugeLife.Node.WorldRect),
            ("the party's resistance", party.m_gaugeResist.Node.WorldRect),
            ("the grid", Assert.IsType<ZidPuzzle>(Battle.m_Puzzle).m_objContents.WorldRect),
        };
        taken.AddRange(Shown(party.m_ActiveAbilityInfoBase.Node).Select(box => ("the party's list", box)));
        taken.AddRange(Shown(enemy.m_objMap).Select(box => ("the enemy", box)));
        // The enemy's next move shows in its list, which the lines keep under.
        taken.AddRange(Shown(enemy.m_ActiveAbilityInfoBase.Node).Select(box => ("the enemy's moves", box)));
        Assert.Contains(taken, part => part.What == "the enemy's moves");
        Assert.Equal(actions > 0, taken.Any(part => part.What == "the party's list"));
        // The ground above the heroes is narrower than the longest Japanese line's katakana word with its particle, which
        // stays whole, at three quarters of its size: there the line shows smaller, rather than over the enemy.
        float smallest = language == LanguageType.Japanese && actions > 0 ? 0.6f : 0.75f;
        LinesStandClear(
            taken,
            [(IngameInfoType.InvasionReadyTime, 1), (IngameInfoType.AddGachaItem, LongestNamed)],
            smallest
        );
    }

    public static TheoryData<LanguageType, int, int?, IngameInfoType, string> WholeNameCases =>
        new()
        {
            {
                LanguageType.Korean,
                1012,
                null,
                IngameInfoType.AddGachaItem,
                "아이템 상자에 추가: / 사자의 심장 브로치"
            },
            {
                LanguageType.Korean,
                1500,
                null,
                IngameInfoType.AddGachaItem,
                "아이템 상자에 추가: / 사자의 심장 브로치"
            },
            { LanguageType.Korean, 1012, 6, IngameInfoType.AddGachaItem, "아이템 상자에 / 추가: / 사자의 심장 브로치" },
            { LanguageType.Korean, 1012, null, IngameInfoType.UpgradeItemSuccess, "강화 성공! / Lv.2 → Lv.3" },
            { LanguageType.Korean, 1500, null, IngameInfoType.UpgradeItemSuccess, "강화 성공! / Lv.2 → Lv.3" },
            {
                LanguageType.Japanese,
                1012,
                null,
                IngameInfoType.AddGachaItem,
                "四つ葉の / クローバーを / アイテムボックスに / 入れました"
            },
            {
                LanguageType.Japanese,
                1500,
                null,
                IngameInfoType.AddGachaItem,
                "四つ葉の / クローバーを / アイテムボックスに / 入れました"
            },
            { LanguageType.Japanese, 1012, null, IngameInfoType.UpgradeItemSuccess, "強化成功！ / Lv.2 → Lv.3" },
            {
                LanguageType.Japanese,
                1012,
                null,
                IngameInfoType.NoGachaItem,
                "今は開けられる / アイテムボックスが / ありません"
            },
            {
                LanguageType.Japanese,
                1500,
                null,
                IngameInfoType.NotEnoughGachaItem,
                "アイテムボックスに / 必要なアイテムが / 足りません"
            },
            { LanguageType.English, 1012, null, IngameInfoType.UpgradeItemSuccess, "Upgraded! / Lv.2 → Lv.3" },
        };

    /// <summary>
    /// A line that breaks beside a full party parts between phrases, around the item's name and an upgrade's
    /// "Lv.2 → Lv.3" rather than inside them ("사자의 / 심장 브로치"); a name too long to stay whole at a size that reads
    /// well parts between its own words. Beside a full list of actions, on the narrower ground above the heroes, the name
    /// keeps its row at a little less than its size.
    /// </summary>
    [Theory]
    [MemberData(nameof(WholeNameCases))]
    public void ABreakingLineKeepsTheItemsNameAndTheUpgradesStepWhole(
        LanguageType language,
        int height,
        int? actions,
        IngameInfoType type,
        string rows
    )
    {
        StartBattle(language, height, FullParty, actions);
        Battle.SetIngameInfo(type, LongestNamed, 2, 3);
        game.WaitUntil(() => OpenLines().Any());
        game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
        var words = Assert.Single(OpenLines()).m_txtDesc;
        Assert.Equal(rows, string.Join(" / ", words.ShownRows));
        Assert.True(words.ShownFontSize >= 0.75f * words.FontSize, $"\"{rows}\" is too small to read");
    }

    /// <summary>
    /// A gain told in words that joins the ticker, as the run's first boons do while a dialog covers the stage, keeps its
    /// ability's name whole on one row where it breaks ("【攻撃 / アップ】 +5" read as two words).
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Japanese, 1012, null)]
    [InlineData(LanguageType.Japanese, 1012, 6)]
    [InlineData(LanguageType.Korean, 1012, 6)]
    [InlineData(LanguageType.English, 1012, 6)]
    public void AGainJoiningTheTickerKeepsItsAbilitysNameWhole(LanguageType language, int height, int? actions)
    {
        StartBattle(language, height, FullParty, actions);
        const int attackUp = 304001;
        string name = Texts.GetText(Tables.GetAbilityData(attackUp)!.m_strName);
        var gain = new ValueOperatorData(TeamType.Ally, ValueOperatorType.Ability, attackUp, 5, Vector2.Zero);
        ZidIngameInfo.OfScene!.SetIngameInfo(new IngameInfoData(gain));
        game.WaitUntil(() => OpenLines().Any());
        game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
        var rows = Assert.Single(OpenLines()).m_txtDesc.ShownRows.ToList();
        Assert.Contains(rows, row => row.Contains($"【{name}】"));
    }

    /// <summary>
    /// A short message that breaks parts between its phrases, in battle or in the hall: a countdown keeps its number
    /// ("the Invasion: / 1"), no word is left alone on the last row ("not / valid"), and a Japanese verb written with a
    /// particle inside it stays whole (「手に / 入れました」); a lesson's line in battle parts after its exclamation rather
    /// than within the phrase that follows it (「곧 / 쓸 거예요」, 「おい / て！」).
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, 1012, IngameInfoType.InvasionReadyTime, "Turns until / Invasion:\u00A01")]
    [InlineData(LanguageType.English, 1500, IngameInfoType.InvasionReadyTime, "Turns until / Invasion:\u00A01")]
    [InlineData(LanguageType.English, 1012, IngameInfoType.InvalidCouponCode, "That coupon code is / not\u00A0valid")]
    [InlineData(
        LanguageType.English,
        1012,
        IngameInfoType.ReSyncAutoQuestRemainTime,
        "Not back yet: the timer / was\u00A0corrected"
    )]
    [InlineData(LanguageType.Japanese, 1012, IngameInfoType.AcquireCustomBag, "カスタムバッグを / 手に入れました！")]
    [InlineData(LanguageType.Japanese, 2000, IngameInfoType.AcquireCustomBag, "カスタムバッグを / 手に入れました！")]
    [InlineData(LanguageType.Korean, 1500, IngameInfoType.Dialog, "그건 남겨 둬요! / 곧\u00A0쓸\u00A0거예요.", 901210)]
    [InlineData(
        LanguageType.English,
        1012,
        IngameInfoType.Dialog,
        "Keep that one! / It\u00A0has a / lesson\u00A0coming.",
        901210
    )]
    [InlineData(
        LanguageType.English,
        1500,
        IngameInfoType.Dialog,
        "Keep that one! / It\u00A0has a / lesson\u00A0coming.",
        901210
    )]
    [InlineData(LanguageType.Japanese, 1012, IngameInfoType.Dialog, "残しておいて！ / あとで使います。", 901210)]
    [InlineData(LanguageType.Japanese, 1500, IngameInfoType.Dialog, "残しておいて！ / あとで使います。", 901210)]
    [InlineData(LanguageType.Korean, 1500, IngameInfoType.Dialog, "건초 더미! / 바늘도\u00A0있겠죠.", 1006)]
    public void AShortMessagePartsBetweenItsPhrases(
        LanguageType language,
        int height,
        IngameInfoType type,
        string rows,
        int value = 1
    )
    {
        if (type is IngameInfoType.InvasionReadyTime or IngameInfoType.Dialog)
        {
            StartBattle(language, height, FullParty, actions: 4);
            Battle.SetIngameInfo(type, value);
        }
        else
        {
            game.BootToTitle();
            User.m_OptionData.m_eLanguageType = language;
            Texts.ParsingData();
            game.Resize(720, height);
            game.EnterFreshHub();
            game.Wait(1f);
            Lobby.SetIngameInfo(type, value);
        }
        game.WaitUntil(() => OpenLines().Any());
        game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
        var words = Assert.Single(OpenLines()).m_txtDesc;
        Assert.Equal(rows, string.Join(" / ", words.ShownRows));
    }

    /// <summary>
    /// A gain that a run starts with, told on the narrow ground beside the heroes, breaks before or after the ability's
    /// name in its brackets, never inside it.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void AnAbilitysNameInItsBracketsStaysOnOneRow(LanguageType language)
    {
        const int attackUp = 304004;
        game.BootToTitle();
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
        var request = new ValueOperatorData(TeamType.Ally, ValueOperatorType.Ability, attackUp, 5, Vector2.Zero);
        var line = ZidIngameInfoInstance.CreateIngameInfoInstance(App.Scene.Root);
        // As narrow as the ground beside a full party's life at 486 x 1012.
        line.PlayIngameInfo(TickerLine.Describe(new IngameInfoData(request)), widest: 260f);
        game.Wait(0.5f);
        var rows = line.m_txtDesc.ShownRows.ToList();
        Assert.True(rows.Count > 1, string.Join(" / ", rows));
        Assert.Contains(rows, row => row.Contains('【') && row.Contains('】'));
    }

    /// <summary>The survival's endless road is counted toward "∞" on the ticker, as on the board, not toward 999.</summary>
    [Fact]
    public void AnEndlessQuestsProgressCountsTowardInfinity()
    {
        game.BootToTitle();
        var told = TickerLine.Describe(
            new IngameInfoData(
                IngameInfoType.QuestProgressSuccess,
                (int)QuestConditionPropertiesType.Success,
                1,
                INFINITE_NUM
            )
        );
        Assert.Contains("1/\u00A0∞", told.Text);
        Assert.DoesNotContain("999", told.Text);
    }

    /// <summary>A level-up's heal is told as life gained, with life's own heart, not the food's drumstick.</summary>
    [Fact]
    public void AHealIsToldAsLifeGained()
    {
        game.BootToTitle();
        var told = TickerLine.Describe(new IngameInfoData(IngameInfoType.AddLife, 25));
        Assert.Equal(ZidImageManager.GetIconImage(IconType.Life), told.Icon);
        Assert.Equal("Life +25", System.Text.RegularExpressions.Regex.Replace(told.Text, "<[^>]*>", ""));
    }

    public static TheoryData<LanguageType, int, int> BadgeCases =>
        new()
        {
            { LanguageType.English, 1012, 5 },
            { LanguageType.English, 1012, 8 },
            { LanguageType.English, 1500, 8 },
            { LanguageType.Japanese, 1012, 8 },
            { LanguageType.Japanese, 1500, 5 },
            { LanguageType.Korean, 1012, 8 },
            { LanguageType.Korean, 1500, 8 },
        };

    /// <summary>
    /// A late party's ability badges take the ground beside the heroes: a battle's first line, naming the enemy with
    /// the longest name, stands on free ground rather than across the heroes' heads, the badges or the enemy.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadgeCases))]
    public void BesideALatePartysBadgesTheFirstLineStandsOnFreeGround(LanguageType language, int height, int badges)
    {
        StartBattle(language, height, party: null, actions: 0);
        var ally = Rules.m_PartyDataAlly;
        foreach (int ability in LateBadges[..badges])
            Assert.NotNull(ally.AddHaveAbility(ability, 5));
        game.Wait(1f);
        var party = Assert.IsType<ZidBattleBGAlly>(Battle.m_BattleBGBase?.m_BattleBGAlly);
        var enemy = Assert.IsType<ZidBattleBGEnemy>(Battle.m_BattleBGBase?.m_BattleBGEnemy);
        var taken = new List<(string What, Rect Box)>
        {
            ("the heroes", party.m_objFigures.WorldRect),
            ("the party's life", party.m_gaugeLife.Node.WorldRect),
            ("the party's resistance", party.m_gaugeResist.Node.WorldRect),
            ("the enemy's life", enemy.m_gaugeLife.Node.WorldRect),
        };
        var shownBadges = Shown(party.m_ActiveAbilityInfoBase.Node).ToList();
        Assert.True(shownBadges.Count >= badges, $"{shownBadges.Count} pictures show for {badges} badges");
        taken.AddRange(shownBadges.Select(box => ("the party's badges", box)));
        taken.AddRange(Shown(enemy.m_objMap).Select(box => ("the enemy", box)));
        taken.AddRange(Shown(enemy.m_ActiveAbilityInfoBase.Node).Select(box => ("the enemy's moves", box)));
        int longest = Tables.GetUnitDataList(UnitType.Enemy).MaxBy(unit => Texts.GetText(unit.m_strName).Length)!.m_iID;
        // Above the heroes, the longest Japanese name stays whole in its row, a little smaller, as beside a full list.
        LinesStandClear(
            taken,
            [(IngameInfoType.EnterEnemyUnit, longest)],
            language == LanguageType.Japanese ? 0.6f : 0.75f
        );
    }

    public static TheoryData<int, int, bool> TallLineCases =>
        new()
        {
            { 1012, 3, true },
            { 1012, 2, false },
            { 1500, 3, true },
            { 1500, 2, false },
        };

    /// <summary>
    /// A line of two rows that comes under a line of one takes the room of two rows: where the room holds three rows,
    /// both show, one above the other; where it holds two, the first is read, then goes before the tall one opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallLineCases))]
    public void ALineOfTwoRowsTakesTwoRowsOfTheRoom(int height, int rows, bool bothShow)
    {
        game.BootToTitle();
        game.Resize(720, height);
        game.EnterFreshHub();
        var ticker = Assert.IsType<ZidIngameInfo>(ZidIngameInfo.OfScene);
        ticker.Init(3);
        // A place narrow enough that the longest item's line breaks into two rows, on a floor and under a lid that
        // leave room for so many rows of one: a line of one row is 56 high and 10 apart from the next, and keeps 40
        // from the lid by its middle; a little over, so that the room is not cut fine.
        var view = App.Scene.Camera.View;
        float scale = ticker.Node.WorldScale.Y;
        float foot = view.Center.Y - 150f * scale;
        float lid = foot + (40f + (rows - 1) * 66f + 20f + 40f) * scale;
        var floor = Panel("floor", foot - 100f * scale, foot);
        var place = Panel("place", foot, lid);
        place.Width = 480f * scale;
        ticker.RiseAbove(floor);
        ticker.SinkBelow(Panel("lid", lid, lid + 100f * scale));
        ticker.StartAt(place);
        game.Wait(0.5f);

        Lobby.SetIngameInfo(IngameInfoType.AddIngameCurrency, 6);
        game.Wait(0.5f);
        var first = Assert.Single(OpenLines());
        Assert.False(first.m_txtDesc.Wraps, $"\"{first.m_txtDesc.Text}\" breaks into rows");
        Lobby.SetIngameInfo(IngameInfoType.AddGachaItem, LongestNamed);
        game.Wait(bothShow ? 0.8f : 0.3f);
        if (bothShow)
        {
            Assert.Equal(2, OpenLines().Count());
            var tall = Assert.Single(OpenLines(), line => line != first);
            Assert.True(tall.m_txtDesc.Wraps, $"\"{tall.m_txtDesc.Text}\" is one row");
            var (low, high) = (tall.m_objPlate.WorldRect, first.m_objPlate.WorldRect);
            Assert.True(low.Max.Y <= high.Min.Y, $"the first line {high} lies on the tall one {low}");
            Assert.True(high.Max.Y < lid, $"the first line {high} rises past the lid at {lid}");
            return;
        }
        // The tall line waits while the first is read, and opens once it has gone.
        Assert.Equal([first], OpenLines());
        game.WaitUntil(() => OpenLines().Any(line => line != first));
        Assert.Equal(UIState.None, first.m_eUIState);
        Assert.InRange(Time.Total - first.ShownSince, 1.0, 1.5);
        var shown = Assert.Single(OpenLines());
        Assert.True(shown.m_txtDesc.Wraps, $"\"{shown.m_txtDesc.Text}\" is one row");
    }

    /// <summary>A window across the screen from one height up to another.</summary>
    static Node Panel(string name, float bottom, float top)
    {
        var view = App.Scene.Camera.View;
        var panel = App.Scene.Root.Image(name, Look.Window, At.Center(view.Size.X, top - bottom)).Node;
        panel.WorldPosition = new Vector2(view.Center.X, (bottom + top) / 2f);
        return panel;
    }

    /// <summary>Abilities that a late party holds at once, each its own badge.</summary>
    static readonly int[] LateBadges = [304001, 305001, 311001, 319001, 308001, 321001, 709001, 323001];

    /// <param name="party">The heroes, or the run's own.</param>
    /// <param name="actions">How many actions the party has planned, attacks and blocks in turn; null for those it has.</param>
    void StartBattle(LanguageType language, int height, int[]? party, int? actions)
    {
        game.BootToTitle();
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
        game.StartRun(party: party ?? []);
        game.StartBattle();
        if (actions is { } planned)
        {
            var ally = Rules.m_PartyDataAlly;
            ally.DeleteAllHaveAbility();
            for (int pos = 0; pos < planned; pos++)
                Assert.NotNull(ally.AddHaveAbility(pos % 2 == 0 ? 11001 : 101001, 5, pos));
        }
        game.Resize(720, height);
        game.Wait(3f);
    }

    /// <summary>The item whose name is the longest.</summary>
    static int LongestNamed => Items.GetItemDataList().Values.MaxBy(item => item.GetItemName().Length)!.m_iID;

    /// <summary>Shows the messages one at a time, and holds each line off what is taken, on the screen and readable.</summary>
    void LinesStandClear(
        IReadOnlyList<(string What, Rect Box)> taken,
        (IngameInfoType Type, int Value)[] messages,
        float smallest = 0.75f
    )
    {
        foreach (var (type, value) in messages)
        {
            Battle.SetIngameInfo(type, value);
            game.WaitUntil(() => OpenLines().Any());
            game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
            var line = Assert.Single(OpenLines());
            var (plate, view) = (line.m_objPlate.WorldRect, App.Scene.Camera.View);
            string seen = $"\"{line.m_txtDesc.Text}\" at {plate}";
            foreach (var (what, box) in taken)
                Assert.False(plate.Overlaps(box), $"{seen} is on {what} at {box}");
            Assert.True(plate.Min.X > view.Min.X && plate.Max.X < view.Max.X, $"{seen} leaves the screen");
            Assert.False(line.m_txtDesc.Overflows, $"{seen} runs out of its plate");
            Assert.True(
                line.m_txtDesc.ShownFontSize >= smallest * line.m_txtDesc.FontSize,
                $"{seen} is too small to read"
            );
            line.SetIngameInfoEnd();
            game.WaitUntil(() => !OpenLines().Any());
        }
    }

    /// <summary>Where a panel's pictures show.</summary>
    static IEnumerable<Rect> Shown(Node panel) =>
        panel
            .Tree()
            .Where(node => node.IsActiveInTree && node.Alpha > 0.05f && node.Get<Graphic>() is { Enabled: true })
            .Select(node => node.WorldRect)
            .Where(box => !box.IsEmpty);

    IEnumerable<ZidIngameInfoInstance> OpenLines() =>
        game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI());
}
