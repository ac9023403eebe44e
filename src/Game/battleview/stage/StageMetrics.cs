namespace NinefoldGuild;

/// <summary>The measures and sorting orders that the pieces of the stage share.</summary>
public static class StageMetrics
{
    public const float TitleHeight = 80f;

    /// <summary>Where the table ends and the scenery begins, from the bottom of the screen.</summary>
    public const float TableHeight = 715f;

    /// <summary>How far below the top of a 1500 screen the enemy's feet are.</summary>
    public const float GroundDepth = 515f;

    /// <summary>How far right of the middle the enemy stands.</summary>
    public const float EnemyX = 124f;

    /// <summary>How far from the middle of the screen each party's gauges are during an attack.</summary>
    public const float AttackGaugeOffset = 400f;

    // On the back layer. The figures take orders 1 to 4.
    public const int SceneryOrder = 0;
    public const int WeatherOrder = 10;
    public const int PropOrder = 20;
    public const int TableOrder = 30;

    // On the default layer.
    public const int PanelOrder = 1;
    public const int TitleOrder = 2;
    public const int ResumeButtonOrder = 80;
    public const int FlashOrder = 85;
}
