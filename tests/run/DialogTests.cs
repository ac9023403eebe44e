/*
 * Plays dialogs in a headless game and checks how input, costs and rolls move the popup from line
 * to line and change the player's start points. The test framework builds a new instance for each
 * case, so the constructor boots a game to its title every time and Dispose ends it. Tests rewrite
 * rows of the dialog tables through Line and Action, then open a popup or call EventUtil, so a row
 * must be set before the step that reads it.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>Dialogs in the lobby. The tests bend shipped lines to their needs.</summary>
public sealed class DialogTests : IDisposable
{
    const int FirstLine = 20010;
    const int LastLine = 20011;
    const int ShopLine = 2010;
    const int ShopThanksLine = 2011;
    const int SoldOutLine = 2012;
    const int LeaveAction = 2;

    readonly HeadlessGame game = new();

    public DialogTests()
    {
        game.BootToTitle();
        game.Wait(1f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hands out the row that the game itself reads, so writing to its fields changes how the
    /// dialog plays. A missing row fails the test here.
    /// </summary>
    static DialogData Line(int id) => Assert.IsType<DialogData>(Tables.GetDialogData(id));

    static DialogActionData Action(int id) => Assert.IsType<DialogActionData>(Tables.GetDialogActionData(id));

    [Fact]
    public void ALineMustBeTypedOutBeforeItCanBePassedAndTheLastOneRunsItsAction()
    {
        // The two values differ so that the final balance tells which one is paid: 4 + 3 = 7,
        // where 5 would give 9.
        var reward = Action(LeaveAction);
        (reward.m_eSuccessDlgActType, reward.m_iSuccessValue, reward.m_iSuccessValue2) = (
            DialogActionType.AddStartPoint,
            3,
            5
        );
        User.SetCurrency(ValueType.StartPoint, 4);
        Line(LastLine).m_iEndDialogActionID = LeaveAction;
        var dialog = Assert.IsType<ZidPopupDialog>(ZidPopupDialog.CreateDialogPopup(FirstLine));
        string text = Texts.GetText(Line(FirstLine).m_strDesc);

        // The input must land while the line is partly typed. The range checked below ends one
        // short of the full text, so it also shows that neither press completed the line.
        game.WaitUntil(() => dialog.m_txtDesc.Text.Length > 3);
        game.Click(dialog.m_btnNext);
        game.PressKey(Key.Escape);
        Assert.Equal(FirstLine, dialog.m_iDialogID);
        Assert.InRange(dialog.m_txtDesc.Text.Length, 4, text.Length - 1);

        Assert.Equal(text, game.WaitForLine().m_txtDesc.Text);
        game.Click(dialog.m_btnNext);
        Assert.Equal(LastLine, game.WaitForLine().m_iDialogID);
        game.Click(dialog.m_btnNext);
        game.WaitUntil(() => dialog.IsDead, 1f);
        Assert.Equal(7, User.GetCurrency(ValueType.StartPoint));
    }

    [Theory]
    [InlineData(100, ShopThanksLine)]
    [InlineData(0, SoldOutLine)]
    public void AChoiceIsPaidForAndBranchesOnItsRoll(int rate, int expectedLine)
    {
        // A rate of 100 must succeed and 0 must fail, which makes the roll's branch predictable.
        var action = Action(LeaveAction);
        (action.m_eCostType, action.m_iCostValue, action.m_iSuccessRate) = (ValueType.StartPoint, 2, rate);
        (action.m_iSuccessDialogID, action.m_iFailDialogID) = (ShopThanksLine, SoldOutLine);
        action.m_eSuccessDlgActType = DialogActionType.None;
        // One point cannot pay the cost of 2, so the first answer leaves the dialog on its line.
        User.SetCurrency(ValueType.StartPoint, 1);
        ZidPopupDialog.CreateDialogPopup(ShopLine);

        game.Answer(0);
        var dialog = game.WaitForLine();
        Assert.Equal(ShopLine, dialog.m_iDialogID);

        User.SetCurrency(ValueType.StartPoint, 3);
        // The balance was changed behind the open dialog, so its choices are refreshed before the
        // next answer.
        dialog.UpdateEnableDialogChoice();
        game.Answer(0);
        Assert.Equal(expectedLine, game.WaitForLine().m_iDialogID);
        // 3 - 2 = 1 in both cases: a failed roll costs as much as a successful one.
        Assert.Equal(1, User.GetCurrency(ValueType.StartPoint));
        Assert.Single(game.All<ZidDialogChoice>());
    }

    [Fact]
    public void DialogsAskedForMeanwhileFollowInOrder()
    {
        ZidPopupDialog.CreateDialogPopup(ShopLine);
        // Null means that the request waits behind the open dialog; each answer below brings up
        // the next one in the order asked.
        Assert.Null(ZidPopupDialog.CreateDialogPopup(ShopThanksLine));
        Assert.Null(ZidPopupDialog.CreateDialogPopup(LastLine));
        foreach (int next in new[] { ShopThanksLine, LastLine })
        {
            game.Answer(0);
            Assert.Equal(next, game.WaitForLine().m_iDialogID);
        }
    }

    [Theory]
    [InlineData(DialogActionType.ChangeNextBattleState)]
    [InlineData(DialogActionType.AddItem)]
    [InlineData(DialogActionType.AddPartyMember)]
    [InlineData(DialogActionType.EquipPuzzle)]
    [InlineData(DialogActionType.OpenQuestionnaireURL)]
    public void AnActionWithNothingToActOnDoesNothing(DialogActionType type)
    {
        var dialog = ZidPopupDialog.CreateDialogPopup(ShopLine);
        // Counted beforehand, so only problems that the action itself raises fail the test.
        int known = game.Problems.Count;
        EventUtil.ActiveDialogActionType(type, 101, 1);
        Assert.Same(dialog, Popups.GetTopPopup());
        Assert.Empty(game.Problems.Skip(known));
        Assert.Empty(game.Platform.OpenedPages);
    }

    [Fact]
    public void ACostThatNamesAMissingParameterIsNoCost()
    {
        const int Gamble = 201;
        // With this cost type the value picks a parameter: 6 finds none and the action goes
        // through, while 1 finds one and it is refused.
        var action = Action(LeaveAction);
        (action.m_eCostType, action.m_iCostValue) = (ValueType.EventValueIndex, 6);
        Assert.Equal((true, true), EventUtil.ActiveDialogAction(LeaveAction, 0, Gamble));
        action.m_iCostValue = 1;
        Assert.Equal((false, false), EventUtil.ActiveDialogAction(LeaveAction, 0, Gamble));
    }

    [Fact]
    public void TheLobbysHighlightsFindAreasToFrameAndTheOthersNothing()
    {
        game.EnterAdvancedHub();
        game.OpenHubScreen("btnParty");
        // The check of sizes below would pass on an empty list, so one type must be known to find
        // something.
        Assert.NotEmpty(ZidUtil.GetDialogHighlightObject(DialogHighlightType.StartButton));
        Assert.All(
            Enum.GetValues<DialogHighlightType>().SelectMany(type => ZidUtil.GetDialogHighlightObject(type)),
            entry => Assert.NotEqual(Vector2.Zero, entry.m_objTarget.Size)
        );
        // Relies on the enum's order: every type from EnemyUnit on must find nothing on this
        // screen.
        Assert.All(
            Enum.GetValues<DialogHighlightType>().Where(type => type >= DialogHighlightType.EnemyUnit),
            type => Assert.Empty(ZidUtil.GetDialogHighlightObject(type))
        );
    }
}
