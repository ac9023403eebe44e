namespace NinefoldGuild;

/// <summary>The thunder that follows each flash of a storm.</summary>
public sealed class ZidWeather_ThunderRain : Component
{
    public void OnEventPlayAudio() => Audio.PlaySFX("sfxThunder");
}
