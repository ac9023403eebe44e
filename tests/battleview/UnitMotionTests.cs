/*
 * Checks animation states as data, without booting a game: poses are sampled at the seams between
 * motions, where PoseAt takes a fraction of the motion from 0 to 1. AssertNoJump then compares the
 * two poses on either side of a seam within small tolerances.
 */
namespace NinefoldGuild.Tests;

/// <summary>A figure must never jump: each motion takes up the pose that the one before it left.</summary>
public class UnitMotionTests
{
    public static TheoryData<TeamType, bool> Animators =>
        new()
        {
            { TeamType.Ally, true },
            { TeamType.Ally, false },
            { TeamType.Enemy, true },
            { TeamType.Enemy, false },
        };

    static AnimationState[] States(TeamType team, bool body) =>
        body ? UnitMotions.BodyStates(team, () => 0) : UnitMotions.SpriteStates(team);

    [Theory]
    [MemberData(nameof(Animators))]
    public void EveryMotionSetsOutFromRestAndEndsWhereWhatFollowsBegins(TeamType team, bool body)
    {
        var states = States(team, body);
        foreach (var state in states)
        {
            // A blow is only struck out of the crouch that announced it.
            if (state.Name != nameof(UnitAnimationType.Attack))
                AssertNoJump(new Pose(), state.PoseAt(0f), $"{state.Name} from rest");
            if (state.Loops)
                AssertNoJump(state.PoseAt(1f), state.PoseAt(0f), $"{state.Name} looping");
            // Single also fails the test when the named follower is missing or listed twice.
            if (state.Next is { } next)
                AssertNoJump(
                    state.PoseAt(1f),
                    states.Single(s => s.Name == next).PoseAt(0f),
                    $"{state.Name} to {next}"
                );
        }
    }

    [Theory]
    [InlineData(TeamType.Ally)]
    [InlineData(TeamType.Enemy)]
    public void TheBlowSpringsFromTheCrouchThatItsAnnouncementLeaves(TeamType team)
    {
        var states = States(team, body: true);
        var windUp = states.Single(s => s.Name == UnitMotions.WindUp);
        var attack = states.Single(s => s.Name == nameof(UnitAnimationType.Attack));
        // The crouch is cut off when the announcement's time is up, not at its own end, so seconds
        // become a fraction of the clip: 0.3 s into a 0.6 s wind-up would sample 0.5.
        float announced = ZidBattleManager.GetBattleStateTime(BattleStateType.BattleAttackSceneStart);
        AssertNoJump(windUp.PoseAt(announced / windUp.Seconds), attack.PoseAt(0f), "wind-up to attack");
    }

    /// <summary>
    /// Offset and scale are compared by straight-line distance over both axes: a scale change of
    /// 0.02 on each gives about 0.028 and passes, while 0.03 on each gives about 0.042 and fails.
    /// </summary>
    static void AssertNoJump(Pose before, Pose after, string where)
    {
        float moved = Vector2.Distance(before.Offset, after.Offset);
        float stretched = Vector2.Distance(before.Scale, after.Scale);
        float turned = Math.Abs(before.Rotation - after.Rotation);
        Assert.True(
            moved <= 2f && stretched <= 0.03f && turned <= 1f,
            $"{where}: moves {moved:0.0}, stretches {stretched:0.000}, turns {turned:0.0}"
        );
    }
}
