using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>A building for a board cell: its cost, the terrains it suits and the ability it gives.</summary>
public sealed class FacilityData
{
    public int m_iID;
    public string m_strName = "";
    public MapType m_eMapType;
    public string m_strImage = "";
    public bool m_bDefaultShow;
    public bool m_bPossibleDelete;
    public bool m_bForceVisibleOnMap;
    public int m_iAbilityID;
    public int m_iAbilityValue;

    /// <summary>The ability fires only once on each cell.</summary>
    public bool m_bActiveAbilityOne;

    /// <summary>The currency that builds it. None marks an instant facility, built from pieces that the run holds.</summary>
    public ValueType m_eMaterialType;
    public int m_iMaterialNum;
    public GeographyType m_eGeographyType_1;
    public GeographyType m_eGeographyType_2;
    public GeographyType m_eGeographyType_3;

    /// <summary>The terrains it may stand on; empty for all.</summary>
    public readonly List<GeographyType> m_listGeographyType = [];

    public void Init()
    {
        GeographyType[] cells = [m_eGeographyType_1, m_eGeographyType_2, m_eGeographyType_3];
        m_listGeographyType.AddRange(cells.Where(terrain => terrain != GeographyType.None));
    }

    public bool GetIsInstantFacility() => m_eMaterialType == ValueType.None;

    public bool GetIsInvasionFacility() => m_eMapType is MapType.Dungeon or MapType.Boss or MapType.Invasion;

    public AbilityData? GetAbilityData() => Tables.GetAbilityData(m_iAbilityID, useLog: false);
}
