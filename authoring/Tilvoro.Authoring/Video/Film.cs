using SkiaSharp;

namespace Tilvoro.Authoring.Video;

/// <summary>A sound, and the second of a <see cref="Film"/> at which it starts.</summary>
public sealed record Cue(SoundRecording Sound, double At = 0);

/// <summary>A 720p video drawn from source. It can stand wherever a <see cref="VideoClip"/> is wanted.</summary>
/// <param name="frameAt">What is on the 1920x1080 screen at a given second. It is called from several threads, in any order.</param>
/// <param name="cues">Sounds keep their own levels in the mix.</param>
public sealed class Film(string name, float seconds, Func<float, Shape> frameAt, params Cue[] cues) : Recording(name)
{
    private const int Width = 1280, Height = 720, FramesPerSecond = 30;
    private const int FramesPerBatch = 16;

    // A seek decodes from the key frame before it, so one a second keeps seeks quick.
    private const int FramesPerKeyFrame = FramesPerSecond;

    private const double SoundFadeSeconds = 0.15;

    /// <summary>Lies still behind every frame, and so is drawn only once.</summary>
    public Shape Backdrop { get; init; } = Shape.None;

    /// <summary>Raise it to record the film again after a change to its picture. A change to its sound or length is noticed.</summary>
    public int Take { get; init; } = 1;

    public VideoClip Clip => AssetOf(data => new VideoClip { Name = AssetName, Data = data });

    internal override string Extension => ".webm";

    // The frames stay out of it: letter outlines and sines differ between systems, and a film must be the same film on all of them.
    private protected override string Recipe =>
        $"{Take} {seconds} {string.Join(' ', cues.Select(cue => $"{cue.Sound.Fingerprint} {cue.At}"))}";

    private Shape Ground => Box(0, 0, 1920, 1080, 0, Cream) + Backdrop;

    private int FrameCount => (int)MathF.Round(seconds * FramesPerSecond);

    public static implicit operator VideoClip(Film film) => film.Clip;

    internal override byte[] Make()
    {
        using var scratch = new ScratchFolder();
        File.WriteAllBytes(scratch["sound.raw"], MixSound().ToPcm16());
        Tool.FFmpeg.Run(scratch.Path,
        [
            "-v", "error", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{Width}x{Height}", "-r", $"{FramesPerSecond}", "-i", "pipe:0",
            "-f", "s16le", "-ar", $"{Score.Rate}", "-ac", "2", "-i", "sound.raw",
            "-vf", "scale=out_color_matrix=bt709", "-pix_fmt", "yuv420p", "-colorspace", "bt709",
            "-c:v", "libvpx-vp9", "-crf", "33", "-b:v", "0", "-g", $"{FramesPerKeyFrame}", "-cpu-used", "4", "-row-mt", "1",
            "-c:a", "libvorbis", "-q:a", "3",
            "-fflags", "+bitexact", "-metadata", Recordings.Fingerprint.Tag(Fingerprint), "film.webm",
        ], WriteFrames);
        return File.ReadAllBytes(scratch["film.webm"]);
    }

    private static Picture Framed(Shape shape) => Picture.Screen(shape) with { Density = Width / 1920f };

    private Shape Frame(int number) => frameAt((float)number / FramesPerSecond);

    private Waveform MixSound()
    {
        var sounds = cues.Select(cue => cue.Sound).Distinct().AsParallel().ToDictionary(sound => sound, sound => sound.Render());
        var silence = new Waveform(new float[2 * (int)(seconds * Score.Rate)], Score.Rate, channels: 2);
        return cues.Aggregate(silence, (mix, cue) => mix.MixedWith(sounds[cue.Sound], cue.At))
            .Cut(0, seconds).Faded(0, SoundFadeSeconds);
    }

    private void WriteFrames(Stream encoder)
    {
        using var backdrop = Framed(Ground).ToBitmap();
        foreach (var batch in Enumerable.Range(0, FrameCount).Chunk(FramesPerBatch))
        {
            foreach (var pixels in batch.AsParallel().AsOrdered().Select(number => Paint(number, backdrop)))
                encoder.Write(pixels);
        }
    }

    private byte[] Paint(int number, SKBitmap backdrop)
    {
        using var bitmap = backdrop.Copy();
        using var canvas = new SKCanvas(bitmap);
        Framed(Frame(number)).DrawOn(canvas);
        return bitmap.Bytes;
    }
}
