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
        Assert.False(Tutorial.ActiveTutorialTrigger(Drop, 7));
        Assert.True(Tutorial.ActiveTutorialTrigger(Start));
        Assert.False(Tutorial.ActiveTutorialTrigger(Drop, 8));
        Assert.Single(game.All<ZidTargetHighlight>());

        Assert.True(Tutorial.ActiveTutorialTrigger(Drop, 7));
        Assert.Empty(game.All<ZidTargetHighlight>());
        Assert.False(Tutorial.GetIsNowPlayingTutorial());
        Assert.True(User.GetIsCpmpleteTutorial(TutorialType.Bag));

        Tutorial.m_listCompleteTutorialID.Clear();
        Assert.False(Tutorial.ActiveTutorialTrigger(Start));
    }

    [Fact]
    public void AStepCannotFinishUnderADialog()
    {
        Tutorial.ActiveTutorialTrigger(Start);
        Popups.CreatePopup<ZidPopupHelp>(PopupType.Dialog);
        Assert.False(Tutorial.ActiveTutorialTrigger(Drop, 7));
        Popups.ClosePopup(direct: true);
        Assert.True(Tutorial.ActiveTutorialTrigger(Drop, 7));
    }

    [Fact]
    public void AnAbandonedStepLeavesNothingBehindAndPlaysAgain()
    {
        Tutorial.ActiveTutorialTrigger(Start);
        Tutorial.AbandonTutorial();
        Assert.False(Tutorial.GetIsNowPlayingTutorial());
        Assert.Empty(game.All<ZidTargetHighlight>());
        Assert.True(Tutorial.ActiveTutorialTrigger(Start));
    }
}
