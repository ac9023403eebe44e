/*
 * Redraws a board cell from its data and from the state of the map popup. UpdateMapInfo is the
 * main path: it finds the cell's kind, turns that into a shade, stores both results in fields and
 * then refreshes the panel, markers, special icons, countdown and badges. Those helpers read the
 * stored fields, so the fields must be set before they run. UpdateMapUIAndFacilityIcon,
 * UpdateMapIcon and SetRemoveHighlight can also be called alone, and the first two then work with
 * the m_bDefault of the last full redraw.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using Kind = NinefoldGuild.ZidEnum.MapBoardStateType;

namespace NinefoldGuild;

// How a cell looks, which follows from its kind and from what the board is doing.
public sealed partial class ZidObjectMapBoard
{
    public const string NextMapMarker = "imgPanelNextMap";
    public const string BuildMarker = "imgPanelBuild";
    const string DeleteMarker = "imgPanelDeleteFacility";

    const float DimAlpha = 0.75f;
    const float HalfDimAlpha = 0.5f;
    /// <summary>
    /// Counted from the start of the flash, so it includes the fade-in; with the fade-out the flash
    /// lasts 0.7 + 1 = 1.7 seconds.
    /// </summary>
    const float FlashHoldTime = 0.7f;
    const float FlashFadeTime = 1f;

    public required Button m_btnMap;
    public required Image m_imgGround;
    public required Image m_imgMap;
    public required Image m_imgFacility;
    public required Image m_imgDim;
    public required Image m_imgState;
    public required Image m_imgSubState;
    public required Image m_imgHighlight;
    public required Image m_imgInvasion;
    public required Label m_txtInvasion;
    public required Node m_objLockGlobal;
    public required Label m_txtLockGlobal;
    public required ZidRemainTimeInfo m_RemainTimeInfoFacility;
    public required ZidNumInfo m_NumInfoPossibleBuildFacility;

    /// <summary>The cell is not dimmed.</summary>
    public bool m_bControlMapBoard;

    /// <summary>The cell lies face down.</summary>
    public bool m_bDefault;

    enum Shade
    {
        FaceDown,
        Bright,
        HalfDim,
        Dim,
    }

    /// <summary>Turns the cell edge-on, redraws it and turns it back.</summary>
    public void UpdateMapInfoWithAction()
    {
        // The two turns take UI_OPEN_ACTION_TIME each. The redraw falls between them, when the
        // cell is edge-on and the change of picture cannot be seen.
        SetRotate(this, Vector3.UnitY * 90f, UI_OPEN_ACTION_TIME);
        SetDelayFunc(() => UpdateMapInfo(), UI_OPEN_ACTION_TIME);
        SetRotate(this, Vector3.Zero, UI_OPEN_ACTION_TIME, UI_OPEN_ACTION_TIME);
    }

    /// <param name="force">Shows the face of a cell that would lie face down.</param>
    /// <param name="enableOnly">Leaves a fully dimmed cell as it is.</param>
    public void UpdateMapInfo(bool force = false, bool enableOnly = false)
    {
        // A position without cell or map data keeps its last look.
        if (GetMapBoardData() is not { } cell || cell.GetMapData() is not { } map)
            return;
        var kind = GetMapBoardStateType(cell);
        var shade = GetShade(cell, kind);
        // This leaves before any field is written, so a skipped cell also keeps its old kind,
        // m_bDefault and build count.
        if (enableOnly && shade == Shade.Dim)
            return;

        m_eMapBoardStateType = kind;
        // Force turns up the face but does not alter the shade, so a forced cell still counts as
        // undimmed below.
        m_bDefault = shade == Shade.FaceDown && !force;
        m_bControlMapBoard = shade is Shade.FaceDown or Shade.Bright;
        // The list of usable facilities is asked for only where the player could build now; other
        // cells count 0.
        m_iPossibleBuildFacilityNum =
            IsPlayerTurn && kind == Kind.ClearAndPossibleDeploy ? Run.GetPossibleUseFacilityList(m_iMapPos).Count : 0;
        m_NumInfoPossibleBuildFacility.SetNum(m_iPossibleBuildFacilityNum);

        // The colour holds how dark the dimming is, 0.5 or 0.75, while the fade below only brings
        // it in or out. For an undimmed cell the value has no effect, as the fade goes to 0.
        m_imgDim.Color = Color.Black with { A = shade == Shade.HalfDim ? HalfDimAlpha : DimAlpha };
        SetFadeUI(m_imgDim, m_bControlMapBoard ? 0f : 1f, UI_OPEN_ACTION_TIME);
        // Link arrows and bonus from before the redraw may no longer apply, so they are closed.
        SetEnableDeployInfo(false, 0);
        UpdateMapUIAndFacilityIcon();
        UpdateMarkers(cell, map);
        UpdateSpecialIcon(force: false);
        UpdateInvasionCountdown(cell);
        UpdateGlobalBadges();
    }

    /// <summary>
    /// An unknown cell lies face down whatever the popup is doing. For other kinds the popup's
    /// state decides: on the player's turn a NoClear cell is dim, one with a deployed facility is
    /// half dim, and one that can be entered or built on is bright. A state not listed lays the
    /// whole board face down.
    /// </summary>
    Shade GetShade(MapBoardData cell, Kind kind)
    {
        if (kind == Kind.Unknown)
            return Shade.FaceDown;
        return PopupState switch
        {
            SelectMapStateType.ActiveInvasion => BrightIf(cell.GetIsPossibleInvasion()),
            SelectMapStateType.RemoveGlobalMapBoard => BrightIf(GetGlobalRecord()?.GetIsRemoveReady() == true),
            SelectMapStateType.RemoveRandomMapBoard => Shade.HalfDim,
            SelectMapStateType.ProcessCompetitionEnemy => BrightIf(
                cell.m_eMapBoardOption is MapBoardOption.CompetitionEnemy_Start or MapBoardOption.CompetitionEnemy
            ),
            SelectMapStateType.DeployFacilityAndSelectNextMap => kind == Kind.ClearAndDeployFacility
                ? Shade.HalfDim
                : BrightIf(kind is Kind.NoClearAndPossibleEnter or Kind.ClearAndPossibleDeploy),
            SelectMapStateType.ActiveFacility => BrightIf(
                kind == Kind.ClearAndDeployFacility && cell.m_eMapBoardOption == MapBoardOption.None
            ),
            _ => Shade.FaceDown,
        };

        static Shade BrightIf(bool isBright) => isBright ? Shade.Bright : Shade.Dim;
    }

    /// <summary>
    /// Reads m_bDefault but does not set it, so calling this alone never turns a cell over.
    /// </summary>
    public void UpdateMapUIAndFacilityIcon(bool animateFacilityIcon = false)
    {
        if (GetMapBoardData() is not { } cell || cell.GetMapData() is not { } map)
            return;

        // A face-down cell must not give away its facility, so it is treated here as having none.
        var facility = m_bDefault ? null : GetFacility(cell);
        Images.SetImage(m_imgFacility, facility?.m_strImage ?? ZidImageManager.Invisible);
        // A cleared cell whose facility cannot be activated gets the inactive colour; an uncleared
        // dungeon or boss gets the enemy's.
        m_imgFacility.Color = cell switch
        {
            { m_bIsClear: true, m_bPossibleActiveFacility: false } => DEACTIVE_FACILITY_COLOR,
            { m_bIsClear: false } when GetIsStronghold(map) => ZidUtil.GetColorByType(ColorType.Enemy),
            _ => ZidUtil.GetColorByType(ColorType.White),
        };
        if (animateFacilityIcon)
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUISlow, m_imgFacility);
        else
            ZidUtil.StopUIAnimation(m_imgFacility);

        // The first match wins: a cleared cell shows the ally panel even if its facility is an
        // invasion facility.
        string panel =
            m_bDefault ? "imgPanelBack"
            : cell.m_bIsClear ? "imgPanelAlly"
            : facility?.GetIsInvasionFacility() == true ? "imgPanelEnemy"
            : "imgPanelEmpty";
        Images.SetButtonImage(m_btnMap, panel, useSameSprite: true, useDisable: false);
        UpdateMapIcon();
    }

    public void UpdateMapIcon()
    {
        if (GetMapBoardData() is not { } cell || cell.GetMapData() is not { } map)
            return;

        m_imgGround.SetActive(!m_bDefault);
        m_imgMap.SetActive(!m_bDefault);
        Images.SetImage(m_imgGround, $"imgPanelGround_{map.m_eGeographyType}");
        Images.SetGeographyTypeIconImage(m_imgMap, map.m_eGeographyType, useColor: true);
        // A facility takes the middle of the tile, so the terrain picture shrinks from 56 to 28
        // units and moves aside; without one it returns to the centre.
        m_imgMap.Node.Place(cell.m_iFacilityID > 0 ? TerrainBesideFacility : TerrainAlone);
    }

    /// <summary>
    /// Plays a single flash that switches itself off, or with false ends one at once.
    /// </summary>
    public void SetRemoveHighlight(bool enable)
    {
        // Without this, the delayed switch-off of an earlier flash could cut the new one short.
        StopAllAction(m_imgHighlight);
        m_imgHighlight.SetActive(enable);
        if (!enable)
            return;
        // Starts from transparent, since the previous flash may have been stopped halfway.
        SetFadeUI(m_imgHighlight, 0f);
        SetFadeUI(m_imgHighlight, 1f, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_imgHighlight, 0f, FlashFadeTime, FlashHoldTime);
        SetDelayActive(m_imgHighlight, false, FlashHoldTime + FlashFadeTime);
    }

    void UpdateMarkers(MapBoardData cell, MapData map)
    {
        // Order matters: outside the player's turn nothing is marked, and the build mark comes
        // before the delete mark. A buildable cell with a count of 0 falls through to the removal
        // test.
        string? marker = m_eMapBoardStateType switch
        {
            _ when !IsPlayerTurn => null,
            Kind.NoClearAndPossibleEnter => NextMapMarker,
            Kind.ClearAndPossibleDeploy when m_iPossibleBuildFacilityNum > 0 => BuildMarker,
            not Kind.LockGlobal when GetIsRemovalWanted(cell) => DeleteMarker,
            _ => null,
        };
        m_imgState.SetActive(marker is not null);
        if (marker is not null)
        {
            Images.SetImage(m_imgState, marker);
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeInAndOutUI, m_imgState);
        }
        // The target mark does not depend on whose turn it is, only on an upturned dungeon or boss
        // cell.
        m_imgSubState.SetActive(!m_bDefault && GetIsStronghold(map));
    }

    void UpdateInvasionCountdown(MapBoardData cell)
    {
        int mapsLeft = Board.m_iInvasionReadyTime;
        // The count shows from VISIBLE_INVASION_READY_TIME down to 1 and vanishes at 0, and only
        // on cells that hold a starting invasion facility.
        bool isShown =
            !m_bDefault && mapsLeft is > 0 and <= VISIBLE_INVASION_READY_TIME && cell.GetIsHaveStartInvasionFacility();
        m_imgInvasion.SetActive(isShown);
        if (!isShown)
            return;
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_imgInvasion);
        // With 3 left the label reads 3T.
        ZidTextManager.SetTextNum(m_txtInvasion, mapsLeft, suffix: "T");
    }

    /// <summary>
    /// Uses the kind stored by UpdateMapInfo rather than finding it again.
    /// </summary>
    void UpdateGlobalBadges()
    {
        m_objLockGlobal.SetActive(m_eMapBoardStateType == Kind.LockGlobal);
        if (m_objLockGlobal.IsActive)
        {
            int floor = ZidCalculateUtil.GetFloorForUnlockGlobalMapBoard(m_iMapPos);
            ZidTextManager.SetTextOrigin(m_txtLockGlobal, Texts.GetTextFloor(floor));
        }
        // Zero stands for no countdown, and is passed for a face-down cell, a missing record or a
        // record without a facility.
        m_RemainTimeInfoFacility.SetRemainTime(
            !m_bDefault && GetGlobalRecord() is { m_iFacilityID: > 0 } record ? record.m_iRemainTime : 0
        );
    }

    GlobalMapBoardData? GetGlobalRecord() => User.GetChallengeProcessData().GetGlobalMapBoardData(m_iMapPos);

    static bool GetIsStronghold(MapData map) => map.m_eMapType is MapType.Dungeon or MapType.Boss;
}
