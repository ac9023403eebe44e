namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Kinds of timed object actions.</summary>
    public enum ActionType
    {
        None = 0,
        Move = 1,
        Scale = 2,
        Fade = 3,
        FadeUI = 4,
        Rotate = 5,
        DelayFunc = 6,
        Color = 7,
        ColorUI = 8,
        Shake = 9,
        DelayActive = 10,
        DelayDestroy = 11,
    }

    /// <summary>Easing of a move action.</summary>
    public enum MoveActionType
    {
        None = 0,
        EaseIn = 1,
        EaseOut = 2,
    }

    /// <summary>Open and close motions of an animated panel.</summary>
    public enum UIActionType
    {
        None = 0,
        Left = 1,
        Right = 2,
        Up = 3,
        Down = 4,
        Card = 5,
        Direct = 6,
        DirectDelay = 7,
        Fade = 8,
        ValueOperatorNum = 9,
        Custom = 10,
    }

    /// <summary>Open/close state of an animated panel.</summary>
    public enum UIState
    {
        None = 0,
        Open = 1,
        Idle = 2,
        Close = 3,
    }

    /// <summary>Looping animator states of UI objects, played by name.</summary>
    public enum UIAnimationType
    {
        None = 0,
        Idle = 1,
        FadeInAndOut = 2,
        FadeOutAndIn = 3,
        FadeInAndOutUI = 4,
        FadeInAndOutUISlow = 5,
        FadeOutAndInUI = 6,
        FadeOutAndInUISlow = 7,
        ScaleUpAndDown = 8,
        UpAndDown = 9,
        LeftAndRight = 10,
        RightAndLeft = 11,
        RotateUI = 12,
        UnitIdle = 13,
        UnitFlyIdle = 14,
    }

    /// <summary>Reference side or axis for layout, grid neighbours and facing: width, height, top, bottom, left, right.</summary>
    public enum StandardType
    {
        None = 0,
        Width = 1,
        Height = 2,
        Top = 3,
        Bottom = 4,
        Left = 5,
        Right = 6,
    }

    /// <summary>Screen layout mode.</summary>
    public enum ResolutionType
    {
        Common = 0,
        CenterPos = 1,
    }

    /// <summary>Named colours for texts, numbers and widgets.</summary>
    public enum ColorType
    {
        None = 0,
        Black = 1,
        White = 2,
        Yellow = 3,
        Gray = 4,
        Translucence = 5,
        Life = 6,
        Resist = 7,
        Cure = 8,
        ElementVoid = 9,
        ElementDebuff = 10,
        IncreaseValue = 11,
        DecreaseValue = 12,
        Ally = 13,
        Enemy = 14,
        Warning = 15,
        AdditionDamage = 16,
        TooltipHighlight = 17,
        UITextDark = 18,
        Rare = 19,
        Unique = 20,
        Ability_AttackNormal = 21,
        Ability_AttackLife = 22,
        Ability_AttackResist = 23,
        Ability_Resist = 24,
        Ability_Food = 25,
        Ability_Life = 26,
        GuildPoint = 27,
        Grade = 1001,
    }

    /// <summary>Direction of a shown change of value: increase (green) or decrease (red).</summary>
    public enum VariableType
    {
        None = 0,
        Increase = 1,
        Decrease = 2,
    }

    /// <summary>Topics of the help popup opened by help buttons.</summary>
    public enum HelpType
    {
        None = 0,
        SelectMapSpecialIcon = 1,
        ComposeItem = 2,
        SellItem = 3,
        Item = 4,
        ReadyItem = 5,
        GachaItemList = 6,
        BuildFacility = 7,
        Puzzle = 8,
        UpgradeBag = 9,
        AutoQuest = 10,
        ComposeBag = 11,
    }

    /// <summary>Kinds of intro banner shown by the intro popup: run intro, battle, event shop, gamble, acquire, village.</summary>
    public enum IntroType
    {
        None = 0,
        Intro = 1,
        Battle = 2,
        EventShop = 3,
        EventGamble = 4,
        EventAcquire = 5,
        Village = 6,
    }

    /// <summary>State of the leaderboard widget: loading, load failed, locked, idle.</summary>
    public enum RankStateType
    {
        None = 0,
        Loading = 1,
        LoadFail = 2,
        Lock = 3,
        Idle = 4,
    }

    /// <summary>Mode of the run's main process button: turn, level-up, next map, hidden.</summary>
    public enum ProcessButtonType
    {
        None = 0,
        Turn = 1,
        LevelUp = 2,
        NextMap = 3,
        Hide = 4,
    }

    /// <summary>Tabs of the party screen: recruit, contract.</summary>
    public enum PartyTabType
    {
        None = 0,
        Recruit = 1,
        Contract = 2,
    }

    /// <summary>Mode of a bag card in bag lists: select, sell or delete, info, compose.</summary>
    public enum DeckBagType
    {
        None = 0,
        Select = 1,
        Sell = 2,
        Info = 3,
        Compose = 4,
    }

    /// <summary>Sprite state of an option-screen button.</summary>
    public enum OptionButtonType
    {
        None = 0,
        Disable = 1,
        On = 2,
        Off = 3,
        Select = 4,
        Unselect = 5,
        SliderOn = 6,
        SliderOff = 7,
    }
}
