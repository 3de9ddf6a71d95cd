using System.Runtime.ExceptionServices;
using System.Text;

namespace Tilvoro.Authoring.Recordings;

/// <summary>
/// Keeps a folder of recordings up to date. It starts no tool unless something is new or changed, and never overwrites a
/// file that it did not make, so a person's recording can take the place of any of them.
/// </summary>
public sealed class Recorder(string folder)
{
    private const int LinesPerRun = 16;

    /// <summary>The repository's own recordings.</summary>
    public static Recorder Committed { get; } = new(Repository.PathOf("authoring/recordings"));

    public string PathOf(Recording recording) => Path.Combine(folder, recording.Name + recording.Extension);

    /// <summary>Records what is new or changed, and returns those.</summary>
    /// <exception cref="RecordingException">A declaration is faulty, two differ under one name, or a tool is missing.</exception>
    public IReadOnlyList<Recording> Record(IEnumerable<Recording> declared)
    {
        var stale = declared.GroupBy(PathOf, StringComparer.OrdinalIgnoreCase).Select(TheOneMeant).Where(IsStale).ToList();
        InParallel(stale.OfType<SpokenLine>().Chunk(LinesPerRun), Speak);
        InParallel(stale.Where(each => each is not SpokenLine), each => Save(PathOf(each), each.Naming(each.Make)));
        return stale;
    }

    /// <summary>A recording's file, which is made first if need be.</summary>
    public byte[] Read(Recording recording)
    {
        Record([recording]);
        return File.ReadAllBytes(PathOf(recording));
    }

    /// <summary>The times kept beside a line's recording, which is made first if need be.</summary>
    public IReadOnlyList<TimedWord> WordsOf(SpokenLine line)
    {
        Record([line]);
        return line.Naming(() =>
        {
            var path = WordsPath(line);
            List<TimedWord> words = File.Exists(path) ? [.. File.ReadLines(path).Select(TimedWord.FromLabel)] : [];
            return words.Count == line.Script.Words.Count
                ? words
                : throw new RecordingException($"{path} must time {line.Script.Words.Count} words. Is the line declared with Reads?");
        });
    }

    /// <summary>The files in the folder that belong to none of the recordings, by their paths within it.</summary>
    public IReadOnlyList<string> LeftOver(IReadOnlyCollection<Recording> declared)
    {
        var wanted = declared.Select(PathOf).Concat(declared.OfType<SpokenLine>().Where(line => line.IsTimed).Select(WordsPath));
        var kept = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(path => !path.EndsWith("README.md"));
        return [.. kept.Select(Within).Except(wanted.Select(Within)).Order()];

        string Within(string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
    }

    private static Recording TheOneMeant(IGrouping<string, Recording> namesakes) =>
        namesakes.All(namesakes.First().Matches) ? namesakes.First() : throw namesakes.First().NameClash();

    private bool IsStale(Recording recording) =>
        !File.Exists(PathOf(recording)) || (Fingerprint.In(PathOf(recording)) is { } made && made != recording.Fingerprint);

    private void Speak(SpokenLine[] lines)
    {
        foreach (var (line, speech) in lines.Zip(SpeechSynthesiser.Speak(lines)))
        {
            // The times go first: a sound that is up to date vouches for them.
            if (line.IsTimed)
                Save(WordsPath(line), Encoding.UTF8.GetBytes(string.Concat(speech.Words.Select(word => word.ToLabel() + "\n"))));

            Save(PathOf(line), line.Encode(speech.Sound));
        }
    }

    private string WordsPath(SpokenLine line) => Path.ChangeExtension(PathOf(line), ".words.txt");

    private static void Save(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var unfinished = $"{path}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, path, overwrite: true);
    }

    private static void InParallel<T>(IEnumerable<T> jobs, Action<T> run)
    {
        try
        {
            Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, run);
        }
        catch (AggregateException errors)
        {
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
        }
    }
}
