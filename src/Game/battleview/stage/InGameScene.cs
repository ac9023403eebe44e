namespace NinefoldGuild;

/// <summary>The scene of a run: a table at the bottom, the same at any height, and the stage in all the room above it.</summary>
public static class InGameScene
{
    public const float TableHeight = 715f;

    /// <summary>For a panel that stays with the table. Its pivot is on the bottom edge, which no screen height moves.</summary>
    public static readonly Place TablePlace = At.Bottom(0f, RESOLUTION_WIDTH, TableHeight).PivotAt(0.5f, 0f);

    // Side by side above the deck, measured from the bottom of the screen.
    public static readonly Place GridPlace = At.Bottom(350f, 354f, 354f);
    public static readonly Place TurnButtonPlace = At.BottomRight(14f, 465f, 156f, 124f);

    /// <summary>
    /// Just above the party's gauge, where the figures stand, so that the lines rise over the scenery and leave the titles
    /// and the rows under them alone.
    /// </summary>
    static readonly Place TickerPlace = At.Bottom(TableHeight + 96f, 0f, 0f);

    /// <summary>Each panel sorts itself by <see cref="InGameOrder"/>, and the battle manager finds it by its name.</summary>
    public static void Build(Node root)
    {
        var canvas = SceneFrame.Build(root, new ZidInGameManagerBase(), Look.Planks);
        // A run's screens have no corner to spare for the version.
        canvas.Find("ClientVersion")?.Alpha = 0f;
        canvas.Attach(ZidBattleBGBase.Build());
        canvas.Attach(ZidValueOperator.Build());
        canvas.GameArea("objMessages").Widget("UIIngameInfo", ZidIngameInfo.Build(), TickerPlace);
        canvas.Attach(ZidAllyHitEffect.Build());

        ZidUIInventory.Build(canvas);
        ZidPuzzle.Build(canvas);
        ZidTurnButton.Build(canvas);
        ZidDragAbilityInfo.Build(canvas);
        BuildDragDimmer(canvas);
        ZidSearchItem.Build(canvas);

        ZidEventBase.Build(canvas);

        canvas.Attach(ZidGachaItemBox.Build());
    }

    static void BuildDragDimmer(Node canvas)
    {
        var dimmer = canvas.Sprite("UIHighlight", Look.Solid, SceneFrame.Cover).Sorted(InGameOrder.DragDimmer);
        (dimmer.Color, dimmer.MaskMode) = (Look.Night with { A = 0.5f }, MaskMode.VisibleOutside);
    }
}
