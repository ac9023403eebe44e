/*
 * Puts together the nodes of one weather from its row in Looks: a colour wash, particles,
 * lightning for a thunderstorm alone, and an audio source. Build hangs them on one root and hands
 * the source to the component it returns, whose OnStart plays it. Types lists the weathers that
 * have a row.
 */
namespace NinefoldGuild;

public sealed partial class WeatherEffect
{
    const float LightningPeriod = 9f;

    /// <summary>For whatever would wash the figures out.</summary>
    const int BehindFigures = InGameOrder.Stage - 1;

    static readonly Dictionary<WeatherType, (Color Light, bool HasSound)> Looks = new()
    {
        [WeatherType.Cloud] = (Look.CloudLight, false),
        [WeatherType.Fog] = (Look.FogLight, false),
        [WeatherType.Snow] = (Look.SnowLight, false),
        [WeatherType.Rain] = (Look.RainLight, true),
        [WeatherType.ThunderRain] = (Look.StormLight, true),
        [WeatherType.Wind] = (Color.Clear, true),
        [WeatherType.Heat] = (Look.HeatLight, false),
        [WeatherType.Cold] = (Look.ColdLight, false),
    };

    public static WeatherType[] Types => [.. Looks.Keys];

    public static WeatherEffect Build(WeatherType type)
    {
        // The indexer throws for a weather without a row, so a new one needs its entry in Looks
        // first.
        var (light, hasSound) = Looks[type];
        var root = new Node($"Weather_{type}", RESOLUTION_WIDTH * 1.5f, RESOLUTION_HEIGHT);
        var wash = root.Image("imgLight", Look.Solid, At.Fill(), light);
        (wash.Fit, wash.Order) = (Fit.Stretch, BehindFigures);
        // Without a loaded effect the weather still gets its wash and its sound.
        if (Resources.LoadEffect($"Prefabs/Effects/effWeather_{type}") is { } effect)
        {
            // The order belongs to a whole particle system, so the emitters are split into at most
            // two: cloud and haze go behind the figures, the rest get no order of their own.
            foreach (var layer in effect.Emitters.GroupBy(emitter => emitter.Sprite is "imgFx_Cloud" or "imgFx_Haze"))
            {
                var particles = new ParticleSystem(effect with { Emitters = [.. layer] })
                {
                    Order = layer.Key ? BehindFigures : null,
                };
                root.Group("objParticles", At.Point()).Add(particles);
            }
        }
        if (type == WeatherType.ThunderRain)
            AddLightning(root);
        // A silent weather gets a source too, with a null clip, since the component requires one.
        var sound = root.Add(
            new AudioSource { Loop = true, Clip = hasSound ? Resources.LoadClip($"SFXs/sfxWeather_{type}") : null }
        );
        return root.Add(new WeatherEffect { m_AudioSource = sound });
    }

    static void AddLightning(Node root)
    {
        var lightning = root.Group("objLightning", At.Fill());
        lightning.Image("imgFlash", Look.Solid, At.Fill(), Look.LightningFlash).Fit = Fit.Stretch;
        lightning.Image("imgBolt", "imgWeatherLightning", At.Center(160f, 400f, -20f, 230f));

        AnimationState strike = new("Strike", LightningPeriod, t => new Pose { Alpha = Flicker(t * LightningPeriod) })
        {
            Loops = true,
        };
        var animator = lightning.Add(new Animator([strike]) { DefaultState = strike.Name });
        root.Add(new ZidWeather_ThunderRain());
        // Tied to the start of the cycle, the audio event keeps step with the flash, which peaks
        // 0.04 seconds in.
        animator.CycleStarted += ZidWeather_ThunderRain.OnEventPlayAudio;
    }

    /// <summary>
    /// Two peaks, 1 at 0.04 and 0.8 at 0.2 seconds, then down to 0 at 0.6 of the 9 second cycle.
    /// </summary>
    static float Flicker(float seconds) =>
        Curve.Keys(seconds, (0f, 0f), (0.04f, 1f), (0.14f, 0.3f), (0.2f, 0.8f), (0.6f, 0f));
}
