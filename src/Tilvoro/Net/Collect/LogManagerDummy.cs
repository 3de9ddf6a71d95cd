namespace Tilvoro.Net.Collect;

/// <summary>A store that can also write a record straight into a profile's log, past the upload queue.</summary>
public sealed class LogManagerDummy : LogManager
{
    public void LogRecord(object record, string profileId)
    {
        var line = RecordJson.Write(record);
        Debug.Log(line);
        WriteLine(line, profileId);
    }
}
