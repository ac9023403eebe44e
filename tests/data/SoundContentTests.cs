/*
 * Decodes the files in the BGMs and SFXs folders with NVorbis and measures them in Clip.Read:
 * length, peak, loudness and the jumps between neighbouring samples. The tests only compare these
 * figures, and they pick clips by the start of the file name, so a clip's name decides which rules
 * it must meet.
 */
using NVorbis;

namespace NinefoldGuild.Tests;

/// <summary>What a player would hear as a fault in the shipped music and sounds: clipping, a click where a loop
/// starts over, or one track louder than the next.</summary>
public sealed class SoundContentTests
{
    /// <summary>Decibels below full scale that every clip stays under, leaving room for sounds that play together.</summary>
    const float Ceiling = -1f;

    /// <summary>
    /// Decoding is slow, so it happens once, at first use, and the tests share the result. The list
    /// is filled at once; a bare query would decode the files again on each pass.
    /// </summary>
    static readonly Lazy<IReadOnlyList<Clip>> Clips = new(() =>
        [
            .. new[] { "BGMs", "SFXs" }
                .SelectMany(folder => Directory.GetFiles(Path.Combine(Resources.Root, folder)))
                .Order()
                .Select(Clip.Read),
        ]
    );

    static IEnumerable<Clip> Music => Clips.Value.Where(clip => clip.Name.StartsWith("bgm"));

    [Fact]
    public void NoClipReachesClipping()
    {
        var loud = Clips
            .Value.Where(clip => clip.PeakDecibels >= Ceiling)
            .Select(clip => $"{clip.Name} {clip.PeakDecibels:0.0} dB");
        Assert.Empty(loud);
    }

    [Theory]
    [InlineData("bgm")]
    [InlineData("sfxAmbience")]
    [InlineData("sfxWeather_")]
    public void ALoopStartsOverWithoutAClick(string prefix)
    {
        var loops = Clips.Value.Where(clip => clip.Name.StartsWith(prefix)).ToList();
        // Assert.All passes on an empty list, so a mistyped prefix or renamed files would
        // otherwise go unnoticed.
        Assert.NotEmpty(loops);
        Assert.All(
            loops,
            clip => Assert.True(clip.SeamStep <= clip.LargeStep, $"{clip.Name}: {clip.SeamStep} over {clip.LargeStep}")
        );
    }

    [Fact]
    public void TheTracksLastAMinuteAndAreLevelWithOneAnother()
    {
        var tracks = Music.ToList();
        // Adding or removing a track means changing this count.
        Assert.Equal(7, tracks.Count);
        // bgmVictory may be shorter than a minute, but it still has to match the others in
        // loudness below.
        Assert.All(
            tracks.Where(clip => clip.Name != "bgmVictory"),
            clip => Assert.True(clip.Seconds >= 60f, clip.Name)
        );
        double level = tracks.Average(clip => clip.LoudnessDecibels);
        Assert.All(tracks, clip => Assert.InRange(clip.LoudnessDecibels, level - 1, level + 1));
    }

    sealed record Clip(
        string Name,
        float Seconds,
        double PeakDecibels,
        double LoudnessDecibels,
        float SeamStep,
        float LargeStep
    )
    {
        public static Clip Read(string path)
        {
            using var reader = new VorbisReader(path);
            int channels = reader.Channels;
            float[] samples = new float[reader.TotalSamples * channels];
            // Samples of the channels alternate, and the count read covers them all, so dividing
            // by the channels gives frames.
            int frames = reader.ReadSamples(samples, 0, samples.Length) / channels;

            var steps = new List<float>();
            float seam = 0f;
            for (int channel = 0; channel < channels; channel++)
            {
                // Steps are taken within one channel, so the offset is a whole frame; the first
                // frame has none before it.
                for (int frame = 1; frame < frames; frame++)
                    steps.Add(
                        Math.Abs(samples[frame * channels + channel] - samples[(frame - 1) * channels + channel])
                    );
                // The jump from the last frame back to the first, which is what a loop plays; the
                // worst channel counts.
                seam = Math.Max(seam, Math.Abs(samples[channel] - samples[(frames - 1) * channels + channel]));
            }
            // Sorted for the index below: of 10,000 steps it takes number 9,990, counted from 0,
            // with nine after it.
            steps.Sort();
            double peak = samples.Max(Math.Abs);
            // Divided by frames and not by samples, so the channels' powers add up: the same
            // signal on two channels measures about 3 dB above one.
            double power = samples.Sum(sample => (double)sample * sample) / frames;
            return new Clip(
                Path.GetFileNameWithoutExtension(path),
                frames / (float)reader.SampleRate,
                20 * Math.Log10(peak),
                10 * Math.Log10(power),
                seam,
                // A step that the clip itself takes once in a thousand: a seam above it would be heard.
                steps[(int)(steps.Count * 0.999)]
            );
        }
    }
}
