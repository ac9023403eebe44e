namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Layout state of the battle frame.</summary>
    public enum BattleBGStateType
    {
        None = 0,
        Open = 1,
        Close = 2,
        CloseIgnoreBG = 3,
        Normal = 4,
        OpenEvent = 5,
        AttackReady = 6,
        Attack = 7,
        DebuffAttack = 8,
        TrashInventory = 9,
        InstantClosePopup = 10,
    }

    /// <summary>Position of a party's sprite group on the battlefield: out of view or entered.</summary>
    public enum BattlePositionType
    {
        None = 0,
        Out = 1,
        Enter = 2,
    }

    /// <summary>Group of an entry in a team's active-ability list: action, support, buff.</summary>
    public enum ActiveAbilityInfoType
    {
        None = 0,
        Action = 1,
        Support = 2,
        Buff = 3,
    }

    /// <summary>Context of an item view object: common, info, grid, event-shop slot, compose panel.</summary>
    public enum ItemObjectType
    {
        Common = 0,
        Info = 1,
        Puzzle = 2,
        ShopEvent = 3,
        ComposeItem = 4,
    }

    /// <summary>State icon shown on a dragged item: none or compose.</summary>
    public enum ItemDropStateType
    {
        None = 0,
        ItemCompose = 1,
    }
}
