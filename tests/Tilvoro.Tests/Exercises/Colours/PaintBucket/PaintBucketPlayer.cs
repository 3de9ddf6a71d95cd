using Tilvoro.Exercises.Colours.PaintBucket;

namespace Tilvoro.Tests.Exercises.Colours.PaintBucket;

/// <summary>Plays the paint bucket by pointer alone: each picture is dragged into the bucket.</summary>
public sealed class PaintBucketPlayer(TestApp app)
{
    /// <summary>An empty place on the floor, right of the bucket.</summary>
    public static readonly Vec2 Floor = (1480, 400);

    public static MorvikOneColorGameManager Game => Find.First<MorvikOneColorGameManager>()!;

    public static SceneObject TheBucket => Find.Named(MorvikOneColorDragImage.BucketName)!;

    public static IReadOnlyList<MorvikOneColorDragImage> Pictures => Game.Pictures;

    /// <summary>Waits until a plain picture may be dragged, watching the intro stage or the last dip on the way.</summary>
    public MorvikOneColorDragImage AwaitPicture(float withinSeconds = 15)
    {
        app.RunUntil(() => Pictures.Any(picture => picture.CanDrag), withinSeconds: withinSeconds);
        return Pictures.First(picture => picture.CanDrag);
    }

    /// <summary>Drags the picture over the bucket and lets go there.</summary>
    public void Dip(MorvikOneColorDragImage picture, string? shot = null)
    {
        app.Hand.Press(app.Reach(picture.Owner));
        app.Hand.MoveTo(app.ScreenPointOf(TheBucket) + (0, 80), speed: 1500);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        app.Hand.Release();
    }

    /// <summary>Drags the picture onto the floor, away from the bucket.</summary>
    public void DropOnTheFloor(MorvikOneColorDragImage picture) => app.Hand.Drag(app.Reach(picture.Owner), Floor, speed: 1500);

    /// <summary>Dips every picture, the first after one drop on the floor, and waits for Tilvo's presentation to end.</summary>
    public void PlayThrough(bool withMiss)
    {
        for (var dips = 0; dips < MorvikOneColorGameManager.finalCount; dips++)
        {
            var picture = AwaitPicture();
            if (dips == 0)
                app.Shot($"{app.Scene}-rest");
            if (withMiss && dips == 0)
            {
                DropOnTheFloor(picture);
                app.Step(2);
                app.Shot($"{app.Scene}-miss");
                picture = AwaitPicture(withinSeconds: 1);
            }

            Dip(picture, dips == 0 ? "drag" : null);
            if (dips == 0)
            {
                app.Run(2.2f);
                app.Shot($"{app.Scene}-dip");
                app.Run(2.6f);
                app.Shot($"{app.Scene}-dipped");
            }
        }

        app.RunUntil(() => Pictures.All(picture => picture.IsInPlace), withinSeconds: 12);
        app.Shot($"{app.Scene}-coloured");
    }
}
