namespace Tilvoro.Songs;

/// <summary>Brings picture and sound up from black and silence as the video begins, and down again as it ends.</summary>
public sealed class VideoFader : Component
{
    private const float FadeSeconds = 1;

    private RawImage rawImage = null!;
    private SoundSource audio = null!;
    private VideoController controller = null!;

    protected override void OnFirstFrame() =>
        (rawImage, audio, controller) = (Require<RawImage>(), Require<SoundSource>(), Find.First<VideoController>()!);

    protected override void OnFrame()
    {
        if (!controller.Player.IsPlaying)
            return;

        var time = (float)controller.Player.Time;
        var strength = Mix.Clamp01((time <= FadeSeconds ? time : controller.TotalTime - time) / FadeSeconds);
        rawImage.Colour = Colour.Lerp(Colour.Black, Colour.White, strength);
        audio.Volume = strength;
    }
}
