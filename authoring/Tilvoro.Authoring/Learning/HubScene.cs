/*
 * Builds the hub scene, in which a child turns a carousel to pick a topic. AddTo creates the
 * SubjectManager first and fills its fields through As(out ...) while the node tree is being
 * built, so the manager and the scene refer to the same objects. Stage sets the HubStage of each
 * topic on a circle, Trigger and Arrow make tagged hit boxes for the manager, and Menu and Meadow
 * supply the corner menu and the backdrop.
 */
using static Tilvoro.Authoring.Learning.PathKit;

namespace Tilvoro.Authoring.Learning;

/// <summary>The hub: four stages on a carousel in the meadow.</summary>
internal static class HubScene
{
    /// <summary>
    /// Stage places, side triggers, depth scaling and camera derive from this. The camera stands at
    /// z = -9.4 - 10 = -19.4, so another radius still leaves the front stage 10 away, but the
    /// trigger sizes are plain numbers and need matching by hand.
    /// </summary>
    private const float CarouselRadius = 9.4f;
    private const float FrontDistance = 10;
    private const float EyeHeight = 2.3f;
    private const float SwipeDistance = 60;

    public static void AddTo(Catalogue content)
    {
        var hub = new SubjectManager { bgmPath = content.Sound(CommonMusic.Meadow) };
        // ToList builds the stages once. Left lazy, the query would run again for the Carousel
        // node, and the manager would hold panel items of stages that are not in the scene.
        var stages = Topic.All.Select(Stage).ToList();
        hub.menuPanelItems = [.. stages.Select(stage => stage.Require<MenuPanelItem>())];
        var camera = new Camera { IsMain = true, FieldOfView = 48, Background = Scenery.DaySky };

        content.Add(new SceneAsset(
            nameof(SceneLevel.MainScene),
            Node(
                "Hub",
                hub,
                new DragEvent { distance = SwipeDistance },
                new SoundSource(),
                Node("Camera", camera).At(0, EyeHeight, -CarouselRadius - FrontDistance),
                SeenBy(camera, distance: 60, Meadow()).Named("Meadow"),
                Node("Carousel", stages).As(out hub.panelPivot),
                Trigger("CentreStage", SubjectManager.CentreTag, (5.6f, 6.6f, 0.1f)).At(0, 1.4f, -CarouselRadius)
                    .As(out hub.gotoLessonObject),
                Trigger("LeftStage", SubjectManager.LeftTag, (6.8f, 6.4f, 0.1f)).At(-CarouselRadius, 2),
                Trigger("RightStage", SubjectManager.RightTag, (6.8f, 6.4f, 0.1f)).At(CarouselRadius, 2),
                SeenBy(camera, distance: 2,
                    Arrow("Prev", SubjectManager.LeftTag, Glyphs.Back).At(-820, -370),
                    Arrow("Next", SubjectManager.RightTag, Glyphs.Next).At(820, -370)),
                Overlay(Menu(hub), BackKey(hub.OnClickQuitButton)))));
    }

    /// <summary>
    /// The next topic waits on the right. The stage at the back shrinks to nothing, or it would peep out behind the guide.
    /// </summary>
    private static SceneObject Stage(Topic topic, int place) => HubStage.Of(topic)
        .At(Rotation.FromAngles(0, -90 * place, 0) * new Vec3(0, 0, -CarouselRadius))
        .With(new DepthScale { scaleByDepth = new((-CarouselRadius, 1), (0, 1.1f), (CarouselRadius * 0.98f, 0, Ease.InQuart)) });

    private static SceneObject[] Meadow() =>
    [
        Backdrop(
            Scenery.Sky(),
            Scenery.Hills,
            Scenery.Tree().Scaled(1.25f).At(40, 790),
            Scenery.Tree(Rgb(0x62C45C)).Scaled(1.05f).At(1885, 790),
            Scenery.Lawn,
            Scenery.Flowers(new Rect(60, 945, 1800, 100), 22)),
        Actors.DriftingCloud(scale: 1, seconds: 17).At(-600, 300),
        Actors.DriftingCloud(scale: 1.15f, seconds: 23).At(640, 262),
        Actors.DriftingCloud(scale: 0.55f, seconds: 13).At(-250, 440),
    ];

    /// <summary>
    /// It has no picture, only a hit box; the tag tells the manager what was hit. The side triggers
    /// share their tags with the arrows, so a touch on either counts as the same side.
    /// </summary>
    private static SceneObject Trigger(string name, string tag, Vec3 size) =>
        Node(name, new HitBox { Size = size }).Tagged(tag).OnLayer(SubjectManager.TriggerLayer);

    /// <summary>The hub finds it by its collider; as a button it only squashes and clicks.</summary>
    private static SceneObject Arrow(string name, string tag, Shape glyph) =>
        RoundButton(name, Amber, glyph, size: 160).With(new HitBox { Size = (210, 210, 1) }).Tagged(tag)
            .OnLayer(SubjectManager.TriggerLayer);

    /// <summary>For adults, so it is small and folded away.</summary>
    private static SceneObject Menu(SubjectManager hub)
    {
        // The choices lead out of the child's part of the app, so they stay small and close together.
        const float size = 104;
        const float openerSize = 124;
        // Made before the pill, because two of its buttons take their handlers from it. Quit goes
        // to the hub instead, to the same handler as the back key.
        var menu = new MenuPopup();
        var power = Stroke("M-17,-17 A26,26 0 1 0 17,-17 M0,-30 V-2", White, 11);
        // Centres 124 apart leave gaps of 20 between buttons of 104. It starts inactive and is the
        // opener's OnMark, so the toggle decides when it shows.
        var choices = Pill("Choices", 400, 140, Cream,
            menu,
            RoundButton("Profile", Blue, Glyphs.Person, menu.OnClickProfileButton, size).At(-124, 6),
            RoundButton("Exit", Teal, Glyphs.Home, menu.OnClickExitButton, size).At(0, 6),
            RoundButton("Quit", Red, power, hub.OnClickQuitButton, size).At(124, 6)).At(-30, -160).Inactive();
        var dots = Repeat(3, i => Disc(26 * i - 26, 0, 9, White));
        var opener = Pic("OpenMenu", RoundFace(Blue, dots, openerSize), new Toggle { OnMark = choices },
            new PressFeedback { sound = CommonSounds.Press });
        return Node("Menu", new UiRect(), choices, opener.Catching()).Anchored(0, 1).At(280, -CornerInset);
    }
}
