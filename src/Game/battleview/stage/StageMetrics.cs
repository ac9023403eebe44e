namespace NinefoldGuild;

/// <summary>The measures that the pieces of the stage share.</summary>
public static class StageMetrics
{
    public const float TitleHeight = 80f;

    /// <summary>How far below the top of a 1500 screen the enemy's feet are.</summary>
    public const float GroundDepth = 515f;

    /// <summary>How far right of the middle the enemy stands.</summary>
    public const float EnemyX = 124f;

    /// <summary>How far from the middle of a 1500 screen each party's gauges are during an attack; a taller one has them further.</summary>
    public const float AttackGaugeOffset = 400f;

    /// <summary>In front of the figures, which take the first orders of the stage.</summary>
    public const int PropOrder = InGameOrder.Stage + 10;
}
