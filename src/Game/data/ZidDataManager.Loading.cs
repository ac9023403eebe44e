/*
 * Fills the manager's dictionaries from the text of the game's tables. For each table, Load parses
 * the rows, empties the dictionary and passes the rows in file order to an Add method, which
 * prepares them where needed and stores them by key. A repeated key throws, except for map lists,
 * gachas and event lists, whose rows with the same ID are joined. Some Add methods also record the
 * ID of a row with a special role through SetFixID, so that it can be found without knowing its
 * number.
 */
namespace NinefoldGuild;

public sealed partial class ZidDataManager
{
    public override void InitByCreate() => ParsingData();

    /// <summary>Reads every table anew. The order matters: later tables look rows of earlier ones up.</summary>
    /// <exception cref="DataTableException">A table is missing, malformed or repeats a key.</exception>
    public void ParsingData() => ParsingData(DataTable.ReadText);

    /// <summary>Reads the tables from any source that gives a table's text for its name.</summary>
    public void ParsingData(Func<string, string> readText)
    {
        // Abilities, units, stages and facilities all record IDs here, so it is cleared once
        // before the first of them; clearing it for each table would lose what the earlier ones
        // recorded.
        m_dictFixID.Clear();
        Load<AbilityDataList, AbilityData>(m_dictAbilityData.Clear, AddAbilityData);
        Load<UnitDataList, UnitData>(m_dictUnitData.Clear, AddUnitData);
        Load<MapDataList, MapData>(m_dictMapData.Clear, AddMapData);
        Load<MapListPartDataList, MapListPartData>(m_dictMapListData.Clear, AddMapListData, nameof(MapListData));
        Load<DropDataList, DropData>(m_dictDropData.Clear, AddDropData);
        Load<GachaPartDataList, GachaPartData>(m_dictGachaData.Clear, AddGachaData, nameof(GachaData));
        Load<StageDataList, StageData>(m_dictStageData.Clear, AddStageData);
        Load<EventDataList, EventData>(m_dictEventData.Clear, AddEventData);
        Load<EventListDataList, EventListData>(m_dictEventListData.Clear, AddEventListData);
        Load<DialogDataList, DialogData>(m_dictDialogData.Clear, AddDialogData);
        Load<DialogActionDataList, DialogActionData>(m_dictDialogActionData.Clear, AddDialogActionData);
        Load<BagDataList, BagData>(m_dictBagData.Clear, AddBagData);
        Load<FacilityDataList, FacilityData>(m_dictFacilityData.Clear, AddFacilityData);
        Load<LevelUpDataList, LevelUpData>(m_dictLevelUpData.Clear, AddLevelUpData);
        Load<WeatherDataList, WeatherData>(m_dictWeatherData.Clear, AddWeatherData);
        Load<QuestDataList, QuestData>(m_dictQuestData.Clear, AddQuestData);
        Load<SubQuestDataList, SubQuestData>(m_dictSubQuestData.Clear, AddSubQuestData);
        Load<GuildAbilityDataList, GuildAbilityData>(m_dictGuildAbilityData.Clear, AddGuildAbilityData);
        Load<GuildSubAbilityDataList, GuildSubAbilityData>(m_dictGuildSubAbilityData.Clear, AddGuildSubAbilityData);
        Load<BGMDataList, BGMData>(m_dictBGMData.Clear, AddBGMData);
        Load<ProductDataList, ProductData>(m_dictProductData.Clear, AddProductData);
        Load<CouponDataList, CouponData>(m_dictCouponData.Clear, AddCouponData);

        // Parse before clearing, so that a reload of a broken file leaves that table as it was.
        void Load<TList, TRow>(Action clear, Action<TRow> add, string? table = null)
            where TList : DataList<TRow>
            where TRow : class
        {
            // The row's class names the table unless a name is given. Map lists and gachas give
            // one because their rows are only parts: MapListPartData rows come from the table
            // MapListData.
            table ??= typeof(TRow).Name;
            var rows = DataTable.Parse<TList, TRow>(table, readText(table));
            clear();
            rows.ForEach(add);
        }
    }

    /// <summary>
    /// A SelfKill ability is also recorded by its option: 1 makes it the SelfAllKill one, and any
    /// other value the SelfKill one.
    /// </summary>
    public void AddAbilityData(AbilityData ability)
    {
        m_dictAbilityData.AddRow(ability.m_iID, ability);
        if (ability.m_eAbilityType == AbilityType.SelfKill)
            SetFixID(
                ability.m_iAbilityOption == 1 ? FixIDType.SelfAllKillAbilityID : FixIDType.SelfKillAbilityID,
                ability.m_iID
            );
    }

    void AddUnitData(UnitData unit)
    {
        unit.Init();
        m_dictUnitData.AddRow(unit.m_iID, unit);
        if (unit.m_eUnitType == UnitType.Tutorial)
            SetFixID(FixIDType.TutorialUnit, unit.m_iID);
        if (unit.m_eUnitType == UnitType.Player_Woman)
            SetFixID(FixIDType.PlayerUnit_Woman, unit.m_iID);
        if (unit.m_eUnitType == UnitType.Player_Man)
            SetFixID(FixIDType.PlayerUnit_Man, unit.m_iID);
        // The subtype is checked apart from the type, so one unit can be recorded under both a
        // type's role and this one.
        if (unit.m_eUnitSubType == UnitSubType.CompetitionEnemy)
            SetFixID(FixIDType.CompetitionEnemy, unit.m_iID);
    }

    void AddMapData(MapData map)
    {
        // A missing event list is only logged, and the map is stored all the same. With an event
        // list ID of 0, an Intro or Global map passes silently.
        if (map.m_eMapType is not (MapType.Intro or MapType.Global) && map.m_iEventListID <= 0)
            Log.Error($"Not Find EventLsitID!, MapID : {map.m_iID}");
        m_dictMapData.AddRow(map.m_iID, map);
    }

    void AddMapListData(MapListPartData part)
    {
        part.Init();
        // Makes the list at the first row of an ID and does nothing at later ones, so three rows
        // with the ID 5 become one MapListData with three parts.
        m_dictMapListData.TryAdd(part.m_iID, new MapListData());
        m_dictMapListData[part.m_iID].AddPartData(part);
    }

    void AddDropData(DropData drop)
    {
        drop.Init();
        m_dictDropData.AddRow(drop.m_iID, drop);
    }

    void AddGachaData(GachaPartData part)
    {
        part.Init();
        // Rows of one gacha share an ID and are gathered as parts of a single GachaData, so
        // repeats are expected here and do not throw.
        m_dictGachaData.TryAdd(part.m_iID, new GachaData());
        m_dictGachaData[part.m_iID].AddPartData(part);
    }

    void AddStageData(StageData stage)
    {
        m_dictStageData.AddRow(stage.m_iID, stage);
        if (stage.m_eStageType == StageType.Tutorial)
            SetFixID(FixIDType.TutorialStageID, stage.m_iID);
    }

    void AddEventData(EventData mapEvent)
    {
        mapEvent.Init();
        m_dictEventData.AddRow(mapEvent.m_iID, mapEvent);
    }

    void AddEventListData(EventListData eventList)
    {
        eventList.Init();
        // There is no separate container here: the first row of an ID becomes the entry itself,
        // and each later row is added to it as a part. Every row has had its Init by then.
        if (!m_dictEventListData.TryAdd(eventList.m_iID, eventList))
            m_dictEventListData[eventList.m_iID].AddPartData(eventList);
    }

    void AddDialogData(DialogData dialog) => m_dictDialogData.AddRow(dialog.m_iID, dialog);

    void AddDialogActionData(DialogActionData action) => m_dictDialogActionData.AddRow(action.m_iID, action);

    void AddBagData(BagData bag)
    {
        bag.Init();
        m_dictBagData.AddRow(bag.m_iID, bag);
    }

    void AddFacilityData(FacilityData facility)
    {
        facility.Init();
        m_dictFacilityData.AddRow(facility.m_iID, facility);
        // The facility of the Invasion map type is recorded so that it can be looked up by role.
        if (facility.m_eMapType == MapType.Invasion)
            SetFixID(FixIDType.InvasionFacilityID, facility.m_iID);
    }

    void AddLevelUpData(LevelUpData offer)
    {
        // Disabled offers are dropped before the key check, so one may share its ID with an
        // enabled offer without an error.
        if (offer.m_bEnable)
            m_dictLevelUpData.AddRow(offer.m_iID, offer);
    }

    void AddWeatherData(WeatherData weather)
    {
        weather.Init();
        m_dictWeatherData.AddRow(weather.m_iID, weather);
    }

    void AddQuestData(QuestData quest)
    {
        quest.Init();
        m_dictQuestData.AddRow(quest.m_iID, quest);
    }

    void AddSubQuestData(SubQuestData subQuest) => m_dictSubQuestData.AddRow(subQuest.m_iID, subQuest);

    void AddGuildAbilityData(GuildAbilityData ability) => m_dictGuildAbilityData.AddRow(ability.m_iID, ability);

    void AddGuildSubAbilityData(GuildSubAbilityData badge) => m_dictGuildSubAbilityData.AddRow(badge.m_iID, badge);

    /// <summary>
    /// Tracks are keyed by their type instead of an ID, so a second row for the same type throws.
    /// </summary>
    void AddBGMData(BGMData track) => m_dictBGMData.AddRow(track.m_eBGMType, track);

    void AddProductData(ProductData product)
    {
        // Only enabled products are kept, keyed by product type. Two rows of one type are accepted
        // as long as no more than one is enabled.
        if (product.m_bEnable)
            m_dictProductData.AddRow(product.m_eProductType, product);
    }

    void AddCouponData(CouponData coupon) => m_dictCouponData.AddRow(coupon.m_iID, coupon);
}
