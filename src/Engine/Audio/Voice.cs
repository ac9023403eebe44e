using NVorbis;

namespace NinefoldGuild.Engine;

/// <summary>One playing of a clip. A loop is streamed; all decoding happens on the audio thread.</summary>
sealed class Voice(AudioClip clip, bool loops)
{
    const int StreamBlock = 4096;

    /// <summary>A sudden step in loudness is heard as a click, so the gain takes 10 ms from full to nothing.</summary>
    const float GainStep = 100f / Mixer.SampleRate;

    VorbisReader? stream;
    float[] samples = [];
    int channels;
    int position;
    int length;
    float? lastGain;

    public bool Loops => loops;
    public float Volume { get; set; } = 1f;
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Whether the last of it has been mixed.</summary>
    public bool IsOver { get; private set; }

    public void Stop() => IsPlaying = false;

    /// <summary>Adds the next stretch to interleaved stereo output.</summary>
    public void MixInto(Span<float> output)
    {
        try
        {
            IsOver = !AddTo(output);
        }
        catch (Exception e)
        {
            // The decoder fails in many ways on a damaged file, and anything thrown on this thread ends the game.
            Log.Error($"The sound {clip.Name} cannot be played : {e.Message}");
            IsOver = true;
        }
        if (!IsOver)
            return;
        Stop();
        stream?.Dispose();
    }

    /// <returns>Whether there is more to come.</returns>
    bool AddTo(Span<float> output)
    {
        bool isFadingOut = !IsPlaying;
        float goal = isFadingOut ? 0f : Volume;
        float gain = lastGain ?? goal;
        for (int i = 0; i < output.Length; i += 2)
        {
            gain = Math.Clamp(goal, gain - GainStep, gain + GainStep);
            if ((isFadingOut && gain == 0f) || (position >= length && !Refill()))
                return false;
            output[i] += samples[position] * gain;
            output[i + 1] += samples[position + channels - 1] * gain;
            position += channels;
        }
        lastGain = gain;
        return true;
    }

    bool Refill()
    {
        if (!loops)
        {
            (samples, channels) = clip.Decoded;
            length = samples.Length;
            return position < length;
        }
        position = 0;
        length = stream?.ReadSamples(samples, 0, samples.Length) ?? 0;
        if (length > 0)
            return true;
        stream?.Dispose();
        stream = clip.Open();
        (samples, channels) = (new float[StreamBlock], stream.Channels);
        length = stream.ReadSamples(samples, 0, samples.Length);
        return length > 0;
    }
}
