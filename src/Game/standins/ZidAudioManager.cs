/*
 * Singleton that takes sound requests by enum or by name, with an optional delay.
 */
namespace NinefoldGuild;

public partial class ZidAudioManager : ZidSingleton
{
    public void PlaySFX(SFXType type, float delay = 0f) { } // TODO

    public void SyncVolumeByOption() { } // TODO

    public void PlaySFX(string name, float delay = 0f) { } // TODO
}
