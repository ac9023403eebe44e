/*
 * Runs small scenes and loose nodes to check when component hooks fire, how long routines and
 * animations last, how scenes change over, and where anchors and layouts put things. Tests that
 * depend on time create a HeadlessGame, whose Step and Wait move the frames on, and act on the
 * current scene through App; the geometry tests use nodes without a game. Two tests also measure
 * what the calling thread allocates, after a first use that takes the one-time costs.
 */
namespace NinefoldGuild.Tests;

public class SceneTests
{
    /// <summary>
    /// Probes share one list, so the order of entries shows the order of hooks across nodes.
    /// </summary>
    sealed class Probe(string name, List<string> log) : Component
    {
        protected override void OnCreated() => log.Add($"{name} created");

        protected override void OnStart() => log.Add($"{name} start");

        protected override void OnUpdate() => log.Add($"{name} update");
    }

    [Fact]
    public void HooksRunInPhasesAndWaitForActivation()
    {
        List<string> log = [];
        using var game = HeadlessGame.WithScene(root =>
        {
            root.Attach(new Node("a")).Add(new Probe("a", log));
            root.Attach(new Node("b")).Hidden().Add(new Probe("b", log));
            log.Add("built");
        });
        game.Step();
        // "built" comes first, so adding a component runs no hook by itself. Both probes are then
        // created before either starts, and the hidden b gets no further than that.
        Assert.Equal(["built", "a created", "b created", "a start", "a update"], log);
        Assert.Null(App.Scene.Find("b"));

        log.Clear();
        // Searched from the root, because the scene's own Find passes over hidden nodes, as the
        // assertion above shows.
        App.Scene.Root.Find("b")?.SetActive(true);
        App.Scene.Find("a")?.Destroy();
        game.Step();
        // b is not created a second time, and a, destroyed before the step, logs nothing more.
        Assert.Equal(["b start", "b update"], log);
    }

    /// <summary>
    /// A popup of hundreds of objects, built ahead out of the scene, comes into it in the frame that opens it: that
    /// allocates the lists of its objects and components, and nothing more for each object.
    /// </summary>
    [Fact]
    public void ATreeBuiltAheadEntersTheSceneWithLittleAllocatedForEachObject()
    {
        using var game = HeadlessGame.WithScene(_ => { });
        // Attached unmeasured, so that costs of the first use do not fall on the small tree. Both
        // measured trees are built beforehand too, so that just their entry is counted; the
        // difference between 400 and 10 rows, divided by 390, then drops the fixed costs.
        App.Scene.Root.Attach(Tree(4));
        var (small, large) = (Tree(10), Tree(400));

        long bytesForSmall = Allocated(() => App.Scene.Root.Attach(small));
        long bytesForLarge = Allocated(() => App.Scene.Root.Attach(large));

        // Each row is two objects and a component: 69 bytes, where a delegate for each object made 204.
        Assert.InRange((bytesForLarge - bytesForSmall) / 390.0, 0, 100);

        static Node Tree(int rows)
        {
            var root = new Node("popup");
            for (int i = 0; i < rows; i++)
                root.Attach(new Node($"row{i}")).Attach(new Node("label")).Add(new Canvas());
            return root;
        }

        static long Allocated(Action act)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            act();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void ARoutineStartsInTheCallAndDoesNotSurviveHiding()
    {
        using var game = HeadlessGame.WithScene(_ => { });
        var host = App.Scene.Root.Attach(new Node("host")).Add(new Canvas());
        int steps = 0;
        host.StartRoutine(Count());
        // The routine ran up to its first yield inside StartRoutine. The 0.55 seconds below cover
        // one wait of 0.5, so steps becomes 2.
        Assert.Equal(1, steps);
        game.Wait(0.55f);
        Assert.Equal(2, steps);

        host.SetActive(false);
        host.SetActive(true);
        // Long enough for several more steps, had the routine survived being hidden.
        game.Wait(2f);
        Assert.Equal(2, steps);

        IEnumerable<Wait> Count()
        {
            for (steps = 1; ; steps++)
                yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void AHeldSceneWaitsAndTheOldOneThenReadsAsMissing()
    {
        using var game = HeadlessGame.WithScene(root => root.Attach(new Node("old")));
        var old = App.Scene.Find("old");
        App.AddScene("Next", _ => { });
        var load = App.LoadScene("Next", hold: true);
        game.Step(5);
        // Five frames pass and the old scene's node is still alive, because the load is held.
        Assert.NotNull(old.OrNull());

        load.IsAllowed = true;
        game.Step();
        Assert.Equal("Next", App.Scene.Name);
        // The variable still refers to the node; OrNull is what turns a node that has gone with
        // its scene into null.
        Assert.Null(old.OrNull());
    }

    [Fact]
    public void ChildrenFollowAnchorsAndReparentingKeepsTheWorldPlace()
    {
        var parent = new Node("parent", 200f, 400f) { Position = new Vector2(100f, 100f), Scale = new Vector2(2f) };
        var header = parent.Group("header", At.TopRow(10f, 40f, margin: 20f));
        parent.Size = new Vector2(300f, 600f);
        // Follows the new size, 300 by 600, with places measured from the parent's centre. The
        // width is 300 less a margin of 20 on both sides, 260; y is 300 less the offset 10 and
        // half the height 20, 270.
        Assert.Equal((new Vector2(0f, 270f), new Vector2(260f, 40f)), (header.Position, header.Size));

        var before = header.WorldRect;
        // The new parent has another position and scale, so the header's local values must change
        // for its world rectangle to stay.
        header.SetParent(new Node("other") { Position = new Vector2(-50f, 8f) });
        Assert.Equal(before, header.WorldRect);
    }

    [Fact]
    public void LayoutsLeaveNoRoomForTheHiddenOrTheDead()
    {
        var list = new Node("root").ScrollList("list", At.Center(100f, 100f), spacing: 10f).Content;
        var rows = Enumerable.Range(0, 4).Select(_ => list.Group("row", At.Center(100f, 50f))).ToList();
        rows[0].SetActive(false);
        rows[2].Destroy();
        list.Get<Layout>()?.Rebuild();
        // Two rows of 50 with a gap of 10 remain: 110 in all, with centres at -25 and at -(50 + 10
        // + 25) = -85. Rebuild is called by hand, as no game runs frames here.
        Assert.Equal((110f, -25f, -85f), (list.Height, rows[1].Y, rows[3].Y));
    }

    [Fact]
    public void AnAnimationReturnsToIdleAndIsForgottenWhenHidden()
    {
        using var game = HeadlessGame.WithScene(_ => { });
        var animator = App
            .Scene.Root.Attach(new Node("unit"))
            .Add(
                new Animator([
                    new("Idle", 1f, _ => new Pose()) { Loops = true },
                    new("Attack", 0.2f, _ => new Pose()) { Next = "Idle" },
                ])
            );
        int cycles = 0;
        animator.CycleStarted += () => cycles++;
        animator.Play("Attack");
        // Attack lasts 0.2 seconds and hands over to Idle, which loops through the remaining 1.3.
        game.Wait(1.5f);
        Assert.Equal(("Idle", 2), (animator.State, cycles));
        animator.SetActive(false);
        Assert.Equal("", animator.State);
    }

    /// <summary>
    /// An animator knows the least and the most that its motions scale its node by, either way, for the pictures made
    /// ahead, and follows its motions through only when that is asked: one made in the middle of play, as a button's
    /// swell makes one, allocates next to nothing.
    /// </summary>
    [Fact]
    public void AnAnimatorMeasuresTheSizesOfItsMotionsOnlyWhenAsked()
    {
        using var game = HeadlessGame.WithScene(_ => { });
        AnimationState[] motions =
        [
            .. Enumerable
                .Range(1, 12)
                .Select(i => new AnimationState(
                    $"Swell{i}",
                    1f,
                    t => new Pose { Scale = new(1f + i * t / 10f, 1f - t / 4f) }
                )),
        ];
        App.Scene.Root.Attach(new Node("warm")).Add(new Animator(motions)).Play("Swell1");
        var button = App.Scene.Root.Attach(new Node("button"));

        long before = GC.GetAllocatedBytesForCurrentThread();
        var animator = button.Add(new Animator(motions));
        animator.Play("Swell3");
        // Checked before ScaleRange is read, since that is what follows the motions through and
        // may allocate.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);

        var (least, most) = animator.ScaleRange;
        // The least is the height at t = 1, 1 - 1/4 = 0.75; the most is the width of Swell12, 1 +
        // 12/10 = 2.2. Swell3, the one playing, reaches just 1.3, so the range covers motions that
        // are not played.
        Assert.Equal(0.75f, least, 0.001f);
        Assert.Equal(2.2f, most, 0.001f);
    }
}
