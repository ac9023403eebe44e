/*
 * Meets popups through the play that leads to them: a coupon typed into the options, a backup
 * called off, dialogs that queue, and a lesson step during a battle. The tests mostly click named
 * buttons and press keys as a player would, then read the outcome from Popups, User and Tutorial.
 * Each one sets up its own hub or run on top of the title that the base class has booted.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class PopupsInPlayTests : TitleTest
{
    /// <summary>
    /// The field tells a known code from an unknown one: "picnic" is cleared although its present
    /// was taken, while "nonsense" stays to be corrected.
    /// </summary>
    [Theory]
    [InlineData("PicNic", false, true, "")]
    [InlineData("picnic", true, false, "")]
    [InlineData("nonsense", false, false, "nonsense")]
    public void ACouponBringsItsPresentOnlyOnce(string code, bool wasTaken, bool isAccepted, string leftInField)
    {
        game.EnterFreshHub();
        if (wasTaken)
            User.m_CommonUserData.SetAcquirePresent(ProductType.CouponBag, taken: true);
        var field = ZidPopupOption.CreateOption().m_InputFieldCoupon;
        game.Click(field);
        game.Type(code);
        game.Click("btnCoupon");
        Assert.Equal((isAccepted, leftInField), (Popups.GetIsOpenPopup(PopupType.Common), field.Text));
        // Entering the code opens the message but does not yet mark the present as taken, so the
        // flag is as it was before.
        Assert.Equal(wasTaken, User.m_CommonUserData.GetIsAcquirePresent(ProductType.CouponBag));
    }

    [Fact]
    public void ABackupThatWasCalledOffCanBeAskedForAgain()
    {
        game.EnterFreshHub();
        game.Click("btnOption");
        game.Click("btnSave");
        game.Click("btnCancel");
        Assert.Equal(CommonPopupDescType.CloudSaveComplete, game.BackUp());
    }

    [Fact]
    public void DialogsAskedForDuringADialogFollowItInOrder()
    {
        game.EnterFreshHub();
        int[] dialogs =
        [
            .. Tutorial
                .m_dictTutorialData.Values.Select(step => step.m_iDialogID)
                .Where(id => id > 0)
                .Distinct()
                .Take(3),
        ];
        // Only the first call returns a popup. The others return null and are queued, and ToList
        // makes the calls, once each and in order.
        Assert.Equal(
            [true, false, false],
            dialogs.Select(id => ZidPopupDialog.CreateDialogPopup(id) is not null).ToList()
        );
        foreach (int id in dialogs)
        {
            // Closing one dialog is enough to bring up the next, with no further call.
            game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.Dialog), 0.5f);
            game.Wait(0.3f);
            Assert.Equal(id, game.All<ZidPopupDialog>().Single().m_iDialogID);
            Popups.ClosePopup(PopupType.Dialog);
        }
        game.Wait(0.5f);
        Assert.Empty(Popups.GetPopupList());
    }

    [Fact]
    public void ADragPointerVisitsEverySlotInTurnAndGivingUpTheRunDropsItsStep()
    {
        game.StartRun();
        game.StartBattle();
        var step = new TutorialData
        {
            m_iID = 99999,
            m_eCompleteTriggerType = TriggerType.EquipPuzzleSlot,
            m_eTargetHighlightType = TargetHighlightType.Drag,
            m_eHighlightType = DialogHighlightType.Item,
            m_eHighlightType2 = DialogHighlightType.PuzzleSlot,
        };
        Tutorial.AddTutorialData(step);
        step.PlayTutorial();

        var pointer = game.All<ZidTargetHighlight>().Single().Node;
        var slots = ZidUtil.GetDialogHighlightObject(DialogHighlightType.PuzzleSlot, 0);
        // The first slot is appended again to show that the pointer starts over: with slots a, b
        // and c it must reach a, b, c and a.
        foreach (var slot in slots.Append(slots[0]))
            game.WaitUntil(() => Vector2.Distance(pointer.Position, slot.m_objTarget.WorldRect.Center) < 0.1f, 2f);

        // Escape asks whether to leave the run, and OK gives it up.
        game.PressKey(Key.Escape);
        game.Click("btnOk");
        Assert.False(Tutorial.GetIsNowPlayingTutorial());
        Assert.True(pointer.IsDead);
    }
}
