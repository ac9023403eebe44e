/*
 * Simulates and draws the particles of an effect, with one Jet for each emitter holding its clock,
 * its living particles and the fraction of a particle it still owes. OnStart plays the sound and
 * runs the simulation ahead by the prewarm time; after that each update calls Advance, which moves
 * the old particles and then emits new ones. Draw only reads that state. Positions are kept with y
 * upward and are flipped when drawn.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>Plays an <see cref="Effect"/> about its node.</summary>
public sealed class ParticleSystem(Effect effect) : Graphic
{
    const float PrewarmStep = 0.05f;

    readonly Jet[] jets = [.. effect.Emitters.Select(emitter => new Jet(emitter))];

    // Not the game's source of chance: how an effect looks must not change how a run goes.
    readonly Random random = new((int)Time.Frame);

    public bool Loops => effect.Loop;

    /// <summary>Whether it still emits or shows anything. It is alive before its first frame.</summary>
    public bool IsAlive => Loops || Array.Exists(jets, jet => jet.Clock <= jet.Length || jet.Particles.Count > 0);

    /// <summary>
    /// Read once, in OnStart, so a later change does not reach a sound that is already playing.
    /// </summary>
    public float SoundVolume { get; set; } = 1f;

    /// <summary>
    /// A fixed box, not measured from the particles, so it does not follow those that fly beyond
    /// it.
    /// </summary>
    internal override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(3000f));

    protected internal override void OnStart()
    {
        if (effect.Sound is not null && SoundVolume > 0f && Resources.LoadClip(effect.Sound) is { } clip)
            App.Mixer.Play(new Voice(clip, loops: false) { Volume = SoundVolume });
        // Steps are whole, so a prewarm of 0.12 seconds runs three of them, 0.15 seconds in all.
        for (float time = 0f; time < effect.Prewarm; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    protected internal override void OnUpdate() => Advance(Time.Delta);

    internal override void Draw(Painter painter)
    {
        foreach (var jet in jets)
        {
            // One raster serves every size of particle.
            if (
                jet.Sprite is not { } sprite
                || RasterCache.Get(sprite, Enlargement(jet.Emitter, jet.LargestGrowth, sprite), painter)
                    is not { } image
            )
                continue;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(jet.Particles))
                Draw(painter, jet.Emitter, particle, image);
        }
    }

    /// <summary>How much larger than the sprite the raster that serves every size of its particles is.</summary>
    internal static float Enlargement(Emitter emitter, float largestGrowth, Sprite sprite) =>
        emitter.Size[^1] * largestGrowth / sprite.Size.X;

    void Draw(Painter painter, Emitter emitter, in Particle particle, SKImage image)
    {
        // Advance removes a particle once its age reaches its life, so for a positive life this
        // stays below 1.
        float t = particle.Age / particle.Life;
        float width = particle.Size * Curve.Linear(t, emitter.Grow);
        // The height follows the picture's proportions and ignores Stretch: a width of 32 with a
        // stretch of 2 and a picture of 100 by 50 gives 64 by 16.
        var size = new Vector2(width * Curve.Linear(t, emitter.Stretch), width * image.Height / image.Width);
        float heading = emitter.FacesMotion ? float.Atan2Pi(particle.Velocity.Y, particle.Velocity.X) * 180f : 0f;
        var tint = particle.Color * Color with { A = Color.A * Curve.Linear(t, emitter.Alpha) };
        // Sway is added only while drawing and never enters Position. The random phase keeps
        // particles from swaying in step.
        float sway = emitter.Sway * MathF.Sin(particle.Age * 2f + particle.Phase);

        var canvas = painter.Canvas;
        canvas.Save();
        // The canvas has y downward, so both the height and the counter-clockwise angle change
        // sign.
        canvas.Translate(particle.Position.X + sway, -particle.Position.Y);
        canvas.RotateDegrees(-(heading + particle.Rotation + particle.Spin * particle.Age));
        var paint = painter.Tinted(tint, emitter.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        canvas.DrawImage(image, Rect.Around(Vector2.Zero, size).ToSkia(), Painter.Smooth, paint);
        canvas.Restore();
    }

    void Advance(float seconds)
    {
        foreach (var jet in jets)
        {
            // Particles are structs, changed in place through a span over the list's storage. The
            // list must not grow or shrink during this loop, so removing and emitting come after
            // it.
            foreach (ref var particle in CollectionsMarshal.AsSpan(jet.Particles))
            {
                particle.Age += seconds;
                // Exponential decay makes the loss independent of the frame rate: a drag of 2
                // leaves about 37% of the speed after half a second, however that time is divided.
                particle.Velocity *= MathF.Exp(-jet.Emitter.Drag * seconds);
                particle.Velocity.Y -= jet.Emitter.Gravity * seconds;
                particle.Position += particle.Velocity * seconds;
            }
            jet.Particles.RemoveAll(particle => particle.Age >= particle.Life);
            Emit(jet, seconds);
        }
    }

    void Emit(Jet jet, float seconds)
    {
        var emitter = jet.Emitter;
        // A new cycle starts from 0, so it waits out the delay and releases the burst again.
        if (Loops && jet.Clock > jet.Length)
            jet.Clock = 0f;
        // The step as a span of time counted from the end of the delay; it is negative while the
        // emitter still waits.
        float from = jet.Clock - emitter.Delay;
        float to = from + seconds;
        jet.Clock += seconds;
        // Only the step that leaves moment 0 behind meets this, so the burst comes once a cycle. A
        // step of zero seconds does not set it off.
        if (from <= 0f && to > 0f)
            jet.Owed += emitter.Burst;
        // Counts only the part of the step that lies within the duration. Fractions carry over: a
        // rate of 20 at 0.016 seconds a step adds 0.32, so the first particle comes in the fourth
        // step and 0.28 remains.
        jet.Owed += emitter.Rate * Math.Max(0f, Math.Min(to, emitter.Duration) - Math.Max(from, 0f));
        for (; jet.Owed >= 1f; jet.Owed--)
            jet.Particles.Add(Spawn(jet));
    }

    Particle Spawn(Jet jet)
    {
        var emitter = jet.Emitter;
        var (sin, cos) = float.SinCosPi(Pick(emitter.Direction) / 180f);
        // One direction serves both the starting radius and the velocity, so a particle flies on
        // along the line it was set out on.
        var direction = new Vector2(cos, sin);
        var scatter = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * new Vector2(emitter.Area);
        return new Particle
        {
            Position = new Vector2(emitter.Offset) + scatter + direction * Pick(emitter.Radius),
            Velocity = direction * Pick(emitter.Speed),
            Life = Pick(emitter.Life),
            Size = Pick(emitter.Size),
            Rotation = Pick(emitter.Rotation),
            Spin = Pick(emitter.Spin),
            Phase = random.NextSingle() * MathF.Tau,
            Color = jet.Colors[random.Next(jet.Colors.Length)],
        };
    }

    /// <summary>
    /// A range of one number has the same first and last element, so it gives that number. An empty
    /// range throws.
    /// </summary>
    float Pick(float[] range) => float.Lerp(range[0], range[^1], random.NextSingle());

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Phase;
    }

    /// <summary>An emitter at work.</summary>
    sealed class Jet(Emitter emitter)
    {
        public Emitter Emitter { get; } = emitter;
        public Sprite? Sprite { get; } = Resources.FindSprite(emitter.Sprite);
        public Color[] Colors { get; } = [.. emitter.Colors.Select(Color.Parse)];
        public float LargestGrowth { get; } = emitter.Grow.Max();
        public float Length => Emitter.Delay + Emitter.Duration;
        public List<Particle> Particles { get; } = [];
        public float Clock { get; set; }
        public float Owed { get; set; }
    }
}
