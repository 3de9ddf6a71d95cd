/*
 * Builds the scene of the phonics matching exercise: three cones, three scoops and three flags on
 * one canvas, with the game manager and the line data on a node beside the screen. Build makes the
 * manager and the canvas first, because scoops and flags are handed the canvas, and the out
 * arguments on the nodes fill the manager's fields while the tree is put together. Cone, scoop and
 * flag are numbered 0 to 2 alike, and that number picks each one's place, and the flag's colour,
 * from the arrays.
 */
using Tilvoro.Exercises.Letter.PhonicsMatch;

namespace Tilvoro.Authoring.Exercises.Letter.PhonicsMatch;

/// <summary>
/// The one scene of every phonics matching row: cones in a rack along the beach, scoops in the cart's case, and flags that wait
/// above the sky until the scoops are on their cones.
/// </summary>
internal static class PhonicsMatchScene
{
    /// <summary>
    /// Every number below this indexes all four arrays, so a fourth piece needs a fourth entry in
    /// each of them, or building the scene throws.
    /// </summary>
    private const int Pieces = 3;
    private const float ConeY = -340;
    private const float FlagY = 370;
    private const float TrayScale = 0.9f;

    /// <summary>
    /// The columns are 370 apart around 170, the x at which Build puts the rack, so a moved row of
    /// cones needs the rack moved with it.
    /// </summary>
    private static readonly float[] ConeColumns = [-200, 170, 540];
    private static readonly float[] FlagColumns = [-150, 220, 590];
    /// <summary>
    /// A scoop is 210 high and shown at TrayScale, which makes 189, so rows 220 apart leave 31
    /// between neighbours.
    /// </summary>
    private static readonly float[] ScoopRows = [220, 0, -220];
    private static readonly Colour[] FlagColours = [Pink, Teal, Orange];

    /// <summary>A scoop's centre on its cone, and the flag's on its scoop, with the pole in the middle of the scoop.</summary>
    private static readonly Vec3 OnCone = (0, 160, 0);
    /// <summary>
    /// The 106 answers the pole's -106 in Flag: 106 - 106 = 0 puts the pole on the cone's centre
    /// line, so the two numbers change together.
    /// </summary>
    private static readonly Vec3 FlagOnCone = (106, 360, 0);

    public static SceneAsset Build()
    {
        var game = new MatchPhonicsGameManager();
        var trace = new LineDataCollection();
        var screen = Overlay().Its(out Canvas canvas);
        trace.CanvasRect = screen.Rect;
        screen.With(
            Backdrop(IceCreamStand.Beach),
            Node("Cones", Enumerable.Range(0, Pieces).Select(ConeSlot)).As(out game.cornParent),
            Pic("ConeRack", new Picture(1040, 150, IceCreamStand.ConeRack(1000))).At(170, -454).Set<Image>(NotTouched),
            Node("IceCreams", Enumerable.Range(0, Pieces).Select(order => Scoop(order, canvas))).As(out game.iceCreamParent),
            Node("Flags", Enumerable.Range(0, Pieces).Select(order => Flag(order, canvas))).As(out game.flagParent),
            RoundButton("Finish", Green, Glyphs.Tick, size: 220).At(IceCreamStand.CartX, 0).Inactive().As(out game.finishReviewButton),
            Hands(),
            Layer("BlockAll", new Image { Colour = Colour.Clear }).As(out game.blockAllPanel),
            ExerciseKit.MissMarks(out game.missMarks),
            ExerciseKit.WayOut(new MatchPhonicsBackButton()));
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_PhonicsMatch), screen, Node("GameManager", game, trace));
    }

    private static void NotTouched(Image image) => image.CatchesPointer = false;

    /// <summary>A piece in the hand keeps its bright colours; the squash and the sound answer the press.</summary>
    private static void KeepsColour(Button button) => button.PressedTint = Colour.White;

    /// <summary>
    /// No picture is set here, and the pointer passes through, so that the letter on a cone or the
    /// picture on a flag doesn't take the press meant for the piece under it.
    /// </summary>
    private static Image Unset() => new() { CatchesPointer = false };

    private static SceneObject ConeSlot(int order)
    {
        var cone = new MatchPhonicsMatchObject_Corn { order = order };
        var face = Pic("Cone", new Picture(210, 280, IceCreamStand.Cone)).Pressable().With(
            cone,
            Node("Letter", Unset()).Sized(130, 130).At(0, -14).Its(out cone.letterImage),
            Node("IceCreamPlace").At(OnCone).As(out cone.iceCreamParent),
            Node("FlagPlace").At(FlagOnCone).As(out cone.flagParent));
        // The slot carries the position and the face stays at its origin, so the places inside are
        // measured from the cone's centre: on cone 0 the scoop rests at x -200 and y -340 + 160 =
        // -180.
        return Node($"Slot{order}", face).At(ConeColumns[order], ConeY);
    }

    private static SceneObject Scoop(int order, Canvas canvas)
    {
        var scoop = new MatchPhonicsMatchObject_IceCream { order = order, canvas = canvas };
        return Node($"IceCream{order}", new Image(), scoop, Sparks.Burst(reach: 200).Inactive().As(out scoop.particle))
            .Sized(220, 210).Pressable().Set<Button>(KeepsColour).Its(out scoop.iceCreamImage).At(IceCreamStand.CartX, ScoopRows[order])
            .Scaled(TrayScale);
    }

    private static SceneObject Flag(int order, Canvas canvas)
    {
        var flag = new MatchPhonicsMatchObject_Flag { order = order, canvas = canvas };
        return Pic($"Flag{order}", new Picture(240, 200, IceCreamStand.Pennant(FlagColours[order]))).Pressable().Set<Button>(KeepsColour).With(
            flag,
            Pic("Pole", new Picture(30, 230, IceCreamStand.Pole)).At(-106, -5).Set<Image>(NotTouched),
            Node("Picture", Unset()).Sized(140, 140).At(-14, 0).Its(out flag.flagImage),
            Sparks.Burst(reach: 220).Inactive().As(out flag.particle)).At(FlagColumns[order], FlagY);
    }

    private static SceneObject Hands()
    {
        var hands = new TutorialHands();
        var marker = new Picture(120, 120, Hoop(0, 0, 50, White, 10));
        return Node("TutorialHands", hands,
            Pic("Start", marker).Set<Image>(NotTouched).As(out hands.startObject),
            Pic("Destination", marker).Set<Image>(NotTouched).As(out hands.destinationObject),
            HintHand().Set<Image>(NotTouched).Inactive().As(out hands.hand));
    }
}
