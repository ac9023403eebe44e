/*
 * Drives the lesson manager with a small table of its own. The constructor clears the steps loaded
 * at boot and adds two: the first starts with a battle and ends with drop 7, the second follows on
 * that same drop and completes the Bag group. The tests send triggers by hand through
 * ActiveTutorialTrigger, whose result tells whether the trigger did anything, and look for the
 * highlight in the scene. The last test leaves the table alone and measures the ring drawn round a
 * target.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class TutorialManagerTests : TitleTest
{
    const TriggerType Start = TriggerType.StartBattle;
    const TriggerType Drop = TriggerType.EquipPuzzleSlot;

    public TutorialManagerTests()
    {
        Tutorial.m_dictTutorialData.Clear();
        Tutorial.AddTutorialData(
            new TutorialData
            {
                m_iID = 1,
                m_eTutorialType = TutorialType.Bag,
                m_eActiveTriggerType = Start,
                m_eCompleteTriggerType = Drop,
                m_iCompleteTriggerValue = 7,
                m_eTargetHighlightType = TargetHighlightType.Touch,
                m_eTargerHighlightEndTriggerType = Drop,
                m_iTargerHighlightEndTriggerValue = 7,
            }
        );
        // Has no trigger of its own to complete it, so it is over as soon as it starts.
        Tutorial.AddTutorialData(
            new TutorialData
            {
                m_iID = 2,
                m_iBeforeTutorialID = 1,
                m_eTutorialType = TutorialType.Bag,
                m_eCompleteTutorialType = TutorialType.Bag,
                m_eActiveTriggerType = Drop,
            }
        );
    }

    [Fact]
    public void StepsFollowEachOtherOnceAndTheLastSavesItsGroup()
    {
        // Nothing answers yet: the first step waits for a battle, and the second for the first to
        // be complete.
        Assert.False(Tutorial.ActiveTutorialTrigger(Drop, 7));
        Assert.True(Tutorial.ActiveTutorialTrigger(Start));
        // The right trigger with the wrong value, 8 for 7, neither ends the step nor removes its
        // highlight.
        Assert.False(Tutorial.ActiveTutorialTrigger(Drop, 8));
        Assert.Single(game.All<ZidTargetHighlight>());

        // This one trigger finishes the first step, runs the second and saves the group.
        Assert.True(Tutorial.ActiveTutorialTrigger(Drop, 7));
        Assert.Empty(game.All<ZidTargetHighlight>());
        Assert.False(Tutorial.GetIsNowPlayingTutorial());
        Assert.True(User.GetIsCpmpleteTutorial(TutorialType.Bag));

        // Forgets the single steps, so that only the saved group can keep the lesson from playing
        // again.
        Tutorial.m_listCompleteTutorialID.Clear();
        Assert.False(Tutorial.ActiveTutorialTrigger(Start));
    }

    [Fact]
    public void AStepCannotFinishUnderADialog()
    {
        Tutorial.ActiveTutorialTrigger(Start);
        // A help popup opened under the Dialog type will do, since the manager goes by the type.
        Popups.CreatePopup<ZidPopupHelp>(PopupType.Dialog);
        Assert.False(Tutorial.ActiveTutorialTrigger(Drop, 7));
        Popups.ClosePopup(direct: true);
        // The refused trigger was not kept; the step ends only because it is sent again.
        Assert.True(Tutorial.ActiveTutorialTrigger(Drop, 7));
    }

    [Fact]
    public void AnAbandonedStepLeavesNothingBehindAndPlaysAgain()
    {
        Tutorial.ActiveTutorialTrigger(Start);
        Tutorial.AbandonTutorial();
        Assert.False(Tutorial.GetIsNowPlayingTutorial());
        Assert.Empty(game.All<ZidTargetHighlight>());
        // An abandoned step does not count as complete, so the same trigger starts it once more.
        Assert.True(Tutorial.ActiveTutorialTrigger(Start));
    }

    /// <summary>
    /// A lesson's ring goes round what its target draws beyond its box, as a tag over a card's edge, but not round
    /// what is hidden, nor past what a view cuts off.
    /// </summary>
    [Fact]
    public void ALessonsRingTakesInWhatItsTargetDrawsBeyondItsBox()
    {
        var view = App.Scene.Root.Group("objView", At.Center(400f, 300f));
        view.ClipsChildren = true;
        var card = view.Image("imgCard", Look.Solid, At.Center(200f, 100f)).Node;
        var tag = card.Image("imgTag", Look.Solid, At.TopRight(-8f, -8f, 76f, 34f)).Node;
        card.Image("imgHidden", Look.Solid, At.Left(-120f, 50f, 50f)).Hidden();
        card.Image("imgBeyondTheView", Look.Solid, At.Bottom(-300f, 40f, 340f));

        var ring = Assert.IsType<ZidDialogHighlight>(ZidDialogHighlight.CreateDialogHighlight(card, 50)).Node.WorldRect;
        var (box, cut) = (card.WorldRect, view.WorldRect);
        // Each side proves one rule. The left ignores the hidden picture, the bottom stops where
        // the view cuts off the long one, the right reaches 8 past the card for the tag, and the
        // top is the tag's own.
        Assert.Equal(
            (Vector2.Min(box.Min, tag.WorldRect.Min).X, cut.Min.Y, box.Max.X + 8f, tag.WorldRect.Max.Y),
            (ring.Min.X, ring.Min.Y, ring.Max.X, ring.Max.Y)
        );
    }
}
