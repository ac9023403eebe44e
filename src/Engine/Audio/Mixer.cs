namespace NinefoldGuild.Engine;

/// <summary>Sums the playing voices. The host's audio thread pulls from it; without one the game is just silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MaxVoices = 32;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<Voice> mixing = [];

    /// <summary>Holds all sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fills interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        // Decoding happens outside the lock, so that starting a sound never makes the frame wait.
        foreach (var voice in mixing)
        {
            if (voice.IsOver)
                voice.Dispose();
        }
        mixing.Clear();
        lock (gate)
        {
            voices.RemoveAll(voice => voice.IsOver);
            mixing.AddRange(voices);
        }
        foreach (var voice in mixing)
            MixOrDrop(voice, output);
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1f, 1f);
    }

    internal void Play(Voice voice)
    {
        lock (gate)
        {
            voices.RemoveAll(playing => playing.IsOver);
            if (voices.Count >= MaxVoices)
                voices.Find(playing => !playing.Loops)?.IsOver = true;
            voices.Add(voice);
        }
    }

    static void MixOrDrop(Voice voice, Span<float> output)
    {
        try
        {
            voice.MixInto(output);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            voice.IsOver = true;
            Log.Error($"A sound cannot be played : {e.Message}");
        }
    }
}
