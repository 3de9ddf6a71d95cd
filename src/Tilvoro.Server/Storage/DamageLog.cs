namespace Tilvoro.Server.Storage;

/// <summary>One line for each damaged file found in the data folder and what was done with it, kept beside them.</summary>
internal sealed class DamageLog(string dataFolder, IServerFiles files, TimeProvider clock, TextWriter output)
{
    public const string Name = "damaged-files.log";

    private readonly Lock writing = new();

    /// <summary>Moves the file to a name beside it that nothing reads, and notes it.</summary>
    public void SetAside(string path, string problem)
    {
        var aside = $"{path}.damaged-{clock.GetUtcNow().ToUnixTimeMilliseconds()}";
        files.Move(path, aside);
        Note(path, $"{problem}; set aside as {Path.GetFileName(aside)}");
    }

    /// <summary>A disk that refuses the line costs only the line, which the output still has.</summary>
    public void Note(string path, string whatWasDone)
    {
        var line = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss zzz} {Path.GetRelativePath(dataFolder, path)}: {whatWasDone}";
        output.WriteLine(line);
        lock (writing)
        {
            try
            {
                PrivateFiles.Append(Path.Combine(dataFolder, Name), line + "\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                output.WriteLine($"{Name} could not be written: {error.Message}");
            }
        }
    }
}
