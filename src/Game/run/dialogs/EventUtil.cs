/*
 * Carries out the actions that dialog lines refer to by ID. ActiveDialogAction looks the action
 * up, takes its price, rolls for success, passes the matching effect to ActiveDialogActionType and
 * then moves the open dialog to its next line. ActiveDialogActionType can also be called alone,
 * without price or roll. The class keeps no state: it finds the open dialog, the battle and the
 * lobby anew at each use.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Runs the actions that a line of dialog starts with, ends with or offers as a choice.</summary>
public static class EventUtil
{
    const string FeedbackLink = "feedback";

    static ZidPopupDialog? Dialog => Popups.GetPopup<ZidPopupDialog>();
    /// <summary>
    /// Null outside the battle scene, so the effects that go through it do nothing there.
    /// RunningLobby does the same for the lobby.
    /// </summary>
    static ZidBattleManager? RunningBattle => GameManager.m_eSceneType == SceneType.InGame ? Battle : null;
    static ZidLobbyManager? RunningLobby => GameManager.m_eSceneType == SceneType.Lobby ? Lobby : null;

    /// <summary>Pays for an action, rolls it, performs its effect and moves the dialog on.</summary>
    /// <param name="dialogId">The line that offered it.</param>
    public static (bool Ran, bool Succeeded) ActiveDialogAction(int dialogActionId, int dialogId, int eventId)
    {
        // An unknown ID counts as not run: nothing is paid and the dialog stays where it is.
        if (Tables.GetDialogActionData(dialogActionId) is not { } action)
            return (false, false);
        // The price is taken before the roll, so a failed roll costs as much as a successful one.
        // A refused payment ends here, with a message if a battle is running.
        if (GetCost(action, eventId) is { } cost && !User.Pay(cost))
        {
            RunningBattle?.SetIngameInfo(IngameInfoType.NoMoney);
            return (false, false);
        }

        // A rate of 0 or less is only logged; the roll still takes place.
        if (action.m_iSuccessRate <= 0)
            Log.Info($"SuccessRate Is Zero!, DialogActionID : {dialogActionId}");
        bool succeeded = ZidUtil.GetIsPossibleRate(action.m_iSuccessRate);
        // Success and failure each bring their own effect, two values and next line, so a failed
        // roll can have an effect and lead somewhere too.
        var (type, value, value2, nextDialogId) = succeeded
            ? (action.m_eSuccessDlgActType, action.m_iSuccessValue, action.m_iSuccessValue2, action.m_iSuccessDialogID)
            : (action.m_eFailDlgActType, action.m_iFailValue, action.m_iFailValue2, action.m_iFailDialogID);
        ActiveDialogActionType(type, value, value2);

        if (Dialog is { } dialog && dialog.m_iDialogID == dialogId)
        {
            // Without a next line the dialog stays on the present one and is only refreshed.
            if (nextDialogId > 0)
                dialog.SetDialog(nextDialogId);
            dialog.UpdateDialog();
        }
        // Ran is true after a failed roll as well, since the price was taken and the failure
        // effect performed.
        return (true, succeeded);
    }

    /// <summary>Null when the action is free, as is one whose cost names a parameter that the event lacks.</summary>
    public static EventValueData? GetCost(DialogActionData action, int eventId) =>
        action.m_iCostValue > 0
        && action.GetCostValueData(eventId) is { m_eValueType: not ValueType.None, m_iValue: > 0 } cost
            ? cost
            : null;

    /// <summary>
    /// Performs one effect. What value and value2 mean depends on the type, and several types
    /// ignore them.
    /// </summary>
    public static void ActiveDialogActionType(DialogActionType type, int value = 0, int value2 = 0)
    {
        switch (type)
        {
            case DialogActionType.EventStart:
                Dialog?.StartEvent();
                break;
            case DialogActionType.EventClose:
                Popups.ClosePopup();
                break;
            case DialogActionType.EventEnd:
                // The event is marked complete before the popup closes, and the save comes last so
                // that it includes the mark.
                ZidPopupDialog.SetCompleteEventThisDialog();
                RunningBattle?.UpdateEventBase();
                Popups.ClosePopup();
                Saves.SaveIngameData();
                break;
            case DialogActionType.CompleteTutorial:
                User.SetCompleteTutorialType((TutorialType)value);
                break;
            case DialogActionType.AddStartPoint:
                // Here value2 is a threshold and no cap. With value 50 and value2 100, a balance
                // of 80 becomes 130, while a balance of 100 stays.
                if (User.GetCurrency(ValueType.StartPoint) < value2)
                    User.AddCurrency(ValueType.StartPoint, value);
                break;
            case DialogActionType.OpenQuestionnaireURL:
                Links.Open(App.Platform.Settings.Links.GetValueOrDefault(FeedbackLink, ""));
                break;
            case DialogActionType.OpenIngameInfo:
                ShowMessage((IngameInfoType)value);
                break;
            case DialogActionType.AddContractUnit:
                AddContractUnit(value);
                break;
            case DialogActionType.AddEventOptionValue:
                AddEventOptionValue(value);
                break;
            case DialogActionType.OpenCredit:
                ZidPopupCredits.CreateCreditPopup();
                break;
            case DialogActionType.StartIngameTutorial when RunningLobby is { } lobby:
                User.SetEquipDataForTutorial();
                // The map is read before the lobby changes state, here and in the case below.
                MapUtil.ReadSelectedMapAhead();
                lobby.ChangeLobbyState(LobbyStateType.StartIngameTutorial);
                break;
            case DialogActionType.StartIngame when RunningLobby is { } lobby:
                MapUtil.ReadSelectedMapAhead();
                lobby.ChangeLobbyState(LobbyStateType.StartIngame);
                break;
            // Catches both start types when no lobby is running. Without it they would fall
            // through to the warning below.
            case DialogActionType.StartIngameTutorial or DialogActionType.StartIngame:
                break;
            case DialogActionType.OpenQuestInfoPopup:
                ZidPopupQuestInfo.CreateQuestInfoPopup(User.GetPlayStageData().m_iStageID);
                break;
            case DialogActionType.ChangeNextBattleState:
                if (RunningBattle is not null)
                    Popups.CloseAllPopup();
                // The null check skips the argument too, so Battle is not asked for its next state
                // outside a battle.
                RunningBattle?.ChangeBattleState(Battle.GetNextBattleStateType());
                break;
            case DialogActionType.AddItem:
                // AddItem ignores an ID of 0 or less, so an action can give one item and leave the
                // other value at 0.
                AddItem(value);
                AddItem(value2);
                break;
            case DialogActionType.MoveLobbyScene:
                RunningBattle?.ChangeBattleState(BattleStateType.IngameEnd);
                break;
            case DialogActionType.EquipPuzzle:
                // The first value is the item's ID and the second the position of the slot.
                EquipPuzzle(value, value2);
                break;
            case DialogActionType.AddPartyMember:
                if (RunningBattle is not null)
                    Rules.m_PartyDataAlly.AddPartyUnit(value, isInsertNowParty: true);
                RunningBattle?.SetIngameInfo(IngameInfoType.AddPartyMember, value);
                break;
            case DialogActionType.OpenPuzzle:
                RunningBattle?.m_Puzzle?.OpenAction();
                break;
            default:
                // An unknown type is logged and nothing more. ActiveDialogAction still counts the
                // action as run and moves the dialog on.
                Log.Warning($"Not Support DialogActionType!, DialogActionType : {(int)type}");
                break;
        }
    }

    /// <summary>Who speaks an event's first line, or 0.</summary>
    public static int GetEventUnitID(int eventId) =>
        eventId > 0 && Tables.GetEventData(eventId) is { } row
            ? Tables.GetDialogData(row.m_iDialogID)?.m_iUnitID ?? 0
            : 0;

    /// <summary>
    /// Goes through the manager of whichever scene is current, so it serves lobby and battle alike.
    /// Without a manager no message appears.
    /// </summary>
    static void ShowMessage(IngameInfoType type, int value = 0) =>
        ZidSingletonForSceneManager.GetSceneManager()?.SetIngameInfo(type, value);

    static void AddContractUnit(int unitId)
    {
        // Only allied units can be contracted; another type or an unknown ID is ignored without a
        // message.
        if (Tables.GetUnitData(unitId) is not { m_eUnitType: UnitType.Ally })
            return;
        User.SetContractUnit(unitId);
        ShowMessage(IngameInfoType.AddContractUnit, unitId);
        // The party screen lists contracted units, so it has to be filled again after the contract
        // is set.
        RunningLobby?.GetUnitSetting_Party()?.SetContractUnitList();
    }

    static void AddEventOptionValue(int eventIndex)
    {
        // The search window and the dialog are handled in turn, each with its own event ID, and
        // whichever is open is redrawn after its value is set.
        if (RunningBattle?.m_SearchItem is { } search && search.GetIsOpenUI())
        {
            if (!TryRoll(search.m_iEventID))
                return;
            search.UpdateUI();
        }
        if (Dialog is { } dialog)
        {
            if (!TryRoll(dialog.m_iEventID))
                return;
            dialog.UpdateDialog();
        }
        Saves.SaveIngameData();

        // Sets the option on one event's progress. False means an event ID of 0 or less, or no
        // progress to set it on.
        bool TryRoll(int eventId)
        {
            var progress = eventId > 0 ? User.GetPlayEventData().GetEventProgressData(eventId) : null;
            progress?.SetEventOptionValue(eventIndex);
            return progress is not null;
        }
    }

    static void AddItem(int itemId)
    {
        // Items are given only during a battle; in the lobby the call does nothing.
        if (itemId <= 0 || RunningBattle is null)
            return;
        Items.CreateHaveItem(
            itemId,
            count: 1,
            level: 1,
            useValueOperator: false,
            useIngameInfo: true,
            useNewMark: true,
            ownerUnitId: 0,
            ignoreReadyTime: true
        );
    }

    static void EquipPuzzle(int itemId, int slotPos)
    {
        // Needs a running battle with a puzzle, a slot at that position and at least one held item
        // with that ID. Of several such items the first is used.
        if (
            RunningBattle?.m_Puzzle?.GetPuzzleSlot(slotPos) is { } slot
            && ZidInventoryManager.GetHaveItemByID(itemId) is [var item, ..]
        )
            ZidInventoryManager.SetDropItem(item, slot, holdCompleted: true, ignoreTutorial: true);
    }
}
