using static NinefoldGuild.PlayerDataManagers;
using Report = (NinefoldGuild.ZidEnum.QuestConditionType Type, int Value);

namespace NinefoldGuild;

// What a cell tells about the quest, the enemy's level and links between facilities.
public sealed partial class ZidObjectMapBoard
{
    public required Node m_objSpecialHighlight;
    public required Node m_objSpecialIconPos;
    public required Node m_objMapBoardLinkSetPos;

    readonly List<ZidMapBoardSpecialIcon> m_listSpecialIcon = [];
    ZidMapBoardLinkSet? m_MapBoardLinkSet;

    /// <summary>The player can act on the cell, or at least see what waits there.</summary>
    bool m_bEnableSpecialIcon =>
        m_eMapBoardStateType
            is MapBoardStateType.NoClearAndPossibleEnter
                or MapBoardStateType.NoClearAndExtendViewMap
                or MapBoardStateType.ClearAndPossibleDeploy;

    public List<ZidMapBoardSpecialIcon> GetMapBoardSpecialIcon(SpecialIconType type) =>
        m_listSpecialIcon.FindAll(icon => icon.m_eSpecialIconType == type);

    public void CreateMapBoardSpecialIcon(SpecialIconType type) =>
        m_listSpecialIcon.Add(ZidMapBoardSpecialIcon.CreateMapBoardSpecialIcon(m_objSpecialIconPos, type, false));

    public void SetSpecialHighlight(bool enable)
    {
        m_objSpecialHighlight.SetActive(enable);
        if (enable)
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUI, m_objSpecialHighlight);
    }

    /// <param name="force">Marks the quest's cells even where the player cannot see them yet.</param>
    public void UpdateSpecialIcon(bool force)
    {
        m_objSpecialIconPos.DestroyChildren();
        m_listSpecialIcon.Clear();
        SetSpecialHighlight(false);
        if (!IsPlayerTurn || GetMapBoardData() is not { } cell || cell.GetMapData() is not { } map)
            return;

        int levelChange = GetLevelChange(map);
        if (levelChange != 0)
            CreateMapBoardSpecialIcon(
                levelChange > 0 ? SpecialIconType.IncreaseEnemyLevel : SpecialIconType.DecreaseEnemyLevel
            );

        var reports = GetPossibleReports(cell, map, force || m_bEnableSpecialIcon).ToList();
        if (Run.GetIsPossibleUpdateQuest(QuestConditionPropertiesType.Success, reports))
            CreateMapBoardSpecialIcon(SpecialIconType.QuestSuccess);
        if (Run.GetIsPossibleUpdateQuest(QuestConditionPropertiesType.Fail, reports))
            CreateMapBoardSpecialIcon(SpecialIconType.QuestFail);
    }

    /// <summary>
    /// How the party's abilities change the level of the enemy waiting on the cell's terrain. The weather is left out: it
    /// was the last battle's, and the next battle draws its own.
    /// </summary>
    static int GetLevelChange(MapData map)
    {
        int terrain = (int)map.m_eGeographyType;
        int total = Rules.m_PartyDataAlly.GetHaveResultAbilityValue(AbilityType.AddMapLevel, terrain).Sum;
        bool weatherCounts = PartyData.GetIsPossibleUseAbility(
            AbilityType.AddMapLevel,
            terrain,
            Board.GetWeatherAbilityData()
        );
        return total - (weatherCounts ? Board.GetWeatherAbilityValue(AbilityType.AddMapLevel) : 0);
    }

    /// <summary>Everything that acting on the cell could report to the quest.</summary>
    static IEnumerable<Report> GetPossibleReports(MapBoardData cell, MapData map, bool isRevealed)
    {
        if (cell.m_bIsClear && GetFacility(cell) is { m_bPossibleDelete: true })
            yield return (QuestConditionType.RemoveFacility, cell.m_iFacilityID);

        if (isRevealed && cell.GetIsPossibleDeployFacility(false))
        {
            foreach (
                int facilityId in User.GetPlayQuestData()
                    .GetBuildFacilityIDList()
                    .Where(map.GetIsPossibleBuildGeography)
            )
                yield return (QuestConditionType.BuildFacility, facilityId);
            yield return (QuestConditionType.BuildFacilityOnGeoType, (int)map.m_eGeographyType);
        }

        if (!cell.GetIsPossibleEnter())
            yield break;
        yield return (QuestConditionType.ClearMapByMapPos, cell.m_iMapPos);
        if (!isRevealed)
            yield break;
        yield return (QuestConditionType.ClearMapByGeoType, (int)map.m_eGeographyType);
        yield return (QuestConditionType.ClearMapByMapType, (int)map.m_eMapType);
        yield return (QuestConditionType.ClearMapByMapID, map.m_iID);
        yield return (QuestConditionType.DefeatEnemyByID, map.m_iEnemyUnitID);
        if (cell.m_iFacilityID > 0)
            yield return (QuestConditionType.ClearFacilityMap, cell.m_iFacilityID);
    }

    /// <summary>Shows the bonus that the facility would earn here, and points at the neighbours that give it.</summary>
    public void SetEnableDeployInfo(bool enable, int facilityId)
    {
        m_MapBoardLinkSet?.CloseMapBoardLinkSet(direct: enable);
        if (!enable || GetMapBoardData() is not { } cell)
            return;

        m_MapBoardLinkSet ??= ZidMapBoardLinkSet.CreateMapBoardLinkSet(m_objMapBoardLinkSetPos);
        int bonus = cell.GetBonusExpByLinkFacility(facilityId);
        if (bonus <= 0)
            return;
        m_MapBoardLinkSet.SetLinkBonusExpInfo(bonus);
        foreach (var near in cell.GetLinkFacilityMapPosList(facilityId))
            m_MapBoardLinkSet.SetEnableLinkArrow(near.m_eMapBoardDirectionType);
    }
}
