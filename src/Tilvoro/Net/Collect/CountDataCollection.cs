namespace Tilvoro.Net.Collect;

/// <summary>A drag trace that reports itself, with whether the drop was right.</summary>
public sealed class CountDataCollection : PointerTrace
{
    public void StopDataCollection(bool isCorrect) =>
        CommonDataCollectionManager.ActionResponse(new CountData { line = StopSampling(), isCorrect = isCorrect });

    public string GetLineData() => RecordJson.Write(new CountData { line = StopSampling() });

    public sealed class CountData
    {
        public List<PosData> line = [];
        public bool isCorrect;
    }
}
