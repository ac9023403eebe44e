/*
 * Gives each test its own headless game whose tables live in memory. The constructor starts the
 * rules' managers with Report as their listener and then parses the tables, which are still empty.
 * Ability and Item add rows through AddRows, which turns all rows into JSON and parses the tables
 * again, and they return ids that Give can lay on a party.
 */
using System.Text.Json;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

/// <summary>
/// An empty run and two parties of 100 life, with no scene: what the rules report is recorded. Each test writes the
/// table rows that it needs.
/// </summary>
public abstract class RulesTest : IDisposable
{
    readonly Dictionary<string, List<object>> rows = [];
    /// <summary>
    /// Shared by Ability and Item and raised before use, so the first id is 1001 and the ids they
    /// hand out differ across both tables.
    /// </summary>
    int lastId = 1000;

    /// <param name="screens">The screens' managers that a test of the playback needs beside the rules.</param>
    protected RulesTest(params SingletonType[] screens)
    {
        Game = new HeadlessGame(start: host =>
        {
            App.Start(host);
            Managers.CreateForRules(Report, screens);
        });
        LoadTables();
        Ally.m_iNowLife = Ally.m_iMaxLife = Enemy.m_iNowLife = Enemy.m_iMaxLife = 100;
    }

    protected HeadlessGame Game { get; }

    /// <summary>What the rules have reported, in place of the battle view.</summary>
    protected RecordedReport Report { get; } = new();

    protected static IngameUserData Run => User.m_IngameUserData;

    protected static PartyData Ally => Rules.m_PartyDataAlly;

    protected static PartyData Enemy => Rules.m_PartyDataEnemy;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Rows are filed under the type's name, which must match the table name that the parsing asks
    /// for. Rows from earlier calls are kept.
    /// </summary>
    protected void AddRows<TRow>(params object[] added)
    {
        rows.TryAdd(typeof(TRow).Name, []);
        rows[typeof(TRow).Name].AddRange(added);
        LoadTables();
    }

    protected int Ability(AbilityType type, int option = 0, int option2 = 0, int turns = 1)
    {
        AddRows<AbilityData>(
            new
            {
                m_iID = ++lastId,
                m_eAbilityType = type,
                m_iAbilityOption = option,
                m_iAbilityOption2 = option2,
                m_iRemainTime = turns,
            }
        );
        return lastId;
    }

    protected int Item(int abilityId = 0, int value = 1, int readyTime = 0, ItemSubType subType = ItemSubType.None)
    {
        AddRows<ItemData>(
            new
            {
                m_iID = ++lastId,
                m_iAbilityID = abilityId,
                m_iAbilityValue = value,
                m_iReadyTime = readyTime,
                m_eItemType = ItemType.Weapon,
                m_eItemSubType = subType,
            }
        );
        return lastId;
    }

    /// <summary>
    /// Fails on null, so a refused ability ends the test; a test that expects a refusal calls
    /// AddHaveAbility itself.
    /// </summary>
    protected static HaveAbilityData Give(PartyData party, int abilityId, int value, int pos = 0, int itemId = 0) =>
        Assert.IsType<HaveAbilityData>(party.AddHaveAbility(abilityId, value, pos, itemId));

    protected static int Sum(PartyData party, AbilityType type, int option = 0) =>
        party.GetHaveResultAbilityValue(type, option).Sum;

    void LoadTables()
    {
        Tables.ParsingData(TableText);
        Items.ParsingData(TableText);
    }

    /// <summary>
    /// A table without rows still yields an empty data list. Enum values are written as numbers.
    /// </summary>
    string TableText(string table) => JsonSerializer.Serialize(new { data = rows.GetValueOrDefault(table, []) });
}
