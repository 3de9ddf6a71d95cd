/*
 * Builds the loading screen and adds it to the catalogue as a scene asset. AddTo registers the two
 * messages, creates the LoadingManager and then nests the picture around it: a meadow as backdrop,
 * and over it one fading layer with the rainbow, the blanket, the hopping guides and the messages.
 * The helpers return scene objects, and Rainbow also hands its fill image back through an out
 * parameter, so that the manager holds the very bar that is on screen. The star's sway and the
 * guides' hops loop over the same HopTime, which keeps them in step.
 */
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Net;

/// <summary>A star paints a rainbow over the meadow while the guides hop under it: progress that needs no reading.</summary>
public static class LoadingScene
{
    private const float Radius = 620;
    private const float BandWidth = 30;
    private const float HopTime = 1.2f;

    // The scene is often only passed through for a few frames; all but the meadow waits that long, so that nothing flashes.
    private const float Hesitation = 0.1f;

    private static readonly Colour[] Bands = [Red, Orange, Yellow, Green, Blue, Violet];
    /// <summary>
    /// Six bands of 30 make the arch 180 thick, so its middle line lies at 620 - 90 = 530. Static
    /// fields are initialised from top to bottom, so Bands, Thickness and Middle must stay in this
    /// order.
    /// </summary>
    private static readonly float Thickness = Bands.Length * BandWidth;
    private static readonly float Middle = Radius - Thickness / 2;

    public static void AddTo(Catalogue content)
    {
        var downloading = content.Text("LOADING_DOWNLOAD", "Downloading…", "내려받는 중…", "Téléchargement…", "Descargando…", "正在下载…");
        var loading = content.Text("LOADING_PREPARE", "Here we go!", "자, 출발!", "C'est parti !", "¡Allá vamos!", "出发啦！");

        // Both messages stand in the same place, so just one may be active at a time; the scene
        // starts with "Loading". The list is also what puts them into the layer below.
        var manager = new LoadingManager { textList = [Message("Downloading", downloading).Inactive(), Message("Loading", loading)] };
        content.Add(new SceneAsset(LoadingManager.SceneName, Overlay(
            manager,
            Backdrop(Scenery.Meadow()),
            Layer("Show", new UiGroup(), Playing(Clip("appear", 0.3f).Fade("", Go(0, 1, 0.15f, start: Hesitation))))
                .With(Rainbow(out manager.loadingBar).At(Picture.OnScreen(960, 690)), Blanket().At(Picture.OnScreen(960, 950)))
                .With(Cast.Guides.Select(Hopping))
                .With(manager.textList))));
    }

    private static SceneObject Message(string name, string key) =>
        Translated(key, 76).Named(name).AsTitle(Violet).Boxed(640, 120).At(0, 110);

    private static SceneObject Rainbow(out Image bar)
    {
        // The frame ends at y = 0, the centre of the hoops, so the pictures hold the upper half of
        // each ring. The widest hoop reaches 530 + 102 = 632, inside the frame's 636.
        var frame = new Rect(-Radius - 16, -Radius - 16, 2 * Radius + 32, Radius + 16);
        var track = Hoop(0, 0, Middle, White, Thickness + 24).Faded(0.55f) + Hoop(0, 0, Middle, White, Thickness).Faded(0.3f);
        // The bands run from the outside in: red is centred on radius 605, violet on 455. Each is
        // one unit wider than its step, so neighbours overlap and no gap shows between them.
        var colours = Repeat(Bands.Length, i => Hoop(0, 0, Radius - BandWidth * (i + 0.5f), Bands[i], BandWidth + 1));
        var cloud = new Picture(420, 300, Scenery.Cloud.Flat(White).Scaled(1.3f).Raised(8));
        // Track and Bar share one frame and so line up exactly. The bar starts with nothing
        // filled, and the rider, which is given that same image and radius, starts at the arch's
        // left foot.
        return Node("Rainbow",
            Pic("Track", new Picture(frame, track)),
            Pic("Bar", new Picture(frame, Hoop(0, 0, Middle, White, Thickness + 24) + colours))
                .Set<Image>(image => (image.Fill, image.FillAmount) = (ImageFill.Arch, 0))
                .Its(out bar),
            Pic("LeftCloud", cloud).At(-Middle, -10),
            Pic("RightCloud", cloud).At(Middle, -10).Scaled((-1, 1, 1)),
            Node("Rider", new ArchRider { arch = bar, radius = Middle }, Painter()).At(-Middle, 0));
    }

    private static SceneObject Painter()
    {
        var face = (Oval(28, -4, 10, 13, Ink) + Disc(25, -9, 4, White) + Oval(50, 20, 13, 9, Blush.WithAlpha(0.6f))).Paired()
            + Stroke("M-17,20 Q0,40 17,20", Ink, 7);
        var sway = Loop("sway", HopTime).Turn("", z: Sway(-9, 9, HopTime)).Grow("", Sway(0.96f, 1.04f, HopTime, times: 2));
        return Pic("Star", new Picture(310, 310, Fill(StarPath(118, waist: 0.58f), Yellow, 34).Rimmed(10), face), Playing(sway));
    }

    /// <summary>Sets the frog off from the grass.</summary>
    private static SceneObject Blanket()
    {
        var cloth = Fill("M-480,-110 H480 L580,70 H-580 Z", Cream, 40);
        // The stripes widen from 80 to 96 and their spacing from 160 to 192 as they come nearer,
        // in keeping with the cloth's slanted sides. The two cross bands follow those sides as
        // well: half-widths of 500 and 542 at heights -76 and 0.
        var stripes = Repeat(6, i => Fill($"M{-440 + 160 * i},-110 h80 L{-432 + 192 * i},70 h-96 Z", Pink.WithAlpha(0.22f)))
            + Repeat(
                2, i => Fill($"M{-500 - 42 * i},{-76 + 76 * i} H{500 + 42 * i} l20,36 H{-520 - 42 * i} Z", Pink.WithAlpha(0.22f)));
        return Pic("Blanket", new Picture(1220, 280, cloth.Raised(8), stripes));
    }

    /// <summary>Each guide hops in turn, so that a wave runs along the row.</summary>
    private static SceneObject Hopping(Figure guide, int place)
    {
        const float Flight = 0.5f;
        // A guide starts 0.16 after its neighbour. The fourth starts at 0.58, lands at 1.08 and
        // has its shape back at 1.2, just as the loop ends; a fifth would run past it, and a first
        // start below 0.1 would put a squash key before zero.
        var (start, frame) = (0.1f + 0.16f * place, new Rect(-200, -470, 400, 490));
        var hop = Loop("hop", HopTime)
            .Move("Body", y: Hops(70, Flight, start: start))
            .Squash("Body",
                (start - 0.1f, 1), (start, 0.9f), (start + 0.15f, 1.06f), (start + Flight, 0.92f), (start + Flight + 0.12f, 1))
            .Show("Body/Standing", (0, true), (start, false), (start + Flight, true))
            .Show("Body/Cheering", (0, false), (start, true), (start + Flight, false));
        // The shadow stays outside Body, so it remains on the ground during the hop. Four guides,
        // 244 apart from 594 on, are centred on 960.
        return Node(guide.Name,
                Playing(hop),
                Pic("Shadow", new Picture(200, 40, GroundShadow(0, 0, 92))),
                Node("Body",
                    Pic("Standing", new Picture(frame, guide.Posed(Pose.Standing, withShadow: false))),
                    Pic("Cheering", new Picture(frame, guide.Posed(Pose.Cheering, withShadow: false))).Inactive()))
            .Scaled(0.8f)
            .At(Picture.OnScreen(594 + 244 * place, 965));
    }
}
