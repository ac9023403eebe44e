namespace NinefoldGuild;

// Nothing reads or writes these; their names and numbers are reserved.
public static partial class ZidEnum
{
    /// <summary>The four phases of a turn, in order.</summary>
    public enum BattleAttackOrderType
    {
        None = 0,
        AttackAlly = 1,
        DebuffAttackEnemy = 2,
        AttackEnemy = 3,
        DebuffAttackAlly = 4,
    }

    /// <summary>Motions of an ability's icon.</summary>
    public enum AbilityObjectActionType
    {
        Default = 0,
        AttackReady = 1,
        Active = 2,
        ActiveDebuff = 3,
        Increase = 4,
        Decrease = 5,
        Disblae = 6,
    }

    /// <summary>Stance of an ability's icon in a turn.</summary>
    public enum AbilityObjectStateType
    {
        None = 0,
        AttackReady = 1,
        DefendReady = 2,
        Attack = 3,
        Defend = 4,
        DebuffAttack = 5,
    }

    /// <summary>Whether an ability can be added to the waiting ones.</summary>
    public enum AddReadyAbilityObjectStateType
    {
        Disable = 0,
        Enable = 1,
        AddReady = 2,
    }

    /// <summary>Place of an entry in the compose guide.</summary>
    public enum ItemComposeGuideInstPositionType
    {
        None = 0,
        Next = 1,
        End = 2,
    }

    /// <summary>State of an equipment slot.</summary>
    public enum EquipType
    {
        None = 0,
        Equip = 1,
        PossibleEquip = 2,
        Lock = 3,
    }

    /// <summary>Size of the battle's info panel.</summary>
    public enum ExtendBattleInfoType
    {
        Reduce = 0,
        Extend = 1,
        ExtendShortTime = 2,
    }

    /// <summary>Outcome of the competition on a map board cell.</summary>
    public enum MapBoardSubStateType
    {
        None = 0,
        Competition_Clear = 1,
        Competition_Fail = 2,
    }

    /// <summary>Tiers of a gacha bonus.</summary>
    public enum GachaBonusGradeType
    {
        None = 0,
        Tier_1 = 1,
        Tier_2 = 2,
        Tier_3 = 3,
        Tier_4 = 4,
        Tier_5 = 5,
    }
}
