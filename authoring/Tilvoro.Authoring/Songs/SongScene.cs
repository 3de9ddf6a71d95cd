using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Songs;

/// <summary>The player that all songs share. The way back is always in sight; the other controls slide in on a tap.</summary>
internal static class SongScene
{
    private const float SlideSeconds = 0.3f, SlideDistance = 240;
    private const float BarWidth = 1660, BarHeight = 120, TimeSize = 48;

    // The slider is dragged, so it takes presses 180 high, and the bar keeps it and the play button 40 clear of the edge.
    private const float SliderReach = 180, BarY = 134;
    private const float SmallScale = 0.7f;

    public static SceneAsset Build() => new(nameof(SceneLevel.Exercise_Song),
        Overlay(
            Backdrop(Scenery.Meadow()),
            Node("Band", Cast.Guides.Select((guide, i) => guide.Actor(Pose.Standing, scale: 0.7f).At(330 * i - 495, -490))),
            Layer("Player", new Animator { Machine = Enlarging() },
                Controls(),
                Layer("Video", new Canvas(), new RawImage(), new SoundSource(), new VideoPlayer(), new VideoSetter(), new VideoFader()),
                Veil("Touch", Colour.Clear).With(new VideoTouch()))));

    // The controls come first so that they are created before the setter that drives them, and are sorted above the video.
    private static SceneObject Controls()
    {
        var controller = new VideoController { sPlay = RoundFace(Green, Glyphs.Play), sStop = RoundFace(Violet, Glyphs.Pause) };
        return Layer("Controls", new Canvas { SortsAlone = true, SortOrder = 1 }, new Animator { Machine = Sliding() }, controller,
            Layer("AboveTap",
                Pill("Ribbon", 820, 120, Violet).Anchored(0.5f, 1).At(0, -100),
                Words("", 64).Named("Title").Tinted(White).Boxed(720, 100).Anchored(0.5f, 1).At(0, -94),
                BackButton()),
            Pill("UnderBar", BarWidth, BarHeight, Cream).Catching().Anchored(0.5f, 0).At(0, BarY).With(
                Pic("PlayButton", controller.sPlay).Pressable(controller.ClickPlayButton).At(-BarWidth / 2 + 62, 12),
                Time("remainTime").At(-600, 4),
                SliderBar("Slider", 1210).Sized(1210, SliderReach).Set<Slider>(Thin).With(new PointerSignals(), new VideoSlider()).At(62, 4),
                Time("allTime").At(725, 4)));
    }

    /// <summary>Keeps the track slim inside a slider that is tall enough for a small finger.</summary>
    private static void Thin(Slider slider) => slider.Owner.Find("Track")!.Stretched(FieldHeight / 2, 56);

    private static SceneObject Time(string name) => Words(VideoController.TimeText(0), TimeSize).Named(name).Boxed(140, 80);

    /// <summary>Each state rests at the end of its clip, where taps are taken again.</summary>
    private static StateMachine Sliding()
    {
        const string Flag = VideoController.ShownFlag;
        return Machine("Controls",
            State(Slide("hidden", SlideDistance, SlideDistance, Ease.Smooth)).When(Is(Flag), "show", fade: 0),
            State(Slide("show", SlideDistance, 0, Ease.OutBack)).When(IsNot(Flag), "hide", fade: 0),
            State(Slide("hide", 0, SlideDistance, Ease.InQuad)).When(Is(Flag), "show", fade: 0));
    }

    private static MotionClip Slide(string name, float from, float to, Ease ease)
    {
        var outward = Keys.Go(from, to, SlideSeconds, ease);
        return Clip(name, SlideSeconds).Move("AboveTap/Ribbon", y: outward).Move("AboveTap/Title", y: outward)
            .Move("UnderBar", y: outward.Mirrored());
    }

    private static StateMachine Enlarging()
    {
        const string Flag = VideoTouch.EnlargedFlag;
        var machine = Machine("Player",
            State(Clip("big", SlideSeconds).Scale("Video", Keys.Hold(1))).When(IsNot(Flag), "small", SlideSeconds),
            State(Clip("small", SlideSeconds).Scale("Video", Keys.Hold(SmallScale))).When(Is(Flag), "big", SlideSeconds));
        machine.StartValues[Flag] = 1;
        return machine;
    }
}
