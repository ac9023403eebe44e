/*
 * Runs Rule.CheckAll over the game's data tables and looks at the faults it returns. CheckAll
 * takes a function that turns a table's name into its JSON text, so a test can hand it other text
 * than the shipped one. The first test passes the shipped tables as they are and expects no fault.
 * The second changes one cell of one table in memory, leaves the others as shipped, and expects a
 * fault with the given words. No file is written, so the cases do not affect one another.
 */
using System.Text.Json.Nodes;

namespace NinefoldGuild.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// This is also the baseline for the cases below: a fault already in the shipped tables could
    /// satisfy their search without the broken cell having been noticed.
    /// </summary>
    [Fact]
    public void TheShippedContentHasNoFaults() => Assert.Empty(Rule.CheckAll(DataTable.ReadText));

    /// <summary>
    /// A case gives the table, the row's key, the column, the new value as JSON and a part of the
    /// expected fault. Text values therefore carry their own quotes, while numbers and false stand
    /// bare. The fault may name another table than the changed one: the cell changed in MapData
    /// 6001 is reported under StageData 6001.
    /// </summary>
    [Theory]
    [InlineData("ItemData", "2001", "m_iAbilityID", "5", "ItemData 2001: m_iAbilityID 5 is not in AbilityData")]
    [InlineData("ItemData", "2001", "m_strImage", "\"imgNo\"", "ItemData 2001: there is no sprite")]
    [InlineData("ItemData", "2001", "m_strSFX", "\"sfxNo\"", "ItemData 2001: there is no sound")]
    [InlineData("ItemData", "2001", "m_iMaxLevel", "1", "ItemData 2001: its gain a level")]
    [InlineData("ItemData", "2001", "m_iMisspelt", "1", "m_iMisspelt")]
    [InlineData("AbilityData", "603012", "m_iID", "603099", "AbilityData 603012: the code needs this row")]
    [InlineData("UnitData", "101", "m_iFoodValue", "9", "too much food")]
    [InlineData("StageData", "1", "m_strStartMapPos", "\"1\"", "StageData 1: the position")]
    [InlineData("StageData", "6001", "m_strStartMapPos", "\"10\"", "StageData 6001: its goal cannot be reached")]
    [InlineData("StageData", "6001", "m_strNecessaryMapIDPos_1", "\"46\"", "StageData 6001: its rival must wait")]
    [InlineData("MapData", "6001", "m_eMapType", "9", "StageData 6001: its ally maps can cut")]
    [InlineData("QuestData", "1", "m_iCount_1", "3", "StageData 1: its board cannot meet its quest")]
    [InlineData("QuestData", "101", "m_iRewardValue_1", "102", "StageData 101: its value and its reward")]
    [InlineData("EventData", "1", "m_bDuplicate", "false", "EventData 1: a search is")]
    [InlineData(
        "TextData_EN",
        "da_1061",
        "m_strText",
        "\"Swords\"",
        "DialogActionData 1061: \"Swords\" promises Sword"
    )]
    [InlineData(
        "TextData_KR",
        "da_1022",
        "m_strText",
        "\"고대 병기\"",
        "1022: \"고대 병기\" promises Relic, but box 2005"
    )]
    [InlineData(
        "GachaData",
        "17",
        "m_iID_10",
        "6009",
        "DialogActionData 1102: \"Skills\" promises Skill, but box 2017 also holds 6009"
    )]
    [InlineData("DialogActionData", "1011", "m_strIcon", "\"imgItem_Roast\"", "DialogActionData 1011: its icon")]
    [InlineData("DialogActionData", "1021", "m_strDesc", "\"da_1012\"", "DialogActionData 1021: it reads otherwise")]
    [InlineData("DialogActionData", "1012", "m_strDesc", "\"da_1011\"", "which searches another box")]
    [InlineData("DialogData", "901010", "m_bPossibleNext", "false", "DialogData 901010: it has no way out")]
    [InlineData("DialogData", "160020", "m_iEndDialogActionID", "0", "QuestData 6002: its opening ends")]
    [InlineData("CouponData", "2", "m_strCouponCode", "\"Picnic\"", "CouponData 2: its code")]
    [InlineData("TutorialData", "103", "m_eCompleteTriggerType", "2", "TutorialData 103: nothing can finish it")]
    [InlineData("TextData_KR", "ad_13", "m_strText", "\"#2\"", "TextData_KR ad_13: its placeholders")]
    [InlineData("TextData_EN", "ii_22", "m_strText", "\"The upgrade failed…\"", "TextData_EN ii_22: English trails")]
    [InlineData("TextData_EN", "co_43", "m_strID", "\"co_0\"", "ZidTurnButton.cs: there is no text")]
    [InlineData("TextData_EN", "wn_5", "m_strID", "\"wn_0\"", "WeatherType Rain: there is no text")]
    [InlineData("TextData_EN", "hd_11", "m_strID", "\"hd_0\"", "ZidPopupHelp.cs: there is no text \"hd_11\"")]
    [InlineData("TextData_EN", "hl_15", "m_strID", "\"hl_0\"", "ZidPopupHelp.cs: there is no text \"hl_15\"")]
    [InlineData("UnitData", "1023", "m_iLifeTime", "999", "UnitData 1023: it cannot be hurt")]
    [InlineData("AbilityData", "11001", "m_iRemainTime", "2", "AbilityData 11001: it would be repeated every turn")]
    [InlineData("AbilityData", "304001", "m_iRemainTime", "0", "AbilityData 304001: a buff lasts 1 to 999 turns")]
    [InlineData("AbilityData", "101002", "m_iRemainTime", "4", "AbilityData 101002: a Block lasts 1 to 3 turns")]
    [InlineData("GachaData", "10002", "m_iLinkGachaID_1", "0", "GachaData 10002: bag upgrades need both")]
    [InlineData("ItemData", "2006", "m_iAbilityID", "11001", "ItemData 2006: it is item 2001 but for its numbers")]
    [InlineData("ItemData", "3004", "m_iAbilityID", "101001", "ItemData 3004: it is item 3001 but for its numbers")]
    [InlineData("AbilityData", "101002", "m_iRemainTime", "1", "ItemData 3002: it is item 3001 but for its numbers")]
    [InlineData("FacilityData", "26", "m_iAbilityID", "601001", "nothing that play comes to is of type DefendInvasion")]
    public void ABrokenRowIsNamed(string table, string key, string column, string value, string fault)
    {
        // Parsed anew for each case, so the change below stays within this one.
        var broken = JsonNode.Parse(DataTable.ReadText(table))!;
        // The key is compared with the row's first column, whatever that is called, and as text,
        // so number and string keys are both found. A key that no row has makes First throw, which
        // fails the case before any check runs.
        var row = broken["data"]!.AsArray().First(row => $"{row!.AsObject().First().Value}" == key)!;
        // Assigning replaces a column or adds one that is missing; the m_iMisspelt case depends on
        // the adding.
        row[column] = JsonNode.Parse(value);

        // Faults between tables need real neighbours, so each table but the changed one is read as
        // shipped.
        var faults = Rule.CheckAll(name => name == table ? broken.ToJsonString() : DataTable.ReadText(name));

        // One changed cell may break several rules, so it is enough that one of the faults
        // contains the words.
        Assert.Contains(faults, found => found.Contains(fault));
    }
}
