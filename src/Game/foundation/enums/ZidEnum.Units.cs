namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Unit kinds of the unit table.</summary>
    public enum UnitType
    {
        None = 0,
        Tutorial = 1,
        Ally = 2,
        Enemy = 3,
        Event = 4,
        Player_Woman = 5,
        Player_Man = 6,
    }

    /// <summary>Unit sub-kinds: boss, default ally, competition enemy.</summary>
    public enum UnitSubType
    {
        None = 0,
        Boss = 1,
        DefaultAlly = 2,
        CompetitionEnemy = 4,
    }

    /// <summary>Unit races; also the race a stage requires.</summary>
    public enum UnitPropertiesType
    {
        None = 0,
        Human = 1,
        Undead = 2,
        Beast = 3,
        Bird = 4,
        Fish = 5,
        Bug = 6,
        Creature = 7,
        Ancient = 8,
    }

    /// <summary>Kinds of unit upgrade steps: more max life, more max food, an extra item.</summary>
    public enum UnitUpgradeType
    {
        None = 0,
        AddMaxLife = 1,
        AddMaxFood = 2,
        AddItem = 3,
    }

    /// <summary>Colour tint of a unit row.</summary>
    public enum UnitColorType
    {
        Default = 0,
        Red = 1,
        Green = 2,
        Blue = 3,
    }

    /// <summary>Enemy turn behaviour, chosen at random among the behaviours a unit allows.</summary>
    public enum EnemyAIType
    {
        Idle = 0,
        Balance = 1,
        Attack = 2,
        Defence = 3,
    }

    /// <summary>Special rules of an enemy unit row: always defend, always level-1 life, always use all its items.</summary>
    public enum EnemySettingType
    {
        None = 0,
        AlwaysDefense = 1,
        AlwaysLv1Life = 2,
        AlwaysAllItem = 3,
    }

    /// <summary>Sabotage effects of competition-mode enemies.</summary>
    public enum CompetitionSabotageType
    {
        DecreaseFoodValue = 0,
        IncreaseWeaponReadyTime = 1,
        IncreaseArmorReadyTime = 2,
        IncreaseToolReadyTime = 3,
        IncreaseMagicToolReadyTime = 4,
        IncreaseSkillReadyTime = 5,
        DecreaseMoney = 6,
        DecreaseExp = 7,
        DecreaseBuildPoint = 8,
        Max = 9,
    }

    /// <summary>Kinds of level-up reward rows: an active ability, a life percentage, an item level, gacha items.</summary>
    public enum LevelUpType
    {
        None = 0,
        ActiveAbility = 1,
        AddLifePercent = 2,
        AddItemLevel = 3,
        AddGacha = 4,
        Max = 5,
    }

    /// <summary>Trust level of a unit toward the guild, from its wins against the wins its contract needs.</summary>
    public enum TrustType
    {
        None = 0,
        Low = 1,
        Middle = 2,
        High = 3,
        Max = 4,
    }
}
