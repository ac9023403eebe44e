/*
 * Makes sure that a player can get out of every dialog and that dialogs start the run only where
 * they should. Check goes through the lines, the actions, the quests' openings and the maps'
 * intros, following the chain of next lines through Conversation. HasButton and IsSure decide what
 * counts as a way out.
 */
namespace NinefoldGuild.Tools;

/// <summary>The back key closes no dialog, so every line has a way out of its own.</summary>
sealed class DialogRule : Rule
{
    protected override void Check(Content content)
    {
        // While this line shows, it is the gamble's cards that lead on.
        var cardLines = content
            .Actions.Where(action => action.m_eSuccessDlgActType == DialogActionType.EventStart)
            .Select(action => action.m_iSuccessDialogID)
            .ToHashSet();
        foreach (var line in content.Dialogs.Where(line => !cardLines.Contains(line.m_iID)))
        {
            Expect(HasButton(content, line) || content.ChoicesOf(line).Exists(IsSure), line, "it has no way out");
            Expect(
                content.Conversation(line.m_iID).Exists(last => last.m_iNextDialogID == 0),
                line,
                "it goes round in a circle"
            );
            // The filter looks at the first line, not at the one that follows: only a line with
            // choices of its own puts this demand on those after it.
            foreach (var next in content.Conversation(line.m_iID).Skip(1).Where(_ => content.ChoicesOf(line).Count > 0))
                Expect(
                    next.m_bIsReplaceDialogAction || content.ChoicesOf(next).Count == 0,
                    next,
                    "it must replace the choices before it"
                );
        }
        foreach (var action in content.Actions)
        {
            Expect(action.m_iSuccessRate > 0, action, "it always fails");
            Expect(
                action.m_eSuccessDlgActType != DialogActionType.OpenQuestionnaireURL
                    && action.m_eFailDlgActType != DialogActionType.OpenQuestionnaireURL,
                action,
                "there is no questionnaire"
            );
        }
        foreach (var quest in content.Quests)
        {
            // A conversation of one line has nothing after it, so this picks the end of the
            // opening.
            foreach (
                var last in content
                    .Conversation(quest.m_iStartDialogID)
                    .Where(line => content.Conversation(line.m_iID).Count == 1)
            )
                Expect(
                    content.Runs(last.m_iID, DialogActionType.ChangeNextBattleState),
                    quest,
                    $"its opening ends at line {last.m_iID} without starting the run"
                );
        }
        foreach (var map in content.Maps)
            Expect(
                !content.Runs(map.m_iIntroDialogID, DialogActionType.ChangeNextBattleState),
                map,
                "its dialog skips a state of the battle"
            );
    }

    /// <summary>
    /// With no next line, the button still counts if the first choice is an action that ends the
    /// dialog, or if there is no such action at all: a null result is "not false".
    /// </summary>
    static bool HasButton(Content content, DialogData line) =>
        line.m_bPossibleNext
        && (
            line.m_iNextDialogID > 0 || content.Actions[line.m_iChoiceDialogActionID_1]?.GetIsEndDialogAction() != false
        );

    /// <summary>
    /// A choice that costs something or may fail can leave the player stuck, so it is no way out.
    /// </summary>
    static bool IsSure(DialogActionData choice) => choice is { m_iCostValue: <= 0, m_iSuccessRate: >= 100 };
}
