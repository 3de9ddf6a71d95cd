namespace Tilvoro.Net.Collect;

/// <summary>Samples the path of the child's finger, measured from the screen's centre in the units of a canvas.</summary>
public abstract class PointerTrace : Component
{
    private const float SampleInterval = 0.2f;

    private readonly List<Vec2> posList = [];
    private Routine? sampling;

    /// <summary>The rectangle that the screen is scaled to; without one, positions are logical pixels.</summary>
    [Content] public UiRect? CanvasRect { get; set; }

    /// <summary>Begins a new trace with a first sample, ending any that runs.</summary>
    public void StartDataCollection()
    {
        sampling?.Stop();
        posList.Clear();
        sampling = StartRoutine(Sample());
    }

    protected List<PosData> StopSampling()
    {
        sampling?.Stop();
        return posList.ConvertAll(position => new PosData
        {
            x = CommonDataCollectionManager.GetDecimalPoint(position.X),
            y = CommonDataCollectionManager.GetDecimalPoint(position.Y),
        });
    }

    private IEnumerable<Wait> Sample()
    {
        while (true)
        {
            var fromCentre = Pointer.Position - new Vec2(Screen.Width / 2, Screen.Height / 2);
            var canvas = CanvasRect?.Size ?? Screen.Size;
            posList.Add(new Vec2(fromCentre.X / Screen.Width * canvas.X, fromCentre.Y / Screen.Height * canvas.Y));
            yield return Wait.Seconds(SampleInterval);
        }
    }

    public sealed class PosData
    {
        public string x = "";
        public string y = "";
    }
}
