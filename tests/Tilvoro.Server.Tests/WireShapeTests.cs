namespace Tilvoro.Server.Tests;

/// <summary>App and server share the records, so only text written apart from them can show that one has changed.</summary>
public class WireShapeTests
{
    private static IEnumerable<object> Records =>
        typeof(MsgType).Assembly.GetExportedTypes().Select(type => type.GetConstructor([])?.Invoke(null)).OfType<object>();

    /// <summary>A new one of each record of that kind, but for those that the app never sends.</summary>
    public static IEnumerable<T> Sent<T>() =>
        Records.Where(record => record.GetType().Namespace == typeof(MsgType).Namespace).OfType<T>();

    [Fact]
    public void EveryRecordHasExactlyTheAgreedMembersInOrder()
    {
        var agreed = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "WireShapes.txt"));
        var written = Records.Select(record => $"{record.GetType().Name} {RecordJson.Write(record)}").ToList();

        Assert.Empty(written.Except(agreed));
        Assert.Empty(agreed.Except(written));
    }
}
