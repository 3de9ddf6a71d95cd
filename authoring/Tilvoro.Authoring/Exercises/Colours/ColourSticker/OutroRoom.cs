/*
 * Builds the room shown once the picture is finished: a character, an easel, two round buttons and
 * a speech bubble. While it makes these parts, Build also stores the ones the running game needs
 * in the PickerSequence it receives, among them the talk box, the buttons and the picture on the
 * easel. The scene returned and that sequence therefore belong together, and one is no use with
 * another's counterpart. Choice and Leg supply the parts that occur twice.
 */
using Tilvoro.Exercises.Colours.ColourSticker;
using Tilvoro.Learning.Characters;
using Tilvoro.Authoring.Models;
using static Tilvoro.Authoring.Kit.Clips;

namespace Tilvoro.Authoring.Exercises.Colours.ColourSticker;

/// <summary>The room in which Vimbo holds up the finished picture on an easel, beside Again and Done.</summary>
internal static class OutroRoom
{
    /// <summary>Where the picture hangs: its centre, in the room's units.</summary>
    private static readonly Vec3 Easel = (0.5f, 1.04f, 0.22f);

    private static readonly Vec3 VimboSpot = (-3.1f, 0, 0);
    private static readonly Vec3 AgainSpot = (-0.25f, 0.12f, -1.77f);
    private static readonly Vec3 DoneSpot = (0.76f, 0.12f, -1.77f);

    private const float ButtonSide = 0.66f;

    public static SceneObject Build(PickerSequence sequence)
    {
        var talk = new PickerTalkBox
        {
            characterSound =
            [
                Speaker.Vimbo.Says("ColourSticker/talk_colour", "Let's colour a picture!"),
                Speaker.Vimbo.Says("ColourSticker/talk_nice", "Wow! It's a nice picture!"),
            ],
        };
        // The bubble starts at scale 0 and stays unseen until IntroClip pops it up. OutroClip
        // shrinks it back to 0 over PickerTalkBox.OutroSeconds, so clip and talk box keep to one
        // length. The sort order is one above the outro's, which puts the bubble in front.
        var bubble = Overlay(
            Node("TalkBox", talk, new ClipPlayer
            {
                Clips =
                    {
                        Clip(PickerTalkBox.IntroClip, 0.4f).Scale("", Keys.Pop(0, 1, 0.4f)),
                        Clip(PickerTalkBox.OutroClip, PickerTalkBox.OutroSeconds).Scale("", Keys.Go(1, 0, PickerTalkBox.OutroSeconds)),
                    },
            },
                Pic("Bubble", new Picture(Rect.Around(Vec2.Zero, (600, 320)), Props.Bubble(480, 190).At(0, -20))),
                Words("", 50).Sized(420, 140).At(0, -20).Its(out talk.textMesh))
            .At(-380, 330).Scaled(0),
            ExerciseKit.MissMarks(out var misses)).Ordered(SequenceManager.OutroSortOrder + 1);
        sequence.talkBox = talk;
        var (again, done) = (Choice(PickerSequence.AgainName, Blue, Glyphs.Pencil).At(AgainSpot),
            Choice(PickerSequence.DoneName, Green, Glyphs.Tick).At(DoneSpot));
        sequence.roomButtons = [again, done];
        sequence.roomMisses = misses;

        var vimbo = Node("Vimbo", new CharacterLoader { CharacterPrefabPath = CastModels.Vimbo.Path }).At(VimboSpot).Turned(y: 200)
            .Its(out sequence.characterLoader);
        // Made without a sprite: the sequence holds the very object that hangs on the easel, so a
        // picture given to it there appears in the room.
        var picture = new SpriteVisual();
        sequence.paint = picture;
        return Node("Room",
            Diorama.View(Backdrop(Indoors.Room(Rgb(0xFFE3B3), Indoors.Pine), Indoors.Window(220, 150, 420, 300, Scenery.Hills + Scenery.Sun.Scaled(0.5f).At(320, 80)),
                Diorama.Patch((Easel.X, 0, Easel.Z), 1.7f, 0.6f, Ink.WithAlpha(0.12f)))),
            vimbo,
            Node("Easel",
                Solids.Block(2.76f, 2.14f, 0.1f, 0.04f, Indoors.Pine).Turned(y: 180).At(0, 0, 0.1f).ToNode("Board"),
                (Leg(-1.1f) + Leg(1.1f)).ToNode("Legs"),
                Node("Picture", picture)).At(Easel),
            again,
            done,
            bubble);
    }

    /// <summary>
    /// Used at x -1.1 and 1.1, inside the board's half width of 1.38. Depth 0.2 puts the legs
    /// behind the board at 0.1 and the picture at 0.
    /// </summary>
    private static Solid Leg(float x) => Solids.Block(0.12f, 2.3f, 0.12f, 0.04f, Indoors.Pine.Shaded(0.2f)).Turned(y: 180).At(x, 0.1f, 0.2f);

    /// <summary>A round button standing in the room, which the pointer finds by its box.</summary>
    private static SceneObject Choice(string name, Colour colour, Shape glyph)
    {
        var face = RoundFace(colour, glyph, 200).ToSprite();
        // Scales the sprite to ButtonSide, so that it covers its hit box exactly: a face 200
        // pixels wide gets 200 / 0.66, about 303 pixels per unit.
        face.PixelsPerUnit = face.Size.X / ButtonSide;
        return Node(name, new SpriteVisual { Sprite = face }, new HitBox { Size = (ButtonSide, ButtonSide, 0.1f) },
            Playing(Loop("beckon", 1.4f).Grow("", Keys.Sway(1, 1.06f, 1.4f))));
    }
}
