namespace Tilvoro.Engine.Storage.Adapters;

/// <summary>Keeps one file current without making a frame wait for the disk. Call it from the frame loop only.</summary>
public sealed class BackgroundSaver(string path)
{
    private readonly IFileSystem fileSystem = Files.System;
    private Task<string?> save = Task.FromResult<string?>(null);

    public bool IsBusy => !save.IsCompleted;

    /// <summary>Why the last finished save failed; null after a good one.</summary>
    public string? Error => save.IsCompleted ? save.Result : null;

    /// <summary>Saves after any earlier save. <paramref name="content"/> runs on another thread, so give it a snapshot.</summary>
    public void Begin(Func<byte[]> content) => save = save.ContinueWith(_ => Write(content), TaskScheduler.Default);

    /// <summary>Blocks until the file is written; for quitting.</summary>
    public void Finish() => save.Wait();

    private string? Write(Func<byte[]> content)
    {
        try
        {
            FileReplacement.Save(fileSystem, path, content());
            return null;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return error.Message;
        }
    }
}
