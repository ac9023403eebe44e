/*
 * Exercises the queue of timed actions that ZidObjectActionUI keeps: moves, delayed calls, shakes,
 * rotations and the opening and closing of panels. The scene holds one owner with the target as a
 * child of its node. A test queues actions on the owner, advances time with App.Step for one exact
 * frame or game.Wait for a stretch, and then reads the node's state. xUnit builds a new instance
 * for each test, so queued actions do not carry over between them.
 */
namespace NinefoldGuild.Tests;

public sealed class ActionQueueTests : IDisposable
{
    readonly Node target = new("Target");
    readonly ZidObjectActionUI owner = new Node("Owner").Add(new ZidObjectActionUI());
    readonly HeadlessGame game;

    public ActionQueueTests() => game = HeadlessGame.WithScene(root => root.Attach(owner).Node.Attach(target));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenStartsFromWhereItsDelayEndsAndCountsTheRestOfThatFrame()
    {
        owner.SetLocalMove(target, new Vector2(200f, 0f), 0.2f, delay: 0.1f);
        // The target is moved after the tween is queued, so a start recorded at queueing time
        // would give the wrong path.
        target.X = 100f;
        App.Step(0.04f);
        App.Step(0.04f);
        Assert.Equal(100f, target.X);
        // Three steps make 0.12 s, of which 0.02 s lie past the delay. That is a tenth of the 0.2
        // s tween, so X goes from 100 to 110.
        App.Step(0.04f);
        Assert.Equal(110f, target.X, 0.01f);
        game.Wait(0.2f);
        Assert.Equal(200f, target.X);
        Assert.Equal(0f, owner.GetActionPlayTime());
    }

    [Fact]
    public void CallsHappenOnceAndWhatTheyQueueIsSteppedInTheSameFrame()
    {
        List<string> calls = [];
        owner.SetDelayFunc(() => calls.Add("at once"), 0f);
        owner.SetLocalMove(target, new Vector2(100f, 0f), 1f);
        owner.SetDelayFunc(() => owner.SetDelayFunc(() => calls.Add("chained"), 0.05f), 0.05f);
        // A delay of zero runs the call inside SetDelayFunc, before any step.
        Assert.Equal(["at once"], calls);

        // The outer call falls due at 0.05 s and its inner one 0.05 s later, both within this
        // step. The move must still advance just once, by 0.1 of its 1 s, which is 10 of 100.
        App.Step(0.1f);
        Assert.Equal(["at once", "chained"], calls);
        Assert.Equal(10f, target.X, 0.01f);
        game.Wait(1f);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void ACallThatRepeatsFasterThanALongFrameDoesNotHangIt()
    {
        int calls = 0;
        void Repeat()
        {
            // The cap ends the chain if the queue would follow it without limit, so such a
            // regression fails on the range below and does not hang the run.
            if (++calls < 10_000)
                owner.SetDelayFunc(Repeat, 0.05f);
        }
        Repeat();
        App.Step(0.1f);
        Assert.InRange(calls, 2, 100);
    }

    [Fact]
    public void StoppingDropsCallsEndsShakesAndAppliesActivations()
    {
        var doomed = target.Attach(new Node("Doomed"));
        target.X = 5f;
        owner.SetShake(target, 1f);
        game.Wait(0.1f);
        Assert.NotEqual(5f, target.X);
        owner.SetDelayFunc(() => Assert.Fail("A stopped call was made."), 0.1f);
        owner.SetDelayActive(target, false, 1f);
        owner.SetDelayDestroy(doomed, 1f);
        // This one has not yet learnt the target's place, so it has none to restore.
        owner.SetShake(target, 1f, delay: 1f);

        // Stopping treats the entries differently: the call is discarded, the running shake gives
        // back X = 5, and the pending deactivation and destruction take effect at once.
        owner.StopAllAction();
        Assert.Equal((new Vector2(5f, 0f), false, true), (target.Position, target.IsActive, doomed.IsDead));
        // This outlasts the 0.1 s delay of the stopped call, which would fail the test if it were
        // still queued.
        game.Wait(0.5f);
    }

    /// <summary>
    /// The tween is half done when checked. From 350 to 10 the short way is +20, giving 360; from
    /// 10 to 350 it is -20, giving 0; from 10 to -20 it is -30, giving -5. The angle is not wrapped
    /// on the way.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 360f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(10f, -20f, -5f)]
    public void ARotationTakesTheShortWay(float from, float to, float halfway)
    {
        target.Rotation = from;
        owner.SetRotate(target, to, 0.2f);
        App.Step(0.1f);
        Assert.Equal(halfway, target.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(UIActionType.Direct)]
    [InlineData(UIActionType.DirectDelay)]
    [InlineData(UIActionType.Left)]
    [InlineData(UIActionType.Down)]
    [InlineData(UIActionType.Card)]
    [InlineData(UIActionType.Fade)]
    public void APanelComesToRestEvenWhenItsOpeningInterruptsAClosing(UIActionType motion)
    {
        var (node, rest) = (owner.Node, new Vector2(30f, 40f));
        // The resting place must be set before InitActionUI, which moves the panel out of view and
        // has to bring it back here.
        node.Position = rest;
        owner.InitActionUI(motion, motion);
        Assert.False(App.Scene.Camera.View.Contains(node.Position));

        owner.OpenAction();
        game.Wait(0.3f);
        // The closing gets 0.15 s before the panel is opened again. Position, scale, rotation and
        // alpha must return to their resting values, not to those of the interrupted motion.
        owner.CloseAction();
        game.Wait(0.15f);
        owner.OpenAction();
        game.Wait(0.5f);
        Assert.Equal((UIState.Idle, true), (owner.m_eUIState, node.IsActive));
        Assert.Equal((rest, Vector2.One, 0f, 1f), (node.Position, node.Scale, node.Rotation, node.Alpha));
    }

    [Fact]
    public void APanelCanCloseAndRemoveItself()
    {
        owner.InitActionUI(UIActionType.Fade, UIActionType.Fade, removeByClose: true);
        owner.SetAutoClose(1.5f);
        owner.OpenAction();
        // The two waits bracket the removal: at 1.6 s the panel still reads Idle, and by 2.0 s its
        // owner must be dead.
        game.Wait(1.6f);
        Assert.Equal(UIState.Idle, owner.m_eUIState);
        game.Wait(0.4f);
        Assert.True(owner.IsDead);
    }
}
