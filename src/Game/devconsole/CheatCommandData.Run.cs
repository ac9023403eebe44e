/*
 * Carries out the console commands that change a run in play or print its state. The handlers
 * write straight to the parties, the quest progress or the board, and then move the battle state
 * or redraw a popup so that the screen follows. That order matters, because the later calls work
 * from the data just written. Commands whose target is missing return before they change anything,
 * and ShowHaveAbility only writes to the log.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.DevConsole;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The commands that change or show the run.
public sealed partial class CheatCommandData
{
    static void ClearStage(int[] args)
    {
        // A quest that has not begun or is already decided is left alone.
        var progress = User.GetPlayQuestData();
        if (progress.m_eQuestStateType != QuestStateType.Progress)
            return;

        // A win fills the success counts, and a loss takes the ally party's life to 0; both then
        // open the result. A win without a current quest returns with nothing changed.
        bool isWin = args[0] > 0;
        if (!isWin)
            Rules.m_PartyDataAlly.SetLife(0, useValueOperator: false);
        else if (progress.GetNowProgressQuestData() is { } quest)
            Fulfil(quest, progress);
        else
            return;
        Battle.ChangeBattleState(BattleStateType.ResultOpen);
        Complete($"stageclear : {(isWin ? "Win" : "false")}");
    }

    static void Fulfil(QuestData quest, PlayQuestData progress)
    {
        var counts = progress.GetQuestProgressList(QuestConditionPropertiesType.Success);
        // Counts are matched to conditions by index, and a condition without a count is passed
        // over. The state is updated only after the loop, so that it is judged on the full counts.
        foreach (var condition in quest.GetQuestConditionList(QuestConditionPropertiesType.Success).Values)
            counts.GetValueOrDefault(condition.m_iIndex)?.m_iProgressNum = condition.m_iTargetCount;
        progress.UpdateQuestState();
    }

    /// <summary>
    /// Works only while the map selection popup is open, since the mode is a field of that popup.
    /// </summary>
    static void ToggleForceClearMode(int[] args)
    {
        if (Popups.GetPopup<ZidPopupSelectMap>() is not { } board)
            return;
        board.m_bEnableForceClearMode = !board.m_bEnableForceClearMode;
        Complete($"mapclearmod {board.m_bEnableForceClearMode}");
    }

    static void ClearMap(int[] args)
    {
        if (User.GetPlayStageData().GetMapBoardData(args[0]) is not { } cell)
            return;
        if (cell.m_bIsClear)
        {
            Log.Info($"Already Clear!, MapPos : {args[0]}");
            return;
        }
        // The cell is marked before the popup is looked for, so it stays cleared even while the
        // board is closed; only the redraw and the report need the popup.
        cell.m_bIsClear = true;
        if (Popups.GetPopup<ZidPopupSelectMap>() is not { } board)
            return;
        board.UpdateMapBoard();
        Complete($"mapclear, MapPos : {args[0]}");
    }

    static void KillEnemy(int[] args)
    {
        // Setting the life does not settle the death by itself here: CheckAndDie follows it, and
        // only then does the battle move to the end of the attack.
        Rules.m_PartyDataEnemy.SetLife(0, useValueOperator: false);
        Rules.m_PartyDataEnemy.CheckAndDie();
        Battle.ChangeBattleState(BattleStateType.BattleAttackEnd);
        Popups.ClosePopup();
        Complete("killenemy");
    }

    static void ChangeMap(int[] args)
    {
        var (mapId, level) = (args[0], args[1]);
        // Both checks come before the first change, so an unknown map leaves the current battle as
        // it was.
        if (Battle.m_BattleBGBase is not { } scenery || Tables.GetMapData(mapId) is null)
            return;

        // Closed first, since the new battle opens popups of its own.
        Popups.ClosePopup();
        Battle.SetEnableEventBase(false);
        Rules.m_PartyDataEnemy.ClearPartyData();
        // The level and the board cell are set before StartMapPanel, so that the new panel starts
        // with them. The party keeps its position: the new map replaces the one on the cell where
        // it stands, and that same position is then set again.
        User.m_CheatData.m_iMapLevel = level;
        var stage = User.GetPlayStageData();
        stage.SetMapBoardData(stage.m_iPlayMapPos, mapId);
        stage.SetPlayMapPos(stage.m_iPlayMapPos);
        MapUtil.InitMapResource();
        scenery.UpdateBattleBG(direct: true, changeBattleBG: true);
        Battle.StartMapPanel();
        scenery.SetNormalState();
        Complete($"changemap : {mapId}, {level}");
    }

    static void CreateItem(int[] args)
    {
        if (Items.GetItemData(args[0]) is not { } item)
            return;
        GiveItem(item.m_iID, level: args[1]);
        Complete($"createitem : {Texts.GetText(item.m_strName)}");
    }

    static void ShowHaveAbility(int[] args)
    {
        if (!IsInGame)
            return;
        var party = Rules.m_PartyDataAlly;
        Log.Info("===========================Start===========================");
        // Index comes after Where, so it numbers only the abilities that are printed, and the
        // dividing line falls between two of them, never before the first.
        foreach (var (index, (uid, owned)) in party.m_dictHaveAbilityData.Where(entry => HasRow(entry.Value)).Index())
        {
            if (index > 0)
                Log.Info("-----------------------------------------------------------");
            Log.Info($" {Describe(uid, owned)}");
            foreach (int supporterUid in owned.m_dictSupportHaveAbilityUID.Keys)
            {
                // A supporter that the party no longer holds, or whose ability has no row, is left
                // out of the list.
                if (party.GetHaveAbilityData(supporterUid) is { } supporter && HasRow(supporter))
                    Log.Info($"    └{NameOf(owned)} : {Describe(uid, supporter)}");
            }
        }
        Log.Info("============================End============================");
        Complete("showhaveAbility");

        static bool HasRow(HaveAbilityData owned) => owned.GetAbilityData() is not null;

        static string NameOf(HaveAbilityData owned) => Texts.GetText(owned.GetAbilityData()?.m_strName ?? "");

        static string Describe(int uid, HaveAbilityData owned)
        {
            // The position is printed only from 1 up; an ability at 0 or less shows just its ID
            // and value.
            string slot = owned.m_iPos > 0 ? $", Pos : {owned.m_iPos}" : "";
            return $"[{uid} : {NameOf(owned)} (ID : {owned.m_iAbilityID}, Value : {owned.m_iResultAbilityValue}{slot})]";
        }
    }
}
