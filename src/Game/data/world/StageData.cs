using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>One entry of stage selection: a board layout, a quest and the maps that fill the board.</summary>
public sealed class StageData
{
    const int ChallengeStageLevel = 99;

    public int m_iID;
    public StageType m_eStageType;

    /// <summary>A special challenge stage's floor, a contract's unit, or 1 for the last competition stage.</summary>
    public int m_iStageValue;
    public MapBoardSetType m_eMapBoardSetType = MapBoardSetType.None;
    public int m_iQuestID;
    public int m_iMapListID;

    /// <summary>The intro map's board position; "0" for a random one.</summary>
    public string m_strStartMapPos = "";
    public GeographyType m_eNecessaryGeoType;
    public int m_iNecessaryGeoNum;
    public UnitPropertiesType m_eNecessaryUnitProType;
    public int m_iNecessaryUnitProNum;
    public int m_iCustomFacilityID;
    public int m_iCustomFacilityNum;
    public int m_iNecessaryMapID;

    /// <summary>The necessary map's board position; "0" for a random one.</summary>
    public string m_strNecessaryMapIDPos_1 = "";

    /// <summary>The position of a second copy of it; "0" for none.</summary>
    public string m_strNecessaryMapIDPos_2 = "";
    public int m_iNecessaryMapListID;
    public int m_iNecessaryMapListNum;

    public int GetMapID(
        MapType mapType,
        GeographyType geographyType = GeographyType.None,
        UnitPropertiesType unitPropertiesType = UnitPropertiesType.None
    ) => Tables.GetMapListData(m_iMapListID)?.GetMapID(mapType, geographyType, unitPropertiesType) ?? 0;

    public List<int> GetMapIDList(MapType mapType) => Tables.GetMapListData(m_iMapListID)?.GetMapIDList(mapType) ?? [];

    public int GetStageLevel() =>
        m_eStageType switch
        {
            StageType.Common_2 or StageType.Raid_2 => 2,
            StageType.Common_3 or StageType.Raid_3 => 3,
            _ => GetIsChallengeStageType() ? ChallengeStageLevel : 1,
        };

    public bool GetIsCommonQuestStageType() => m_eStageType is > StageType.Common_Begin and < StageType.Common_End;

    public bool GetIsRaidQuestStageType() => m_eStageType is > StageType.Raid_Begin and < StageType.Raid_End;

    public bool GetIsQuestStageType() => GetIsCommonQuestStageType() || GetIsRaidQuestStageType();

    public bool GetIsChallengeStageType() => m_eStageType is > StageType.Challenge_Begin and < StageType.Challenge_End;

    public bool GetUseGlobalMapBoard() => GetIsChallengeStageType();

    public bool GetIsContractStageType() => m_eStageType == StageType.Contract;

    public bool GetIsServivalStageType() => m_eStageType == StageType.Servival;

    public bool GetIsCompetitionStageType() => m_eStageType == StageType.Competition;

    public QuestData? GetQuestData() => Tables.GetQuestData(m_iQuestID);

    public EventValueData? GetGuildSubAbilityRewardData() => GetQuestData()?.GetGuildSubAbilityRewardData();
}
