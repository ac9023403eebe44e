/*
 * Plays shipped clips through App.Mixer and compares the mixed samples with the same files decoded
 * directly by NVorbis. Play starts a source in the scene, Listen pulls mixed output block by
 * block, and Decode supplies the expected interleaved stereo. Each Listen call carries on where
 * the previous one stopped, so the order of calls decides which samples are heard.
 */
using NVorbis;

namespace NinefoldGuild.Tests;

/// <summary>The shipped clips, mixed as the sound device would ask for them.</summary>
public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Counted in floats, so one block is 512 stereo frames.
    /// </summary>
    const int Block = 1024;
    const string Music = "BGMs/bgmAttack";

    readonly HeadlessGame game = HeadlessGame.WithScene(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySoundIsHeardWholeAtItsOwnPitchAndThenEnds()
    {
        foreach (string file in Directory.GetFiles(Path.Combine(Resources.Root, "SFXs")))
        {
            string path = "SFXs/" + Path.GetFileNameWithoutExtension(file);
            var (source, expected) = (Play(path), Decode(path));
            // The extra block asks for samples past the clip's end, after which the source must
            // have stopped.
            float[] heard = Listen(expected.Length + Block);
            Assert.True(heard.AsSpan(..expected.Length).SequenceEqual(expected), path);
            Assert.False(source.IsPlaying, path);
        }
    }

    [Theory]
    [InlineData(Music)]
    [InlineData("SFXs/sfxAmbienceVillage")]
    public void ALoopStartsOverWithoutLosingOrAddingASample(string path)
    {
        Play(path, loop: true);
        float[] once = Decode(path);
        // One whole pass and the first 20 blocks of the next, so a sample lost or added at the
        // seam shifts the rest and fails.
        float[] expected = [.. once, .. once[..(20 * Block)]];
        Assert.True(Listen(expected.Length).SequenceEqual(expected));
    }

    [Fact]
    public void VoicesAddUpAtTheirVolumesAndAPauseHoldsThem()
    {
        Play(Music, loop: true).Volume = 0.5f;
        Play("SFXs/sfxWin");
        var expected = Decode(Music).Zip(Decode("SFXs/sfxWin"), (music, sound) => music * 0.5f + sound);

        float[] before = Listen(8 * Block);
        App.Mixer.IsPaused = true;
        Assert.All(Listen(Block), sample => Assert.Equal(0f, sample));
        App.Mixer.IsPaused = false;
        // The silent block must not use up any music: the 8 blocks before the pause and the 8
        // after it make up the first 16 unbroken.
        Assert.Equal(expected.Take(16 * Block), before.Concat(Listen(8 * Block)));
    }

    [Fact]
    public void MusicThatIsCutOffDiesAwayWithoutAClick()
    {
        var source = Play(Music, loop: true);
        Listen(100 * Block);
        source.Destroy();

        float[] tail = Listen(2 * Block);
        // The first sample after the cut must nearly match the one that would have played, at
        // index 102400, so there is no jump. The fade has to be over within one block.
        Assert.Equal(Decode(Music)[100 * Block], tail[0], 0.002f);
        Assert.All(tail[Block..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void AFloodOfSoundsStaysInRangeAndSparesTheMusic()
    {
        var music = Play(Music, loop: true);
        var sounds = Enumerable.Range(0, 100).Select(_ => Play("SFXs/sfxStab")).ToList();
        Assert.All(Listen(4 * Block), sample => Assert.InRange(sample, -1f, 1f));
        // The first and last sounds began before the same mix with the same clip, so the first was
        // dropped rather than played out.
        Assert.Equal((true, false, true), (music.IsPlaying, sounds[0].IsPlaying, sounds[^1].IsPlaying));
    }

    static AudioSource Play(string path, bool loop = false)
    {
        var source = new AudioSource { Clip = Resources.LoadClip(path), Loop = loop };
        App.Scene.Root.Attach(new Node("Source")).Add(source).Play();
        return source;
    }

    static float[] Listen(int samples)
    {
        float[] heard = new float[samples];
        // The last request is shorter when the length is no multiple of Block.
        for (int start = 0; start < samples; start += Block)
            App.Mixer.Mix(heard.AsSpan(start, Math.Min(Block, samples - start)));
        return heard;
    }

    /// <summary>The whole file as interleaved stereo.</summary>
    static float[] Decode(string path)
    {
        using var reader = new VorbisReader(Path.Combine(Resources.Root, path + ".ogg"));
        // Equal rates let the samples be compared directly, without resampling.
        Assert.Equal(Mixer.SampleRate, reader.SampleRate);
        // TotalSamples counts per channel, hence the product.
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        // Mono is doubled by halving the index: a, b becomes a, a, b, b.
        return reader.Channels == 2
            ? samples
            : [.. Enumerable.Range(0, samples.Length * 2).Select(index => samples[index / 2])];
    }
}
