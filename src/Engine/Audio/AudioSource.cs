namespace NinefoldGuild.Engine;

/// <summary>Plays one clip at a time, until it is stopped or its node is destroyed.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            voice?.Volume = field;
        }
    } = 1f;

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || IsDead)
            return;
        voice = new Voice(Clip, Loop) { Volume = Volume };
        App.Mixer.Play(voice);
    }

    public void Stop() => voice?.Stop();

    protected internal override void OnDestroyed() => Stop();
}
