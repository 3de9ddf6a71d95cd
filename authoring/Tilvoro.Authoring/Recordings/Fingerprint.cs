using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Authoring.Recordings;

/// <summary>
/// What a file was recorded from, kept as a tag in the file itself so that branches never clash over an index.
/// </summary>
internal static class Fingerprint
{
    private const string TagName = "RECORDED_FROM";
    private const string Prefix = "tilvoro:";
    private const int Digits = 16;
    private const int HeaderBytes = 8192;

    public static string Of(ReadOnlySpan<byte> recipe) => Convert.ToHexStringLower(SHA256.HashData(recipe))[..Digits];

    public static string Of(string recipe) => Of(Encoding.UTF8.GetBytes(recipe));

    /// <summary>The "name=value" form that both encoders take.</summary>
    public static string Tag(string fingerprint) => $"{TagName}={Prefix}{fingerprint}";

    /// <summary>The fingerprint in an Ogg or WebM file's header; none in a file that a person made.</summary>
    public static string? In(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderBytes];
        var text = Encoding.Latin1.GetString(header[..file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false)]);
        var at = text.IndexOf(Prefix, StringComparison.Ordinal);
        return at >= 0 && at + Prefix.Length + Digits <= text.Length ? text.Substring(at + Prefix.Length, Digits) : null;
    }
}
