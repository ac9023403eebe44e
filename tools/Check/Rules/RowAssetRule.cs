/*
 * Checks that the assets and texts named by the rows exist. Check first goes over the string cells
 * of all rows and lets CheckCell choose the kind of asset from the column's name. It then covers
 * names that stand in no cell but are built from a row's ID or resource ID, with CheckPictures
 * doing so for units. The ExpectSprite, ExpectSound, ExpectEffect, ExpectText and HasFile helpers
 * come from the base class.
 */
namespace NinefoldGuild.Tools;

/// <summary>Every picture, sound, effect and text that a row names exists.</summary>
sealed class RowAssetRule : AssetRule
{
    protected override void Check(Content content)
    {
        foreach (object row in content.Rows)
        {
            // Both the empty string and "0" count as no name. The prefix is cut off here, so
            // CheckCell sees "Icon" for m_strIcon.
            foreach (var (column, name) in row.Cells<string>("m_str").Where(cell => cell.Value is not ("" or "0")))
                CheckCell(content, row, column["m_str".Length..], name);
        }
        foreach (var map in content.Maps)
            ExpectSprite(map, $"bgBattle_{map.m_iResourceID}", $"Map/Map_{map.m_iResourceID}");
        foreach (var unit in content.Units.Where(unit => unit.m_iResourceID > 0))
            CheckPictures(unit);
        foreach (var item in content.Items)
            ExpectText(content, item, $"it_{item.m_iID}");
        foreach (var badge in content.Badges)
            ExpectText(content, badge, $"gsd_{badge.m_iID}");
        foreach (var facility in content.Facilities)
        {
            ExpectText(content, facility, $"fn_{facility.m_iID}");
            ExpectSprite(facility, facility.m_strImage + "_b");
        }
    }

    /// <summary>
    /// The first matching branch wins, and a column that matches none is passed over without a
    /// report, so a new column with an asset needs a name that fits here or a branch of its own.
    /// </summary>
    void CheckCell(Content content, object row, string column, string name)
    {
        if (column is "Icon" or "Frame" || column.EndsWith("Image"))
            ExpectSprite(row, name);
        else if (column is "Ambience" || column.EndsWith("SFX"))
            ExpectSound(row, name);
        else if (column is "AttackEffect")
            ExpectEffect(row, name);
        else if (column is "FileName")
            Expect(HasFile($"BGMs/{name}.ogg"), row, $"there is no music \"{name}\"");
        else if (column is "Name" or "QuestName" or "ProductName" or "Client" || column.EndsWith("Desc"))
            ExpectText(content, row, name);
    }

    void CheckPictures(UnitData unit)
    {
        // The two player types share one folder; other types use the enum member's name, so
        // renaming a member changes the path that is looked up.
        string folder = unit.m_eUnitType is UnitType.Player_Woman or UnitType.Player_Man
            ? "Player"
            : $"{unit.m_eUnitType}";
        string name = $"Unit_{unit.m_iResourceID}";
        // A costume count of 0 still checks the base picture. With resource ID 30001 and a count
        // of 3, the names are Unit_30001, Unit_30001_2 and Unit_30001_3.
        foreach (int costume in Enumerable.Range(1, Math.Max(1, unit.m_iCostumeNum)))
        {
            string picture = costume > 1 ? $"{name}_{costume}" : name;
            ExpectSprite(unit, picture, $"Unit/{folder}/{name}");
            // The _d and _g pictures are sought under a path shared by the whole folder, not under
            // the unit's own path as the others are.
            ExpectSprite(unit, picture + "_d", $"Unit/Unit_{folder}_01");
            ExpectSprite(unit, picture + "_g", $"Unit/Unit_{folder}_01");
            if (unit.m_eUnitType != UnitType.Event)
                ExpectSprite(unit, picture + "_b", $"Unit/{folder}/{name}");
            if (unit.m_bHaveFullImage)
                ExpectSprite(unit, picture + "_f", $"Unit/{folder}/{name}");
        }
    }
}
