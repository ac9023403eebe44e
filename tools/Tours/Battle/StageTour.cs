using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The upper half of a battle: foes of every size, the ability lists, attacks step by step, and a drop.</summary>
sealed class StageTour : Tour
{
    const int WideStageId = 1102;
    const int ForestMap = 1008;
    const int BossMap = 2006;
    const int PackMap = 1020;
    const int Sword = 2001;
    const int PotLid = 3001;
    const int Rapier = 2003;
    const int Bandage = 1029;
    const int BoarsHorn = 10081;

    static PartyData Ally => Rules.m_PartyDataAlly;

    static PartyData Enemy => Rules.m_PartyDataEnemy;

    public override IEnumerable<string> Walk(HeadlessGame game) => Skirmish(game).Concat(Pack(game)).Concat(Boss(game));

    static IEnumerable<string> Skirmish(HeadlessGame game)
    {
        game.StartRun(WideStageId);
        game.StartBattle(ForestMap);
        yield return "entrance";

        // The party's actions are those of what lies on the grid, as in any battle.
        game.PlaceItem(game.GiveItem(Sword, level: 4), 1);
        game.PlaceItem(ZidInventoryManager.GetHaveItemByID(PotLid)[0], 4);
        // The boar holds an attack of its horn beside its block, as an enemy holds the moves it draws: with no place on
        // a grid, so with no number of a grid's order beside it.
        var horn = Enemy.m_listHaveItemDataForEnemy.First(move => move.m_iItemID == BoarsHorn);
        Enemy.AddHaveAbility(11001, 9, baseItemId: horn.m_iItemID, ownerUnitId: horn.m_iOwnerUnitID);
        game.Wait(2f);
        yield return "planned";

        game.Click("btnTurn");
        foreach (string side in new[] { "hero", "enemy" })
        {
            game.WaitForState(BattleStateType.BattleAttackSceneStart);
            game.Wait(0.26f);
            yield return $"{side}-announced";
            game.WaitForState(BattleStateType.BattleAttackScene);
            for (int moment = 1; moment <= 3; moment++)
            {
                game.Wait(0.1f);
                yield return $"{side}-strikes-{moment}";
            }
            game.Wait(0.5f);
            yield return $"{side}-result";
        }
        // The panels come back with the turn as it was fought, until the turn changes.
        game.WaitForState(BattleStateType.BattleAttackEnd);
        game.Wait(0.7f);
        yield return "turn-ending";
        game.WaitForPlayer();
        game.Wait(0.5f);
        yield return "next-turn";
    }

    static IEnumerable<string> Pack(HeadlessGame game)
    {
        game.StartBattle(PackMap);
        Enemy.Init(
            new Dictionary<int, bool>
            {
                [1020] = false,
                [1023] = false,
                [1021] = false,
            },
            3,
            EventType.Battle
        );
        Enemy.StartPartyData();
        Enemy.ChangeUnitBattlePosition(BattlePositionType.Enter);
        // One thrust of the rapier fells the whole pack, which the party has already worn down.
        Enemy.SetLife(10, useValueOperator: false);
        game.PlaceItem(game.GiveItem(Rapier, level: 5), 1);
        game.Wait(2.5f);
        yield return "pack";

        game.Click("btnTurn");
        game.WaitUntil(() => Enemy.m_iNowLife == 0);
        game.Wait(0.55f);
        yield return "falling";
        game.WaitForState(BattleStateType.BattleAttackSceneEnd);
        game.Wait(0.15f);
        yield return "drop";
        game.WaitForState(BattleStateType.BattleAttackEnd);
        game.Wait(0.5f);
        yield return "won";
        // The turn still changes for the search, and the food rises with it: pictured once its count has reached the
        // new food, as the player reads it, not halfway between the two.
        game.WaitForState(BattleStateType.BattleChangeTurn);
        var food = game.All<ZidBattleBGAlly>().Single().m_GaugeFood;
        var run = User.m_IngameUserData;
        game.WaitUntil(() =>
            food.m_GameObjText?.Text == ZidObjectGauge.Fraction(run.m_iMaxFoodValue, run.m_iNowFoodValue)
        );
        yield return "won-food";
    }

    static IEnumerable<string> Boss(HeadlessGame game)
    {
        game.StartBattle(BossMap);
        game.Wait(1f);
        yield return "boss";

        // The items go on the grid first, so that the buffs pop up afterwards, as they do when a player gains them.
        game.PlaceItem(game.GiveItem(Sword), 1);
        game.PlaceItem(game.GiveItem(Bandage, level: 3), 4);
        foreach (int buff in new[] { 304001, 305002, 307001, 405001, 402001 })
            Ally.AddHaveAbility(buff, 3, useValueOperator: buff < 306000);
        foreach (int buff in new[] { 319001, 311001, 404001 })
            Enemy.AddHaveAbility(buff, 12, useValueOperator: buff > 400000);
        game.Wait(0.75f);
        yield return "popups";
        game.Wait(2f);
        yield return "buffs";

        game.Click("btnTurn");
        game.WaitForState(BattleStateType.BattleAttackSceneEnd);
        yield return "boss-attacked";
    }
}
