namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Item kinds of the item table (m_eItemType); Max bounds the range.</summary>
    public enum ItemType
    {
        None = 0,
        Normal = 1,
        Weapon = 2,
        Armor = 3,
        Magic = 4,
        Potion = 5,
        Food = 6,
        Skill = 7,
        FacilityPaper = 8,
        Max = 9,
    }

    /// <summary>Item sub-kinds, numbered by their parent item kind.</summary>
    public enum ItemSubType
    {
        None = 0,
        Arrow = 101,
        Element = 102,
        ShamanTool = 103,
        Sword = 201,
        Hammer = 202,
        Bow = 203,
        AEW = 204,
        Weapon_etc = 205,
        Instrument = 206,
        Staff = 401,
        Food_Normal = 601,
        Food_Ginseng = 602,
    }

    /// <summary>Item grade: normal or rare.</summary>
    public enum ItemGradeType
    {
        Normal = 0,
        Rare = 1,
    }

    /// <summary>Behaviour class of an item row.</summary>
    public enum ItemPropertiesType
    {
        None = 0,
        Action = 1,
        Support = 2,
        Buff = 3,
        Direct = 4,
        FacilityMaterial = 5,
        ActiveStart = 6,
    }

    /// <summary>Whether a gacha row or a level-up card is a gacha draw.</summary>
    public enum GachaType
    {
        None = 0,
        Gacha = 1,
    }

    /// <summary>Kind of an owned bag.</summary>
    public enum BagType
    {
        None = 0,
        Fix = 1,
        Custom = 2,
    }

    /// <summary>Kinds of bag upgrade steps: first, second or third item, durability.</summary>
    public enum UpgradeBagType
    {
        None = 0,
        AddFirstItem = 1,
        AddSecondItem = 2,
        AddThirdItem = 3,
        AddBagDurability = 4,
        Max = 5,
    }

    /// <summary>Kind of an item-combination recipe row: common or fixed.</summary>
    public enum ComposeType
    {
        None = 0,
        Common = 1,
        Fix = 2,
    }

    /// <summary>Modifiers of an item-upgrade (compose) success rate: increasing cases 1-5, decreasing cases 101-105.</summary>
    public enum ItemComposeCaseType
    {
        None = 0,
        Increase_Begin = 1,
        HighLevelByMaterialItem = 2,
        HighItemGradeByMaterialItem = 3,
        BuffIncreaseComposeRate = 4,
        Increase_End = 5,
        Decrease_Begin = 101,
        NotSameItem = 102,
        NotSameItemType = 103,
        NotSameAbility = 104,
        Decrease_End = 105,
    }

    /// <summary>Special table rows registered while the data tables load.</summary>
    public enum FixIDType
    {
        None = 0,
        InvasionFacilityID = 1,
        TutorialStageID = 2,
        TutorialUnit = 3,
        PlayerUnit_Woman = 4,
        PlayerUnit_Man = 5,
        CustomBagGachaID = 6,
        CustomBagGachaIDForProgressSys = 7,
        SelfKillAbilityID = 8,
        SelfAllKillAbilityID = 9,
        CompetitionEnemy = 10,
        Max = 11,
    }

    /// <summary>Source of a part of a result reward.</summary>
    public enum RewardPropertiesType
    {
        Common = 0,
        StandingBonus = 1,
        HaveTotemItem = 2,
        FirstClearStage = 3,
        RewardAd = 4,
    }

    /// <summary>In-run item decks: in use, trash (waiting), active at the start.</summary>
    public enum InventoryType
    {
        None = 0,
        Use = 1,
        Trash = 2,
        ActiveStart = 3,
    }

    /// <summary>Kinds of drop zones for dragged items, also where an item view is deployed.</summary>
    public enum DragItemTargetType
    {
        None = 0,
        DeckUse = 1,
        DeckNoUse = 2,
        Item = 3,
        PuzzleSlot = 4,
        Puzzle = 5,
        BattleAreaAlly = 6,
        BattleAreaEnemy = 7,
        MapBoard = 8,
        ComposeItemBase = 9,
        ComposeItemMaterial = 10,
        Sell = 11,
    }

    /// <summary>State of a run item.</summary>
    public enum ItemStateType
    {
        None = 0,
        Start = 1,
        Idle = 2,
        ReadyTime = 3,
        Use = 4,
        SellItemIdle = 5,
        ComposeItemIdle = 6,
        RegistComposeItem = 7,
    }

    /// <summary>Result of checking whether an item can be used.</summary>
    public enum UseItemType
    {
        None = 0,
        Possible = 1,
        Impossible = 2,
        Debuff = 3,
        NotReady = 4,
        FullFood = 5,
        NoFood = 6,
        AlreadyUse = 7,
        ImpossibleComposeItem = 8,
        ImpossibleComposeByMaxLevel = 9,
        ImpossibleAddAbility = 10,
        ImpossibleAttack = 11,
    }
}
