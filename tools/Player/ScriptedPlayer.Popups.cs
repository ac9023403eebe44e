/*
 * Answers what the game puts in front of the player: the opening, the title, tutorial hands,
 * dialogs, questions and other popups. Decide picks one of these methods per pass, with dialogs
 * and questions first, then a lesson, then the caller's lobby step, and Handle for a popup that
 * none of them took. Each reads the popup as it stands and makes one move, so a longer exchange is
 * played over several passes. Handle hands run popups such as the level-up and the board to the
 * methods that play the run.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

// The opening, the tutorial's pointers, and the popups that can turn up anywhere.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// ID of the last completed lesson whose hand was followed. It changes only when the move went
    /// out, so a failed click is tried again.
    /// </summary>
    int followedLesson;

    void PassOpening()
    {
        if (LogoOrNull?.m_eLogoStateType == LogoStateType.SelectLanguage)
            Press(App.Scene.Find($"btnLanguage_{LanguageType.English}"));
        else
            Press(game.All<ZidWarning>().FirstOrDefault()?.m_btnNext);
    }

    void PassTitle()
    {
        // Decide also ends up here on the hub's screens when nothing else was to be done, and then
        // the pattern fails and nothing is pressed.
        if (Lobby is { m_eLobbyStateType: LobbyStateType.Title, m_UITitle: { } title })
            Press(User.GetIsNewUserData() ? title.m_btnFirstStart : title.m_btnStartButton);
    }

    /// <summary>Does what the tutorial's hand shows: until it counts if the lesson insists, and otherwise once.</summary>
    bool FollowLesson()
    {
        // A popup that covers what the hand points at has to go first.
        if (Tutorial.GetNowTutorialData() is { } playing)
            return FollowHand(playing)
                || playing.m_eCompleteTriggerType == TriggerType.None
                || Popups.GetTopPopup() is null;
        // Covers a hand that is still shown after its lesson has been counted as complete. An
        // empty list of completed lessons also ends here.
        if (Tutorial.m_listCompleteTutorialID is not [.., int last] || last == followedLesson)
            return false;
        bool followed = Tutorial.GetTutorialData(last) is { } step && FollowHand(step);
        followedLesson = followed ? last : followedLesson;
        return followed;
    }

    bool FollowHand(TutorialData step)
    {
        // A lesson may name a target before the highlight is on screen, so both are checked before
        // anything is touched.
        if (step.m_eTargetHighlightType == TargetHighlightType.None || !game.All<ZidTargetHighlight>().Any())
            return false;
        var target = Targets(step.m_eHighlightType, step.m_iHighlightValue).FirstOrDefault();
        if (step.m_eTargetHighlightType == TargetHighlightType.Touch)
            return Press(target?.GetBelow<Button>().FirstOrDefault(IsLive));
        // If the slot that is shown has been taken, any other will do.
        var destinations = Targets(step.m_eHighlightType2, step.m_iHighlightValue2)
            .Concat(Targets(step.m_eHighlightType2, 0));
        // Only an occupied slot is passed over. A destination that is no puzzle slot at all is
        // accepted.
        return Drag(target, destinations.FirstOrDefault(node => node.Get<ZidPuzzleSlot>() is not { IsFree: false }));

        static IEnumerable<Node> Targets(DialogHighlightType type, int value) =>
            ZidUtil.GetDialogHighlightObject(type, value).Select(highlight => highlight.m_objTarget);
    }

    void Handle(ZidObjectPopup popup)
    {
        // Comes before the check for Idle, so such a popup is closed whatever its state.
        if (Popups.GetIsInstantClosePopup(popup))
        {
            Press(Battle.m_BattleBGBase?.m_btnResumeInstantClosePopup);
            return;
        }
        if (popup.m_ePopupState != PopupState.Idle)
            return;
        // Seeing the information on a board building is enough. Travel asks for it no more once
        // this is set.
        hasReadBuilding |= popup is ZidPopupCommonInfo { m_eCommonInfoType: CommonInfoType.MapBoard };
        switch (popup)
        {
            case ZidPopupIntro or ZidPopupLoading:
                break;
            case ZidPopupSelectPlayer players:
                ChooseGuildmaster(players);
                break;
            case ZidPopupLevelUp levelUp:
                LevelUp(levelUp);
                break;
            case ZidPopupSelectMap board:
                Travel(board);
                break;
            case ZidPopupSelectFacility list:
                Build(list);
                break;
            case ZidPopupResult result:
                Collect(result);
                break;
            // With nothing worth buying the guard fails, and the popup falls through to the
            // default and is closed.
            case ZidPopupCommonInfo
                when popup.GetBelow<ZidBuyButton>().FirstOrDefault() is { } till && ChooseWare() is not null:
                Press(till.m_btnBuy);
                break;
            case ZidPopupDeleteBag bags:
                Dismantle(bags);
                break;
            case ZidPopupCredits:
                // Counts only if the click went out. A close button that is still moving leaves
                // the flag as it was, and the next pass tries again.
                HasSeenCredits |= Press(popup.m_btnClose);
                break;
            default:
                Dismiss(popup);
                break;
        }
    }

    void Dismiss(ZidObjectPopup popup)
    {
        // A question is cancelled before going back is considered, so dismissing never agrees to
        // anything.
        if (popup.GetBelow<ZidOkAndCancel>().FirstOrDefault() is { } question)
            Press(question.m_btnCancel);
        else if (popup.m_bIsPossibleBack)
            GoBack();
        else
            Press(popup.m_btnClose);
    }

    /// <param name="isExpected">The player is about some business in the lobby, and brought the question up.</param>
    void Answer(ZidPopupCommon message, bool isExpected)
    {
        // Leaving a run is agreed to only when Fight has given it up, even if the caller expects
        // questions. Other questions get a yes when a lobby step is under way or the result popup
        // is open, and are otherwise dismissed.
        bool agrees = message.m_eCommonPopupDescType switch
        {
            CommonPopupDescType.ContinueIngame or CommonPopupDescType.ClearStartPoint => true,
            CommonPopupDescType.ExitIngame => IsHopeless,
            _ => isExpected || Popups.GetIsOpenPopup(PopupType.Result),
        };
        if (agrees && message.GetBelow<ZidOkAndCancel>().FirstOrDefault() is { } question)
            Press(question.m_btnOk);
        else
            Dismiss(message);
    }

    void ChooseGuildmaster(ZidPopupSelectPlayer popup)
    {
        // Takes at least three passes: choose a figure, click the field and type, then confirm.
        // Typing waits for a click that went out, so that the keys reach the field.
        if (popup.m_iSelectUnitID <= 0)
            Press(random.Next(2) == 0 ? popup.m_btnPlayerWoman : popup.m_btnPlayerMan);
        else if (popup.m_InputFieldPlayerName.Text != "")
            Press(popup.m_btnSelect);
        else if (Press(popup.m_InputFieldPlayerName))
            game.Type("Robin");
    }

    void Converse(ZidPopupDialog dialog)
    {
        // The text has to finish before choices or the next button are considered.
        if (!dialog.m_bCompletePlayDesc)
            return;
        var choices = dialog.m_listDialogChoice.FindAll(choice => IsLive(choice.m_btnChoice));
        var gamble = dialog.GetDialogEventUI<ZidGambleEvent>();
        // Buying comes before choices, and an open gamble before both choices and the next button.
        // Cards are keyed from 1, hence the + 1, and card 1 being interactable stands for the
        // whole row.
        if (ChooseWare() is { } ware)
            Press(ware.GetBelow<Button>().FirstOrDefault());
        else if (gamble is { m_bIsOpenCard: false } && gamble.m_dictGambleCard[1].m_btnCard.Interactable)
            Press(gamble.m_dictGambleCard[random.Next(MAX_GAMBLE_CARD_NUM) + 1].m_btnCard);
        else if (choices.Count > 0)
            Press(choices.MaxBy(choice => HasPrice(choice) == (gamble is not null))?.m_btnChoice);
        else
            Press(dialog.m_btnNext);

        // In a gamble the priced choice is preferred, and elsewhere the free one. If no choice
        // fits, MaxBy falls back on the first, so the talk still goes on.
        bool HasPrice(ZidDialogChoice choice) =>
            Tables.GetDialogActionData(choice.m_iDialogActionID) is { } action
            && EventUtil.GetCost(action, dialog.m_iEventID) is not null;
    }

    void Collect(ZidPopupResult result)
    {
        // Other results, such as those outside a run, must not overwrite whether the last run was
        // won.
        if (result.GetIsIngameResult())
            Report?.IsWon = result.m_eResultType == ResultType.Win;
        // Listed by priority, and the first live button is pressed. The random card is looked up
        // on each call, even if an earlier button wins, so the list of cards must not be empty.
        Button[] ways =
        [
            result.m_btnNextByIntro,
            result.m_btnNext,
            result.m_btnPlayRewardAd,
            result.m_listStartPointCard[random.Next(result.m_listStartPointCard.Count)].Back,
            .. result.GetBelow<ZidResultTrustInstance>().Select(row => row.m_btnNext),
        ];
        Press(ways.FirstOrDefault(IsLive));
    }
}
