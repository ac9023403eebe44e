/*
 * Three battles are staged in turn on one game: a first one for the entrance and a watched turn, a
 * boss under many abilities, and a pack that is beaten down to its drop. Walk places abilities
 * straight into the two parties instead of dragging items, then presses the turn button, and
 * WatchAttacks follows the first battle's turn. Control goes to the caller at each yield and comes
 * back for the next step, so the steps depend on their order.
 */
namespace NinefoldGuild.Tools;

/// <summary>The upper half of a battle: foes of every size, the ability lists, an attack step by step, and a drop.</summary>
sealed class StageTour : Tour
{
    const int ForestMap = 1008;
    const int BossMap = 2004;
    const int PackMap = 1020;

    static PartyData Ally => Battle.m_PartyDataAlly;

    static PartyData Enemy => Battle.m_PartyDataEnemy;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StageBattle(ForestMap, 101, 102, 103, 104);
        game.Wait(0.3f);
        yield return "entrance";

        Ally.AddHaveAbility(11001, 6, pos: 1, baseItemId: 2001);
        Ally.AddHaveAbility(101001, 2, pos: 4, baseItemId: 3001);
        Enemy.AddHaveAbility(11001, 9, pos: 8);
        game.Wait(2f);
        yield return "planned";

        game.Click("btnTurn");
        foreach (string stop in WatchAttacks(game))
            yield return stop;

        game.RestageBattle(BossMap);
        // Of these five only 304001 is below 305000, so it alone is added with useValueOperator
        // true.
        foreach (int buff in new[] { 304001, 305002, 307001, 405001, 402001 })
            Ally.AddHaveAbility(buff, 3, useValueOperator: buff < 305000);
        foreach (int buff in new[] { 319001, 311001, 404001 })
            Enemy.AddHaveAbility(buff, 12);
        Ally.AddHaveAbility(11001, 6, pos: 1, baseItemId: 2001);
        Ally.AddHaveAbility(201001, 15, pos: 4);
        game.Wait(0.4f);
        yield return "boss-popups";
        game.Wait(2f);
        yield return "boss";

        game.RestageBattle(PackMap);
        Enemy.Init(new Dictionary<int, bool> { [1020] = false, [1023] = false, [1021] = false }, 3, EventType.Battle);
        Enemy.StartPartyData();
        Enemy.ChangeUnitBattlePosition(BattlePositionType.Enter);
        Ally.AddHaveAbility(12001, 999, pos: 2);
        game.Wait(2.5f);
        yield return "pack";

        game.Click("btnTurn");
        // Waiting for the life to read 0 ties the pictures to the fall, however long the blows
        // take: "falling" comes 0.75 s later and "drop" another 0.6 s on, at about 1.35 s.
        game.WaitUntil(() => Enemy.m_iNowLife == 0);
        game.Wait(0.75f);
        yield return "falling";
        game.Wait(0.6f);
        yield return "drop";
        game.WaitUntil(() => Battle.GetBattleStateType() == BattleStateType.BattleAttackEnd);
        game.Wait(0.5f);
        yield return "won";
    }

    static IEnumerable<string> WatchAttacks(HeadlessGame game)
    {
        for (int attack = 1; attack <= 2; attack++)
        {
            game.WaitUntil(() => Battle.GetBattleStateType() == BattleStateType.BattleAttackScene);
            // Three stops at 0.08, 0.16 and 0.24 s into the scene, then the result at 0.84 s,
            // counting only the waits made here.
            for (int moment = 1; moment <= 3; moment++)
            {
                game.Wait(0.08f);
                yield return $"attack-{attack}-{moment}";
            }
            game.Wait(0.6f);
            yield return $"attack-{attack}-result";
        }
        game.WaitUntil(() => Battle.GetBattleStateType() == BattleStateType.BattleIdle);
        yield return "next-turn";
    }
}
