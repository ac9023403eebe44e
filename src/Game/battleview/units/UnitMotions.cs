namespace NinefoldGuild;

/// <summary>How the figures on the stage move. Every pose is taken about the feet.</summary>
public static class UnitMotions
{
    public const string WindUp = nameof(WindUp);

    const string Idle = nameof(UnitAnimationType.Idle);

    /// <param name="getRank">The figure's place in its party, which keeps neighbours from breathing in step.</param>
    public static Animator CreateBodyAnimator(TeamType team, Func<int> getRank) =>
        new(BodyStates(team, getRank)) { DefaultState = Idle };

    public static Animator CreateSpriteAnimator(TeamType team) => new(SpriteStates(team)) { DefaultState = Idle };

    /// <summary>The whole figure's motions, which turn and squash about the feet.</summary>
    internal static AnimationState[] BodyStates(TeamType team, Func<int> getRank)
    {
        float ahead = GetHeading(team);
        return
        [
            new(Idle, 1.7f, t => Squashed(0.022f * float.SinPi(2f * t + 0.7f * getRank()))) { Loops = true },
            new(WindUp, 0.7f, t => Gather(t, ahead)) { Next = Idle },
            new(nameof(UnitAnimationType.Attack), 0.6f, t => Lunge(t, ahead)) { Next = Idle },
            new(nameof(UnitAnimationType.Avoid), 0.5f, t => Dodge(t, ahead)) { Next = Idle },
            new(nameof(UnitAnimationType.Die), DIE_TOTAL_ACTION_TIME, t => Collapse(t, ahead)),
        ];
    }

    /// <summary>The picture's own motions, laid over the body's.</summary>
    internal static AnimationState[] SpriteStates(TeamType team)
    {
        float ahead = GetHeading(team);
        return
        [
            new(Idle, 1f, _ => new Pose()),
            new(nameof(UnitAnimationType.Move), 0.36f, Hop) { Loops = true },
            new(nameof(UnitAnimationType.Damage), 0.42f, t => Flinch(t, ahead)) { Next = Idle },
            new(
                nameof(UnitAnimationType.Die),
                0.4f,
                t => new Pose { Offset = new Vector2(10f * (1f - t) * float.SinPi(10f * t), 0f) }
            ),
        ];
    }

    /// <summary>The heroes face right and the enemy left.</summary>
    static float GetHeading(TeamType team) => team == TeamType.Ally ? 1f : -1f;

    /// <summary>Wider and lower by that share, or narrower and taller when it is negative.</summary>
    static Pose Squashed(float squash, float size = 1f) =>
        new() { Scale = new Vector2(1f + squash, 1f - squash) * size };

    /// <summary>Crouches and leans away. It lets go again if no attack follows.</summary>
    static Pose Gather(float t, float ahead)
    {
        float depth = Curve.Keys(t, (0f, 0f), (0.35f, 1f), (0.6f, 1f), (1f, 0f));
        return Reaching(-0.3f * depth, 0.15f * depth, ahead);
    }

    /// <summary>Springs out of the crouch at the viewer, lands hard and settles.</summary>
    static Pose Lunge(float t, float ahead)
    {
        float reach = Curve.Keys(t, (0f, -0.3f), (0.13f, 1f), (0.5f, 0.9f), (0.85f, -0.05f), (1f, 0f));
        float squash = Curve.Keys(
            t,
            (0f, 0.15f),
            (0.08f, -0.14f),
            (0.22f, 0.1f),
            (0.45f, -0.03f),
            (0.85f, 0.04f),
            (1f, 0f)
        );
        return Reaching(reach, squash, ahead);
    }

    static Pose Reaching(float reach, float squash, float ahead) =>
        Squashed(squash, 1f + 0.42f * reach) with
        {
            Offset = new Vector2(ahead * 10f, -80f) * reach,
            Rotation = -ahead * 7f * reach,
        };

    /// <summary>Crouches from rest, leaps back out of reach, lands heavily and creeps back.</summary>
    static Pose Dodge(float t, float ahead)
    {
        const float leaves = 0.1f,
            lands = 0.36f;
        float away = Curve.Keys(t, (0f, 0f), (leaves, 0f), (0.3f, 1f), (0.58f, 0.95f), (1f, 0f));
        float squash = Curve.Keys(
            t,
            (0f, 0f),
            (leaves, 0.14f),
            (0.22f, -0.12f),
            (lands, 0.12f),
            (0.5f, -0.03f),
            (0.64f, 0f)
        );
        float flight = Math.Clamp((t - leaves) / (lands - leaves), 0f, 1f);
        return Squashed(squash) with
        {
            Offset = new Vector2(-ahead * 70f * away, 30f * Curve.Swell(flight)),
            Rotation = ahead * 9f * away,
        };
    }

    /// <summary>A walking step: stretched as it rises, squashed as it lands.</summary>
    static Pose Hop(float t)
    {
        const float lands = 0.86f;
        float squash = Curve.Keys(t, (0f, 0f), (0.2f, -0.05f), (0.5f, 0f), (0.75f, -0.03f), (lands, 0.07f), (1f, 0f));
        return Squashed(squash) with { Offset = new Vector2(0f, 14f * Curve.Swell(Math.Min(1f, t / lands))) };
    }

    /// <summary>Knocked back at once, then wobbling to rest.</summary>
    static Pose Flinch(float t, float ahead)
    {
        float recoil = Curve.Keys(t, (0f, 0f), (0.1f, 1f), (0.3f, 0.85f), (0.62f, -0.2f), (0.82f, 0.07f), (1f, 0f));
        return Squashed(0.13f * recoil) with
        {
            Offset = new Vector2(-ahead * 40f, 8f) * recoil,
            Rotation = ahead * 8f * recoil,
        };
    }

    static Pose Collapse(float t, float ahead)
    {
        float squash = Curve.Keys(
            t,
            (0f, 0f),
            (0.18f, -0.12f),
            (0.32f, -0.1f),
            (0.62f, 0.34f),
            (0.76f, 0.26f),
            (1f, 0.42f)
        );
        return Squashed(squash) with { Rotation = ahead * Curve.Keys(t, (0f, 0f), (0.25f, 9f), (0.62f, 0f)) };
    }
}
