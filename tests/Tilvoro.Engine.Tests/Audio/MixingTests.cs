/*
 * Checks sample by sample what Voice and SoundMixer put out, without a sound device. Pattern
 * computes its samples by formula, so the expected value of any frame can be worked out again in
 * the test. Mix pulls a single voice, while the limiter test fills buffers from a whole mixer.
 */
namespace Tilvoro.Engine.Tests.Audio;

/// <summary>Sound at the output's own rate, which the mixer adds as it is, and the limiter over the sum.</summary>
public sealed class MixingTests
{
    private const int Frames = 2999;
    /// <summary>
    /// The most the gain may change in one frame if the way from 0 to 1 takes 5 ms, or 0.005 * Rate
    /// frames.
    /// </summary>
    private const float GainStep = 1 / (0.005f * SoundMixer.Rate);

    private static readonly SoundClip Asset = new() { Name = "pattern", Data = new Blob([]) };

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(1, true)]
    public void A_sound_at_the_output_rate_is_heard_sample_for_sample_across_blocks_and_rounds(int channels, bool loops)
    {
        var voice = new Voice(Asset, new Pattern(channels, Frames), 0.5f) { Loops = loops };
        // 6698 frames hold two rounds of 2999 and 700 frames of a third. The first round ends 195
        // frames into the fifth stretch, so the wrap falls inside a stretch and not at its edge.
        var (heard, isSounding) = Mix(voice, 2 * Frames + 700, stretch: 701);

        for (var frame = 0; frame < heard.Length / 2; frame++)
        {
            var (left, right) = loops || frame < Frames ? Pattern.At(frame % Frames, channels) : (0, 0);
            Assert.Equal(0.5f * left, heard[2 * frame]);
            Assert.Equal(0.5f * right, heard[2 * frame + 1]);
        }

        Assert.Equal(loops, isSounding);
    }

    [Fact]
    public void A_change_of_volume_and_a_cut_take_five_milliseconds_without_a_jump()
    {
        var voice = new Voice(Asset, new Pattern(2, Frames, level: 0.8f), 0.5f) { Loops = true };
        Mix(voice, 100, stretch: 100);
        voice.Gain = 1;
        var (louder, _) = Mix(voice, 400, stretch: 150);
        AssertGlides(louder, from: 0.4f, to: 0.8f);

        voice.IsCut = true;
        var (cut, isSounding) = Mix(voice, 400, stretch: 150);
        AssertGlides(cut, from: 0.8f, to: 0);
        Assert.False(isSounding);

        static void AssertGlides(float[] heard, float from, float to)
        {
            var left = heard.Where((_, index) => index % 2 == 0).ToArray();
            // Pairs each sample with the one before it, the first with "from". At level 0.8 a step
            // may be 0.8 * GainStep plus rounding; a jump between stretches would exceed that.
            Assert.All(left.Prepend(from).Zip(left), step => Assert.InRange(MathF.Abs(step.Second - step.First), 0, 0.8f * GainStep + 1e-6f));
            // The glide has to be over by frame 230, so this index depends on Rate.
            Assert.Equal(to, left[230], 1e-5f);
        }
    }

    [Fact]
    public void The_limiter_rounds_off_a_pile_up_and_leaves_a_quiet_mix_alone()
    {
        var mixer = new SoundMixer();
        mixer.Start(new Voice(Asset, new Pattern(2, Frames, level: 0.6f), 1));
        var quiet = new float[256];
        mixer.Fill(quiet);
        Assert.All(quiet, sample => Assert.Equal(0.6f, sample));

        // Two voices at 0.6 add up to 1.2, which the limiter must bring below full scale.
        mixer.Start(new Voice(Asset, new Pattern(2, Frames, level: 0.6f), 1));
        var loud = new float[256];
        mixer.Fill(loud);
        Assert.All(loud, sample => Assert.InRange(sample, 0.9f, 0.999f));
    }

    /// <summary>Mixes so many frames in stretches of another length, as a device asks for them.</summary>
    private static (float[] Heard, bool IsSounding) Mix(Voice voice, int frames, int stretch)
    {
        var heard = new float[2 * frames];
        var isSounding = true;
        for (var at = 0; at < frames; at += stretch)
            isSounding = voice.AddTo(heard.AsSpan(2 * at, 2 * Math.Min(stretch, frames - at)));
        return (heard, isSounding);
    }

    /// <summary>A sound at the output's rate whose every sample differs, or one steady level.</summary>
    private sealed class Pattern(int channels, int frames, float? level = null) : ISampleReader
    {
        private int position;

        public int Rate => SoundMixer.Rate;

        public int Channels => channels;

        public static (float Left, float Right) At(int frame, int channels)
        {
            var left = MathF.Sin(frame * 0.01f) * 0.7f;
            // The right side differs from the left in stereo, so swapped channels would show; mono
            // gives both the same value.
            return (left, channels == 1 ? left : -0.5f * left + 0.1f);
        }

        public int Read(Span<float> samples)
        {
            // Near the end fewer frames are left, and then none. Asked for 1402 stereo samples at
            // frame 2804, it reads min(701, 195) frames and returns 390, since the result counts
            // samples.
            var count = Math.Min(samples.Length / channels, frames - position);
            for (var frame = 0; frame < count; frame++, position++)
            {
                var (left, right) = level is { } steady ? (steady, steady) : At(position, channels);
                samples[frame * channels] = left;
                // In mono this is the slot of the left sample, overwritten with an equal value.
                samples[frame * channels + channels - 1] = right;
            }

            return count * channels;
        }

        public void Rewind() => position = 0;
    }
}
