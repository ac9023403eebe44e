using NVorbis;

namespace NinefoldGuild.Engine;

/// <summary>One playing of a clip. A loop is streamed; all decoding happens on the audio thread.</summary>
sealed class Voice(AudioClip clip, bool loops) : IDisposable
{
    const int StreamBlock = 4096;

    VorbisReader? stream;
    float[] samples = [];
    int channels;
    int position;
    int length;

    public bool Loops => loops;
    public float Volume { get; set; } = 1f;
    public bool IsOver { get; set; }

    /// <summary>Adds the next stretch to interleaved stereo output.</summary>
    public void MixInto(Span<float> output)
    {
        for (int i = 0; i < output.Length && !IsOver; i += 2)
        {
            if (position >= length && !Refill())
            {
                IsOver = true;
                return;
            }
            output[i] += samples[position] * Volume;
            output[i + 1] += samples[position + channels - 1] * Volume;
            position += channels;
        }
    }

    public void Dispose() => stream?.Dispose();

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
