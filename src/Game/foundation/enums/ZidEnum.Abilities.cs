namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>
    /// Kinds of ability rows of the ability table. Each kind declares its family and what sets it apart
    /// (<see cref="KindAttribute"/>); the markers bound each family's block, and a test holds the two in agreement.
    /// </summary>
    public enum AbilityType
    {
        None = 0,
        Attack_Begin = 10,

        [Kind(AbilityFamily.Attack, AbilityTrait.MeetsResistVoid)]
        AttackVoid = 11,

        [Kind(AbilityFamily.Attack)]
        AttackLife = 12,

        [Kind(AbilityFamily.Attack, AbilityTrait.MeetsResistVoid | AbilityTrait.SparesLife)]
        AttackArmor = 13,

        [Kind(AbilityFamily.Attack)]
        AttackMagic = 14,

        [Kind(AbilityFamily.Attack, AbilityTrait.MeetsResistVoid)]
        AttackVoidForSupport = 15,

        [Kind(AbilityFamily.Attack)]
        SelfKill = 16,
        Attack_End = 17,
        Resist_Begin = 100,

        [Kind(AbilityFamily.Resist)]
        ResistVoid = 101,

        [Kind(AbilityFamily.Resist)]
        ResistAvoid = 102,
        Resist_End = 103,
        Action_Begin = 200,

        [Kind(AbilityFamily.Action, AbilityTrait.InAttackScene)]
        ActionAddLife = 201,
        Action_End = 202,
        Buff_Begin = 300,
        BuffType_Begin = 301,

        [Kind(AbilityFamily.Buff)]
        Buff_DiscountBuyPrice = 302,

        [Kind(AbilityFamily.Buff)]
        Buff_AddItemStartReadyTime = 303,

        [Kind(AbilityFamily.Buff)]
        Buff_SupportAttack = 304,

        [Kind(AbilityFamily.Buff)]
        Buff_SupportResist = 305,

        [Kind(AbilityFamily.Buff)]
        Buff_SupportAddFood = 306,

        [Kind(AbilityFamily.Buff)]
        Buff_AddRecoveryFood = 307,

        [Kind(AbilityFamily.Buff)]
        Buff_AddAcquireExp = 308,

        [Kind(AbilityFamily.Buff)]
        Buff_AddExpByLinkMap = 309,

        [Kind(AbilityFamily.Buff)]
        Buff_SupportResistDebuff = 310,

        [Kind(AbilityFamily.Buff)]
        Buff_DecreaseDamage = 311,

        [Kind(AbilityFamily.Buff)]
        Buff_SupportAbility = 312,

        [Kind(AbilityFamily.Buff)]
        Buff_SupportItemType = 313,

        [Kind(AbilityFamily.Buff, AbilityTrait.ByChance)]
        Buff_SupportCritical = 314,

        [Kind(AbilityFamily.Buff, AbilityTrait.AddsBuff)]
        Buff_SupportAddBuff = 315,

        [Kind(AbilityFamily.Buff, AbilityTrait.TargetsOther | AbilityTrait.AddsBuff)]
        Buff_SupportAddBuffOther = 316,

        [Kind(AbilityFamily.Buff)]
        Buff_SupportItemSubType = 317,

        [Kind(AbilityFamily.Buff)]
        Buff_DiscountFacilityCost = 318,

        [Kind(AbilityFamily.Buff)]
        Buff_FirstAttack = 319,

        [Kind(AbilityFamily.Buff)]
        Buff_AddExpByBuild = 320,

        [Kind(AbilityFamily.Buff)]
        Buff_ExtendViewMap = 321,

        [Kind(AbilityFamily.Buff, AbilityTrait.Percent)]
        Buff_IncreaseComposeRate = 322,

        [Kind(AbilityFamily.Buff)]
        Buff_IncreaseSellPrice = 323,

        [Kind(AbilityFamily.Buff)]
        Buff_PuzzleBoardSupporter = 324,
        BuffType_End = 325,
        DebffType_Begin = 401,

        [Kind(AbilityFamily.Debuff, AbilityTrait.InAttackScene | AbilityTrait.MeetsResistVoid)]
        Debuff_Burn = 402,

        [Kind(AbilityFamily.Debuff, AbilityTrait.MeetsResistVoid)]
        Debuff_Frozen = 403,

        [Kind(AbilityFamily.Debuff, AbilityTrait.InAttackScene | AbilityTrait.MeetsResistVoid)]
        Debuff_ElectricShock = 404,

        [Kind(AbilityFamily.Debuff, AbilityTrait.InAttackScene)]
        Debuff_Poison = 405,
        DebffType_End = 406,
        Buff_End = 407,
        Event_Begin = 500,

        [Kind(AbilityFamily.Event)]
        EventStory = 501,
        Event_End = 502,
        Direct_Begin = 600,

        [Kind(AbilityFamily.Direct)]
        DirectAddFood = 601,

        [Kind(AbilityFamily.Direct)]
        DirectDeleteDebuff = 602,

        [Kind(AbilityFamily.Direct)]
        DirectAddItemReadyTime = 603,

        [Kind(AbilityFamily.Direct)]
        DirectAddPuzzleExtendLevel = 604,

        [Kind(AbilityFamily.Direct)]
        DirectAddBuff = 605,

        [Kind(AbilityFamily.Direct, AbilityTrait.TargetsOther)]
        DirectAddBuffOther = 606,

        [Kind(AbilityFamily.Direct)]
        DirectAddCurrency = 607,

        [Kind(AbilityFamily.Direct)]
        DirectAddLife = 608,

        [Kind(AbilityFamily.Direct, AbilityTrait.Percent)]
        DirectAddMaxLifeRate = 609,

        [Kind(AbilityFamily.Direct)]
        DirectAddMaxLife = 610,

        [Kind(AbilityFamily.Direct)]
        DirectRandomItemLevelUp = 611,

        [Kind(AbilityFamily.Direct)]
        DirectAddMaxFood = 612,

        [Kind(AbilityFamily.Direct)]
        DirectFillItemNum = 613,
        Direct_End = 614,
        ETC_Begin = 700,

        [Kind(AbilityFamily.Etc)]
        InstantFacility = 701,

        [Kind(AbilityFamily.Etc)]
        AddMapLevel = 702,

        [Kind(AbilityFamily.Etc)]
        IgnoreCollectMaterial = 703,

        [Kind(AbilityFamily.Etc)]
        IgnoreBuildFacility = 704,

        [Kind(AbilityFamily.Etc, AbilityTrait.Percent)]
        ComposeItemMaterial = 705,

        [Kind(AbilityFamily.Etc, AbilityTrait.Inert)]
        DummyForDesc = 706,

        [Kind(AbilityFamily.Etc, AbilityTrait.Inert)]
        DefendInvasion = 707,

        [Kind(AbilityFamily.Etc)]
        Totem_IncreaseStarPiece = 708,

        [Kind(AbilityFamily.Etc)]
        Totem_IncreaseGuildPoint = 709,

        [Kind(AbilityFamily.Etc)]
        Totem_IncreaseStartPoint = 710,
        ETC_End = 711,
        Support_Begin = 800,

        [Kind(AbilityFamily.Support)]
        SupportAttack = 801,

        [Kind(AbilityFamily.Support)]
        SupportResist = 802,

        [Kind(AbilityFamily.Support)]
        SupportAbility = 803,

        [Kind(AbilityFamily.Support)]
        SupportItemType = 804,

        [Kind(AbilityFamily.Support, AbilityTrait.ByChance)]
        SupportCritical = 805,

        [Kind(AbilityFamily.Support, AbilityTrait.AddsBuff)]
        SupportAddBuff = 806,

        [Kind(AbilityFamily.Support, AbilityTrait.TargetsOther | AbilityTrait.AddsBuff)]
        SupportAddBuffOther = 807,

        [Kind(AbilityFamily.Support)]
        SupportAddAbility = 808,

        [Kind(AbilityFamily.Support)]
        SupportActiveAbility = 809,

        [Kind(AbilityFamily.Support, AbilityTrait.TargetsOther)]
        SupportActiveAbilityOther = 810,

        [Kind(AbilityFamily.Support)]
        SupportAddCurrency = 811,

        [Kind(AbilityFamily.Support)]
        SupportItemSubType = 812,

        [Kind(AbilityFamily.Support)]
        SupportAddBuffDirectByItemSubType = 813,
        Support_End = 814,
        Max = 815,
    }

    /// <summary>The family of a kind of ability: the block of <see cref="AbilityType"/> that it stands in.</summary>
    public enum AbilityFamily
    {
        None = 0,
        Attack = 1,
        Resist = 2,
        Action = 3,
        Buff = 4,
        Debuff = 5,
        Event = 6,
        Direct = 7,
        Etc = 8,
        Support = 9,
    }

    /// <summary>What sets a kind of ability apart within its family.</summary>
    [Flags]
    public enum AbilityTrait
    {
        None = 0,

        /// <summary>It acts on the other side: the buff it hands out, or the ability it fires, goes to the foe.</summary>
        TargetsOther = 1 << 0,

        /// <summary>Beside the attacks, it fires in turn among the blows rather than at once.</summary>
        InAttackScene = 1 << 1,

        /// <summary>A shield (ResistVoid) takes it before life does.</summary>
        MeetsResistVoid = 1 << 2,

        /// <summary>An attack that strikes the shield alone and never life.</summary>
        SparesLife = 1 << 3,

        /// <summary>Its value is a percentage.</summary>
        Percent = 1 << 4,

        /// <summary>It only describes something, and never fires.</summary>
        Inert = 1 << 5,

        /// <summary>A support that hands out a buff whenever the attack it backs hits.</summary>
        AddsBuff = 1 << 6,

        /// <summary>It takes effect by chance, at the rate of its first option.</summary>
        ByChance = 1 << 7,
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
