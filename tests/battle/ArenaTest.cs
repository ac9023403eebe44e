using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

/// <summary>The running game, with abilities and items that each test makes up, so that no shipped figure matters.</summary>
public abstract class ArenaTest : IDisposable
{
    readonly List<AbilityData> abilities = [];
    readonly List<ItemData> items = [];
    int lastId = 9_000_000;

    protected ArenaTest() => Game.BootToTitle();

    protected HeadlessGame Game { get; private set; } = new();

    protected static IngameUserData Run => User.m_IngameUserData;

    protected static PlayStageData Board => Run.m_PlayStageData;

    protected static PartyData Ally => Rules.m_PartyDataAlly;

    protected static PartyData Enemy => Rules.m_PartyDataEnemy;

    protected static int Gold => Run.GetCurrency(ValueType.Currency_Money);

    protected static int Exp => Run.GetCurrency(ValueType.Currency_Exp);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A first turn with the whole grid open and 3 of 8 food. Both sides have 100 life and nothing else: no item, ability,
    /// coin or weather.
    /// </summary>
    protected void EnterArena(int stageId = Shortcuts.FirstQuestStageId)
    {
        Game.StartRun(stageId);
        Game.StartBattle();
        ZidItemManager.DeleteAllHaveItem();
        Enemy.m_listHaveItemDataForEnemy.Clear();
        Enemy.m_iNowLifeTime = INFINITE_NUM;
        foreach (var party in new[] { Ally, Enemy })
        {
            party.DeleteAllHaveAbility();
            party.SetMaxLife(100);
            party.SetLife(100, useValueOperator: false);
        }
        foreach (var unit in Enemy.GetMemberUnits())
            unit.m_iDropID = 0;
        (Run.m_iNowFoodValue, Run.m_iMaxFoodValue, Board.m_iNowWeatherID) = (3, 8, 0);
        Run.m_dictHaveCurrencyList.Clear();
        User.SetPuzzleExtendLevel(MAX_PUZZLE_LEVEL);
        Battle.m_Puzzle?.UpdateExtendPuzzle();
    }

    /// <summary>Quits and takes the saved run up again, with the made-up rows back in their tables.</summary>
    protected void Restart()
    {
        Assert.Empty(Game.Problems);
        Game = Game.RestartIntoRun(atTitle: () =>
        {
            abilities.ForEach(Tables.AddAbilityData);
            items.ForEach(Items.AddItemData);
        });
        Game.WaitForPlayer();
        Game.Wait(1f);
    }

    /// <summary>A new ability row. A buff lasts for good, a debuff two turns and anything else one.</summary>
    protected int Ability(AbilityType type, params int[] options)
    {
        int Option(int index) => options.ElementAtOrDefault(index);
        var look = ShippedItem.GetAbilityData() ?? new AbilityData();
        abilities.Add(
            new AbilityData
            {
                m_iID = ++lastId,
                m_eAbilityType = type,
                m_iAbilityOption = Option(0),
                m_iAbilityOption2 = Option(1),
                m_iAbilityOption3 = Option(2),
                m_iAbilityOption4 = Option(3),
                m_strName = look.m_strName,
                m_strIcon = look.m_strIcon,
                m_strFrame = look.m_strFrame,
                m_iRemainTime = type.Family switch
                {
                    AbilityFamily.Buff => INFINITE_TIME,
                    AbilityFamily.Debuff => 2,
                    _ => 1,
                },
            }
        );
        Tables.AddAbilityData(abilities[^1]);
        return lastId;
    }

    /// <summary>A new item row: unless adjusted, a plain tool that costs no food and never runs out.</summary>
    protected int Item(int abilityId, int value, Action<ItemData>? adjust = null)
    {
        var item = new ItemData
        {
            m_iID = ++lastId,
            m_eItemType = ItemType.Normal,
            m_iAbilityID = abilityId,
            m_iAbilityValue = value,
            m_strName = ShippedItem.m_strName,
            m_strImage = ShippedItem.m_strImage,
            m_strSFX = ShippedItem.m_strSFX,
        };
        adjust?.Invoke(item);
        item.Init();
        items.Add(item);
        Items.AddItemData(item);
        return item.m_iID;
    }

    protected int StartItem(int abilityId, int value) => Item(abilityId, value, item => item.m_bActiveStart = true);

    /// <summary>Puts a new item into the deck.</summary>
    protected HaveItemData Carry(int abilityId, int value, Action<ItemData>? adjust = null) =>
        Some(Game.GiveItem(Item(abilityId, value, adjust)).m_HaveItemData);

    /// <summary>Drags an item onto a slot: by default the first that is free.</summary>
    protected HaveItemData Play(HaveItemData item, int slot = 0)
    {
        var grid = Some(Battle.m_Puzzle);
        slot = slot > 0 ? slot : grid.m_dictPuzzleSlot.Values.First(free => free.IsFree).m_iPos;
        Game.PlaceItem(Some(item.m_ObjectItem), slot);
        Assert.True(grid.GetIsEquipPuzzleByPos(slot), $"Slot {slot} did not take the item.");
        return item;
    }

    protected HaveItemData Play(int abilityId, int value, int slot = 0, Action<ItemData>? adjust = null) =>
        Play(Carry(abilityId, value, adjust), slot);

    /// <summary>Gives the heroes a buff as a talent or a charm does: by an item that acts when it is gained.</summary>
    protected void Gain(AbilityType buff, int value, params int[] options) =>
        Items.CreateHaveItem(StartItem(Ability(buff, options), value), 1, false, false, false, 0);

    protected void GiveEnemy(AbilityType type, int value, params int[] options) =>
        Enemy.AddHaveAbility(Ability(type, options), value);

    /// <summary>Makes every weather the same, and lets it hold at once.</summary>
    protected static void SetWeather(int abilityId, int value)
    {
        foreach (var weather in Tables.GetWeatherDataList().Values)
            (weather.m_iAbilityID, weather.m_iAbilityValue) = (abilityId, value);
        Board.m_iNowWeatherID = Tables.GetWeatherDataList().Keys.First();
    }

    /// <summary>Rewrites the first facility, to stand anywhere for 5 timber.</summary>
    protected static FacilityData Facility(int abilityId, int value)
    {
        var facility = Tables.GetFacilityDataList().Values.First(row => row.m_bDefaultShow);
        (facility.m_iAbilityID, facility.m_iAbilityValue) = (abilityId, value);
        (facility.m_eMaterialType, facility.m_iMaterialNum) = (ValueType.Currency_BuildPoint, 5);
        facility.m_listGeographyType.Clear();
        return facility;
    }

    protected void EndTurn(int allyLife, int enemyLife)
    {
        Assert.Equal(BattleStateType.BattleIdle, Game.EndTurn());
        Assert.Equal((allyLife, enemyLife), (Ally.m_iNowLife, Enemy.m_iNowLife));
    }

    protected void Win()
    {
        Play(Ability(AttackLife), INFINITE_NUM);
        Assert.Equal(BattleStateType.SearchItemIdle, Game.EndTurn());
    }

    protected static int Sum(PartyData party, AbilityType type) => party.GetHaveResultAbilityValue(type).Sum;

    protected static T Some<T>(T? value)
        where T : class
    {
        Assert.NotNull(value);
        return value;
    }

    protected static void AsSword(ItemData item) =>
        (item.m_eItemType, item.m_eItemSubType) = (ItemType.Weapon, ItemSubType.Sword);

    static ItemData ShippedItem =>
        Items.GetItemDataList().Values.First(item => item.GetAbilityData()?.m_eAbilityType == AttackVoid);
}
