/*
 * Supplies the game's colours, either by a fixed lookup from ColorType or by a blend computed from
 * a value and its maximum. Neither method logs or throws on odd input: an unlisted type becomes
 * white, and a value out of range is clamped.
 */
namespace NinefoldGuild;

public static partial class ZidUtil
{
    /// <summary>
    /// Types that share an arm share the colour, so changing one means splitting the arm first.
    /// Translucence is the only entry here that passes a fourth component.
    /// </summary>
    public static Color GetColorByType(ColorType type) =>
        type switch
        {
            ColorType.Black => Color.Black,
            ColorType.White or ColorType.ElementVoid => new(0.91f, 0.88f, 0.85f),
            ColorType.Yellow => new(1f, 1f, 0f),
            ColorType.Gray or ColorType.Ability_AttackResist => new(0.5f, 0.5f, 0.5f),
            ColorType.Translucence => new(1f, 1f, 1f, 0.5f),
            ColorType.Life => new(0.95f, 0.42f, 0.42f),
            ColorType.Resist => new(0.42f, 0.56f, 0.95f),
            ColorType.Cure or ColorType.IncreaseValue => new(0f, 0.5f, 0f),
            ColorType.ElementDebuff or ColorType.Ability_AttackNormal => new(0.5f, 0f, 0f),
            ColorType.DecreaseValue or ColorType.Enemy or ColorType.Ability_Life => new(1f, 0f, 0f),
            ColorType.Ally or ColorType.AdditionDamage => new(0f, 0f, 0.5f),
            ColorType.Warning => new(0.93f, 0.91f, 0.01f),
            ColorType.TooltipHighlight => new(0.34f, 0.34f, 1f),
            ColorType.UITextDark => new(0.19f, 0.19f, 0.17f),
            ColorType.Rare => new(0.2f, 0.2f, 0.94f),
            ColorType.Unique => new(1f, 1f, 0.56f),
            ColorType.Ability_AttackLife => new(0.72f, 0.46f, 0.79f),
            ColorType.Ability_Resist => new(0.52f, 0.61f, 0.88f),
            ColorType.Ability_Food => new(0.89f, 0.46f, 0.11f),
            ColorType.GuildPoint => new(0.77f, 0.42f, 0.97f),
            _ => Color.White,
        };

    /// <summary>Red at nothing, yellow at half, dark green at the maximum.</summary>
    public static Color GetColorByGrade(int value, int maxValue)
    {
        // The cast comes before the division, since whole numbers would round 1 / 4 down to 0. A
        // maximum of zero or less gives rate 0, hence red.
        float rate = maxValue > 0 ? Math.Clamp((float)value / maxValue, 0f, 1f) : 0f;
        // For 25 of 100 this gives (1, 0.5, 0), for 75 of 100 (0.25, 0.625, 0) and at the maximum
        // (0, 0.5, 0). Exactly half belongs to the first branch.
        return rate <= 0.5f ? new(1f, 2f * rate, 0f) : new(1f - rate, (1f - rate) * 0.5f + 0.5f, 0f);
    }
}
