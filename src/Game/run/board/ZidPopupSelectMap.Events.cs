/*
 * Plays what happens to the board without the player's choice: an invasion, the removal of global
 * or random cells, and the rival's step in a competition. An event changes the board data first,
 * shows the result, and then schedules ChangeNextState, without which the popup would stay in its
 * state. The rival's step is a chain of delayed calls, from ActiveProcessCompetitionEnemy through
 * CompleteProcessCompetitionEnemyMove to CompleteProcessCompetitionEnemy, and only the last of
 * them moves the state on.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// What happens to the board before the player's turn: invasions, removals and the rival's step.
public sealed partial class ZidPopupSelectMap
{
    const float ShakeTime = 0.2f;
    const float SabotageDelay = 0.3f;

    public required Node m_objCompetition;
    public required Node m_objCompetitionLocationAllyBase;
    public required Image m_imgCompetitionLocationAlly;
    public required Node m_objCompetitionLocationEnemyBase;
    public required Image m_imgCompetitionLocationEnemy;
    public required ZidActionNum m_ActionNumCompetitionScoreAlly;
    public required ZidActionNum m_ActionNumCompetitionScoreEnemy;
    public required Image m_imgCompetitionPortraitAlly;

    (int AbilityId, int Value) m_pairCompetitionSabotageAbilityID;

    static CompetitionProcessData Race => User.GetCompetitionProcessData();

    /// <summary>The last stage of the competition is decided at its goal alone.</summary>
    static bool IsRaceScored => Board.GetStageData()?.m_iStageValue != 1;

    /// <summary>
    /// ActiveInvasion does not move the state on itself. The delayed call at the end is scheduled
    /// whichever branch ran, so an invasion that finds no target cannot hold up the popup.
    /// </summary>
    void StartInvasion()
    {
        if (IsInvasionDue)
            ActiveInvasion();
        else
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, Board.m_iInvasionReadyTime);
        SetDelayFunc(ChangeNextState, IsInvasionDue ? 0f : UI_INGAME_INFO_IDLE_TIME);
    }

    /// <summary>
    /// Carries out one invasion, the first in the list, which must not be empty.
    /// </summary>
    void ActiveInvasion()
    {
        int mapPos = Board.m_listInvasionPos[0];
        // A first position of zero or less means that no cell can be invaded: the player is told
        // so and the remaining positions are dropped as well.
        if (mapPos <= 0)
        {
            Battle.SetIngameInfo(IngameInfoType.ImpossibleInvasion);
            Board.m_listInvasionPos.Clear();
            return;
        }

        // Taken out before the checks below, so that a position without a cell does not come up
        // again.
        Board.m_listInvasionPos.RemoveAt(0);
        if (GetMapBoard(mapPos) is not { } cell || cell.GetMapBoardData() is not { } data)
            return;
        var ability = Tables.GetFacilityData(data.m_iFacilityID, useLog: false)?.GetAbilityData();
        // A defending facility survives and pays its ability's option as Exp: an option of 30
        // gives 30. With an option of zero or less it does not defend, and is overrun like any
        // other.
        if (ability is { m_eAbilityType: AbilityType.DefendInvasion, m_iAbilityOption: > 0 })
        {
            Battle.SetIngameInfo(IngameInfoType.DefendInvasion);
            User.AddCurrency(ValueType.Currency_Exp, ability.m_iAbilityOption);
            Effects.PlayEffectByParentTop("effDefendInvasion", cell);
            return;
        }

        Board.SetMapBoardFacilityID(mapPos, Tables.GetFixID(FixIDType.InvasionFacilityID));
        // A cell in the Unknown state takes the invasion's facility in its data, but its icon is
        // not redrawn.
        if (cell.m_eMapBoardStateType != MapBoardStateType.Unknown)
            cell.UpdateMapUIAndFacilityIcon();
        Effects.PlayEffectByParentTop("effInvasion", cell);
        SetShake(this, ShakeTime);
    }

    void ActiveRemoveGlobalMapBoard() =>
        RemoveAll(User.GetChallengeProcessData().GetRemoveReadyGlobalMapBoardPos(), RemoveMapBoardType.Global);

    void ActiveRemoveRandomMapBoard() => RemoveAll(Run.m_listRemoveRandomMapPos, RemoveMapBoardType.Reset);

    /// <summary>
    /// Each removal is told not to finish by itself, so that redrawing, saving and the check for a
    /// won quest happen once for the whole list: three positions make three removals and one save.
    /// </summary>
    void RemoveAll(List<int> positions, RemoveMapBoardType type)
    {
        positions.ForEach(mapPos => RemoveFacility(mapPos, type, complete: false));
        RemoveFacilityComplete();
        SetDelayFunc(ChangeNextState, UI_INGAME_INFO_IDLE_TIME);
    }

    /// <summary>
    /// Places both markers on their cells at once, without a slide, and fills portraits and scores
    /// from the run as it stands, so a run taken up again shows its present values.
    /// </summary>
    void InitCompetition()
    {
        m_objCompetition.SetActive(true);
        Images.LoadUnitSprite(Tables.GetFixID(FixIDType.CompetitionEnemy), ImageLoadPathType.UI);
        int playerId = User.m_CommonUserData.m_iPlayerUnitID;
        Images.SetImage(m_imgCompetitionPortraitAlly, $"imgCompetitionPortrait_{playerId}");
        Images.SetImage(m_imgCompetitionLocationAlly, $"imgCompetitionLocation_{playerId}");

        PlaceMarker(m_objCompetitionLocationAllyBase, m_imgCompetitionLocationAlly, Board.m_iPlayMapPos);
        PlaceMarker(m_objCompetitionLocationEnemyBase, m_imgCompetitionLocationEnemy, Race.m_iNowEnemyMapPos);
        // The party's marker starts transparent; ShowState fades it in for the rival's step and
        // out again for other states.
        m_objCompetitionLocationAllyBase.Alpha = 0f;
        m_ActionNumCompetitionScoreAlly.SetValue(IsRaceScored ? Run.m_iClearMapNum : 0);
        m_ActionNumCompetitionScoreEnemy.SetValue(IsRaceScored ? Race.m_iNowEnemyStep : 0);

        void PlaceMarker(Node marker, Image pin, int mapPos)
        {
            marker.Sorted(SortingOrder + OverCellOrderGap, SortingLayer).SetActive(true);
            SetMoveCompetitionLocationBase(marker, mapPos, direct: true);
            ZidUtil.PlayUIAnimation(UIAnimationType.UpAndDown, pin);
        }
    }

    // Markers move in the board's own space, so that they stay on their way while it is scrolled.
    void SetMoveCompetitionLocationBase(Node marker, int mapPos, bool direct)
    {
        // A cell is created inside a place of the layout, so the place, not the cell, carries the
        // position on the board. With no such cell the marker stays where it is.
        if (GetMapBoard(mapPos)?.Node.Parent is { } place)
            SetLocalMove(marker, place.Position, direct ? 0f : UI_OPEN_ACTION_TIME, easing: MoveActionType.EaseOut);
    }

    void ActiveProcessCompetitionEnemy()
    {
        // The new position must be set before the marker moves, as the slide reads it. The next
        // step waits exactly as long as the slide takes.
        Race.UpdateNextEnemyMapPos();
        SetMoveCompetitionLocationBase(m_objCompetitionLocationEnemyBase, Race.m_iNowEnemyMapPos, direct: false);
        SetDelayFunc(CompleteProcessCompetitionEnemyMove, UI_OPEN_ACTION_TIME);
    }

    void CompleteProcessCompetitionEnemyMove()
    {
        // Kept in a field because the delayed call takes no arguments;
        // CompleteProcessCompetitionEnemy reads it 0.3 seconds later.
        m_pairCompetitionSabotageAbilityID = PlayerFormulas.GetCompetitionSabotageAbility();
        if (m_pairCompetitionSabotageAbilityID.AbilityId > 0)
            Tutorial.ActiveTutorialTrigger(TriggerType.CompetitionSabotage);
        SetDelayFunc(CompleteProcessCompetitionEnemy, SabotageDelay);
    }

    void CompleteProcessCompetitionEnemy()
    {
        // The cell is cleared, the score raised and the sabotage played only if the rival now
        // stands on a cell marked CompetitionEnemy. Otherwise the step just passes on to the next
        // state.
        if (
            GetMapBoard(Race.m_iNowEnemyMapPos) is { } cell
            && cell.GetMapBoardData()?.m_eMapBoardOption == MapBoardOption.CompetitionEnemy
        )
        {
            Board.SetClearMapBoardData(cell.m_iMapPos);
            cell.UpdateMapInfoWithAction();
            if (IsRaceScored)
                m_ActionNumCompetitionScoreEnemy.SetValue(Race.m_iNowEnemyStep);
            // An ability ID of zero or less means that there is no sabotage this time.
            if (m_pairCompetitionSabotageAbilityID is (> 0 and var abilityId, var value))
                Sabotage(abilityId, value);
        }
        SetDelayFunc(ChangeNextState, UI_INGAME_INFO_IDLE_TIME);
        SaveRun();
    }

    /// <summary>
    /// Applies the rival's ability to the player's party and therefore plays the effect on the
    /// party's cell, not on the rival's.
    /// </summary>
    void Sabotage(int abilityId, int value)
    {
        Rules.m_PartyDataAlly.ActiveInstantAbility(abilityId, value, TeamType.Ally);
        Battle.SetIngameInfo(IngameInfoType.CompetitionSabotageAbility, abilityId, value);
        Audio.PlaySFX("sfxVoidAttack");
        SetShake(this, ShakeTime);
        Effects.PlayEffectByParentTop("effInvasion", GetMapBoard(Board.m_iPlayMapPos));
        Battle.SetCutScene(Tables.GetFixID(FixIDType.CompetitionEnemy));
    }
}
