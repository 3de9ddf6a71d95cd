using Tilvoro.Engine.Storage.Adapters;

namespace Tilvoro.App.Diagnostics;

/// <summary>
/// Keeps the written log lines of one run in a JSON file, which is whole at every moment. A silent run leaves none.
/// </summary>
public sealed class MotoraFileDebug : Component
{
    private const string FileName = "DebugLog";
    private const string TimeFormat = "yyyy.MM.dd.HH.mm.ss";

    // An error in every frame would otherwise fill the disk; the first lines are the ones that explain it.
    private const int MostEntries = 2000;

    private readonly List<string> entries = [];
    private BackgroundSaver saver = null!;
    private int savedCount;

    public static string Folder => $"{Files.DataFolder}/{CommonGlobalStateData.AppDataRootFolder}/{FileName}/";

    private static string Now => WallClock.Now.ToString(TimeFormat);

    protected override void OnEnable()
    {
        entries.Clear();
        (saver, savedCount) = (new BackgroundSaver($"{Folder}{FileName}.{Now}.json"), 0);
        Log.Written += Note;
    }

    protected override bool MaySleep => !saver.IsBusy && savedCount == entries.Count;

    protected override void OnLateFrame()
    {
        if (!saver.IsBusy)
            SaveNewEntries();
    }

    protected override void OnDisable()
    {
        Log.Written -= Note;
        saver.Finish();
        SaveNewEntries();
        saver.Finish();
    }

    private void Note(LogLine line)
    {
        var kind = line.Kind switch { LogKind.Info => "Log", LogKind.Assertion => "Assert", var other => $"{other}" };
        if (entries.Count < MostEntries)
            entries.Add(RecordJson.Write(new LogJSON { t = kind, tm = Now, l = line.Message, s = line.StackTrace }));
    }

    private void SaveNewEntries()
    {
        if (savedCount < entries.Count)
            Save([.. entries]);
        savedCount = entries.Count;
    }

    private void Save(string[] lines) =>
        saver.Begin(() => System.Text.Encoding.UTF8.GetBytes($"[\n{string.Join(",\n", lines)}\n]\n"));

    /// <summary>A line's kind, time, message and stack trace.</summary>
    public sealed class LogJSON
    {
        public string t = "";
        public string tm = "";
        public string l = "";
        public string s = "";
    }
}
