using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>The run in progress: with the two battle parties, all that is needed to resume it.</summary>
public sealed partial class IngameUserData
{
    public BattleStateType m_eBattleStateType;
    public int m_iNowFoodValue;
    public int m_iMaxFoodValue;
    public int m_iPuzzleExtendLevel;
    public Dictionary<ValueType, int> m_dictHaveCurrencyList = [];

    /// <summary>The items in use, by UID.</summary>
    public Dictionary<int, HaveItemData> m_dictHaveItemList = [];

    /// <summary>The items that wait for room in the deck, by UID.</summary>
    public Dictionary<int, HaveItemData> m_dictHaveReadyItemList = [];
    public int m_iNextHaveItemUID = 1;
    public PlayStageData m_PlayStageData = new();
    public PlayEventData m_PlayEventData = new();
    public PlayQuestData m_PlayQuestData = new();
    public int m_iDiscountLevelupPriceValue;

    /// <summary>What is left of this turn's attack order, by order index.</summary>
    public Dictionary<int, ProcessAbilityData> m_dictProcessAttackAbilityData = [];
    public List<HaveLevelUpData> m_listHaveLevelUpData = [];

    /// <summary>The gacha IDs of the bags won in this run.</summary>
    public List<int> m_listHaveRandomBag = [];

    /// <summary>The gacha slots of the current level-up, and whether each has been drawn.</summary>
    public Dictionary<int, bool> m_dictProcessGachaData = [];
    public OrderedDictionary<int, int> m_dictHaveInstantFacility = [];
    public OrderedDictionary<int, int> m_dictGachaItem = [];
    public int m_iClearMapNum;

    /// <summary>The cells that a survival stage takes back when the board is next shown.</summary>
    public List<int> m_listRemoveRandomMapPos = [];
    public bool m_bShowResultRewardAd;

    /// <summary>Grid slot to the UID of the supporter ability that stands on it.</summary>
    public Dictionary<int, int> m_dictPuzzleBoardSupporterPos = [];

    /// <summary>A snapshot of the items in use, then the waiting ones.</summary>
    public List<HaveItemData> GetAllHaveItem() => [.. m_dictHaveItemList.Values, .. m_dictHaveReadyItemList.Values];

    public void Clear(bool clearBattleStateType)
    {
        ClearByNextFloor();
        if (clearBattleStateType)
            m_eBattleStateType = BattleStateType.None;
        m_iNextHaveItemUID = 1;
        m_iClearMapNum = 0;
        m_dictPuzzleBoardSupporterPos.Clear();
        m_bShowResultRewardAd = false;
    }

    /// <summary>Empties what belongs to one floor and keeps what spans a whole challenge.</summary>
    public void ClearByNextFloor()
    {
        m_iNowFoodValue = 0;
        m_iMaxFoodValue = 0;
        m_iPuzzleExtendLevel = 0;
        m_dictHaveCurrencyList.Clear();
        m_dictHaveItemList.Clear();
        m_dictHaveReadyItemList.Clear();
        m_PlayStageData.Clear();
        m_PlayEventData.Clear(keepCompleteEvents: false);
        m_PlayQuestData.Clear();
        m_iDiscountLevelupPriceValue = 0;
        m_dictProcessAttackAbilityData.Clear();
        m_listHaveLevelUpData.Clear();
        m_listHaveRandomBag.Clear();
        m_dictProcessGachaData.Clear();
        m_dictHaveInstantFacility.Clear();
        m_dictGachaItem.Clear();
        m_listRemoveRandomMapPos.Clear();
    }

    public void SetStartMapData(bool isTutorial) => m_PlayStageData.SetNowWeatherID(isTutorial);

    /// <summary>The step after a won map: clocks advance, the camp's events are drawn, and all is saved.</summary>
    public void SetNextMapData(int nowMapPos, bool intro = false)
    {
        if (GetStageData() is not { } stage || m_PlayStageData.GetMapData(m_PlayStageData.m_iPlayMapPos) is not { } map)
            return;

        User.SetScore_ClearMap();
        ClearProcessGachaData();
        m_listHaveLevelUpData.Clear();
        m_PlayStageData.ProcessInvasionReadyTime();
        if (stage.GetUseGlobalMapBoard() && !intro)
            User.GetChallengeProcessData().UpdateGlobalMapBoardDataRemainTime();
        if (stage.GetIsServivalStageType())
        {
            User.GetServivalProcessData().UpdateBossReadyTime();
            m_listRemoveRandomMapPos = PlayerFormulas.GetRemoveRandomMapPos(nowMapPos);
        }
        if (m_PlayEventData.m_dictEventProgressData.Count == 0)
        {
            if (map.m_iEventListID <= 0)
                Log.Error($"Not Find EventLsitID!, MapID : {map.m_iID}");
            m_PlayEventData.SetEvent(map.m_iEventListID);
        }
        if (Client.GetClientType() == ClientType.Develop)
            User.m_CheatData.m_iMapLevel = 0;

        Saves.SaveUserData();
        Saves.SaveIngameData();
    }

    public void AddClearMapNum() => Log.Info($"AddClearMapNum, Num : {++m_iClearMapNum}");

    public StageData? GetStageData() => m_PlayStageData.GetStageData();

    public int GetCurrency(ValueType type) => m_dictHaveCurrencyList.GetValueOrDefault(type);

    public void SetCurrency(ValueType type, int value) =>
        m_dictHaveCurrencyList[type] = Math.Clamp(value, 0, ZidUtil.GetMaxCurrency(type));

    public void AddCurrency(ValueType type, int add) => SetCurrency(type, GetCurrency(type) + add);

    public void AddInstantFacilityID(int facilityId, int num) =>
        m_dictHaveInstantFacility[facilityId] = GetInstantFacilityNum(facilityId) + num;

    public void DeleteInstantFacilityID(int facilityId) => TakeOne(m_dictHaveInstantFacility, facilityId);

    public int GetInstantFacilityNum(int facilityId) => m_dictHaveInstantFacility.GetValueOrDefault(facilityId);

    /// <summary>
    /// Facility ID to pieces held: those the party carries, then the standard ones. With a position, only the standard
    /// ones that can be built there.
    /// </summary>
    public OrderedDictionary<int, int> GetPossibleUseFacilityList(int mapPos)
    {
        var facilities = new OrderedDictionary<int, int>(m_dictHaveInstantFacility);
        foreach (var facility in Tables.GetFacilityDataList().Values.Where(row => row.m_bDefaultShow))
        {
            if (mapPos <= 0 || facility.GetCreateFacilityTypeList(mapPos).Contains(CreateFacilityType.PossibleCreate))
                facilities.TryAdd(facility.m_iID, 0);
        }
        return facilities;
    }

    public void AddHaveRandomBag(int gachaId) => m_listHaveRandomBag.Add(gachaId);

    public ProcessAbilityData? GetNextProcessAttackAbilityData() =>
        m_dictProcessAttackAbilityData.Count > 0
            ? m_dictProcessAttackAbilityData[m_dictProcessAttackAbilityData.Keys.Min()]
            : null;

    /// <summary>Puts every item into a state; with None, each goes to the state that suits it now.</summary>
    public void CleanHaveItem(ItemStateType state)
    {
        foreach (var item in GetAllHaveItem())
        {
            if (state == ItemStateType.None)
                item.ChangeNextState();
            else
                item.ChangeState(state);
        }
    }

    /// <summary>Deals this turn's board supporters onto random open slots of the grid.</summary>
    public void UpdateDeployPuzzleBoardSupporter()
    {
        var ally = BattleRules.Current.m_PartyDataAlly;
        m_dictPuzzleBoardSupporterPos.Clear();
        ally.DeleteAllHaveAbilityByProperties(AbilityPropertiesType.PuzzleBoardSupporter);

        var (most, sources) = ally.GetHaveResultAbilityValue(AbilityType.Buff_PuzzleBoardSupporter);
        if (most <= 0 || sources.Count == 0)
            return;

        var itemIds = sources.Select(source => source.m_iItemID).Distinct().ToList();
        var freeSlots = PartyData.GetOpenSlots(m_iPuzzleExtendLevel);
        for (int left = Chance.Range(0, most + 1); left > 0 && freeSlots.Count > 0; left--)
        {
            int itemId = itemIds.PickRandom();
            if (Items.GetItemData(itemId, useLog: false)?.GetAbilityData() is not { } ability)
                continue;

            int slot = freeSlots.PickRandom();
            var supporter = ally.AddHaveAbility(
                ability.m_iAbilityOption,
                ability.m_iAbilityOption2,
                slot,
                itemId,
                properties: AbilityPropertiesType.PuzzleBoardSupporter
            );
            if (supporter is null)
                continue;
            m_dictPuzzleBoardSupporterPos[slot] = supporter.m_iHaveAbilityUID;
            freeSlots.Remove(slot);
        }
    }

    static void TakeOne(OrderedDictionary<int, int> counts, int id)
    {
        if (counts.ContainsKey(id) && --counts[id] <= 0)
            counts.Remove(id);
    }
}
