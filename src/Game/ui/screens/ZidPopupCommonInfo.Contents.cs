/*
 * Fills the info popup, with one InitFor method for each kind of subject. Each calls Init with its
 * kind first and then sets the icon, heading and description, so nothing it sets is lost to Init.
 * Those that depend on a table row return early when it is missing, which leaves the popup as Init
 * left it. Longer descriptions are put together by the static Describe methods, which return text
 * and don't touch the popup.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

public partial class ZidPopupCommonInfo
{
    public void InitForItem(int itemId, int abilityValue, int level)
    {
        Init(CommonInfoType.Item);
        if (Items.GetItemData(itemId) is not { } item)
            return;
        m_objItem.Init(itemId, ItemObjectType.Info);
        m_objItem.SetEnableButtonAction(false);
        SetIcon(ZidImageManager.GetIconImage(IconType.Item, IconPropertiesType.Black));
        SetHeading(item.GetItemName(level), Texts.GetTextItemType(item.m_eItemType, item.m_eItemSubType));
        // An item without an ability is an expected case with a text of its own, so the lookup is
        // told not to log.
        if (Tables.GetAbilityData(item.m_iAbilityID, useLog: false) is { } ability)
            SetAbilityDesc(ability.GetAbilityDesc(abilityValue, itemId, detail: true));
        else
            SetDesc(Texts.GetText("an_0"));
    }

    public void InitForAbility(int abilityId, int value, int baseItemId, (int Rate, int Value) pairActiveMaxValueRate)
    {
        Init(CommonInfoType.Ability);
        if (Tables.GetAbilityData(abilityId) is not { } ability)
            return;
        // With a base item the popup shows that item's image and name instead of the ability's,
        // but the description below is the ability's either way. If the item isn't found, the icon
        // and heading are left alone.
        if (baseItemId <= 0)
        {
            SetIcon(ability.m_strIcon, isSilhouette: true);
            SetHeading(Texts.GetText(ability.m_strName));
        }
        else if (Items.GetItemData(baseItemId) is { } item)
        {
            SetIcon(item.m_strImage, isSilhouette: true);
            SetHeading(item.GetItemName());
        }
        SetAbilityDesc(ability.GetAbilityDesc(value, detail: true, pairActiveMaxValueRate: pairActiveMaxValueRate));
    }

    void SetAbilityDesc(AbilityDescInfo info)
    {
        SetDesc(info.m_strDesc);
        // The extra section needs both a name and a text; with one of them empty it is left out.
        if (info.m_strSubName != "" && info.m_strSubDesc != "")
            SetSubInfo("imgIcon_Help_b", info.m_strSubName, info.m_strSubDesc);
    }

    public void InitForMapBoard(int mapPos)
    {
        Init(CommonInfoType.MapBoard);
        // Stored before the lookups, so the position is kept even when the cell or its map is
        // missing.
        m_iValue = mapPos;
        if (User.GetPlayStageData().GetMapBoardData(mapPos) is not { } cell || cell.GetMapData() is not { } map)
            return;
        SetIcon(ZidImageManager.GetGeographyTypeIconImage(map.m_eGeographyType, useColor: true), isSilhouette: true);
        SetHeading(Texts.GetText(map.m_strName), Texts.GetTextGeographyType(map.m_eGeographyType));
        // Cells of other map types set an empty description, leaving the icon, name and terrain to
        // speak for them.
        SetDesc(map.m_eMapType == MapType.Intro ? Texts.GetText("co_154") : "");
        // An ID of 0 or less means that no facility stands here, and the popup ends with the
        // terrain.
        if (cell.m_iFacilityID <= 0 || Tables.GetFacilityData(cell.m_iFacilityID) is not { } facility)
            return;

        string name = Texts.WithKind(Texts.GetText(facility.m_strName), "co_151");
        SetSubInfo(facility.m_strImage + "_b", name, DescribeFacility(facility, cell.m_bPossibleActiveFacility));
        // Both must agree: the facility's kind allows removal, and this cell allows it now.
        if (facility.m_bPossibleDelete && cell.GetIsPossibleRemoveFacility())
            OfferRemoval(cell.m_iFacilityID);
    }

    static string DescribeFacility(FacilityData facility, bool hasUseLeft)
    {
        // The two DirectAddBuff types wrap another ability, whose ID is in m_iAbilityOption, so
        // that one is described instead. A facility without an ability row gets the "an_0" text,
        // while a wrapper whose inner ability is missing gives an empty string.
        string desc = Tables.GetAbilityData(facility.m_iAbilityID, useLog: false) switch
        {
            null => Texts.GetText("an_0"),
            { m_eAbilityType: AbilityType.DirectAddBuff or AbilityType.DirectAddBuffOther } wrapper => Describe(
                Tables.GetAbilityData(wrapper.m_iAbilityOption)
            ),
            var ability => Describe(ability),
        };
        // Facilities without this flag stop here; the others also state whether their one use is
        // left, as "1" or a coloured "0".
        if (!facility.m_bActiveAbilityOne)
            return desc;

        string uses = Texts.GetText("co_166", hasUseLeft ? "1" : "0");
        if (!hasUseLeft)
            uses = ZidTextManager.GetTextColorOrigin(uses, ColorType.DecreaseValue);
        return $"{desc}\n{Texts.GetText("co_165")}\n{uses}";

        // Even for a wrapped ability, the value comes from the facility.
        string Describe(AbilityData? ability) => ability?.GetAbilityDesc(facility.m_iAbilityValue).m_strDesc ?? "";
    }

    public void InitForWeather(int weatherId)
    {
        Init(CommonInfoType.Weather);
        if (Tables.GetWeatherData(weatherId) is not { } weather)
            return;
        SetIcon(weather.m_strImage);
        SetHeading(Texts.GetText(weather.GetWeatherNameTextID()));
        // An ID of 0 or less gets a fixed text. An ID above 0 without a matching row sets no
        // description at all.
        if (weather.m_iAbilityID <= 0)
            SetDesc(Texts.GetText("co_139"));
        else if (Tables.GetAbilityData(weather.m_iAbilityID) is { } ability)
            SetDesc(ability.GetAbilityDesc(weather.m_iAbilityValue, detail: true).m_strDesc);
    }

    /// <summary>
    /// For Trust and Life the value is a unit's ID, not an amount; the other types ignore it.
    /// </summary>
    public void InitForValueType(ValueType type, int value)
    {
        Init(CommonInfoType.ValueType);
        SetIcon(ZidImageManager.GetIconImage(type));
        SetHeading(Texts.GetTextValueType(type));
        SetDesc(
            type switch
            {
                ValueType.Trust => DescribeTrust(value),
                ValueType.Life => DescribeLife(value),
                _ => Texts.GetTextValueTypeDesc(type),
            }
        );
    }

    static string DescribeTrust(int unitId)
    {
        // Without a unit the bonus counts as 0, and so the "co_191" line is shown in place of the
        // bonus line.
        int life = unitId > 0 ? PlayerFormulas.GetAdditionLifeByTrust(unitId) : 0;
        return Texts.GetTextValueTypeDesc(ValueType.Trust)
            + (life > 0 ? BonusLine("co_235", life) : "\n" + Texts.GetText("co_191"));
    }

    static string DescribeLife(int unitId)
    {
        string desc = Texts.GetTextValueTypeDesc(ValueType.Life);
        // Without a known unit, only the general description of Life can be given.
        if (Tables.GetUnitData(unitId, useLog: false) is not { } unit)
            return desc;
        // An enemy's Life belongs to its own party: it is what the heroes must bring down.
        if (unit.m_eUnitType is not (UnitType.Ally or UnitType.Player_Woman or UnitType.Player_Man))
            return Texts.GetText("co_277");
        // The base Life is always listed, the bonuses only when above 0: a unit with 100 Life, 20
        // from upgrades and none from trust gets two lines after the description.
        return $"{desc}\n{Texts.GetText("co_233", ZidTextManager.GetTextNum(unit.m_iLife))}"
            + BonusLine("co_234", unit.GetAdditionLifeByUpgrade())
            + BonusLine("co_235", PlayerFormulas.GetAdditionLifeByTrust(unitId));
    }

    /// <summary>
    /// Brings its own line break, so a bonus of 0 leaves no blank line behind.
    /// </summary>
    static string BonusLine(string textId, int bonus) =>
        bonus > 0 ? "\n" + Texts.GetText(textId, ZidTextManager.GetTextNum(bonus, useMark: true)) : "";

    public void InitForGuildSubAbilityType(int guildSubAbilityId, int count)
    {
        Init(CommonInfoType.GuildSubAbilityType);
        if (Tables.GetGuildSubAbilityData(guildSubAbilityId) is not { } row)
            return;
        SetIcon(row.m_strImage);
        // The count is shown from 2 upwards: 3 adds " (3)" to the name, 1 adds nothing.
        SetHeading(Texts.GetText(row.m_strName) + (count > 1 ? $" ({count})" : ""));
        SetDesc(row.GetGuildSubAbilityDesc(count));
    }
}
