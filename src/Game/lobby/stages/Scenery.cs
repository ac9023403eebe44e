using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A framed view of a terrain, with someone standing in it.</summary>
public sealed class Scenery : Component
{
    const float TerrainAspect = 1000f / 760f;

    /// <summary>What is put here is cut off at the frame.</summary>
    public required Node m_objWindow;
    public required Image m_imgTerrain;
    public required Image m_imgFigure;

    /// <param name="horizon">How far down the terrain's picture the middle of the view is, from 0 to 1.</param>
    public static Scenery Build(Node parent, string name, Place place, float horizon)
    {
        var root = parent.Group(name, place);
        var window = root.Group("objWindow", At.Fill(2f));
        window.ClipsChildren = true;
        float height = root.Width * TerrainAspect;
        var scenery = new Scenery
        {
            m_objWindow = window,
            m_imgTerrain = window.Backdrop(
                "imgTerrain",
                null,
                At.Center(root.Width, height, 0f, (horizon - 0.5f) * height)
            ),
            m_imgFigure = window.Image("imgFigure", null, At.Fill(6f)),
        };
        root.Image("imgFrame", "imgSceneryFrame", At.Fill());
        return root.Add(scenery);
    }

    public void SetTerrain(int resourceId)
    {
        Images.LoadSprite(
            ZidImageManager.GetMapResourceName(resourceId),
            ImageLoadPathType.Lobby,
            ZidImageManager.MapFolder
        );
        Images.SetImage(m_imgTerrain, $"bgBattle_{resourceId}");
    }

    /// <summary>Shows the map that the stage is about, and in it the client who asks, or else its enemy.</summary>
    public void Show(StageData stage)
    {
        if (FindLandmark(stage) is not { } map)
            return;
        SetTerrain(map.m_iResourceID);
        var figure = FindClient(stage) ?? Tables.GetUnitData(map.m_iEnemyUnitID, useLog: false);
        figure?.SetUnitImage(m_imgFigure, UnitImageType.Group);
    }

    /// <summary>The one whose name the card gives as its client: a townsperson, or the guildmaster in Survival.</summary>
    static UnitData? FindClient(StageData stage)
    {
        if (stage.GetIsServivalStageType())
            return Tables.GetUnitData(User.m_CommonUserData.m_iPlayerUnitID, useLog: false);
        string client = stage.GetQuestData()?.m_strClient ?? "";
        return client == "" ? null : Tables.GetUnitDataList(UnitType.Event).Find(unit => unit.m_strName == client);
    }

    /// <summary>No chance in it, so that a stage always looks the same.</summary>
    static MapData? FindLandmark(StageData stage)
    {
        if (stage.m_iNecessaryMapID > 0)
            return Tables.GetMapData(stage.m_iNecessaryMapID);

        var maps = stage
            .GetMapIDList(MapType.Normal)
            .Select(id => Tables.GetMapData(id))
            .OfType<MapData>()
            .Where(Fits)
            .ToList();
        return maps.Count > 0 ? maps[stage.m_iID % maps.Count] : null;

        bool Fits(MapData map) =>
            (stage.m_eNecessaryGeoType == GeographyType.None || map.m_eGeographyType == stage.m_eNecessaryGeoType)
            && (
                stage.m_eNecessaryUnitProType == UnitPropertiesType.None
                || Tables.GetUnitData(map.m_iEnemyUnitID)?.m_eUnitPropertiesType == stage.m_eNecessaryUnitProType
            );
    }
}
