/*
 * Sorts map IDs into a two-level dictionary, by kind and then by terrain, and draws random maps
 * from it. AddPartData fills it and may be called for several rows, each adding to what is there.
 * GetMapID narrows the candidates step by step and GetMapIDList joins all the terrains of a kind.
 * A failed draw is logged and gives 0, so callers must treat 0 as no map.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>The maps that a board is filled from, filed by kind and terrain.</summary>
public sealed class MapListData
{
    public readonly Dictionary<MapType, Dictionary<GeographyType, List<int>>> m_dictMapListData = [];

    public void AddPartData(MapListPartData part)
    {
        foreach (int mapId in part.m_listMapID)
        {
            // The kind and terrain come from the map's own row, so an ID without one cannot be
            // filed and is passed over.
            if (Tables.GetMapData(mapId) is not { } map)
                continue;
            // TryAdd keeps the terrains that an earlier row filed under this kind.
            m_dictMapListData.TryAdd(map.m_eMapType, []);
            AddPartGeographyData(m_dictMapListData[map.m_eMapType], map);
        }
    }

    /// <summary>A random map of a kind, narrowed by terrain and enemy race unless those are None; 0 without one.</summary>
    public int GetMapID(
        MapType mapType,
        GeographyType geographyType = GeographyType.None,
        UnitPropertiesType unitPropertiesType = UnitPropertiesType.None
    )
    {
        if (!m_dictMapListData.TryGetValue(mapType, out var terrains))
            return NoMap($"Not Find MapType!,  MapType : {(int)mapType}");

        string wanted = $"MapType : {mapType}, GeographyType : {geographyType}";
        var mapIds =
            geographyType == GeographyType.None ? GetMapIDList(mapType) : terrains.GetValueOrDefault(geographyType);
        if (mapIds is null)
            return NoMap($"Not Find GeographyType!, {wanted}");

        // FindAll builds a new list, so narrowing by race leaves the filed list whole.
        if (unitPropertiesType != UnitPropertiesType.None)
            mapIds = mapIds.FindAll(mapId => GetEnemyRace(mapId) == unitPropertiesType);
        return mapIds.Count > 0
            ? mapIds.PickRandom()
            : NoMap($"No Target MapID!, {wanted}, eUnitPropertiesType_ : {unitPropertiesType}");
    }

    /// <summary>
    /// The result is a new list on each call; changing it does not alter what is filed.
    /// </summary>
    public List<int> GetMapIDList(MapType mapType)
    {
        if (m_dictMapListData.TryGetValue(mapType, out var terrains))
            return [.. terrains.Values.SelectMany(mapIds => mapIds)];
        Log.Warning($"GetMapIDList : Not Find MapType!,  MapType : {(int)mapType}");
        return [];
    }

    static void AddPartGeographyData(Dictionary<GeographyType, List<int>> terrains, MapData map)
    {
        terrains.TryAdd(map.m_eGeographyType, []);
        var mapIds = terrains[map.m_eGeographyType];
        // A map named by two rows is kept once, so it does not take two places in the draw.
        if (!mapIds.Contains(map.m_iID))
            mapIds.Add(map.m_iID);
    }

    /// <summary>
    /// Null when the map or its enemy has no row, which equals no wanted race and drops the map
    /// from a narrowed draw.
    /// </summary>
    static UnitPropertiesType? GetEnemyRace(int mapId) =>
        Tables.GetMapData(mapId) is { } map ? Tables.GetUnitData(map.m_iEnemyUnitID)?.m_eUnitPropertiesType : null;

    static int NoMap(string reason)
    {
        Log.Warning("GetMapID : " + reason);
        return 0;
    }
}
