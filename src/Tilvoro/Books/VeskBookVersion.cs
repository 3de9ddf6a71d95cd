namespace Tilvoro.Books;

/// <summary>The version of the book player.</summary>
public static class VeskBookVersion
{
    public const string VersionString = "1.0.1";
    public const string DllVersionString = "1.0.0";

    public static Version Version { get; } = new(VersionString);
}
