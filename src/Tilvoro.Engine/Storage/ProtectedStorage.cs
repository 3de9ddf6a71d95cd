namespace Tilvoro.Engine.Storage;

/// <summary>Tokens and passwords, kept encrypted. Saved like <see cref="Preferences"/>; an absent key reads as "".</summary>
public static class ProtectedStorage
{
    private static KeyValueFile Entries => StoredValues.Current.Protected;

    public static bool Has(string key) => Entries[key] != null;

    public static string Get(string key) => Entries[key] ?? "";

    public static void Set(string key, string value) => Entries[key] = value;

    public static void Delete(string key) => Entries[key] = null;
}
