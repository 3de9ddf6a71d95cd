namespace Tilvoro.Engine.Storage;

/// <summary>
/// Small values that outlast the process. What one frame changes is saved together at its end. A key that is absent, or
/// holds another type, reads as the fall-back.
/// </summary>
public static class Preferences
{
    private const string TextTag = "text:";
    private const string IntTag = "int:";
    private const string FloatTag = "float:";

    private static KeyValueFile Entries => StoredValues.Current.Plain;

    public static bool Has(string key) => Entries[key] != null;

    public static void Delete(string key) => Entries[key] = null;

    public static string GetText(string key, string fallback = "") => Untag(key, TextTag) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(Untag(key, IntTag), out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Untag(key, FloatTag), out var value) ? value : fallback;

    public static void SetText(string key, string value) => Entries[key] = TextTag + value;

    public static void SetInt(string key, int value) => Entries[key] = IntTag + value;

    public static void SetFloat(string key, float value) => Entries[key] = FloatTag + value;

    /// <summary>Saves now, without waiting for the end of the frame.</summary>
    public static void Save() => Entries.Save();

    private static string? Untag(string key, string tag) =>
        Entries[key] is { } entry && entry.StartsWith(tag) ? entry[tag.Length..] : null;
}
