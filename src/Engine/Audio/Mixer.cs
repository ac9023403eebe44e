namespace NinefoldGuild.Engine;

/// <summary>Sums the playing voices. The host's audio thread pulls from it; without one the game is just silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    const int MaxVoices = 32;

    readonly Lock gate = new();
    readonly List<Voice> newcomers = [];

    // Only the audio thread touches these, so that decoding never makes a frame wait.
    readonly List<Voice> voices = [];

    /// <summary>Holds all sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fills interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;
        lock (gate)
        {
            foreach (var voice in newcomers)
                Admit(voices, voice);
            newcomers.Clear();
        }
        foreach (var voice in voices)
            voice.MixInto(output);
        voices.RemoveAll(voice => voice.IsOver);
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1f, 1f);
    }

    internal void Play(Voice voice)
    {
        lock (gate)
        {
            // With no audio thread nothing else would ever shorten the list.
            newcomers.RemoveAll(waiting => !waiting.IsPlaying);
            Admit(newcomers, voice);
        }
    }

    /// <summary>In a crowd the oldest short sound gives way.</summary>
    static void Admit(List<Voice> crowd, Voice voice)
    {
        if (crowd.Count >= MaxVoices)
            crowd.Find(other => other.IsPlaying && !other.Loops)?.Stop();
        crowd.Add(voice);
    }
}
