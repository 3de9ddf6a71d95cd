using System.Diagnostics.CodeAnalysis;

namespace Tilvoro.Server.Api;

/// <summary>Checks that refuse the request when they fail.</summary>
internal static class Require
{
    private const int MaxNameLength = 256;

    public static void That([DoesNotReturnIf(false)] bool condition, ErrCode otherwise)
    {
        if (!condition)
        {
            throw new RefusedException(otherwise);
        }
    }

    /// <summary>A name or id that will be stored: not empty, and not absurdly long.</summary>
    public static void Name(string text)
    {
        That(text.Length > 0, ErrCode.SYS_PARAM_REQUIRED);
        That(text.Length <= MaxNameLength, ErrCode.PLATFORM_INPUT_TOO_LONG);
    }
}
