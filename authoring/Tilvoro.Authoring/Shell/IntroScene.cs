/*
 * Builds the intro scene as a tree of nodes and adds it to the catalogue. AddTo makes one
 * IntroManager and one camera first; the helpers then build the layers, and the As calls store the
 * ones that the manager needs in its fields. ProgressBar sets LoadingBar on the manager itself.
 * The bar, the connecting beads and the play button share the point Middle, so they would overlap
 * if shown together. The film comes last in the overlay, after all that it has to cover.
 */
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Shell;

/// <summary>The film's meadow and name, with the whole cast gathered round the progress bar and then the play button.</summary>
public static class IntroScene
{
    /// <summary>
    /// The outer size of the bar. ProgressBar takes 32 and 36 off it for the groove, which leaves
    /// 568 by 48.
    /// </summary>
    private const float BarWidth = 600, BarHeight = 84;

    private static readonly Vec2 Middle = Picture.OnScreen(960, 862);

    public static void AddTo(Catalogue content)
    {
        // Both lists are filled at this call, so an item bundle that the catalogue learns of later
        // is not in the second. Except ignores case here, and it also drops duplicates.
        var intro = new IntroManager
        {
            PreloadResourceNames = [.. Catalogue.PreloadedRoots],
            DownloadResourceNames = [.. content.ItemBundles().Except(Catalogue.PreloadedRoots, StringComparer.OrdinalIgnoreCase)],
        };
        var camera = new Camera { IsMain = true, IsOrthographic = true, Background = Scenery.DaySky };
        // The manager is already in its node when the later arguments fill its fields; this works
        // because both places hold the same object.
        content.Add(new SceneAsset(nameof(SceneLevel.IntroScene),
            Node("Camera", camera, new SoundListener()),
            Node("IntroManager", intro),
            Overlay(
                Backdrop(IntroFilm.Clearing),
                Logo(),
                Friends(),
                ProgressBar(content, intro).As(out intro.loadingObj),
                Connecting(content).As(out intro.connectLoadingObj),
                TapToStart(content).As(out intro.taptoStart),
                Film(camera).As(out intro.videoObj)).Set<Canvas>(canvas => canvas.Camera = camera)));
    }

    // Until the first frame is decoded, the empty meadow keeps the film's ending from showing first.
    private static SceneObject Film(Camera camera)
    {
        var player = new VideoPlayer { Clip = IntroFilm.Clip, TargetCamera = camera, Sound = new SoundSource() };
        var video = new IntroVideo { videoPlayer = player };
        return Layer("Video", player, player.Sound, video, Backdrop(IntroFilm.Clearing).As(out video.cover));
    }

    /// <summary>
    /// Scale and place come from IntroFilm, so they are changed there and not here; the sway adds
    /// at most 12 to the height.
    /// </summary>
    private static SceneObject Logo() =>
        Pic("Logo", new Picture(1400, 400, Props.Logo.Scaled(IntroFilm.LogoScale)))
            .At(Picture.OnScreen(IntroFilm.LogoPlace.X, IntroFilm.LogoPlace.Y))
            .With(Playing(Idle("float", 4).Move("", y: Sway(0, 12, 4))));

    /// <summary>
    /// Listed from the back row to the front, with a greater scale as the feet come lower. The gap
    /// between x 480 and 1430 leaves room for what stands at Middle.
    /// </summary>
    private static SceneObject Friends() => Layer("Friends",
        Friend(Cast.Gasko, Pose.Standing, x: 640, feet: 742, scale: 0.5f),
        Friend(Cast.Obbel, Pose.Waving, x: 800, feet: 728, scale: 0.48f),
        Friend(Cast.Pirka, Pose.Cheering, x: 960, feet: 722, scale: 0.46f),
        Friend(Cast.Tibbo, Pose.Standing, x: 1120, feet: 728, scale: 0.48f),
        Friend(Cast.Nuffin, Pose.Waving, x: 1280, feet: 742, scale: 0.5f),
        Friend(Cast.Fennu, Pose.Standing, x: 250, feet: 955, scale: 0.86f),
        Friend(Cast.Vimbo, Pose.Waving, x: 1690, feet: 955, scale: 0.86f),
        Friend(Cast.Tilvo, Pose.Waving, x: 480, feet: 1005, scale: 0.95f),
        Friend(Cast.Zubo, Pose.Standing, x: 1430, feet: 1005, scale: 0.95f));

    /// <summary>Breathes, sways and blinks, each to a time of its own.</summary>
    private static SceneObject Friend(Figure figure, Pose pose, float x, float feet, float scale)
    {
        // Both values come from x alone, so moving a friend changes its timing. At x 640 the
        // remainders are 3 and 2, which gives 3.8 seconds and a lag of about 0.18. Some friends
        // share one of the two values, but no two share both.
        var (seconds, lag) = (3.2f + x % 7 / 5, x % 11 / 11);
        var (open, shut) = (figure.Portrait(pose, scale), figure.Portrait(pose with { Mood = Mood.Blinking }, scale));
        // Falls between a tenth and nine tenths of the loop, so the eyes, shut for 0.12 seconds,
        // are open again before it ends. At x 640 they shut at about 0.93 of 3.8 seconds.
        var blink = seconds * (0.1f + 0.8f * lag);
        var life = Idle("life", seconds)
            .Squash("", Sway(0.985f, 1.02f, seconds, times: 2, lag))
            .Turn("", z: Sway(-1.5f, 1.5f, seconds, lag: lag))
            .Swap("", (0, open), (blink, shut), (blink + 0.12f, open));
        return Pic(figure.Name, open, Playing(life)).At(Picture.OnScreen(x, feet));
    }

    private static SceneObject ProgressBar(Catalogue content, IntroManager intro)
    {
        const float Width = BarWidth - 32, Height = BarHeight - 36;
        // The result is dropped because no label here starts with this text; the call only puts it
        // in the catalogue.
        content.Text("INTRO_DOWNLOADING", "Downloading...", "내려받는 중...", "Téléchargement...", "Descargando...", "正在下载...");
        var line = content.Text("INTRO_LOADING", "Loading...", "불러오는 중...", "Chargement...", "Cargando...", "正在加载...");
        var groove = Tile(Width, Height, Height / 2, Cream.Shaded(0.1f));
        // The stripes overlap a little, which hides the seams, and are twice the bar's height so
        // that their slanted ends stay out of sight. They run past both ends of the bar, and the
        // groove's shape trims them.
        var stripes = Repeat(16, i => Tile(41, 2 * Height, 0, Rainbow[i % Rainbow.Count]).Turned(20).At(40 * i - Width / 2, 0));
        var gleam = Tile(Width - 36, 10, 5, White.WithAlpha(0.35f)).At(0, 11 - Height / 2);
        var fill = Pic("Fill", new Picture(Width, Height, stripes.ClippedTo(groove), gleam));
        // The picture is drawn at full width and uncovered from the left, so the stripes and the
        // round end are not stretched as loading goes on.
        intro.LoadingBar = fill.Set<Image>(image => image.Fill = ImageFill.FromLeft).Require<Image>();

        return Node("Loading",
            Pill("Bar", BarWidth, BarHeight + 8, Cream).At(0, -3),
            Pic("Groove", new Picture(Width, Height, groove)),
            fill,
            Translated(line, 50).Boxed(500, 80).At(0, -98)).At(Middle);
    }

    private static SceneObject Connecting(Catalogue content) => Node("Connecting",
        PopupScenes.BouncingBeads().At(0, 10),
        Translated(content.Text("INTRO_CONNECTING", "Connecting...", "연결하는 중...", "Connexion...", "Conectando...", "正在连接..."), 50)
            .Boxed(500, 80).At(0, -98)).At(Middle);

    /// <summary>The whole screen is the button; the hand and the voice show a child what to do with it.</summary>
    private static SceneObject TapToStart(Catalogue content)
    {
        const float Beat = 1.4f;
        var words =
            content.Text("INTRO_TAP_TO_START", "Tap to start", "눌러서 시작하기", "Touche pour jouer", "Toca para empezar", "点一下开始");
        // The voice calls the button green, so the Play face below has to stay Green.
        var greeting = Speaker.Tilvo.Says("Intro/tap_to_start", "Hello! Tap the green button to play.");
        // The paths name children of the node that plays the clip. The hand reaches its furthest
        // point up and left at 0.6 seconds, just when the button is smallest, so it seems to press
        // it. Both end where they began, so the loop has no jump.
        var invitation = Idle("invite", Beat)
            .Grow("Play", (0, 1), (0.45f, 1.07f), (0.6f, 0.93f), (0.9f, 1.04f), (Beat, 1))
            .Move("Hand", x: [(0, 0), (0.35f, 16), (0.6f, -22), (1, 0)], y: [(0, 0), (0.35f, -16), (0.6f, 22), (1, 0)]);

        return Layer("TapToStart",
            new RaycastTargetOnly(),
            new Button(),
            new PlayButtonSound { audioClip = CommonSounds.Sparkle },
            new SoundSource { Clip = greeting, PlaysOnEnable = true },
            Node("Arrival", Playing(Clip("arrive", 0.45f).Scale("", Pop(0, 1, 0.45f))),
                Node("Invitation", Playing(invitation),
                    Pic("Play", RoundFace(Green, Glyphs.Play.Scaled(1.15f), size: 220)).At(0, 10),
                    Translated(words, 54).Boxed(640, 76).At(0, -144),
                    HintHand().At(70, -6).Turned(z: 62).Scaled(0.8f))).At(Middle));
    }
}
