/*
 * Boots a headless game as far as a battle and checks that saving and resuming give back the same
 * battle. The constructor brings each test to that point. The test then adds to the state, notes
 * it as text with Everything, has it saved and loaded, and compares the two lists. Run, Ally and
 * Enemy are looked up at each use, so after a restart they give the newly loaded objects.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class RunRestartTests : IDisposable
{
    /// <summary>
    /// Not read-only: a restart returns another game, and Dispose must close whichever came last.
    /// </summary>
    HeadlessGame game = new();

    public RunRestartTests()
    {
        game.BootToTitle();
        game.StartRun();
        game.StartBattle();
    }

    static IngameUserData Run => User.m_IngameUserData;

    static PartyData Ally => Rules.m_PartyDataAlly;

    static PartyData Enemy => Rules.m_PartyDataEnemy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABattleWithItemsBuffsAndLinksSurvivesARestartUnchanged()
    {
        User.SetPuzzleExtendLevel(MAX_PUZZLE_LEVEL);
        Battle.m_Puzzle?.UpdateExtendPuzzle();
        Assert.True(Ally.ActiveFacilityAbility(FacilityThatBuffs(), Run.m_PlayStageData.m_iBeforeMapPos));
        // A new item takes the place that a lost one leaves, so the map is no longer in the order of its keys.
        ZidItemManager.DeleteHaveItem(Run.m_dictHaveItemList.Keys.First());
        Place(5, item => item is { m_eItemSubType: ItemSubType.Sword } && Does(item, AbilityType.AttackVoid));
        Place(2, item => Does(item, AbilityType.SupportAttack));
        Place(4, item => Does(item, AbilityType.SupportCritical));
        Place(6, item => Does(item, AbilityType.SupportAddBuffDirectByItemSubType));
        Place(9, item => Does(item, AbilityType.DirectAddBuffOther));
        Assert.NotEqual(Run.m_dictHaveItemList.Keys.Order(), Run.m_dictHaveItemList.Keys);
        // The items at 2, 4 and 6 must be among the supporters of the sword at 5; others may be
        // too. Unless the links exist before the state is noted, the comparison would say nothing
        // about them.
        Assert.Superset(
            new HashSet<int> { 2, 4, 6 },
            Ally.GetHaveAbilityDataByPos(5)?.GetSupporters().Select(link => link.Supporter.m_iPos).ToHashSet()
        );
        Assert.NotEqual(0, Ally.GetHaveAbilityDataByPos(6)?.m_iLinkBuffHaveAbilityUID);
        var before = Everything();
        var grid = GridViews();

        game = game.RestartIntoRun();

        // The resumed battle has to come to rest first, or its state would be compared halfway.
        Assert.Equal(BattleStateType.BattleIdle, game.WaitForPlayer());
        Assert.Equal(before, Everything());
        Assert.Equal(grid, GridViews());
        game.EndTurn();
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void AQueuedAttackKeepsItsPrivateFields()
    {
        Run.m_dictProcessAttackAbilityData[7] = new ProcessAbilityData(
            FacilityThatBuffs().m_iAbilityID,
            3,
            TeamType.Ally,
            orderIndex: 7,
            properties: AbilityPropertiesType.Facility,
            cutScene: CutSceneType.Support,
            target: new EventValueData(ValueType.MapPos, 12)
        );
        var before = Everything();

        Saves.SaveIngameData();
        Saves.LoadIngameData();

        Assert.Equal(before, Everything());
    }

    /// <summary>All but the previous cell: that only tells which backdrop to unload, and a resume sets it anew.</summary>
    static List<string> Everything() =>
        FieldDump.Of(Run, Ally, Enemy).FindAll(line => !line.Contains(nameof(PlayStageData.m_iBeforeMapPos)));

    static bool Does(ItemData item, AbilityType type) => item.GetAbilityData()?.m_eAbilityType == type;

    static FacilityData FacilityThatBuffs() =>
        Tables
            .GetFacilityDataList()
            .Values.First(facility => facility.GetAbilityData()?.m_eAbilityType == AbilityType.DirectAddBuff);

    void Place(int pos, Func<ItemData, bool> isWanted)
    {
        // The maximum is raised before the value, and both before each placement, so that a lack
        // of food cannot stop one.
        User.SetMaxFoodValue(MAX_FOOD_VALUE);
        User.SetFoodValue(MAX_FOOD_VALUE);
        game.PlaceItem(game.GiveItem(Items.GetItemDataList().Values.First(isWanted).m_iID), pos);
    }

    /// <summary>
    /// Read from the views and not from the run's data, so that a restored run with a wrongly drawn
    /// grid is noticed.
    /// </summary>
    List<(int Pos, int ItemId)> GridViews() =>
        [
            .. game.All<ZidObjectItem>()
                .Where(view => view.m_eItemObjectType == ItemObjectType.Puzzle)
                .Select(view => (view.m_iDeployPos, view.m_iItemID))
                .Order(),
        ];
}
