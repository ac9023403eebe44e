/*
 * Checks the tutorial steps for conditions under which a lesson could not begin, end or be
 * recorded. Check first examines the opening run of Ingame steps as a whole, then goes through all
 * steps one by one, comparing each with the step that its m_iBeforeTutorialID names. NeverFired
 * and NeverFinishing hold the triggers that may not start or finish a step.
 */
using static NinefoldGuild.ZidEnum.TriggerType;

namespace NinefoldGuild.Tools;

/// <summary>Every lesson can start, finish and be saved as done.</summary>
sealed class TutorialRule : Rule
{
    /// <summary>
    /// Must stay above NeverFinishing, which spreads it during static initialisation. A trigger
    /// added here is thereby refused both as a start and as a finish.
    /// </summary>
    static readonly TriggerType[] NeverFired =
    [
        FindNewContruct,
        CompleteCBTCondition,
        ServivalStageBossgauge,
        TouchNextMap,
    ];

    /// <summary>Their buttons refuse while a step plays.</summary>
    static readonly TriggerType[] NeverFinishing =
    [
        .. NeverFired,
        OpenUnitSettingGuild,
        EnterEmptyContractTab,
        EnterContractTab,
        EnterEmptyCustomBagTab,
        EnterCustomBagTab,
        EnterDeleteBagPopup,
        EnterComposeBagPopup,
        EnterAutoQuestPopup,
        EnterUpgradeBagPopup,
    ];

    protected override void Check(Content content)
    {
        var steps = content.Steps;
        // Takes the leading steps alone and stops at the first of another type, so an Ingame step
        // placed later in the table is not part of the first run.
        var firstRun = steps.TakeWhile(step => step.m_eTutorialType == TutorialType.Ingame).ToList();
        // The list pattern fails on an empty run, and the dialog is looked up only after the
        // pattern has bound the first step.
        Expect(
            firstRun is [{ m_eActiveTriggerType: TouchTitle } first, ..]
                && content.Runs(first.m_iDialogID, DialogActionType.StartIngameTutorial),
            steps.Name,
            "the first step must start the first run from the title"
        );
        Expect(
            firstRun.Exists(step => content.Runs(step.m_iDialogID, DialogActionType.OpenPuzzle)),
            steps.Name,
            "no step opens the grid"
        );
        Expect(
            firstRun.Exists(step =>
                step is { m_eActiveTriggerType: ResultWin, m_eCompleteTutorialType: TutorialType.Ingame }
            ),
            steps.Name,
            "winning the first run does not save it as done"
        );
        // The first step is skipped because the title starts it, with no step before it required;
        // the rest must follow another step.
        foreach (var step in firstRun.Skip(1))
            Expect(step.m_iBeforeTutorialID > 0, step, "it could start outside the first run");

        foreach (var step in steps)
        {
            var before = steps[step.m_iBeforeTutorialID];
            // An ID of zero means that no step comes before. Any other ID that finds no row leaves
            // before null, which equals no type and so fails.
            Expect(
                step.m_iBeforeTutorialID == 0 || before?.m_eTutorialType == step.m_eTutorialType,
                step,
                "the step before it is not in its group"
            );
            Expect(
                steps.Any(other => other.m_eCompleteTutorialType == step.m_eTutorialType),
                step,
                "its group is never saved as done"
            );
            Expect(
                step.m_eActiveTriggerType != None && !NeverFired.Contains(step.m_eActiveTriggerType),
                step,
                "nothing starts it"
            );
            // For these two triggers the previous step must finish on the very trigger that starts
            // this one; with no previous step the comparison fails.
            Expect(
                step.m_eActiveTriggerType is not (EquipPuzzleSlot or NextLevelUp)
                    || before?.m_eCompleteTriggerType == step.m_eActiveTriggerType,
                step,
                "its trigger fires only as it finishes the step before"
            );
            Expect(!NeverFinishing.Contains(step.m_eCompleteTriggerType), step, "nothing can finish it");
            // A step that stops the process must wait for no finishing trigger, and must not start
            // on the listed ones. The range relies on the numeric order of the trigger
            // enumeration, so inserting or moving members changes what it covers.
            Expect(
                !step.m_bStopProcess
                    || (
                        step.m_eCompleteTriggerType == None
                        && step.m_eActiveTriggerType
                            is not (CompetitionSabotage or (>= OpenSelectMapFacility and <= ServivalStageBossgauge))
                    ),
                step,
                "it stops what it waits for"
            );
            // The rest of the loop concerns highlighted steps alone, so a check meant for all
            // steps belongs above this line.
            if (step.m_eTargetHighlightType == TargetHighlightType.None)
                continue;
            // When the highlight ends on EquipPuzzleSlot, the accompanying value is read as an
            // item ID and must lead to an item.
            Expect(
                step.m_eTargerHighlightEndTriggerType != None
                    && (
                        step.m_eTargerHighlightEndTriggerType != EquipPuzzleSlot
                        || content.Items.Has(step.m_iTargerHighlightEndTriggerValue)
                    ),
                step,
                "nothing takes its hand away"
            );
        }
    }
}
