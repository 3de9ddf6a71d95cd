/*
 * Plays a half-second tone through SoundSource on a simulated clock and listens with SoundTap in
 * place of a device. Most waits end just before or just after the moment when something should
 * change, so their lengths hang on the length of the tone. One test goes below the sources and
 * reads DecodedLoop directly.
 */
using Tilvoro.Testing;

namespace Tilvoro.Engine.Tests.Audio;

public sealed class SoundTests
{
    // Half a second of 440 Hz at a quarter of full scale, mono, at 32 kHz.
    private const float Level = 0.25f, Tolerance = 0.02f;
    private static readonly byte[] ToneFile = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg"));

    private readonly SoundClip tone = Clip(ToneFile);
    private readonly SoundTap tap = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClipsAndOneShotsLastTheirLengthOnTheGameClock(bool hasDevice)
    {
        using var host = new TestHost(engine => engine.SoundOutput = hasDevice ? tap : null);
        var source = NewSource();
        Assert.Equal(0.5f, tone.Length);

        source.Play();
        host.Run(0.3f);
        source.PlayOnce(tone);
        // The one-shot runs from 0.3 s to 0.8 s. It still sounds at 0.75 s, when the clip itself
        // is over, and is done at 0.85 s, with or without a device.
        host.Run(0.45f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["tone", "tone"], host.Heard);
    }

    [Fact]
    public void OneShotsAddUpAndFollowVolumeMuteAndStop()
    {
        using var host = new TestHost(engine => engine.SoundOutput = tap);
        var source = NewSource();
        source.Play();
        source.PlayOnce(tone, 0.5f);
        // The clip at 0.25 and the one-shot at half of that make 0.375. Volume then scales both,
        // and muting silences them without ending them.
        Hear(1.5f * Level);

        source.Volume = 0.5f;
        Hear(0.75f * Level);
        source.IsMuted = true;
        Hear(0);
        Assert.True(source.IsPlaying);
        source.IsMuted = false;
        Hear(0.75f * Level);
        source.Stop();
        Assert.False(source.IsPlaying);
        Hear(0);

        void Hear(float level)
        {
            host.Step(3);
            Assert.Equal(level, tap.Peak(), Tolerance);
        }
    }

    [Fact]
    public void TheOutputRestsAfterASilentSecondAndWakesForTheNextSound()
    {
        using var host = new TestHost(engine => engine.SoundOutput = tap);
        var source = NewSource();
        source.Play();
        // The tone ends at 0.5 s, so 0.7 s of silence have passed here, too few for a rest; the
        // next wait makes it 1.2 s.
        host.Run(1.2f);
        Assert.False(tap.IsResting);
        host.Run(0.5f);
        Assert.True(tap.IsResting);

        source.PlayOnce(tone);
        host.Step(3);
        Assert.False(tap.IsResting);
        Assert.Equal(Level, tap.Peak(), Tolerance);
    }

    [Fact]
    public void ALoopKeepsItsPitchHasNoSeamAndFinishesItsRound()
    {
        using var host = new TestHost(engine => engine.SoundOutput = tap);
        var source = NewSource();
        source.Loops = true;
        source.Play();
        host.Run(2.1f);

        // 440 Hz makes 220 whole cycles in half a second, so one unbroken sine fits all rounds,
        // and a gap or shift at a seam shows as an error.
        var ideal = tap.Samples.Select((_, index) => Level * float.SinPi(2 * 440f * index / SoundMixer.Rate));
        Assert.InRange(tap.Samples.Zip(ideal, (heard, wanted) => MathF.Abs(heard - wanted)).Max(), 0, 2 * Tolerance);

        // At 2.1 s the fifth round is 0.1 s old. It must still sound at 2.45 s and be over at 2.55
        // s.
        source.Loops = false;
        host.Run(0.35f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, tap.Peak());
    }

    [Fact]
    public void A_loop_decoded_whole_by_the_worker_goes_on_from_the_same_sample_round_after_round_and_lets_its_decoder_go()
    {
        var heard = Read(new OggReader(ToneFile), 1 << 20);
        // The decoder is made in a function of its own so that no local here keeps it alive;
        // otherwise the weak reference could still find it after the collection.
        var (loop, streaming) = Loop();

        // A part from its own decoder, the rest from the whole, and a round from the whole alone.
        var first = Read(loop, 3000);
        // Once the worker is done, reading must go on right after the 3000 samples already taken.
        Assert.True(SpinWait.SpinUntil(() => loop.IsDecoded, TimeSpan.FromSeconds(20)));
        var rounds = first.Concat(Read(loop, 1 << 20)).ToList();
        loop.Rewind();
        rounds.AddRange(Read(loop, 1 << 20));

        Assert.Equal(2 * heard.Count, rounds.Count);
        Assert.InRange(rounds.Zip(heard.Concat(heard), (a, b) => MathF.Abs(a - b)).Max(), 0, 1e-4f);
        GC.Collect();
        Assert.False(streaming.TryGetTarget(out _));

        (DecodedLoop, WeakReference<OggReader>) Loop()
        {
            var decoder = new OggReader(ToneFile);
            return (new DecodedLoop(decoder, new OggReader(ToneFile), tone.Length), new(decoder));
        }

        static List<float> Read(ISampleReader reader, int most)
        {
            var (samples, block) = (new List<float>(), new float[1024]);
            // The last block is trimmed so that no more than "most" samples are taken: with full
            // blocks, 3000 come as 1024, 1024 and 952. A read of 0 ends it earlier.
            for (int read; samples.Count < most && (read = reader.Read(block.AsSpan(0, Math.Min(1024, most - samples.Count)))) > 0;)
                samples.AddRange(block.AsSpan(0, read));
            return samples;
        }
    }

    [Fact]
    public void ASourceSoundsOnlyWhileItsObjectIsActive()
    {
        using var host = new TestHost(engine => engine.SoundOutput = tap);
        host.Show(Build.Node("Radio", new SoundSource { Clip = tone, Loops = true, PlaysOnEnable = true }));
        var source = Find.First<SoundSource>()!;
        Assert.True(source.IsPlaying);

        source.Owner.IsActive = false;
        // Must be ignored while the object is inactive. Switching it on again starts the loop
        // through PlaysOnEnable.
        source.PlayOnce(tone);
        host.Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, tap.Peak());

        source.Owner.IsActive = true;
        host.Step(2);
        Assert.Equal(Level, tap.Peak(), Tolerance);
        source.Owner.Destroy();
        host.Step(2);
        Assert.Equal(0, tap.Peak());
    }

    [Fact]
    public void DamagedSoundIsLoggedOnceAndNeverPlays()
    {
        using var host = new TestHost(engine => engine.SoundOutput = tap);
        host.ExpectError("\"tone\" is damaged");
        var flipped = ToneFile.ToArray();
        // A single changed bit is enough, since the pages of an Ogg file carry checksums.
        flipped[^100] ^= 1;
        byte[][] files = [[], new byte[500], ToneFile[..40], ToneFile[..^1], flipped];
        var source = NewSource();

        foreach (var clip in files.Select(Clip))
        {
            Assert.False(clip.IsIntact());
            // IsIntact has already examined this clip, yet playing it must not log a second error.
            source.PlayOnce(clip);
        }

        Assert.False(source.IsPlaying);
        Assert.Equal(files.Length, host.Errors.Count);
    }

    private static SoundClip Clip(byte[] file) => new() { Name = "tone", Data = new Blob(file) };

    private SoundSource NewSource() => SceneObject.Spawn("Source").Add(new SoundSource { Clip = tone });
}
