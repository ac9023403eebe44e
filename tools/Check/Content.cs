/*
 * Parses the tables once, in the constructor, and then answers questions that cross them by
 * following the id columns of their rows. Each table is kept under a property of its own, and the
 * rows of all but the texts are also gathered in Rows, for checks that do not care about the type.
 * The longer walks build on the shorter: Runs searches the actions of a Conversation, which finds
 * its next lines through ActionsOf.
 */
namespace NinefoldGuild.Tools;

/// <summary>All the tables, and the ways from one to another that several rules take.</summary>
public sealed class Content
{
    public Content(Func<string, string> readText)
    {
        Abilities = Read<AbilityData>();
        Items = Read<ItemData>();
        Units = Read<UnitData>();
        Maps = Read<MapData>();
        MapLists = Read<MapListPartData>("MapListData");
        Drops = Read<DropData>();
        Gachas = Read<GachaPartData>("GachaData");
        Stages = Read<StageData>();
        Quests = Read<QuestData>();
        SubQuests = Read<SubQuestData>();
        Events = Read<EventData>();
        EventLists = Read<EventListData>();
        Dialogs = Read<DialogData>();
        Actions = Read<DialogActionData>();
        Bags = Read<BagData>();
        Facilities = Read<FacilityData>();
        Offers = Read<LevelUpData>();
        Weathers = Read<WeatherData>();
        GuildAbilities = Read<GuildAbilityData>();
        Badges = Read<GuildSubAbilityData>();
        Music = Read<BGMData>();
        Products = Read<ProductData>();
        Coupons = Read<CouponData>();
        Steps = Read<TutorialData>();
        // No property keeps this table: its rows are reached only through Rows.
        Read<ComposeData>();
        Languages = [Read<TextData>("TextData_EN"), Read<TextData>("TextData_JP"), Read<TextData>("TextData_KR")];

        // The name handed to readText is that of the row type, unless the two differ, as with
        // MapListPartData, read from "MapListData".
        Table<T> Read<T>(string? name = null)
            where T : class
        {
            name ??= typeof(T).Name;
            var table = new Table<T>(name, DataTable.Parse<T>(name, readText(name)));
            if (typeof(T) != typeof(TextData))
                Rows.AddRange(table);
            return table;
        }
    }

    /// <summary>The rows of every table but the texts.</summary>
    public List<object> Rows { get; } = [];
    public Table<AbilityData> Abilities { get; }
    public Table<ItemData> Items { get; }
    public Table<UnitData> Units { get; }
    public Table<MapData> Maps { get; }
    public Table<MapListPartData> MapLists { get; }
    public Table<DropData> Drops { get; }
    public Table<GachaPartData> Gachas { get; }
    public Table<StageData> Stages { get; }
    public Table<QuestData> Quests { get; }
    public Table<SubQuestData> SubQuests { get; }
    public Table<EventData> Events { get; }
    public Table<EventListData> EventLists { get; }
    public Table<DialogData> Dialogs { get; }
    public Table<DialogActionData> Actions { get; }
    public Table<BagData> Bags { get; }
    public Table<FacilityData> Facilities { get; }
    public Table<LevelUpData> Offers { get; }
    public Table<WeatherData> Weathers { get; }
    public Table<GuildAbilityData> GuildAbilities { get; }
    public Table<GuildSubAbilityData> Badges { get; }
    public Table<BGMData> Music { get; }
    public Table<ProductData> Products { get; }
    public Table<CouponData> Coupons { get; }
    public Table<TutorialData> Steps { get; }
    public Table<TextData>[] Languages { get; }

    /// <summary>
    /// Relies on the constructor putting TextData_EN first in Languages.
    /// </summary>
    public Table<TextData> English => Languages[0];

    public List<UnitData> Heroes => [.. Units.Where(unit => unit.m_eUnitType == UnitType.Ally)];

    /// <summary>
    /// An id that finds no ability counts as None instead of failing.
    /// </summary>
    public AbilityType TypeOf(int abilityId) => Abilities[abilityId]?.m_eAbilityType ?? AbilityType.None;

    public List<MapData> MapsOf(int listId) => Maps.All(MapLists.All(listId).SelectMany(part => part.Ids("m_iID_")));

    public List<ItemData> ItemsOf(UnitData unit) => Items.All(unit.Ids("m_iItemID_"));

    /// <summary>Every item that a box can hand out: its own rows' and those of the templates that they link.</summary>
    public List<ItemData> ItemsIn(int gachaId)
    {
        // Links are followed one step only: if box 1 links to 2 and 2 to 3, the items of 3 are
        // left out.
        var parts = Gachas.All(gachaId);
        parts.AddRange(Gachas.All(parts.SelectMany(part => part.Ids("m_iLinkGachaID_"))));
        return Items.All(parts.SelectMany(part => part.Ids("m_iID_")));
    }

    public List<DialogActionData> ChoicesOf(DialogData line) => Actions.All(line.Ids("m_iChoiceDialogActionID_"));

    public List<DialogActionData> ActionsOf(DialogData line) =>
        [.. Actions.All(line.m_iStartDialogActionID, line.m_iEndDialogActionID), .. ChoicesOf(line)];

    /// <summary>A line and every line that can follow it.</summary>
    public List<DialogData> Conversation(int dialogId)
    {
        // The list is both the result and the queue: lines appended in the loop are visited later
        // by the same loop.
        var lines = Dialogs.All(dialogId);
        for (int i = 0; i < lines.Count; i++)
        {
            var followUps = ActionsOf(lines[i]).SelectMany(a => new[] { a.m_iSuccessDialogID, a.m_iFailDialogID });
            // Except drops lines already found, which ends the walk when a conversation loops. If
            // 1 leads to 2 and 2 back to 1, the list grows to 1, 2 and stops. The new lines are
            // copied out before AddRange, as Except reads the very list that is about to grow.
            lines.AddRange([.. Dialogs.All([lines[i].m_iNextDialogID, .. followUps]).Except(lines)]);
        }
        return lines;
    }

    /// <summary>
    /// Compares only the effect of an action's success, anywhere in the conversation.
    /// </summary>
    public bool Runs(int dialogId, DialogActionType effect) =>
        Conversation(dialogId).SelectMany(ActionsOf).Any(action => action.m_eSuccessDlgActType == effect);

    /// <summary>
    /// A quest whose reward id finds no badge yields null, which equals no scroll, so it is not
    /// counted.
    /// </summary>
    public int ScrollCount(GuildSubAbilityType scroll) =>
        Quests.Count(quest => Badges[quest.m_iRewardGSAID]?.m_eGuildSubAbilityType == scroll);
}
