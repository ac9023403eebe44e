/*
 * Classifies a board cell and carries out clicks on it. Init ties the cell to a board position and
 * to the popup, whose state tells whether the player may act. The static GetMapBoardStateType
 * derives the kind from the data alone, and both the redraw and TouchMap use it. TouchMap finds
 * the kind afresh but takes m_bDefault, the build count and the special icons from the last
 * redraw, so a cell must be redrawn after its data changes.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One hexagon of the board: what kind of cell it is now, and what a click on it does.</summary>
public sealed partial class ZidObjectMapBoard : ZidObjectActionBase
{
    public int m_iMapPos;

    /// <summary>The kind found at the last redraw.</summary>
    public MapBoardStateType m_eMapBoardStateType;
    /// <summary>
    /// Filled by UpdateMapInfo, and 0 whenever the player cannot build here now.
    /// </summary>
    public int m_iPossibleBuildFacilityNum;
    public bool m_bEnableTouch = true;

    /// <summary>
    /// Null until Init; PopupState then reads None and clicks are ignored.
    /// </summary>
    ZidPopupSelectMap? m_Popup;

    static IngameUserData Run => User.m_IngameUserData;
    static PlayStageData Board => User.GetPlayStageData();

    SelectMapStateType PopupState => m_Popup?.m_eSelectMapStateType ?? SelectMapStateType.None;
    bool IsPlayerTurn => PopupState == SelectMapStateType.DeployFacilityAndSelectNextMap;

    /// <summary>
    /// Sets the cell up without drawing it; UpdateMapInfo does that.
    /// </summary>
    public void Init(int mapPos, ZidPopupSelectMap popup)
    {
        (m_iMapPos, m_Popup) = (mapPos, popup);
        m_RemainTimeInfoFacility.SetRemainTime(0);
        m_NumInfoPossibleBuildFacility.UpdateNumOption(true, false, false, false);
        SetRemoveHighlight(false);
    }

    /// <summary>
    /// Null if the board has no data for the position, which callers must allow for.
    /// </summary>
    public MapBoardData? GetMapBoardData() => Board.GetMapBoardData(m_iMapPos, useLog: false);

    public bool GetIsGlobalMapBoard() => GetMapBoardData()?.GetIsGlobalMapBoard() == true;

    public bool GetIsUnlockGlobalMapBoard() => GetMapBoardData()?.GetIsUnlockGlobalMapBoard() == true;

    public MapBoardStateType GetMapBoardStateType() => GetMapBoardStateType(GetMapBoardData());

    /// <summary>
    /// The tests run from most to least specific, and the first that holds decides.
    /// </summary>
    public static MapBoardStateType GetMapBoardStateType(MapBoardData? cell)
    {
        if (cell?.GetMapData() is not { } map)
            return MapBoardStateType.None;
        if (cell.m_bIsClear)
        {
            // The lock outranks the rest: a locked global cell is LockGlobal even if it holds a
            // facility. An unlocked one with facility ID 5 is ClearAndDeployFacility if nothing
            // can be deployed on it, and with ID 0 it is plain Clear.
            return !cell.GetIsUnlockGlobalMapBoard() ? MapBoardStateType.LockGlobal
                : cell.GetIsPossibleDeployFacility(false) ? MapBoardStateType.ClearAndPossibleDeploy
                : cell.m_iFacilityID > 0 ? MapBoardStateType.ClearAndDeployFacility
                : MapBoardStateType.Clear;
        }

        // A boss counts as known from the start, without a cleared neighbour, so it is never
        // Unknown and thus not laid face down for that reason.
        if (map.m_eMapType == MapType.Boss || cell.GetIsHaveNearClearMap())
            return cell.GetIsPossibleEnter() ? MapBoardStateType.NoClearAndPossibleEnter : MapBoardStateType.NoClear;
        // With the view ability, cells one step beyond the usual reach are revealed but cannot be
        // entered.
        if (ZidCalculateUtil.GetAllyTotal(AbilityType.Buff_ExtendViewMap) > 0 && cell.GetIsHaveNearHaveClearMap())
            return MapBoardStateType.NoClearAndExtendViewMap;
        return GetFacility(cell) is { m_bForceVisibleOnMap: true }
            ? MapBoardStateType.NoClear
            : MapBoardStateType.Unknown;
    }

    /// <summary>
    /// Checks run from the widest to the narrowest: missing data, the development shortcut, whether
    /// the board takes touches, refusals with a sound, and the player's turn. Only then does the
    /// click act.
    /// </summary>
    public void TouchMap()
    {
        if (m_Popup is not { } popup || GetMapBoardData() is not { } cell)
            return;
        // All three conditions are needed, and the shortcut works even while touches are disabled
        // or the board is hidden.
        if (
            popup.m_bEnableForceClearMode
            && GameManager.m_bEnableDevMode
            && GameManager.GetClientType() == ClientType.Develop
        )
        {
            CheatCommandData.ActiveCheatForce($"mapclear {m_iMapPos}");
            return;
        }
        // A board that has faded out still takes the pointer.
        if (!m_bEnableTouch || !popup.GetIsShowBoard())
            return;

        var kind = GetMapBoardStateType(cell);
        // This comes before the turn check, so a refused cell sounds even outside the player's
        // turn, while an upturned one then stays silent.
        if (m_bDefault || GetIsRefusedByTutorial(kind))
        {
            Audio.PlaySFX(SFXType.Impossible);
            return;
        }
        if (!IsPlayerTurn)
            return;

        Audio.PlaySFX(SFXType.TouchButton);
        // Removal for the quest is tried first, so such a cell does not open the information
        // popup.
        if (GetIsRemovalWanted(cell))
            popup.RemoveFacility(m_iMapPos);
        else if (kind == MapBoardStateType.NoClearAndPossibleEnter)
            StartNextMap();
        else if (kind == MapBoardStateType.ClearAndPossibleDeploy && m_iPossibleBuildFacilityNum > 0)
        {
            ZidPopupSelectFacility.CreateSelectFacilityPopup(m_iMapPos);
            // If this tutorial step takes the click, the quest trigger below is not tried as well.
            if (Tutorial.ActiveTutorialTrigger(TriggerType.TouchFacilityMapBoard))
                return;
        }
        else
            ZidPopupCommonInfo.CreateCommonInfoPopupForMapBoard(m_iMapPos);

        if (m_listSpecialIcon.Count > 0)
            Tutorial.ActiveTutorialTrigger(TriggerType.TouchQuestMapBoard);
    }

    /// <summary>
    /// Fixes the chosen position first, then moves the popup on to its next state.
    /// </summary>
    public void StartNextMap()
    {
        Board.SetPlayMapPos(m_iMapPos);
        // In a survival stage whose boss is due, the chosen cell's map becomes a boss map,
        // whatever it was. This must happen before the state changes.
        if (Board.GetStageData()?.GetIsServivalStageType() == true && User.GetServivalProcessData().GetIsAppearBoss())
            User.ResetMapBoardMapID(m_iMapPos, MapType.Boss);
        m_Popup?.ChangeNextState();
    }

    /// <summary>While a tutorial step points at one kind of cell, the others do not answer.</summary>
    bool GetIsRefusedByTutorial(MapBoardStateType kind) =>
        (
            Tutorial.GetIsNowPlayingTutorialCompleteCondition(
                TriggerType.FindSelectMapDeleteFacilityQuest,
                TriggerType.None
            )
            && GetMapBoardSpecialIcon(SpecialIconType.QuestSuccess).Count == 0
        )
        || (
            Tutorial.GetIsNowPlayingTutorialCompleteCondition(TriggerType.None, TriggerType.TouchFacilityMapBoard)
            && kind != MapBoardStateType.ClearAndPossibleDeploy
        );

    /// <summary>
    /// Both must hold: the facility can be removed, and removing this very ID would advance the
    /// quest's success condition.
    /// </summary>
    static bool GetIsRemovalWanted(MapBoardData cell) =>
        cell.GetIsPossibleRemoveFacility()
        && Run.GetIsPossibleUpdateQuest(
            QuestConditionPropertiesType.Success,
            QuestConditionType.RemoveFacility,
            cell.m_iFacilityID
        );

    /// <summary>
    /// Cells without a facility are looked up too, so a miss gives null and is not logged.
    /// </summary>
    static FacilityData? GetFacility(MapBoardData cell) => Tables.GetFacilityData(cell.m_iFacilityID, useLog: false);
}
