namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Kinds of ability rows of the ability table.</summary>
    public enum AbilityType
    {
        None = 0,
        Attack_Begin = 10,
        AttackVoid = 11,
        AttackLife = 12,
        AttackArmor = 13,
        AttackMagic = 14,
        AttackVoidForSupport = 15,
        SelfKill = 16,
        Attack_End = 17,
        Resist_Begin = 100,
        ResistVoid = 101,
        ResistAvoid = 102,
        Resist_End = 103,
        Action_Begin = 200,
        ActionAddLife = 201,
        Action_End = 202,
        Buff_Begin = 300,
        BuffType_Begin = 301,
        Buff_DiscountBuyPrice = 302,
        Buff_AddItemStartReadyTime = 303,
        Buff_SupportAttack = 304,
        Buff_SupportResist = 305,
        Buff_SupportAddFood = 306,
        Buff_AddRecoveryFood = 307,
        Buff_AddAcquireExp = 308,
        Buff_AddExpByLinkMap = 309,
        Buff_SupportResistDebuff = 310,
        Buff_DecreaseDamage = 311,
        Buff_SupportAbility = 312,
        Buff_SupportItemType = 313,
        Buff_SupportCritical = 314,
        Buff_SupportAddBuff = 315,
        Buff_SupportAddBuffOther = 316,
        Buff_SupportItemSubType = 317,
        Buff_DiscountFacilityCost = 318,
        Buff_FirstAttack = 319,
        Buff_AddExpByBuild = 320,
        Buff_ExtendViewMap = 321,
        Buff_IncreaseComposeRate = 322,
        Buff_IncreaseSellPrice = 323,
        Buff_PuzzleBoardSupporter = 324,
        BuffType_End = 325,
        DebffType_Begin = 401,
        Debuff_Burn = 402,
        Debuff_Frozen = 403,
        Debuff_ElectricShock = 404,
        Debuff_Poison = 405,
        DebffType_End = 406,
        Buff_End = 407,
        Event_Begin = 500,
        EventStory = 501,
        Event_End = 502,
        Direct_Begin = 600,
        DirectAddFood = 601,
        DirectDeleteDebuff = 602,
        DirectAddItemReadyTime = 603,
        DirectAddPuzzleExtendLevel = 604,
        DirectAddBuff = 605,
        DirectAddBuffOther = 606,
        DirectAddCurrency = 607,
        DirectAddLife = 608,
        DirectAddMaxLifeRate = 609,
        DirectAddMaxLife = 610,
        DirectRandomItemLevelUp = 611,
        DirectAddMaxFood = 612,
        DirectFillItemNum = 613,
        Direct_End = 614,
        ETC_Begin = 700,
        InstantFacility = 701,
        AddMapLevel = 702,
        IgnoreCollectMaterial = 703,
        IgnoreBuildFacility = 704,
        ComposeItemMaterial = 705,
        DummyForDesc = 706,
        DefendInvasion = 707,
        Totem_IncreaseStarPiece = 708,
        Totem_IncreaseGuildPoint = 709,
        Totem_IncreaseStartPoint = 710,
        ETC_End = 711,
        Support_Begin = 800,
        SupportAttack = 801,
        SupportResist = 802,
        SupportAbility = 803,
        SupportItemType = 804,
        SupportCritical = 805,
        SupportAddBuff = 806,
        SupportAddBuffOther = 807,
        SupportAddAbility = 808,
        SupportActiveAbility = 809,
        SupportActiveAbilityOther = 810,
        SupportAddCurrency = 811,
        SupportItemSubType = 812,
        SupportAddBuffDirectByItemSubType = 813,
        Support_End = 814,
        Max = 815,
    }

    /// <summary>Source of an ability that a battle party holds.</summary>
    public enum AbilityPropertiesType
    {
        Common = 0,
        Weather = 1,
        Facility = 2,
        PuzzleBoardSupporter = 3,
    }

    /// <summary>Which target items a support ability acts on.</summary>
    public enum SupportAbilityMatchType
    {
        None = 0,
        All = 1,
        AllAttack = 2,
        AllResist = 3,
        SameAbilityType = 4,
        SameItemType = 5,
        SameItemSubType = 6,
        ActionItemPropertiesType = 7,
    }

    /// <summary>Element of an attack or a resistance: void or debuff.</summary>
    public enum ElementType
    {
        None = 0,
        Void = 1,
        Debuff = 2,
    }

    /// <summary>Side of a party in battle; Max bounds the range.</summary>
    public enum TeamType
    {
        None = 0,
        Ally = 1,
        Enemy = 2,
        Max = 3,
    }

    /// <summary>When an item's ability shows its owner unit's cut-in during battle.</summary>
    public enum CutSceneType
    {
        None = 0,
        Use = 1,
        Support = 2,
        Reference = 3,
    }

    /// <summary>Kind of hit shown on a unit: on life or on resist, normal or critical.</summary>
    public enum HitType
    {
        None = 0,
        HitLife = 1,
        HitResist = 2,
        CriticalHitLife = 3,
        CriticalHitResist = 4,
    }

    /// <summary>The vocabulary of amounts, costs, rewards and references used by EventValueData and CostData.</summary>
    public enum ValueType
    {
        None = 0,
        Value = 1,
        Rate = 2,
        Num = 3,
        Percent = 4,
        Food = 101,
        MapPos = 102,
        IconType = 103,
        Ad = 104,
        UnitStar = 106,
        RandomBag = 107,
        ContractUnit = 108,
        Reputation = 109,
        Life = 110,
        Puzzle = 111,
        EnemyReadyTime = 112,
        WinNumForUnit = 113,
        Trust = 114,
        FirstAttack = 115,
        UpgradeBagType = 116,
        ProductType = 117,
        GuildSubAbilityType = 118,
        EventValueIndex = 119,
        LifeRate = 120,
        Invisible = 121,
        SelfKill = 122,
        SelfAllKill = 123,
        ItemID = 201,
        ItemUID = 202,
        AbilityID = 203,
        UnitID = 204,
        UnitUID = 205,
        DialogID = 206,
        MapID = 207,
        BagID = 208,
        ItemType = 209,
        EventID = 210,
        FacilityID = 211,
        GachaID = 212,
        GuildSubAbilityID = 213,
        ItemSubType = 214,
        IngameCurrencyBegin = 300,
        Currency_Exp = 301,
        Currency_Money = 302,
        Currency_BuildPoint = 303,
        Currency_StarPiece = 304,
        IngameCurrencyEnd = 305,
        MainCurrencyBegin = 400,
        StartPoint = 401,
        GuildPoint = 402,
        BagPoint = 403,
        MainCurrencyEnd = 404,
    }

    /// <summary>Kinds of floating value pop-ups in battle.</summary>
    public enum ValueOperatorType
    {
        None = 0,
        Increase = 1,
        Decrease = 2,
        Damage = 3,
        DamageByAddAttack = 4,
        DamageByCritical = 5,
        Debuff = 6,
        Avoid = 7,
        ResistVoid = 8,
        ResistVoidByAddAttack = 9,
        ResistVoidByCritical = 10,
        ResistDebuff = 11,
        AttackCancel = 12,
        Ability = 13,
        Item = 14,
        Life = 15,
        IncreaseDamage = 16,
        DecreaseDamage = 17,
        ActiveCritical = 18,
        UnitStar = 19,
        NoDamage = 20,
    }
}
