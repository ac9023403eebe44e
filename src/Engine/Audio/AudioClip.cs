using NVorbis;

namespace NinefoldGuild.Engine;

/// <summary>An Ogg Vorbis file at the mixer's sample rate, mono or stereo.</summary>
public sealed class AudioClip
{
    readonly string path;
    (float[] Samples, int Channels)? decoded;

    internal AudioClip(string path) => this.path = path;

    public string Name => Path.GetFileNameWithoutExtension(path);

    /// <summary>The whole clip, decoded at first use: for short sounds that play again and again.</summary>
    internal (float[] Samples, int Channels) Decoded => decoded ??= Decode();

    internal VorbisReader Open() => new(path);

    (float[], int) Decode()
    {
        Making.Note("decoded sound", Name);
        using var reader = Open();
        var samples = new float[reader.TotalSamples * reader.Channels];
        return (samples[..reader.ReadSamples(samples, 0, samples.Length)], reader.Channels);
    }
}
