using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Gallery;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>The capture of a colouring game's second scene: the logo in the picture, and the print that pops up after it.</summary>
public static class CapturePreview
{
    /// <summary>To go on a canvas of its own, above the back button.</summary>
    public static SceneObject[] Build(out ColoringScreenCapture capture)
    {
        var pop = Clip("Photo", 0.5f).Scale("", Keys.Pop(0.3f, 1, 0.5f));
        capture = new ColoringScreenCapture
        {
            screenshot = new Screenshot(),
            animator = new Animator { Machine = Machine("Photo", State("waiting").On("Play", pop.Name, fade: 0), State(pop)) },
        };
        var logo = Pic("Logo", new Picture(290, 104, Props.Logo.Scaled(0.25f))).At(770, -460).Inactive();
        capture.screenDecors = [logo];
        var frame = (Sprite)new Picture(860, 560, Props.Plate(840, 540, 24, Cream));
        return
        [
            Node("Capture", capture, capture.screenshot),
            logo,
            Node("Preview", capture.animator, new Image { Sprite = frame }.As(out capture.frame), new UiRect(),
                    Node("Picture", new UiRect(), new Image().As(out capture.image)))
                .As(out capture.root).Inactive(),
        ];
    }
}
