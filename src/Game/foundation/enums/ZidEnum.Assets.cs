namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Icon kinds for values, currencies, states and actions, each mapped to an icon sprite name.</summary>
    public enum IconType
    {
        None = 0,
        Life = 1,
        Exp = 2,
        Money = 3,
        StartPoint = 4,
        GuildPoint = 5,
        BagPoint = 6,
        RandomBag = 7,
        ContractUnit = 8,
        Reputation = 9,
        Food = 10,
        ElementVoid = 11,
        ElementDebuff = 12,
        AttackCancel = 13,
        Ability = 14,
        Time = 15,
        EquipHand = 16,
        Attack = 17,
        Defence = 18,
        Accept = 19,
        Cancel = 20,
        Item = 21,
        ActiveItem = 22,
        EquipItem = 23,
        BuildPoint = 26,
        StarPiece = 27,
        UnitStar = 28,
        Quest = 29,
        QuestSuccess = 30,
        QuestFail = 31,
        QuestBonus = 32,
        Alarm = 33,
        Puzzle = 35,
        EnemyReadyTime = 36,
        WinNumForUnit = 37,
        Trust = 38,
        FirstAttack = 39,
        Unknown = 40,
        GuildSubAbilityType = 41,
        GuildSubAbilityID = 42,
        Resistance = 44,
        Invisible = 45,
        SelfKill = 46,
        SelfAllKill = 47,
        Gacha = 48,
        SubQuest = 49,
        SubQuestSuccess = 50,
    }

    /// <summary>Variant of an icon sprite: plain, black (name suffix "_b") or colour (name suffix "_c").</summary>
    public enum IconPropertiesType
    {
        Common = 0,
        Black = 1,
        Color = 2,
    }

    /// <summary>Special icon on a map board cell or facility slot.</summary>
    public enum SpecialIconType
    {
        None = 0,
        QuestSuccess = 1,
        QuestFail = 2,
        IncreaseEnemyLevel = 3,
        DecreaseEnemyLevel = 4,
        IgnoreBuild = 5,
    }

    /// <summary>How a shadow object draws: sprite renderer or UI image.</summary>
    public enum ImageType
    {
        Sprite = 0,
        Image = 1,
    }

    /// <summary>Holder that keeps a loaded sprite set alive; a sprite set is released when no holder is left.</summary>
    public enum ImageLoadPathType
    {
        None = 0,
        Common = 1,
        Lobby = 2,
        InGame = 3,
        UI = 4,
    }

    /// <summary>Unit picture variants: unit info, battle, dialog, group, full.</summary>
    public enum UnitImageType
    {
        UnitInfo = 0,
        Battle = 1,
        Dialog = 2,
        Group = 3,
        Full = 4,
    }

    /// <summary>Unit sprite animations: idle, move, attack, skill, damage, avoid, die.</summary>
    public enum UnitAnimationType
    {
        None = 0,
        Idle = 1,
        Move = 2,
        Attack = 3,
        Skill = 4,
        Damage = 5,
        Avoid = 6,
        Die = 7,
    }

    /// <summary>Highlight effect on a unit sprite (damage flash).</summary>
    public enum HighlightType
    {
        None = 0,
        Damage = 1,
    }

    /// <summary>Style of a unit star widget: common, or raid (sprite suffix "_Raid").</summary>
    public enum StarType
    {
        Common = 0,
        Raid = 1,
    }

    /// <summary>Sound effects by game event.</summary>
    public enum SFXType
    {
        None = 0,
        OpenPopup = 1,
        ClosePopup = 2,
        RespawnItem = 3,
        UseMoney = 4,
        AddMoney = 5,
        OpenCard = 6,
        OpenChest = 7,
        Intro = 8,
        Event = 9,
        AttackEnter = 10,
        AttackLeave = 11,
        UpItem = 12,
        DownItem = 13,
        EquipItem = 14,
        ReleaseItem = 15,
        Eat = 16,
        ActiveItem = 17,
        Impossible = 18,
        TouchButton = 19,
        ChangeShop = 20,
        EnterCard = 21,
        Win = 22,
        Lose = 23,
        NewItem = 24,
        MapStart = 25,
        Talk = 26,
        ActiveAbilityInfo = 27,
        AttackValueOperator = 28,
        ProcessTurn = 29,
        StartIngame = 30,
    }

    /// <summary>Music tracks, keying the music table.</summary>
    public enum BGMType
    {
        None = 0,
        Lobby = 1,
        UnitSetting_Party = 2,
        WorldMap = 3,
        Ingame = 4,
        Ingame_Boss = 5,
        Attack = 6,
        Result_Win = 7,
    }
}
