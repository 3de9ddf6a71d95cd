using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Tilvoro.App.Helpers;

/// <summary>Small helpers for texts, numbers and collections.</summary>
public static partial class CommonExtension
{
    private const string AddressWord = "[a-zA-Z0-9!#$%&'*+/=?^_`{|}~-]+";
    private const string DomainLabel = "[a-zA-Z0-9](?:[a-zA-Z0-9-]*[a-zA-Z0-9])?";

    [GeneratedRegex($@"{AddressWord}(?:\.{AddressWord})*@(?:{DomainLabel}\.)+{DomainLabel}")]
    private static partial Regex EmailAddress { get; }

    /// <summary>The key's text in the interface language. A missing text is logged and reads as the key, in upper case.</summary>
    public static string ToLocalizedText(this string key) => LocalizedTextManager.GetText(key.ToUpperInvariant().Trim()).Trim();

    /// <summary>The key's text with the arguments in place of {0}, {1} and so on; the key when they do not fit.</summary>
    public static string ToLocalizedText(this string key, params object?[] arguments)
    {
        try
        {
            return string.Format(key.ToLocalizedText(), arguments);
        }
        catch (FormatException error)
        {
            Debug.LogError($"{key} : Exception - {error.Message}");
            return key;
        }
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsValidText([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>True when an address stands anywhere in the text.</summary>
    public static bool IsValidEmail(this string text) => EmailAddress.IsMatch(text);

    public static bool HasSpecialChars(this string text) => !text.All(char.IsLetterOrDigit);

    public static string RemoveSpecialChars(this string text) =>
        string.Concat(text.Where(each => char.IsAsciiLetterOrDigit(each) || each is '.' or '_'));

    /// <summary>Whole up to the limit; beyond it, its first characters and "...".</summary>
    public static string Shortened(this string text, int limit, int? kept = null) =>
        text.EnumerateRunes().Count() <= limit ? text : $"{string.Concat(text.EnumerateRunes().Take(kept ?? limit))}...";

    public static string ToUpperFirstCharOnly(this string? text) =>
        text.IsNullOrEmpty() ? "" : char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant();

    /// <summary>Whole milliseconds, a half rounded away from zero.</summary>
    public static double ConvertSecondsToMilliseconds(this float seconds) =>
        (double)Math.Round((decimal)seconds * 1000, MidpointRounding.AwayFromZero);

    public static long MegabytesToBytes(this int megabytes) => (long)megabytes << 20;

    public static double BytesToMegabytes(this long bytes) => bytes / 1024f / 1024f;

    public static bool ToBool(this int value) => value != 0;

    public static int ToInt32(this IConvertible value) => value.ToInt32(provider: null);

    public static uint ToUInt(this IConvertible value) => value.ToUInt32(provider: null);

    public static T Clamp<T>(this T value, T minimum, T maximum) where T : IComparable<T> =>
        value.CompareTo(minimum) < 0 ? minimum : value.CompareTo(maximum) > 0 ? maximum : value;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items is not { Count: > 0 };

    /// <summary>Shuffles in place, with the world's generator unless another is given.</summary>
    public static void Shuffle<T>(this IList<T> items, Random? random = null)
    {
        for (var count = items.Count; count > 1; count--)
        {
            var chosen = random?.Next(count) ?? Chance.Range(0, count);
            (items[chosen], items[count - 1]) = (items[count - 1], items[chosen]);
        }
    }

    public static IEnumerable<T> ShuffleAndReturnAsIEnumerable<T>(this IList<T> items)
    {
        Shuffle(items);
        return items;
    }

    /// <summary>A copy without the first occurrence of the element.</summary>
    public static List<T> Except<T>(this List<T> items, T element)
    {
        List<T> rest = [.. items];
        rest.Remove(element);
        return rest;
    }

    public static T ToEnum<T>(this int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    /// <exception cref="ArgumentException">No member has exactly this name.</exception>
    public static T ToEnum<T>(this string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw new ArgumentException($"\"{name}\" is no {typeof(T).Name}.");

    /// <summary>32 lower-case hexadecimal digits; empty when there is no such file.</summary>
    public static string CalculateMD5FromFile(string path) => Files.Exists(path) ? Files.Md5(path) : "";
}
