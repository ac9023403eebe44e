/*
 * Checks the order in which a turn's abilities act and how an enemy plans its moves. The first
 * tests fill the run's dictionary from index to ability: the side that attacks first starts at 1,
 * the other side's debuffs at 51, its attacks at 101 and the first side's debuffs at 151. The
 * later tests call Meet, which plans the enemy's first move, and ProcessTurn for those after it,
 * then read the plan as sums held by the parties.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

public sealed class TurnTests : RulesTest
{
    static Dictionary<int, ProcessAbilityData> Order => Run.m_dictProcessAttackAbilityData;

    static void BuildOrder(bool allyFirst)
    {
        Ally.SetProcessAbilityData(allyFirst, Order, debuff: false);
        Enemy.SetProcessAbilityData(!allyFirst, Order, debuff: true);
        Enemy.SetProcessAbilityData(!allyFirst, Order, debuff: false);
        Ally.SetProcessAbilityData(allyFirst, Order, debuff: true);
    }

    /// <summary>
    /// The resist and the freeze take no index. The ally's slots 2, 5 and 7 become consecutive
    /// indexes, whatever order they were given in.
    /// </summary>
    [Theory]
    [InlineData(true, "1:2 2:5 3:7 51:20 101:30 151:10")]
    [InlineData(false, "1:30 51:10 101:2 102:5 103:7 151:20")]
    public void EachSideActsBySlotAndSuffersItsDebuffsAfterTheOtherHasActed(bool allyFirst, string indexesAndValues)
    {
        Give(Ally, Ability(AttackVoid), 5, pos: 5);
        Give(Ally, Ability(ActionAddLife), 7, pos: 7);
        Give(Ally, Ability(AttackLife), 2, pos: 2);
        Give(Ally, Ability(ResistVoid), 1, pos: 1);
        Give(Ally, Ability(Debuff_Frozen), 1);
        Give(Ally, Ability(Debuff_Poison), 10);
        Give(Enemy, Ability(Debuff_Burn), 20);
        Give(Enemy, Ability(AttackVoid), 30);

        BuildOrder(allyFirst);

        var entries = Order
            .OrderBy(entry => entry.Key)
            .Select(entry => $"{entry.Key}:{entry.Value.m_iResultAbilityValue}");
        Assert.Equal(indexesAndValues, string.Join(' ', entries));
    }

    [Fact]
    public void ADebuffLaidDuringTheAttacksJoinsItsBlockOrRefreshesItsEntry()
    {
        // The first burn takes 52 and the poison 53. The second burn adds to the one held, 2 + 2 =
        // 4, and refreshes 52 instead of taking a third index.
        int burn = Ability(Debuff_Burn);
        foreach (int debuff in new[] { burn, Ability(Debuff_Poison), burn })
            PartyData.AddProcessAbilityData(attacksFirst: false, Order, Give(Enemy, debuff, 2), debuff: true);

        Assert.Equal([(52, 4), (53, 2)], Order.Select(entry => (entry.Key, entry.Value.m_iResultAbilityValue)));
    }

    [Fact]
    public void AnOverfullBlockLosesNothing()
    {
        int attack = Ability(AttackVoid);
        // These 52 attacks run past index 50, so the burn that would start at 51 moves on to 53
        // and overwrites no attack.
        for (int i = 0; i < 52; i++)
            Give(Ally, attack, 1);
        Give(Enemy, Ability(Debuff_Burn), 20);

        BuildOrder(allyFirst: true);

        Assert.Equal(Enumerable.Range(1, 53), Order.Keys);
        Assert.Equal(TeamType.Enemy, Order[53].m_eTeamType);
    }

    [Theory]
    [InlineData(0, 0, "xxxxxx")]
    [InlineData(2, 0, "..x..x")]
    [InlineData(0, 2, "x..x..")]
    public void AnEnemyAttacksWhenBothItAndItsMoveAreReady(int enemyReadyTime, int moveReadyTime, string turns)
    {
        Meet(Item(Ability(AttackVoid), readyTime: moveReadyTime), enemyReadyTime, EnemySettingType.None);

        // The first look comes before any ProcessTurn. An enemy's ready time of 2 puts its first
        // attack on the third turn, while a move's ready time of 2 lets it act at once and then
        // rest for two turns.
        foreach (char turn in turns)
        {
            Assert.Equal(turn == 'x' ? 1 : 0, Sum(Enemy, AttackVoid));
            Enemy.ProcessTurn();
        }
    }

    [Fact]
    public void AnEnemysCurseLandsOnTheHeroes()
    {
        Meet(Item(Ability(DirectAddBuffOther, Ability(Debuff_Poison)), value: 3));

        Assert.Equal((3, 0), (Sum(Ally, Debuff_Poison), Sum(Enemy, Debuff_Poison)));
    }

    [Fact]
    public void AnEnemyStopsHardeningBeforeItPassesTheLimit()
    {
        Meet(Item(Ability(DirectAddBuff, Ability(Buff_DecreaseDamage, turns: INFINITE_TIME)), value: 400));
        // Meet gives the first 400 and this turn makes it 800; the next would make 1200, so the
        // move is left out.
        Enemy.ProcessTurn();
        Enemy.ProcessTurn();

        Assert.Equal(800, Sum(Enemy, Buff_DecreaseDamage));
    }

    [Theory]
    [InlineData(99, 99)]
    [InlineData(100, 0)]
    public void TheTutorialsEnemyHoldsBackALethalBlow(int value, int planned)
    {
        // Set before Meet, which plans the move. The party has 100 life, so 99 is planned and 100
        // is not.
        Rules.m_bIsTutorial = true;

        Meet(Item(Ability(AttackVoid), value));

        Assert.Equal(planned, Sum(Enemy, AttackVoid));
    }

    /// <summary>
    /// The row must exist before Init, which looks the enemy up by id 1 and plans its first turn.
    /// </summary>
    void Meet(int move, int readyTime = 0, EnemySettingType setting = EnemySettingType.AlwaysAllItem)
    {
        AddRows<UnitData>(
            new
            {
                m_iID = 1,
                m_eUnitType = UnitType.Enemy,
                m_iLife = 10,
                m_iReadyTime = readyTime,
                m_iItemID_1 = move,
                m_eEnemySettingType_1 = setting,
            }
        );
        Enemy.Init(new Dictionary<int, bool> { [1] = false }, 1, EventType.Battle);
    }
}
