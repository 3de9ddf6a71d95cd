using Tilvoro.Authoring.Recordings;
using Tilvoro.Packer;

// Packs all content into build/content, or into the folder given.
var folder = new ContentFolder(args is [var given] ? Path.GetFullPath(given) : Repository.PathOf("build/content"));
var stamp = new PackStamp(folder);
if (stamp.IsCurrent)
    return 0;

try
{
    stamp.Clear();
    var content = AllContent.Gather();
    foreach (var recording in Recorder.Committed.Record(Recording.InUse))
        Console.WriteLine($"Recorded {recording.Name}");

    var changed = new ContentPacker(folder).Pack(content);
    if (Recorder.Committed.LeftOver([.. Recording.InUse]) is [_, ..] unused)
        Console.WriteLine($"content : warning : nothing uses these files in authoring/recordings: {string.Join(", ", unused)}");

    stamp.Write();
    Console.WriteLine($"Packed {content.Bundles.Count()} bundles into {folder.Root}; {changed} files changed.");
    return 0;
}
catch (Exception refusal) when (refusal is InvalidDataException or RecordingException)
{
    Report(refusal.Message.Split('\n'));
    return 1;
}
catch (Exception fault)
{
    // A fault of the packer or the content's code, reported with the lines of our sources it passed through.
    var trail = fault.ToString().Split('\n').Select(line => line.Trim()).Where(line => line.Contains(":line "));
    Report([$"{fault.GetType().Name}: {fault.Message}", .. trail]);
    return 1;
}

// Build tools pick up lines of this form, and show them however quiet the build.
static void Report(IEnumerable<string> lines)
{
    foreach (var line in lines)
        Console.Error.WriteLine($"content : error : {line}");
}
