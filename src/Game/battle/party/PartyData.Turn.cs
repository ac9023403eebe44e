/*
 * Ages what a party holds at the end of a turn and, for an enemy, draws the moves for the next.
 * SetEnemyHaveAbilityData sorts the rested items into four kinds, picks a plan, and holds the
 * moves for the attack order or fires them at once. InitEnemy makes the first plan the same way.
 * The plan can be drawn only while m_bProcessTurnComplete is false, so ProcessTurn clears it first
 * and sets it last.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// The end of a turn, and the enemy's plan for the next.
public sealed partial class PartyData
{
    public void ProcessTurn()
    {
        m_bProcessTurnComplete = false;
        Report(new TurnEnded(m_eTeamType));
        // Abilities age before the enemy plans, so the moves that it takes up below are not aged
        // in the same turn.
        foreach (var (owned, _) in GetOwnedAbilities())
            owned.UpdateTimeByTurn();
        ProcessEnemyTurn();
        if (m_iNowLifeTime < INFINITE_NUM)
            m_iNowLifeTime--;
        m_bProcessTurnComplete = true;
    }

    public void ProcessEnemyTurn()
    {
        if (!IsEnemy)
            return;

        // Counts down to 0, when the enemy may attack, and then starts over: a ready time of 2
        // runs 2, 1, 0, 2. One of 0 stays at 0, so the enemy is ready every turn.
        if (m_iReadyTime > 0)
            m_iNowReadyTime = m_iNowReadyTime <= 0 ? m_iReadyTime : m_iNowReadyTime - 1;
        foreach (var record in m_listHaveItemDataForEnemy)
            record.ProcessTurnHaveItemDataForEnemy();
        UpdateEnemyAction(updatePanel: true);
    }

    public void UpdateEnemyAction(bool updatePanel)
    {
        SetEnemyHaveAbilityData();
        if (updatePanel && IsEnemy)
            Report(new EnemyPlanned());
    }

    /// <summary>Chooses the enemy's moves for the coming turn from those that are not resting.</summary>
    public void SetEnemyHaveAbilityData()
    {
        if (!IsEnemy || m_bProcessTurnComplete)
            return;

        var attacks = DrawReadyMoves(ability => ability.GetIsAttackAbilityType());
        var resists = DrawReadyMoves(ability => ability.GetIsResistAbilityTypeForEnemy());
        var supports = DrawReadyMoves(ability => ability.GetIsSupportAbilityType());
        var directs = DrawReadyMoves(ability => ability.GetIsDirectAbilityType());

        var plan = DrawAIType(attacks.Count > 0, resists.Count > 0);
        bool usesAll = m_listEnemySettingType.Contains(EnemySettingType.AlwaysAllItem);
        bool alwaysDefends = m_listEnemySettingType.Contains(EnemySettingType.AlwaysDefense);
        // The tutorial cannot be lost: no attack there is lethal, and none is strengthened.
        bool tutorial = Rules.m_bIsTutorial;

        // The moves come shuffled, and in the tutorial the first that reaches the heroes' life
        // ends the list: with 10 life and values of 4, 12 and 3, only the 4 is held.
        if (plan is EnemyAIType.Balance or EnemyAIType.Attack)
            HoldMoves(attacks.TakeWhile(move => !tutorial || move.Value < Rules.m_PartyDataAlly.m_iNowLife));
        // Either setting brings in the resists under any plan. Neither brings in attacks, which
        // wait until the enemy is ready.
        if (plan is EnemyAIType.Balance or EnemyAIType.Defence || usesAll || alwaysDefends)
            HoldMoves(resists);
        if ((plan != EnemyAIType.Idle || usesAll) && !tutorial)
            HoldMoves(
                supports.Where(_ =>
                    usesAll || ZidUtil.GetIsPossibleRate(ZidCalculateUtil.GetActiveEnemySupportItemRate())
                )
            );
        // Direct moves do not depend on the plan, so even an idle enemy may fire some.
        FireMoves(
            directs.Where(_ => usesAll || ZidUtil.GetIsPossibleRate(ZidCalculateUtil.GetActiveEnemyDirectItemRate()))
        );
    }

    void InitEnemy(int unitCount)
    {
        var units = GetMemberUnits().ToList();
        m_listEnemySettingType.AddRange(
            units
                .SelectMany(unit => new[] { unit.m_eEnemySettingType_1, unit.m_eEnemySettingType_2 })
                .Where(setting => setting != EnemySettingType.None)
                .Distinct()
        );
        // A whole-number average: 2 and 3 give 2. Init turns away an empty party, so unitCount is
        // above 0.
        m_iReadyTime = m_iNowReadyTime = units.Sum(unit => unit.m_iReadyTime) / unitCount;
        ProcessActiveStartItemByEnemy();
        UpdateEnemyAction(updatePanel: false);
    }

    /// <summary>
    /// Item levels follow from m_iLevel, which Init sets before it adds the members.
    /// </summary>
    void SetEnemyItems(UnitData unit) =>
        m_listHaveItemDataForEnemy = [
            .. unit.m_dictHaveItem.Values.Select(itemId => new HaveItemDataForEnemy(
                itemId,
                unit.m_iID,
                readyTime: 0,
                ZidCalculateUtil.GetItemLevelByPartyLevel(m_iLevel, itemId)
            )),
        ];

    /// <summary>
    /// With no attack to commit to when ready, or no resist when resting, no roll is made and the
    /// result is Balance or Idle.
    /// </summary>
    EnemyAIType DrawAIType(bool canAttack, bool canDefend)
    {
        bool ready = m_iNowReadyTime < 1;
        bool commits = (ready ? canAttack : canDefend) && Chance.Range(0, 2) == 1;
        if (ready)
            return commits ? EnemyAIType.Attack : EnemyAIType.Balance;
        return commits ? EnemyAIType.Defence : EnemyAIType.Idle;
    }

    /// <summary>The moves of one kind that are not resting, in random order.</summary>
    List<EnemyMove> DrawReadyMoves(Func<AbilityData, bool> isOfKind)
    {
        var moves = new List<EnemyMove>();
        foreach (var record in m_listHaveItemDataForEnemy.Where(record => record.m_iNowReadyTime < 1))
        {
            if (
                record.GetItemData() is { m_bActiveStart: false } item
                && item.GetAbilityData() is { } ability
                && isOfKind(ability)
            )
                moves.Add(new EnemyMove(record, ability, item.GetAbilityValue(record.m_iItemLevel)));
        }
        return ZidUtil.ShuffleList(moves);
    }

    /// <summary>
    /// Only moves taken up are marked, here and in FireMoves; one that was passed over keeps its
    /// state.
    /// </summary>
    void HoldMoves(IEnumerable<EnemyMove> moves)
    {
        foreach (var (record, ability, value) in moves)
        {
            AddHaveAbility(ability.m_iID, value, baseItemId: record.m_iItemID, ownerUnitId: record.m_iOwnerUnitID);
            record.m_bReadyResetReadyTime = true;
        }
    }

    void FireMoves(IEnumerable<EnemyMove> moves)
    {
        foreach (var (record, ability, value) in moves)
        {
            // Damage reduction that would lift the party's sum above INFINITE_NUM is left out,
            // unmarked; exactly that much is allowed. The sum is read afresh for each such move.
            bool hardensTooMuch =
                ability.m_eAbilityType == AbilityType.DirectAddBuff
                && Tables.GetAbilityData(ability.m_iAbilityOption)?.m_eAbilityType == AbilityType.Buff_DecreaseDamage
                && value + GetHaveResultAbilityValue(AbilityType.Buff_DecreaseDamage).Sum > INFINITE_NUM;
            if (hardensTooMuch)
                continue;

            // Even a curse is fired as the enemy's own move: the firing itself turns it on the heroes.
            ActiveInstantAbility(
                ability.m_iID,
                value,
                m_eTeamType,
                baseItemId: record.m_iItemID,
                useValueOperator: false
            );
            record.m_bReadyResetReadyTime = true;
        }
    }

    readonly record struct EnemyMove(HaveItemDataForEnemy Record, AbilityData Ability, int Value);
}
