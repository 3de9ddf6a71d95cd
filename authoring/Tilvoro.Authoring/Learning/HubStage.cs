/*
 * Builds one topic's stage for the carousel: a studded floor, a guide, toys, a title and an
 * invitation to play. Of creates the MenuPanelItem first, and the helpers' results are handed to
 * its fields as the tree is built, so the item can reach the loader, the title and the animators.
 * The guide and the title both answer MenuPanelItem.TouchTrigger, and the title's touch clip ends
 * by calling the lesson handler. The invitation answers SelectTrigger with a clip that pops its
 * things in. Clips find their targets by node name, so a renamed node needs its clip changed too.
 */
using Tilvoro.Authoring.Models;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Learning;

/// <summary>A topic's round stage, with its guide and toys. The origin is the middle of its floor.</summary>
internal static class HubStage
{
    /// <summary>
    /// Measured before flattening: the floor is 6 wide but only 3 * 0.7 = 2.1 deep on either side
    /// of its middle.
    /// </summary>
    private const float Radius = 3;
    private const float Thickness = 0.55f;

    /// <summary>A round stage would reach too near the camera.</summary>
    private const float Flattening = 0.7f;
    /// <summary>
    /// Both the length of the title's touch clip and the time of its event, so the lessons open
    /// just as the wobble ends.
    /// </summary>
    private const float TouchSeconds = 0.9f;
    private const int StudCount = 22;

    public static SceneObject Of(Topic topic)
    {
        var panel = new MenuPanelItem { subjectmid = topic.Id, subjectGroupId = topic.SubjectGroup };
        var pivot = Node(
            "Pivot",
            Node("Shadow", BlobShadow.Plane(5.7f)).Scaled((1, 1, Flattening)).At(0, -Thickness),
            Floor(topic.Colour).ToNode("Floor"),
            HubToys.Of(topic),
            Guide(topic).Its(out panel.characterLoader),
            Node("Title", Title(topic).Its(out panel.titleAnimator)).At(0, 4.85f, 0.4f).As(out panel.title),
            Invitation(topic).Its(out panel.objectItemAnimator));
        // The box reaches from y = -0.5 to 4.5 and is 5 wide, so a touch on the guide counts as
        // well as one on the floor.
        return Node(topic.Name, panel, new HitBox { Size = (5, 5, 4), Centre = (0, 2, 0) })
            .OnLayer(SubjectManager.PanelLayer).With(pivot.As(out panel.pivot));
    }

    /// <summary>
    /// The upper drum's top lies at y = 0, where guide and toys stand. A stud is first moved to the
    /// front edge and then turned about the middle, 360 / 22 or about 16.4 degrees further each
    /// time; in the other order the studs would not form a ring. Flattening comes last, so the ring
    /// follows the oval edge.
    /// </summary>
    private static Solid Floor(Colour colour) => Join(
        Drum(Radius, Thickness, 0.16f, colour, sides: 48).At(0, -Thickness - 0.04f),
        Drum(Radius - 0.3f, 0.12f, 0.04f, colour.Lightened(0.55f), sides: 48).At(0, -0.12f),
        Join(Enumerable.Range(0, StudCount)
            .Select(i => Dome(0.1f, 0.08f, Cream).Turned(x: -90).At(0, -0.32f, -Radius).Turned(y: 360f * i / StudCount))))
        .Scaled(1, 1, Flattening);

    /// <summary>The guides take turns to wave.</summary>
    private static SceneObject Guide(Topic topic)
    {
        // The wait before waving depends on the topic's id, 0.9 for id 1 and 1.3 for id 2, so each
        // topic needs a machine of its own name. Wave and touch both lead back to idle, and a
        // touch can break in on any state.
        var machine = CastMoves.CastMachine(
            $"hub_{topic.Name}",
            State(CastMoves.Idle).Then(CastMoves.Wave.Name, after: 0.5f + 0.4f * topic.Id),
            State(CastMoves.Wave).Then(CastMoves.Idle.Name),
            State(CastMoves.Touch).Then(CastMoves.Idle.Name)).OnAny(MenuPanelItem.TouchTrigger, CastMoves.Touch.Name);
        // Topic ids count from 1 and the list from 0. A topic with no guide at its place would
        // fail here, while the content is being built.
        var loader = new CharacterLoader { CharacterPrefabPath = CastModels.Guides[topic.Id - 1].Path, AnimatorController = machine };

        // The rabbit's ears would reach into the title.
        return Node("Guide", loader, BlobShadow.Plane()).Turned(y: 180).Scaled(topic == Topic.Numbers ? 1.8f : 2.05f).At(0, 0.01f);
    }

    /// <summary>Its touch clip is the only one that opens the lessons.</summary>
    private static SceneObject Title(Topic topic)
    {
        var floating = Idle("float", 3.2f).Move("Word", y: Keys.Sway(-0.03f, 0.03f, 3.2f))
            .Turn("Word", z: Keys.Sway(-1.5f, 1.5f, 3.2f, lag: 0.25f));
        // Showing the Chime node is what plays the sound, since its source plays on being enabled.
        // The handler is bound by name, and nameof keeps that name right when the method is
        // renamed.
        var touch = Clip("touch", TouchSeconds)
            .Squash("Word", Keys.Wobble(1, -0.3f, TouchSeconds))
            .Move("Word", y: Keys.Hops(0.12f, 0.55f, start: 0.1f))
            .Show("Chime", (0, true))
            .Event(TouchSeconds, nameof(SubjectManager.OnClickLesson));
        var machine = Machine("title", State(floating).On(MenuPanelItem.TouchTrigger, touch.Name, fade: 0), State(touch));
        return Node(
            "Lettering",
            new Animator { Machine = machine },
            Cutout("Word", new Picture(460, 130, Letters(topic.Name, 100, topic.Colour, rim: 11).Raised(5)) { Density = 2 }),
            Node("Chime", new SoundSource { Clip = CommonSounds.Sparkle, PlaysOnEnable = true }).Inactive());
    }

    /// <summary>
    /// What only the stage in front has: things from its lessons in the air, and a play button that a hand keeps tapping.
    /// </summary>
    private static SceneObject Invitation(Topic topic)
    {
        Vec2[] places = [(-2.55f, 2.3f), (-2.15f, 3.3f), (2.15f, 3.3f), (2.55f, 2.3f)];
        // Zip stops at the shorter list, so there are at most four emblems. Skipping four lessons
        // gives the letters E to H, as the toy blocks already show A to D; the colours have paints
        // for toys and start from their first lesson.
        var emblems = topic.Lessons.Skip(topic == Topic.Colours ? 0 : 4).Zip(places).Index().ToList();
        // Emblems start 0.08 apart: the fourth begins at 0.24 and its pop of 0.4 ends at 0.64,
        // inside the clip's 0.7. More emblems or a wider stagger would need a longer clip.
        var appear = emblems.Aggregate(
            Clip("appear", 0.7f).Grow("Play", Keys.Pop(0, 1, 0.4f)),
            (clip, each) => clip.Grow($"Emblem{each.Index}", Keys.Pop(0, 1, 0.4f, start: 0.08f * each.Index)));
        var machine = Machine("invitation", State(appear)).OnAny(MenuPanelItem.SelectTrigger, appear.Name, fade: 0);

        return Node("Objects", new Animator { Machine = machine }, Twinkles().At(0, 2.2f, 0.6f), PlayButton().At(0, -0.12f, -2.45f))
            .With(emblems.Select(each =>
                Node($"Emblem{each.Index}", Floating(each.Item.First.Emblem, lag: 0.3f * each.Index)).At(each.Item.Second)));
    }

    /// <summary>
    /// The empty path means the animated node itself. The bobbing therefore sits on a picture
    /// inside the emblem's node, whose position and growth belong to the stage and to the appear
    /// clip.
    /// </summary>
    private static SceneObject Floating(Shape emblem, float lag)
    {
        const float seconds = 2.8f;
        var bobbing = Idle("bob", seconds)
            .Move("", y: Keys.Sway(-0.08f, 0.08f, seconds, lag: lag))
            .Turn("", z: Keys.Sway(-9, 9, seconds, lag: lag / 2));
        return Cutout("Picture", new Picture(120, 110, emblem.Scaled(0.46f)) { Density = 1.6f }).With(Playing(bobbing));
    }

    private static SceneObject PlayButton()
    {
        const float seconds = 5;
        // The moments when the hand presses. A ripple lasts 0.7 from its tap, so taps must stay
        // more than 0.71 apart or the ripple's keys would run out of order; they must also fall
        // while the hand is visible, from 1.9 to 3.7.
        float[] taps = [2.3f, 3.1f];
        var beckoning = Idle("beckon", seconds)
            .Grow("Face", Keys.Sway(1, 1.09f, seconds, times: 5))
            .Fade("Hand", (0, 0), (1.6f, 0), (1.9f, 1), (3.7f, 1), (4, 0))
            .Grow("Hand", [(0, 1.1f), .. taps.SelectMany(at => new CurveKey[] { (at - 0.3f, 1.1f), (at, 0.85f), (at + 0.35f, 1.1f) })])
            .Grow("Ripple", [.. taps.SelectMany(at => Keys.Go(0.9f, 1.7f, 0.7f, Ease.OutQuad, start: at))])
            .Fade("Ripple", [.. taps.SelectMany(at => new CurveKey[] { (at - 0.01f, 0), (at, 1), (at + 0.7f, 0) })]);
        // The appear clip scales the outer node and the beckoning clip the parts within, so the
        // two do not compete. By sort order the ripple spreads from behind the face, and the hand
        // lies over both.
        return Node("Play", Node(
            "Beckoning",
            Playing(beckoning),
            Cutout("Ripple", new Picture(120, 120, Hoop(0, 0, 52, White, 7)) { Density = 2 }, sortOrder: 1),
            Cutout("Face", RoundFace(Green, Glyphs.Play, size: 108) with { Density = 2 }, sortOrder: 2),
            Cutout("Hand", new Picture(260, 260, Props.Hand.Scaled(0.46f).Turned(-52)) { Density = 1.7f }, sortOrder: 3)
                .At(0.2f, -0.02f)));
    }

    /// <summary>
    /// At 7 a second, each living 1 to 1.6 seconds, roughly 7 to 11 are alive at once. Growth
    /// swells them from nothing and shrinks them away again, so none pops in or out.
    /// </summary>
    private static SceneObject Twinkles() => Node("Twinkles", new ParticleVisual(), new ParticleEmitter
    {
        Sprites = [new Picture(Sparks.Side, Sparks.Side, Twinkle(30, White))],
        Colours = [White, Cream, Yellow],
        Loops = true,
        Rests = true,
        PerSecond = 7,
        Source = (5.6f, 3.6f, 0),
        Spread = 20,
        Speed = (0.2f, 0.5f),
        Lifetime = (1, 1.6f),
        Size = (0.22f, 0.45f),
        Growth = new((0, 0), (0.3f, 1), (1, 0)),
    });

    private static SceneObject Cutout(string name, Picture picture, int sortOrder = 0) =>
        Node(name, new SpriteVisual { Sprite = picture, SortOrder = sortOrder });
}
