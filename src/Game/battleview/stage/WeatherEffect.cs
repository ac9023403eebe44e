namespace NinefoldGuild;

/// <summary>A weather over the stage: its light, its particles and its sound. Fine weather has none.</summary>
public sealed partial class WeatherEffect : Component
{
    public required AudioSource m_AudioSource;

    protected override void OnStart() => m_AudioSource.Play();
}
