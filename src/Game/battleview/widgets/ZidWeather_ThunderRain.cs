using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>Gives the thunderstorm's lightning its sound.</summary>
public sealed class ZidWeather_ThunderRain : Component
{
    public static void OnEventPlayAudio() => Audio.PlaySFX("sfxThunder");
}
