/*
 * Shows the hand in a battle without any lesson: Point builds the tutorial data for one gesture
 * and creates the highlight from it. The drag is pictured at 0.35 s and 1.05 s, the tap at 0.35 s.
 */
namespace NinefoldGuild.Tools;

/// <summary>The tutorial's hand, dragging an item to the grid and tapping a button.</summary>
sealed class PointerTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun();
        game.StartBattle();
        var drag = Point(TargetHighlightType.Drag, DialogHighlightType.Item);
        game.Wait(0.35f);
        yield return "drag-start";
        game.Wait(0.7f);
        yield return "drag-end";
        // Removed first, so that the drag's hand is not in the tap's picture.
        drag.Destroy();

        Point(TargetHighlightType.Touch, DialogHighlightType.BattleStartButton);
        game.Wait(0.35f);
        yield return "tap";
    }

    static ZidTargetHighlight Point(TargetHighlightType gesture, DialogHighlightType target) =>
        ZidTargetHighlight.CreateTargetHighlight(
            new TutorialData
            {
                m_eTargetHighlightType = gesture,
                m_eHighlightType = target,
                m_eHighlightType2 = DialogHighlightType.PuzzleSlot,
            }
        );
}
