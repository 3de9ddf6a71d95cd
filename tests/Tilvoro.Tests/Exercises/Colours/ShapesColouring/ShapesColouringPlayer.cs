using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ShapesColouring;
using Tilvoro.Tests.Exercises.Kits.Colouring;

namespace Tilvoro.Tests.Exercises.Colours.ShapesColouring;

/// <summary>Plays shapes colouring by pointer alone.</summary>
public sealed class ShapesColouringPlayer(TestHost app)
{
    private readonly BoardPagePainter painter = new(app);

    public static ShapesColoringPlayManager Play => Find.First<ShapesColoringPlayManager>()!;

    public static bool HasPlay => Find.First<ShapesColoringPlayManager>() is not null;

    public static List<EmotionItem> Faces => Find.All<EmotionItem>().FindAll(face => face.Owner.Parent?.Name == "Tray");

    /// <summary>The drop area of the shape that is shown, or of the given word-view shape.</summary>
    public static SceneObject DropArea(string name) =>
        Find.AllNamed(name).First(area => area.IsActiveInScene && area.Parent?.IsActiveInScene == true);

    public void AwaitRegion() => painter.AwaitRegion();

    public void PaintPage() => painter.PaintUntil(() => HasPlay);

    /// <summary>Drags a face of the tray onto a point.</summary>
    public void Drop(int face, Vec2 onto)
    {
        app.RunUntil(() => Faces[face].IsDragging);
        app.Hand.Drag(app.Reach(Faces[face]), onto);
        app.Step();
    }

    public void Stick(int face, string dropName) => Drop(face, app.ScreenPointOf(DropArea(dropName)));

    /// <summary>Sticks a face on each shape and goes on to the word view.</summary>
    public void DressBoth()
    {
        Stick(0, "RayLeft");
        app.Tap("Next");
        app.Run(0.5f);
        Stick(1, "RayRight");
        app.Tap("Done");
        AwaitWords();
    }

    public void AwaitWords() => app.RunUntil(() => Play.ShapeObjRight is not null && !app.CanTap("Fade") && !Play.autofade.Owner.IsActive);

    /// <summary>Taps a shape of the word view and waits until its name has been shown.</summary>
    public void Name(SceneObject shape)
    {
        app.Tap(shape.Require<ColoringItem>().rayArea!.Owner);
        app.RunUntil(() => !Play.IsKeywordPlaying);
    }

    public void NameBoth()
    {
        Name(Play.ShapeObjLeft!);
        Name(Play.ShapeObjRight!);
        app.Step();
    }
}
