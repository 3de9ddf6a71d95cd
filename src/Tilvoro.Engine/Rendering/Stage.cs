/*
 * Keeps the lists that visuals add themselves to and answers ordered queries over cameras and
 * canvases. Destroyed items stay listed until the layout phase, when Tidy drops them and then fits
 * the canvases that remain. Each query filters and sorts afresh into a buffer of its own, leaving
 * the waking order untouched.
 */
namespace Tilvoro.Engine.Rendering;

/// <summary>The world's cameras, canvases and visuals, each in the order they first woke.</summary>
internal sealed class Stage : EngineService
{
    private readonly List<Camera> sortedCameras = [];
    private readonly List<Canvas> sortedCanvases = [];

    public static Stage Current => World.Current.Service<Stage>();

    public List<Camera> Cameras { get; } = [];
    public List<Canvas> Canvases { get; } = [];
    public List<Visual> Visuals { get; } = [];

    /// <summary>
    /// Falls back to the live camera of lowest depth without a target; that path refills the list
    /// CamerasByDepth returned earlier.
    /// </summary>
    public Camera? FindMainCamera() =>
        Cameras.Find(static camera => camera is { IsMain: true, IsLive: true })
        ?? CamerasByDepth().Find(static camera => camera.Target is null);

    /// <summary>The list is reused by the next call.</summary>
    public List<Camera> CamerasByDepth() =>
        Sort(Cameras, sortedCameras, static camera => camera.IsLive, static (a, b) => a.Depth > b.Depth);

    /// <summary>The list is reused by the next call.</summary>
    public List<Canvas> CanvasesBackToFront() =>
        Sort(Canvases, sortedCanvases, static canvas => canvas.DrawsItself, static (a, b) => a.Rank.CompareTo(b.Rank) > 0);

    protected internal override void Start(World world) => world.On(FramePhase.Layout, Tidy);

    /// <summary>Equal items keep their order.</summary>
    private static List<T> Sort<T>(List<T> all, List<T> sorted, Func<T, bool> isWanted, Func<T, T, bool> comesAfter)
    {
        sorted.Clear();
        foreach (var item in all)
        {
            if (!isWanted(item))
                continue;

            var place = sorted.Count;
            // With depths 1 and 3 placed, a 2 steps back from place 2 to 1. The comparison must
            // stay strict, or equal items would swap.
            while (place > 0 && comesAfter(sorted[place - 1], item))
                place--;
            sorted.Insert(place, item);
        }

        return sorted;
    }

    private void Tidy()
    {
        Cameras.RemoveAll(static camera => camera.IsDestroyed);
        Canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        Visuals.RemoveAll(static visual => visual.IsDestroyed);
        foreach (var canvas in Canvases)
            canvas.Fit();
    }
}
