namespace Tilvoro.Net.Collect;

/// <summary>A drag trace that hands its points back for the game's own record. Asking for them ends the trace.</summary>
public sealed class LineDataCollection : PointerTrace
{
    public List<PosData> GetLineData() => StopSampling();

    public string GetLineDataString() => RecordJson.Write(new CountData { line = StopSampling() });

    public sealed class CountData
    {
        public List<PosData> line = [];
    }
}
