using Tilvoro.Exercises.Kits.StickerTray;
using Tilvoro.Authoring.Exercises.StickerQuiz;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Kits.StickerTray;

/// <summary>What a slot of the shared sticker tray holds: its sticker, which may wiggle for the hint, and its outline.</summary>
public static class TrayKit
{
    /// <summary>However small a sticker is drawn, a fingertip anywhere over its slot picks it up.</summary>
    public const float Reach = QuizKit.StickerSize;

    /// <summary>The outline's picture is this size, the ring drawn round the sticker within it.</summary>
    public const float OutlineSize = QuizKit.StickerSize;

    /// <summary>The parts of one slot, after its shadow.</summary>
    /// <param name="sticker">A new sticker component for the slot.</param>
    /// <param name="size">The sticker's size until the quiz deals it.</param>
    /// <param name="outlineSize">The size of the outline that rings the sticker for the hint, behind it; none without one.</param>
    /// <param name="wiggles">Whether the sticker wiggles for the hint too.</param>
    public static IEnumerable<SceneObject> Slot(StickerTrayExample sticker, float size, float? outlineSize = OutlineSize, bool wiggles = true)
    {
        if (outlineSize is { } ring)
            yield return Node("outline", new Image { CatchesPointer = false, KeepsAspect = true, IsEnabled = false }).Sized(ring, ring);
        var image = Node("image", new Image { KeepsAspect = true }, sticker, Node("reach", new Image { Colour = White.WithAlpha(0) }).Sized(Reach, Reach));
        if (wiggles)
            image.Add(new Animator { Machine = Wiggle });
        yield return image.Sized(size, size);
    }

    /// <summary>A ring round a sticker of that size, for its outline.</summary>
    public static Picture Ring(float size) => new(OutlineSize, OutlineSize,
        Hoop(0, 0, size / 2 + 8, White, 16), Hoop(0, 0, size / 2 + 8, Amber, 8));

    private static StateMachine Wiggle { get; } = Machine("Affordance",
        State("still").On("affordance", "wiggle", fade: 0),
        State(Clip("wiggle", 0.8f).Turn("", z: [new(0, 0), new(0.15f, -12), new(0.35f, 12), new(0.55f, -8), new(0.8f, 0)])).Then("still", fade: 0));
}
