using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>One panel of the board: its kind, terrain, enemy, camp events and opening dialog.</summary>
public sealed class MapData
{
    public int m_iID;
    public MapType m_eMapType;
    public GeographyType m_eGeographyType;
    public string m_strName = "";
    public int m_iResourceID;
    public string m_strAmbience = "";
    public int m_iEnemyUnitID;

    /// <summary>When above 0, the panel's level in place of the world level.</summary>
    public int m_iFixEnemyUnitLevel;
    public int m_iEventListID;
    public int m_iDefaultFacilityID;
    public WeatherType m_eIgnoreWeatherType;
    public int m_iIntroDialogID;

    public bool GetIsPossibleBuildGeography(int facilityId) =>
        facilityId > 0
        && Tables.GetFacilityData(facilityId)?.m_listGeographyType is { } terrains
        && (terrains.Count == 0 || terrains.Contains(m_eGeographyType));
}
