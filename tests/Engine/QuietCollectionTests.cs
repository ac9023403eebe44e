namespace NinefoldGuild.Tests;

public sealed class QuietCollectionTests
{
    /// <summary>
    /// A busy frame that leaves a collection nearly due leaves it to the first frame of the quiet that follows, and to
    /// it alone: the frames of a long stretch that makes nothing after it are not interrupted. A collection that is far
    /// from due is not brought on.
    /// </summary>
    [Theory]
    [InlineData(0.85, new[] { QuietCollection.QuietFrames })]
    [InlineData(0.1, new int[0])]
    public void ACollectionNearlyDueIsMadeAsTheGameFallsQuiet(double shareOfTheBudget, int[] collectedIn)
    {
        using var game = HeadlessGame.WithScene(_ => { });
        game.Step(2 * QuietCollection.QuietFrames);
        long budget = YoungBudget();

        // A busy frame: it makes something, and leaves what it allocated to the garbage.
        game.Step();
        Making.Note("test", "burst");
        Allocate((long)(shareOfTheBudget * budget));
        List<int> collections = [];
        for (int frame = 0; frame < 6 * QuietCollection.QuietFrames; frame++)
        {
            int before = GC.CollectionCount(0);
            game.Step();
            if (GC.CollectionCount(0) != before)
                collections.Add(frame);
        }

        Assert.Equal(collectedIn, collections);
    }

    /// <summary>
    /// What a large scene's building made is in the old generation once the frame that built it ends, so that no young
    /// collection in the frames that show the scene has it to copy. A small scene's frame brings on no collection.
    /// </summary>
    [Theory]
    [InlineData(4000, 2)]
    [InlineData(20, 0)]
    public void WhatALargeSceneBuiltIsMovedUpInItsOwnFrame(int rows, int generation)
    {
        using var game = HeadlessGame.WithScene(_ => { });
        List<Node> built = [];
        App.AddScene(
            "Built",
            root =>
            {
                for (int i = 0; i < rows; i++)
                    built.Add(root.Attach(new Node($"row{i}")).Attach(new Node("label")).Add(new Canvas()).Node);
            }
        );
        App.LoadScene("Built");
        GC.Collect();

        game.Step();

        Assert.All(built, node => Assert.Equal(generation, GC.GetGeneration(node)));
    }

    /// <summary>
    /// A run's scene is megabytes that live as long as it. Once it has begun, a collection of both young generations,
    /// as the runtime makes now and then, copies only what the run's first frames made: neither the scene nor what the
    /// hall had left in them.
    /// </summary>
    [Fact]
    public void ARunsSceneLeavesLittleInTheYoungGenerations()
    {
        using var game = new HeadlessGame();
        game.BootToTitle();
        game.StartRun();

        GC.Collect(1, GCCollectionMode.Forced, blocking: true);

        Assert.InRange(GC.GetGCMemoryInfo(GCKind.Ephemeral).PromotedBytes, 0, 1024 * 1024);
    }

    /// <summary>How much the runtime lets be allocated between two collections of the young generation, as it stands.</summary>
    static long YoungBudget()
    {
        GC.Collect(0);
        int count = GC.CollectionCount(0);
        long start = GC.GetAllocatedBytesForCurrentThread();
        while (GC.CollectionCount(0) == count)
            GC.KeepAlive(new byte[1000]);
        return GC.GetAllocatedBytesForCurrentThread() - start;
    }

    static void Allocate(long bytes)
    {
        for (long i = 0; i < bytes / 1024; i++)
            GC.KeepAlive(new byte[1000]);
    }
}
