/*
 * Loads sprite atlases into one table by sprite name and tracks, for each sprite, who still needs
 * it. A load names its user, such as Common, Lobby or InGame, and LoadSprite puts that hold on the
 * sprites of the atlas; UnloadSprite and the end of a scene take holds away, and a sprite left
 * without one leaves the table. InitByCreate brings in the common atlases, Init those of the
 * running scene, and Clear drops the holds of other scenes. The map, unit and background methods
 * turn an id into the file name, folder and user for these calls.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The table of loaded sprites by name. A sprite stays in it for as long as it has a user.</summary>
public sealed partial class ZidImageManager : ZidSingleton
{
    public const string Invisible = "imgInvisible";

    static readonly string[] CommonAtlases =
    [
        "CommonUI_01",
        "CommonUI_02",
        "CommonUI_03",
        "Tutorial_01",
        "MapPanel_01",
        "Item_01",
        "Ability_01",
        "Skill_01",
        "Facility_01",
        "MainBG_01",
        "Icon_01",
        "Bag_01",
    ];
    static readonly string[] CommonUnitAtlases =
    [
        "Unit_Player_01",
        "Unit_Ally_01",
        "Unit_Enemy_01",
        "Unit_Event_01",
        "Unit_Tutorial_01",
    ];

    public const string MapFolder = "Map/";

    readonly Dictionary<string, SpriteData> m_dictSpriteList = [];

    public static ZidImageManager? GetInstance() => GetInstanceByType(SingletonType.ZidImageManager) as ZidImageManager;

    public override void InitByCreate()
    {
        ZidUtil.ForgetExpectedPictures();
        foreach (string atlas in CommonAtlases)
            LoadSprite(atlas, ImageLoadPathType.Common);
        foreach (string atlas in CommonUnitAtlases)
            LoadSprite(atlas, ImageLoadPathType.Common, "Unit/");
    }

    public override void Init()
    {
        // Any other scene has no atlas of its own, so the None that the conversion gives for it is
        // not used as a user here.
        string[] atlases = GameManager.m_eSceneType switch
        {
            SceneType.Lobby => ["LobbyUI_01", "LobbyUI_02"],
            SceneType.InGame => ["BattleUI_01", "BattleUI_02"],
            _ => [],
        };
        foreach (string atlas in atlases)
            LoadSprite(atlas, ConvertImageLoadPathTypeBySceneType(GameManager.m_eSceneType));
    }

    public override void Clear()
    {
        ZidUtil.ForgetExpectedPictures();
        UnLoadSceneSptite();
    }

    /// <summary>The sprite of that name or, with an error, an invisible one.</summary>
    public Sprite? GetSprite(string name)
    {
        if (m_dictSpriteList.TryGetValue(name, out var entry))
            return entry.m_sprSprite;
        Log.Error($"Get Sprite Fail, Name : {name}");
        // The fallback is itself an entry of the table, so the result is null while no loaded
        // atlas has brought that sprite.
        return m_dictSpriteList.GetValueOrDefault(Invisible)?.m_sprSprite;
    }

    public bool GetIsLoaded(string name) => m_dictSpriteList.ContainsKey(name);

    /// <summary>Loads an atlas for a user. The first atlas to bring a name keeps it.</summary>
    public void LoadSprite(string fileName, ImageLoadPathType user, string subFolder = "")
    {
        foreach (var sprite in Resources.LoadAtlas(AtlasPath(fileName, subFolder)))
        {
            // TryAdd leaves an existing entry alone, and the next line puts the hold on whichever
            // entry the name has. An atlas loaded for Common and then for Lobby gives one entry
            // held by both.
            m_dictSpriteList.TryAdd(sprite.Name, new SpriteData(sprite, fileName));
            m_dictSpriteList[sprite.Name].Hold(user);
        }
    }

    /// <summary>One holder of that user lets go of the atlas; a sprite goes when its last holder has.</summary>
    public void UnloadSprite(string fileName, ImageLoadPathType user)
    {
        // Removing entries during this walk is allowed: a Dictionary's enumerator survives Remove,
        // though not an added key.
        foreach (var (name, entry) in m_dictSpriteList)
        {
            // The stored name has no folder, so an atlas read from Images/Map/Map_7 is unloaded as
            // plain Map_7.
            if (entry.m_strLoadFileName != fileName)
                continue;
            entry.LetGo(user);
            if (!entry.HasUser)
                m_dictSpriteList.Remove(name);
        }
    }

    public void LoadMapSprite(int mapId)
    {
        if (Tables.GetMapData(mapId, true) is { } map)
            LoadMapSpriteByResourceID(map.m_iResourceID);
    }

    public void LoadMapSpriteByResourceID(int resourceId) =>
        LoadSprite(GetMapResourceName(resourceId), ImageLoadPathType.InGame, MapFolder);

    /// <summary>
    /// Starts reading a map's atlas and its enemy's on other threads, for the battle there that loads them in a moment.
    /// </summary>
    public static void ReadMapSpritesAhead(int mapId)
    {
        // Nothing enters the table here and no hold is taken, so the real loads must still follow.
        // The paths come from the same helpers as theirs; if the two differed, the wrong atlas
        // would be read ahead.
        if (Tables.GetMapData(mapId, true) is not { } map)
            return;
        Resources.ReadAtlasAhead(AtlasPath(GetMapResourceName(map.m_iResourceID), MapFolder));
        ReadUnitSpritesAhead(map.m_iEnemyUnitID);
    }

    /// <summary>Starts reading a unit's atlas on another thread, for a screen that shows the unit in a moment.</summary>
    public static void ReadUnitSpritesAhead(int unitId)
    {
        if (unitId > 0 && Tables.GetUnitData(unitId, true) is { } unit)
            Resources.ReadAtlasAhead(
                AtlasPath(GetUnitResourceName(unit.m_iResourceID), GetUnitFolder(unit.m_eUnitType))
            );
    }

    public void UnloadMapSprite(int mapId)
    {
        if (Tables.GetMapData(mapId, true) is { } map)
            UnloadSprite(GetMapResourceName(map.m_iResourceID), ImageLoadPathType.InGame);
    }

    /// <summary>
    /// An id of 0 or less is passed over before the table is asked. The user given here must be
    /// named again in UnloadUnitSprite to release the hold.
    /// </summary>
    public void LoadUnitSprite(int unitId, ImageLoadPathType user)
    {
        if (unitId > 0 && Tables.GetUnitData(unitId, true) is { } unit)
            LoadSprite(GetUnitResourceName(unit.m_iResourceID), user, GetUnitFolder(unit.m_eUnitType));
    }

    public void UnloadUnitSprite(int unitId, ImageLoadPathType user)
    {
        if (unitId > 0 && Tables.GetUnitData(unitId, true) is { } unit)
            UnloadSprite(GetUnitResourceName(unit.m_iResourceID), user);
    }

    public void LoadMainBGSprite(int index, ImageLoadPathType user)
    {
        if (index > 0)
            LoadSprite(GetMainBGName(index), user, "MainBG/");
    }

    public void UnloadMainBGSprite(int index, ImageLoadPathType user) => UnloadSprite(GetMainBGName(index), user);

    public static string GetMapResourceName(int resourceId) => $"Map_{resourceId}";

    static string AtlasPath(string fileName, string subFolder) => "Images/" + subFolder + fileName;

    public static string GetUnitResourceName(int resourceId) => $"Unit_{resourceId}";

    public static string GetMainBGName(int index) => $"MainBG_{index:00}";

    public static ImageLoadPathType ConvertImageLoadPathTypeBySceneType(SceneType scene) =>
        scene switch
        {
            SceneType.Lobby => ImageLoadPathType.Lobby,
            SceneType.InGame => ImageLoadPathType.InGame,
            _ => ImageLoadPathType.None,
        };

    /// <summary>
    /// The enum member's own name becomes the folder, so renaming one moves the path: UnitType.Ally
    /// with resource 12 reads Images/Unit/Ally/Unit_12. Both player types share one folder.
    /// </summary>
    static string GetUnitFolder(UnitType type) =>
        type switch
        {
            UnitType.Tutorial or UnitType.Ally or UnitType.Enemy or UnitType.Event => $"Unit/{type}/",
            UnitType.Player_Woman or UnitType.Player_Man => "Unit/Player/",
            _ => "Unit/",
        };

    /// <summary>The scene being left is still on screen, so its own sprites stay until the next scene ends.</summary>
    void UnLoadSceneSptite()
    {
        // While m_eSceneType is Lobby, InGame holds fall away and those of Lobby and Common stay,
        // so a sprite held by both InGame and Common remains.
        var kept = ConvertImageLoadPathTypeBySceneType(GameManager.m_eSceneType);
        foreach (var (name, entry) in m_dictSpriteList)
        {
            // The walk goes over a copy, so that Drop can change the list without breaking the
            // enumeration.
            foreach (var user in entry.m_listImageLoadPathType.ToArray())
            {
                if (user != ImageLoadPathType.Common && user != kept)
                    entry.Drop(user);
            }
            if (!entry.HasUser)
                m_dictSpriteList.Remove(name);
        }
    }
}
