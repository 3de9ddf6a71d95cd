namespace Tilvoro.Tests.Recordings;

/// <summary>A test that runs recording tools, and is skipped without them: only those who change recordings install them.</summary>
public sealed class RecordingFactAttribute : FactAttribute
{
    public RecordingFactAttribute(params string[] programs)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (programs.FirstOrDefault(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program)))) is { } missing)
            Skip = $"{missing} is not installed.";
    }
}
