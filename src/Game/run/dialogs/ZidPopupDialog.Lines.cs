/*
 * Plays the lines of a dialog: it sets up box, speaker and highlights, types the text, offers the
 * choices and goes on at a click. SetDialog records the line's ID and starts the setup, after
 * which PlayDesc types the text and CompletePlayDesc creates the choices. TouchNext leads to the
 * next line or closes the popup. A line's start action runs during its setup, and its end action
 * when the player leaves it by a click.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidPopupDialog
{
    /// <summary>For a whole line, though a long one takes longer: no frame types more than one character.</summary>
    const float TypingTime = 0.3f;

    /// <summary>
    /// Its length also decides which place the next choice gets.
    /// </summary>
    public readonly List<ZidDialogChoice> m_listDialogChoice = [];
    public bool m_bCompletePlayDesc;

    string m_strDesc = "";
    /// <summary>
    /// Starts at -1, so that a first line with speaker 0 still differs and SetSpeaker sets up name
    /// and background.
    /// </summary>
    int m_iUnitID = -1;
    bool m_bHavePortrait;
    /// <summary>
    /// The number of characters shown so far.
    /// </summary>
    int m_iNowDescIndex;

    DialogData? Line => Tables.GetDialogData(m_iDialogID);

    /// <summary>
    /// Speaker 0 or less is narration. Otherwise the label depends on whether a portrait takes up
    /// room in the box.
    /// </summary>
    Label DescLabel =>
        m_iUnitID <= 0 ? m_txtDescForStory
        : m_bHavePortrait ? m_txtDesc
        : m_txtDescForNoPortrait;

    /// <summary>Moves on to a line. Its ID counts from now, even if it shows later.</summary>
    public void SetDialog(int dialogId, float delay = 0f, bool playDesc = true)
    {
        // Set before the delay, so that Line and the check in ActiveDialogAction go by the new
        // line at once.
        m_iDialogID = dialogId;
        // Without playDesc the line is set up but its typing is not started.
        SetDelayFunc(playDesc ? SetDialogWithPlayDesc : SetDialog, delay);
    }

    void SetDialogWithPlayDesc()
    {
        SetDialog();
        // Comes after the setup, because typing reads the text and the speaker that the setup has
        // stored.
        RestartTyping();
    }

    void SetDialog()
    {
        if (Line is not { } line)
            return;

        var place = line.m_eStandardType switch
        {
            StandardType.Top => m_objDialogPosTop,
            StandardType.Bottom => m_objDialogPosBottom,
            _ => m_objDialogPosDefault,
        };
        SetLocalMoveInParent(place.Attach(m_objDialog), place, Vector2.Zero);
        SetEnableNextButton(line.GetIsPossibleNext());
        // The arrow appears only if another line follows. The button goes by a rule of its own, so
        // a last line without an arrow can still be clicked to close the box.
        m_imgNextDialog.SetActive(line.m_iNextDialogID > 0);
        if (line.m_iNextDialogID > 0)
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUI, m_imgNextDialog);
        if (line.m_iUnitID != m_iUnitID)
            SetSpeaker(line.m_iUnitID);
        m_strDesc = Texts.GetText(line.m_strDesc);

        RunAction(line.m_iStartDialogActionID);
        // The old frames go before the new ones come. The targets are looked up after the start
        // action, so something it has just opened can be found.
        ClearHighlightMaskForDialog();
        AddHighlightMaskForDialog();
        // Without this flag the earlier choices stay and keep their places: if one is left, the
        // next goes to the second place.
        if (line.m_bIsReplaceDialogAction)
        {
            m_listDialogChoice.ForEach(choice => choice.CloseAction());
            m_listDialogChoice.Clear();
        }
        m_DialogEventUI?.UpdateEventUIBySetDialog(m_iDialogID);
    }

    void SetSpeaker(int unitId)
    {
        // A line without a known unit is an ordinary case here, so the lookup is told not to log
        // it. Name and portrait are then hidden.
        var unit = Tables.GetUnitData(unitId, useLog: false);
        (m_iUnitID, m_bHavePortrait) = (unitId, unit is { m_iResourceID: > 0 });
        m_objUnit.SetActive(m_bHavePortrait);
        if (m_bHavePortrait)
            unit?.SetUnitImage(m_imgUnit, UnitImageType.Dialog);
        m_objName.SetActive(unit is not null);
        ZidTextManager.SetTextOrigin(m_txtName, unit is null ? "" : Texts.GetText(unit.m_strName));
        Images.SetImage(
            m_imgBG,
            unit is null ? "bgDialogEvent"
                : m_bHavePortrait ? "bgDialog"
                : "bgDialogNoPortrait"
        );
    }

    void SetEnableNextButton(bool enable) => m_btnNext.SetActive(enable);

    void RunAction(int dialogActionId)
    {
        if (dialogActionId > 0)
            EventUtil.ActiveDialogAction(dialogActionId, m_iDialogID, m_iEventID);
    }

    void RestartTyping()
    {
        // A line still being typed has to stop, or two routines would advance the same index.
        StopAllRoutines();
        StartRoutine(PlayDesc());
    }

    IEnumerable<Wait> PlayDesc()
    {
        (m_iNowDescIndex, m_bCompletePlayDesc) = (0, false);
        // All three labels are emptied, since the speaker may have changed and the old text would
        // stay in a label no longer in use.
        foreach (var label in new[] { m_txtDesc, m_txtDescForNoPortrait, m_txtDescForStory })
            ZidTextManager.SetTextOrigin(label, "");
        while (m_iNowDescIndex < m_strDesc.Length)
        {
            // The index grows before the cut, so "Hi" shows as "H" and then as "Hi".
            ZidTextManager.SetTextOrigin(DescLabel, m_strDesc[..++m_iNowDescIndex]);
            Audio.PlaySFX(SFXType.Talk);
            // A line of 30 characters waits 0.01 seconds after each. An empty line never enters
            // the loop, so there is no division by zero and its choices come at once.
            yield return Wait.Seconds(TypingTime / m_strDesc.Length);
        }
        CompletePlayDesc();
    }

    void CompletePlayDesc()
    {
        // Keeps the choices from being created twice for one typing.
        if (m_bCompletePlayDesc || Line is not { } line)
            return;
        m_bCompletePlayDesc = true;
        CreateDialogChoice(line.m_iChoiceDialogActionID_1);
        CreateDialogChoice(line.m_iChoiceDialogActionID_2);
        CreateDialogChoice(line.m_iChoiceDialogActionID_3);
    }

    void CreateDialogChoice(int dialogActionId)
    {
        Node[] anchors = [m_GameObjSelectPos_1, m_GameObjSelectPos_2, m_GameObjSelectPos_3];
        // IDs of 0 or less take up no place: 5, 0 and 7 fill the first and second. With three
        // choices present no place is left, and a further one is dropped.
        if (dialogActionId <= 0 || anchors.ElementAtOrDefault(m_listDialogChoice.Count) is not { } anchor)
            return;
        if (ZidDialogChoice.CreateDialogChoice(anchor, m_iEventID, dialogActionId, m_iDialogID) is { } choice)
            m_listDialogChoice.Add(choice);
    }

    public void UpdateEnableDialogChoice() => m_listDialogChoice.ForEach(choice => choice.UpdateEnableDialogChoice());

    /// <summary>Frames all that the line points at or, when one of its two targets is absent, nothing.</summary>
    void AddHighlightMaskForDialog()
    {
        if (Line is not { } line)
            return;
        (int Index, DialogHighlightType Type, int Value)[] requests =
        [
            (1, line.m_eHighlightType, line.m_iHighlightValue),
            (2, line.m_eHighlightType2, line.m_iHighlightValue2),
        ];
        // Both lookups finish before any frame is added, which lets the check below drop them all.
        // The index stays with its targets to tell the two groups apart.
        var found = requests
            .Where(request => request.Type != DialogHighlightType.None)
            .Select(request => (request.Index, Targets: ZidUtil.GetDialogHighlightObject(request.Type, request.Value)))
            .ToList();
        if (found.Exists(group => group.Targets.Count == 0))
            return;
        foreach (var (index, targets) in found)
            targets.ForEach(target => m_GameObjBackInstance?.AddHighlightMask(index, target.m_objTarget));
    }

    void ClearHighlightMaskForDialog() => m_GameObjBackInstance?.ClearHighlightMask();

    /// <summary>
    /// A development client may go on before the text is fully typed.
    /// </summary>
    bool GetMayGoOn() => m_bCompletePlayDesc || GameManager.GetClientType() == ClientType.Develop;

    /// <summary>
    /// A player who is told to drag an item often reaches for it before the box has gone. On the last line a hold or a
    /// drag that began over an item closes the box, as a click would, and hands the press to the item, which then
    /// goes on as though it had been pressed itself.
    /// </summary>
    void PassPressToItem(Pointer pointer)
    {
        // The state check also ends the repeated calls of a held press once the popup has begun to
        // close.
        if (!GetMayGoOn() || Line is not { m_iNextDialogID: <= 0 } || m_ePopupState == PopupState.Close)
            return;
        // A press that began on the text box is no reach for an item.
        if (m_objDialog.WorldRect.Contains(pointer.PressPosition))
            return;
        // The popup and its backdrop lie over the item, so the search for what is beneath has to
        // look past both.
        Node[] covers = m_GameObjBackInstance is { } back ? [Node, back.Node] : [Node];
        if (pointer.ReceiverBeneath(pointer.PressPosition, covers) is not { } beneath)
            return;
        // An item that cannot be dragged at the moment leaves the dialog open.
        if (beneath.Get<ZidObjectDragItem>() is not { m_bEnableDrag: true, m_bLockDrag: false })
            return;
        TouchNext();
        // The press is handed over only when the popup has really left the list.
        if (!Popups.GetPopupList().Contains(this))
            pointer.PassOn(beneath);
    }

    void TouchNext()
    {
        if (!GetMayGoOn() || Line is not { } line)
            return;

        Audio.PlaySFX(SFXType.TouchButton);
        if (line.m_iNextDialogID > 0)
        {
            SetDialog(line.m_iNextDialogID);
        }
        else
        {
            // Keeps a second click from running the end action again while the popup closes.
            m_btnNext.Interactable = false;
            ClosePopupByManager();
        }
        // The local line is still the one just left, though m_iDialogID may already name the next.
        // The end action thus belongs to the old line, while ActiveDialogAction compares the
        // dialog with the new ID.
        RunAction(line.m_iEndDialogActionID);
    }
}
