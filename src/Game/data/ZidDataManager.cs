/*
 * Answers lookups on in-memory tables of game rows, with one dictionary for each kind of row. Id
 * lookups mostly go through Find, while scans by a type or code take the first row that fits. Both
 * end in Miss when nothing fits, which logs a warning and hands back null, so callers must be
 * ready for null. The tables have to be filled before the first lookup, because nothing here loads
 * on demand and an empty table answers just like a missing row. List methods build a new list,
 * whereas the methods that return a read-only dictionary hand out the table itself.
 */
namespace NinefoldGuild;

/// <summary>Owns the read-only tables and answers every lookup on them. Scans and lists follow file order.</summary>
public sealed partial class ZidDataManager : ZidSingleton
{
    /// <summary>
    /// File order rests on the dictionaries giving rows back in the order they were added. That
    /// holds only while no row is removed: a row added after a removal could take the freed place,
    /// and scans that take the first match could then answer differently.
    /// </summary>
    readonly Dictionary<int, AbilityData> m_dictAbilityData = [];
    readonly Dictionary<int, UnitData> m_dictUnitData = [];
    readonly Dictionary<int, MapData> m_dictMapData = [];
    readonly Dictionary<int, MapListData> m_dictMapListData = [];
    readonly Dictionary<int, DropData> m_dictDropData = [];
    readonly Dictionary<int, GachaData> m_dictGachaData = [];
    readonly Dictionary<int, StageData> m_dictStageData = [];
    readonly Dictionary<int, EventData> m_dictEventData = [];
    readonly Dictionary<int, EventListData> m_dictEventListData = [];
    readonly Dictionary<int, DialogData> m_dictDialogData = [];
    readonly Dictionary<int, DialogActionData> m_dictDialogActionData = [];
    readonly Dictionary<int, BagData> m_dictBagData = [];
    readonly Dictionary<int, FacilityData> m_dictFacilityData = [];
    readonly Dictionary<int, LevelUpData> m_dictLevelUpData = [];
    readonly Dictionary<int, WeatherData> m_dictWeatherData = [];
    readonly Dictionary<int, QuestData> m_dictQuestData = [];
    readonly Dictionary<int, SubQuestData> m_dictSubQuestData = [];
    readonly Dictionary<int, GuildAbilityData> m_dictGuildAbilityData = [];
    readonly Dictionary<int, GuildSubAbilityData> m_dictGuildSubAbilityData = [];
    /// <summary>
    /// Keyed by type instead of row id, so a type has at most one row here.
    /// </summary>
    readonly Dictionary<BGMType, BGMData> m_dictBGMData = [];
    readonly Dictionary<ProductType, ProductData> m_dictProductData = [];
    readonly Dictionary<int, CouponData> m_dictCouponData = [];
    /// <summary>
    /// Maps a role to the id of a row, not to the row itself, so the id still has to be looked up
    /// in the table it belongs to.
    /// </summary>
    readonly Dictionary<FixIDType, int> m_dictFixID = [];

    public static ZidDataManager? GetInstance() => GetInstanceByType(SingletonType.ZidDataManager) as ZidDataManager;

    /// <summary>Gives a row a fixed role. The first row to claim a role keeps it.</summary>
    public void SetFixID(FixIDType fixIdType, int id) => m_dictFixID.TryAdd(fixIdType, id);

    /// <summary>
    /// An unclaimed role logs a warning and gives 0, the default that TryGetValue leaves in the out
    /// variable. Callers have to treat 0 as no row.
    /// </summary>
    public int GetFixID(FixIDType fixIdType)
    {
        if (!m_dictFixID.TryGetValue(fixIdType, out int id))
            Log.Warning($"Not Find FixID, FixIDType : {(int)fixIdType}");
        return id;
    }

    /// <summary>
    /// Pass false for useLog where a missing row is an ordinary answer; the result is null either
    /// way, and only the warning goes.
    /// </summary>
    public AbilityData? GetAbilityData(int abilityId, bool useLog = true) => Find(m_dictAbilityData, abilityId, useLog);

    /// <summary>
    /// Several rows can share a type and differ in their options. The first in file order wins, so
    /// reordering the rows can change the result.
    /// </summary>
    public AbilityData? GetAbilityData(AbilityType abilityType) =>
        m_dictAbilityData.Values.FirstOrDefault(ability => ability.m_eAbilityType == abilityType)
        ?? Miss<AbilityData>($" By AbilityType, Type : {(int)abilityType}");

    /// <summary>
    /// A missing row gives None, but the lookup beneath still logs its warning.
    /// </summary>
    public AbilityType GetAbilityType(int abilityId) => GetAbilityData(abilityId)?.m_eAbilityType ?? AbilityType.None;

    public UnitData? GetUnitData(int unitId, bool useLog = true) => Find(m_dictUnitData, unitId, useLog);

    /// <summary>The units of one type; <see cref="UnitType.None"/> selects them all.</summary>
    public List<UnitData> GetUnitDataList(UnitType unitType) =>
        [.. m_dictUnitData.Values.Where(unit => unitType == UnitType.None || unit.m_eUnitType == unitType)];

    /// <summary>
    /// Follows the same rule as GetUnitDataList, so UnitType.None gives the ids of all units.
    /// </summary>
    public List<int> GetUnitIDList(UnitType unitType) => GetUnitDataList(unitType).ConvertAll(unit => unit.m_iID);

    public MapData? GetMapData(int mapId, bool useLog = true) => Find(m_dictMapData, mapId, useLog);

    public MapListData? GetMapListData(int mapListId, bool useLog = true) => Find(m_dictMapListData, mapListId, useLog);

    public DropData? GetDropData(int dropId) => Find(m_dictDropData, dropId);

    public GachaData? GetGachaData(int gachaId) => Find(m_dictGachaData, gachaId);

    public StageData? GetStageData(int stageId, bool useLog = true) => Find(m_dictStageData, stageId, useLog);

    /// <summary>
    /// This is the live table behind a read-only interface, not a copy. Use the overloads that
    /// return a list when the result is to be changed.
    /// </summary>
    public IReadOnlyDictionary<int, StageData> GetStageDataList() => m_dictStageData;

    /// <summary>
    /// Gives an empty list, never null, when nothing is left. An ignoreStageId of 0 or less leaves
    /// nothing out.
    /// </summary>
    public List<StageData> GetStageDataList(StageType stageType, int ignoreStageId = 0)
    {
        // Equal bounds turn the range overload into an exact match. It returns a fresh list, so
        // the removal below does not touch the table.
        var stages = GetStageDataList(stageType, stageType);
        if (ignoreStageId > 0)
            stages.RemoveAll(stage => stage.m_iID == ignoreStageId);
        // Counted after the removal, so the warning also appears when the ignored stage was the
        // only one of its type.
        if (stages.Count == 0)
            Log.Warning($"Not find StageData by StageType, StageType : {stageType}");
        return stages;
    }

    /// <summary>The stages whose type lies between the two, both included.</summary>
    public List<StageData> GetStageDataList(StageType begin, StageType end) =>
        [.. m_dictStageData.Values.Where(stage => stage.m_eStageType >= begin && stage.m_eStageType <= end)];

    public EventData? GetEventData(int eventId) => Find(m_dictEventData, eventId);

    public EventListData? GetEventListData(int eventListId) => Find(m_dictEventListData, eventListId);

    public DialogData? GetDialogData(int dialogId) => Find(m_dictDialogData, dialogId);

    public DialogActionData? GetDialogActionData(int dialogActionId) => Find(m_dictDialogActionData, dialogActionId);

    /// <summary>A bag of the table; the player's records also answer for a custom bag.</summary>
    public BagData? GetBagData(int bagId, bool useLog = true) => Find(m_dictBagData, bagId, useLog);

    /// <summary>
    /// Unlike the other scans for a single row, this one stays silent on a miss: a product type
    /// without a bag gives null and no warning.
    /// </summary>
    public BagData? GetBagDataByProductType(ProductType productType) =>
        m_dictBagData.Values.FirstOrDefault(bag => bag.m_eProductType == productType);

    public IReadOnlyDictionary<int, BagData> GetBagDataList() => m_dictBagData;

    /// <summary>
    /// Copies the keys, so the caller may sort or trim the list freely.
    /// </summary>
    public List<int> GetBagIDList() => [.. m_dictBagData.Keys];

    public FacilityData? GetFacilityData(int facilityId, bool useLog = true) =>
        Find(m_dictFacilityData, facilityId, useLog);

    public IReadOnlyDictionary<int, FacilityData> GetFacilityDataList() => m_dictFacilityData;

    public LevelUpData? GetLevelUpData(int levelUpDataId) => Find(m_dictLevelUpData, levelUpDataId);

    /// <summary>The offers that can be bought with start points or with experience; all for any other currency.</summary>
    public Dictionary<int, LevelUpData> GetLevelUpDataList(ValueType currency) =>
        m_dictLevelUpData
            .Values.Where(offer =>
                currency is not (ValueType.StartPoint or ValueType.Currency_Exp) || offer.GetBaseCost(currency) > 0
            )
            .ToDictionary(offer => offer.m_iID);

    public WeatherData? GetWeatherData(int weatherId, bool useLog = true) => Find(m_dictWeatherData, weatherId, useLog);

    public IReadOnlyDictionary<int, WeatherData> GetWeatherDataList() => m_dictWeatherData;

    public QuestData? GetQuestData(int questId) => Find(m_dictQuestData, questId);

    public IReadOnlyDictionary<int, QuestData> GetQuestDataList() => m_dictQuestData;

    public SubQuestData? GetSubQuestData(int subQuestId, bool useLog = true) =>
        Find(m_dictSubQuestData, subQuestId, useLog);

    public IReadOnlyDictionary<int, SubQuestData> GetSubQuestDataList() => m_dictSubQuestData;

    public List<SubQuestData> GetSubQuestDataByList() => [.. m_dictSubQuestData.Values];

    public GuildAbilityData? GetGuildAbilityData(int guildAbilityId) => Find(m_dictGuildAbilityData, guildAbilityId);

    public IReadOnlyDictionary<int, GuildAbilityData> GetGuildAbilityDataList() => m_dictGuildAbilityData;

    public GuildSubAbilityData? GetGuildSubAbilityData(int guildSubAbilityId) =>
        Find(m_dictGuildSubAbilityData, guildSubAbilityId);

    /// <summary>
    /// Matches on the condition alone; where rows share a condition, the first in file order is
    /// returned.
    /// </summary>
    public GuildSubAbilityData? GetGuildSubAbilityData(GuildSubAbilityConditionType conditionType) =>
        m_dictGuildSubAbilityData.Values.FirstOrDefault(badge => badge.m_eGuildSubAbilityConditionType == conditionType)
        ?? Miss<GuildSubAbilityData>($", GuildSubAbilityConditionType : {conditionType}");

    public GuildSubAbilityData? GetGuildSubAbilityData(GuildSubAbilityType type) =>
        m_dictGuildSubAbilityData.Values.FirstOrDefault(badge => badge.m_eGuildSubAbilityType == type)
        ?? Miss<GuildSubAbilityData>($", GuildSubAbilityType : {type}");

    /// <summary>
    /// The value's type says how to read its number: as a badge type, which scans the table, or as
    /// a row id, which is a direct lookup. The cast picks the overload, and without it a type
    /// number would be looked up as an id. A null value or any other value type gives null without
    /// a warning.
    /// </summary>
    public GuildSubAbilityData? GetGuildSubAbilityData(EventValueData? value) =>
        value?.m_eValueType switch
        {
            ValueType.GuildSubAbilityType => GetGuildSubAbilityData((GuildSubAbilityType)value.m_iValue),
            ValueType.GuildSubAbilityID => GetGuildSubAbilityData(value.m_iValue),
            _ => null,
        };

    public IReadOnlyDictionary<int, GuildSubAbilityData> GetGuildSubAbilityDataList() => m_dictGuildSubAbilityData;

    /// <summary>
    /// Find takes only int keys, so tables keyed by a type repeat its lookup and call Miss
    /// directly.
    /// </summary>
    public BGMData? GetBGMData(BGMType bgmType) =>
        m_dictBGMData.GetValueOrDefault(bgmType) ?? Miss<BGMData>($", BGMType : {bgmType}");

    public IReadOnlyDictionary<BGMType, BGMData> GetBGMDataList() => m_dictBGMData;

    public ProductData? GetProductData(ProductType productType) =>
        m_dictProductData.GetValueOrDefault(productType) ?? Miss<ProductData>($", ProductType : {productType}");

    public IReadOnlyDictionary<ProductType, ProductData> GetProductDataList() => m_dictProductData;

    public CouponData? GetCouponData(int couponId) =>
        m_dictCouponData.GetValueOrDefault(couponId) ?? Miss<CouponData>($", CouponID : {couponId}");

    /// <summary>
    /// Codes are compared exactly, so a difference in case or a stray space counts as a miss.
    /// </summary>
    public CouponData? GetCouponData(string couponCode)
    {
        // An empty code means there is nothing to look up, so it ends here without a scan or a
        // warning.
        if (couponCode == "")
            return null;
        return m_dictCouponData.Values.FirstOrDefault(coupon => coupon.m_strCouponCode == couponCode)
            ?? Miss<CouponData>($", CouponCode : {couponCode}");
    }

    public IReadOnlyDictionary<int, CouponData> GetCouponDataList() => m_dictCouponData;

    /// <summary>
    /// The class constraint makes the default of a missing row null, which is what lets ?? tell a
    /// miss from a hit. For a missing unit 7 the log reads "Not find UnitData, ID : 7".
    /// </summary>
    static TRow? Find<TRow>(Dictionary<int, TRow> rows, int id, bool useLog = true)
        where TRow : class => rows.GetValueOrDefault(id) ?? (useLog ? Miss<TRow>($", ID : {id}") : null);

    /// <summary>
    /// Returns null only so that it can stand to the right of ??. The key follows the type name
    /// directly, so each caller supplies its own leading comma or space.
    /// </summary>
    static TRow? Miss<TRow>(string key)
        where TRow : class
    {
        Log.Warning($"Not find {typeof(TRow).Name}{key}");
        return null;
    }
}
