using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tilvoro.Wire;

/// <summary>The check for every name from outside that becomes part of a path: bundle names, profile ids, sessions.</summary>
public static class PathSegment
{
    private const int MaxBytes = 255;

    private static readonly SearchValues<char> Reserved = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>True when, on every system, the name can only mean one entry directly inside the folder it is joined to.</summary>
    public static bool IsPlain([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name)
        && Encoding.UTF8.GetByteCount(name) <= MaxBytes
        && !name.AsSpan().ContainsAny(Reserved)
        && !name.Any(char.IsControl)
        // Covers "." and "..", and Windows drops a trailing dot or blank, which would alias another name.
        && name[^1] is not ('.' or ' ');
}
