using System.Text.Json.Serialization;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>One side of the battle: its members, their shared life and the abilities that they hold.</summary>
public sealed partial class PartyData
{
    public TeamType m_eTeamType;

    /// <summary>Battle while the party fights, None once it has fallen.</summary>
    public EventType m_eEventType;
    public int m_iLevel;
    public int m_iNowLife;
    public int m_iMaxLife;

    /// <summary>Turns until the party destroys itself.</summary>
    public int m_iNowLifeTime = INFINITE_NUM;
    public bool m_bAllKillByLifeTimeOut;

    /// <summary>The turns that an enemy spends between two attacks.</summary>
    public int m_iReadyTime;
    public int m_iNowReadyTime;
    public bool m_bProcessTurnComplete;
    public Dictionary<int, PartyUnitData> m_dictPartyUnitData = [];
    public Dictionary<int, HaveAbilityData> m_dictHaveAbilityData = [];
    public List<HaveItemDataForEnemy> m_listHaveItemDataForEnemy = [];
    public List<EnemySettingType> m_listEnemySettingType = [];

    [JsonInclude]
    int m_iNextHaveAbilityUID = 1;

    public PartyData() { }

    public PartyData(TeamType team) => m_eTeamType = team;

    /// <summary>The item that the party left on the ground as it fell, until it is collected; 0 for none.</summary>
    [JsonIgnore]
    public int m_iDropItemID;

    bool IsAlly => m_eTeamType == TeamType.Ally;

    bool IsEnemy => m_eTeamType == TeamType.Enemy;

    static IngameUserData Run => User.m_IngameUserData;

    static void Report(BattleEvent happened) => Rules.Report.Add(happened);

    public void Clear()
    {
        ResetForBattle(0, EventType.None);
        m_dictPartyUnitData.Clear();
        m_dictHaveAbilityData.Clear();
        m_listHaveItemDataForEnemy.Clear();
        m_listEnemySettingType.Clear();
        m_iNextHaveAbilityUID = 1;
        m_iDropItemID = 0;
    }

    void ResetForBattle(int level, EventType eventType)
    {
        m_eEventType = eventType;
        m_iLevel = level;
        m_iNowLife = 0;
        m_iMaxLife = 0;
        m_iNowLifeTime = INFINITE_NUM;
        m_bAllKillByLifeTimeOut = false;
        m_iReadyTime = 0;
        m_iNowReadyTime = 0;
        m_bProcessTurnComplete = false;
    }

    /// <summary>Builds the party anew from the units whose IDs are the keys.</summary>
    public void Init(IReadOnlyDictionary<int, bool> unitIds, int level, EventType eventType)
    {
        if (unitIds.Count == 0)
            return;

        bool sameMembers =
            m_dictPartyUnitData.Count == unitIds.Count
            && m_dictPartyUnitData.Values.All(member => unitIds.ContainsKey(member.m_iUnitID));
        ResetForBattle(level, eventType);
        m_dictPartyUnitData.Clear();
        DeleteAllHaveAbility();
        m_listEnemySettingType.Clear();
        foreach (int unitId in unitIds.Keys)
            AddPartyUnit(unitId, isInsertNowParty: false);

        Report(new MembersChanged(m_eTeamType, Rebuild: !sameMembers));

        if (IsAlly)
            ProcessActiveStartItemByAlly();
        else
            InitEnemy(unitIds.Count);
    }

    /// <summary>Adds a member. One who joins in the middle of a run brings their items along.</summary>
    public void AddPartyUnit(int unitId, bool isInsertNowParty)
    {
        if ((isInsertNowParty && !IsAlly) || Tables.GetUnitData(unitId) is not { } unit)
            return;

        int uid = ZidUtil.GetDictionaryEmptyIndex(m_dictPartyUnitData, 1);
        m_dictPartyUnitData[uid] = new PartyUnitData(m_eTeamType, unitId, uid);

        int life = unit.GetLife(m_eTeamType, m_iLevel);
        AddMaxLife(life);
        AddLife(life, useValueOperator: false);

        if (unit.m_iLifeTime < INFINITE_NUM)
        {
            m_iNowLifeTime =
                m_iNowLifeTime >= INFINITE_NUM ? unit.m_iLifeTime : Math.Max(m_iNowLifeTime, unit.m_iLifeTime);
            m_bAllKillByLifeTimeOut |= unit.m_bAllKillByLifeTimeOut;
        }

        if (IsEnemy)
            SetEnemyItems(unit);
        if (isInsertNowParty)
            Join(unit);
    }

    void Join(UnitData unit)
    {
        User.SetEquipUnitID(unit.m_iID, false);
        Report(new MembersChanged(m_eTeamType, Rebuild: true));
        foreach (var (itemId, level) in unit.GetHaveItemList(TeamType.Ally, true, true))
        {
            if (Items.GetItemData(itemId) is not { } item)
                continue;
            if (item.m_bActiveStart)
                ActiveInstantAbilityByItemID(itemId, item.GetAbilityValue(level), TeamType.Ally, unit.m_iID);
            else
                Items.CreateHaveItem(itemId, 1, level, false, false, false, unit.m_iID, ignoreReadyTime: true);
        }
    }

    /// <summary>Brings back the views of a party that carries on, from a save or from the last battle.</summary>
    public void InitForContinue()
    {
        var placed = GetAbilitiesPlacedThisTurn();
        if (IsAlly)
            RestoreGrid(placed);
        Report(new PartyResumed(m_eTeamType, placed));
    }

    // An ability can outlast its turn on the grid, so an item may be behind several: only its newest is on a slot.
    List<HaveAbilityData> GetAbilitiesPlacedThisTurn() =>
        [
            .. m_dictHaveAbilityData
                .Values.Where(owned =>
                    owned is { m_iPos: >= 1 and <= MAX_PUZZLE_SLOT, m_iBaseItemID: > 0, m_iBaseItemUID: > 0 }
                    && ZidItemManager.GetHaveItemData(owned.m_iBaseItemUID, useLog: false)?.m_eItemStateType
                        == ItemStateType.Use
                )
                .OrderByDescending(owned => owned.m_iHaveAbilityUID)
                .DistinctBy(owned => owned.m_iBaseItemUID),
        ];

    /// <summary>Empties a party that has left the field.</summary>
    public void ClearPartyData()
    {
        m_iLevel = 0;
        SetLife(0, useValueOperator: false);
        m_dictPartyUnitData.Clear();
        m_listHaveItemDataForEnemy.Clear();
        DeleteAllHaveAbility();
        Report(new PartyCleared(m_eTeamType));
    }

    public bool GetIsActiveParty() =>
        m_dictPartyUnitData.Count > 0 && m_iLevel > 0 && (m_iNowLife > 0 || Rules.m_bPreventItemAndAbility);

    public PartyUnitData? GetPartyUnitData(int unitUid)
    {
        if (!m_dictPartyUnitData.TryGetValue(unitUid, out var member))
            Log.Warning($"Not Find PartyUnitData!, UID : {unitUid}");
        return member;
    }

    public int GetPartyMemberNum() => m_dictPartyUnitData.Count;

    public IEnumerable<UnitData> GetMemberUnits() =>
        m_dictPartyUnitData.Values.Select(member => member.GetUnitData()).OfType<UnitData>();

    public bool GetIsHaveUnitSubType(UnitSubType subType) =>
        GetMemberUnits().Any(unit => unit.m_eUnitSubType == subType);

    public bool GetIsTargetUnit(StageType stageType, UnitSubType subType) =>
        User.GetStageData()?.m_eStageType == stageType && GetIsHaveUnitSubType(subType);

    public void UpdateUnitImage(int unitId) => Report(new MemberLooksChanged(m_eTeamType, unitId));

    public void ChangeUnitBattlePosition(BattlePositionType position, float delay = 0f) =>
        Report(new PartyMoved(m_eTeamType, position, delay));

    /// <summary>The party takes the field, if it stands.</summary>
    public void StartPartyData() => Report(new PartyEntered(m_eTeamType, Attacks: false));

    public void StartPartyDataAttack() => Report(new PartyEntered(m_eTeamType, Attacks: true));
}
