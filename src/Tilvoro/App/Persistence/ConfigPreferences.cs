using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.App.Persistence;

/// <summary>
/// Small values that outlast the process. Each is stored with a check, and reads as its default once changed from outside.
/// Credentials go to protected storage instead.
/// </summary>
public static class ConfigPreferences
{
    private const string CheckSuffix = "_encryption_check";
    private const string SaltSuffix = "_used_key";

    private static IReadOnlyList<string> Salts => BuildSettings.Current.PreferenceSalts;

    public static void setString(CONFIGIDX member, string value)
    {
        if (IsProtected(member))
        {
            ProtectedStorage.Set($"{member}", value);
            return;
        }

        Preferences.SetText($"{member}", value);
        Sign(member, "string", value);
    }

    public static string getString(CONFIGIDX member)
    {
        if (IsProtected(member))
            return ProtectedStorage.Get($"{member}");

        var value = Preferences.GetText($"{member}");
        return IsSigned(member, "string", value) ? value : "";
    }

    public static void setInt(CONFIGIDX member, int value)
    {
        Preferences.SetInt($"{member}", value);
        Sign(member, "int", $"{value}");
    }

    public static int getInt(CONFIGIDX member) =>
        Preferences.GetInt($"{member}") is var value && IsSigned(member, "int", $"{value}") ? value : 0;

    public static void setFloat(CONFIGIDX member, float value)
    {
        Preferences.SetFloat($"{member}", value);
        Sign(member, "float", Thousandths(value));
    }

    public static float getFloat(CONFIGIDX member) =>
        Preferences.GetFloat($"{member}") is var value && IsSigned(member, "float", Thousandths(value)) ? value : 0;

    public static void Save(CONFIGIDX member, object record) => setString(member, Convert.ToBase64String(ObjectFile.Write(record)));

    /// <summary>The default when the entry is missing, empty or fails its check.</summary>
    /// <exception cref="InvalidDataException">The entry holds something else than a <typeparamref name="T"/>.</exception>
    public static T? Load<T>(CONFIGIDX member)
    {
        try
        {
            var bytes = Convert.FromBase64String(getString(member));
            return bytes is [] ? default : ObjectFile.Read<T>(bytes);
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{member} does not hold a record.", error);
        }
    }

    public static void DeleteKey(string key)
    {
        ProtectedStorage.Delete(key);
        Preferences.Delete(key);
        Preferences.Delete(key + CheckSuffix);
        Preferences.Delete(key + SaltSuffix);
    }

    private static bool IsProtected(CONFIGIDX member) =>
        member is CONFIGIDX.SESSION or CONFIGIDX.SIGNIN_PASSWORD or CONFIGIDX.GLOBAL_ACCOUNT;

    private static string Thousandths(float value) => $"{(long)MathF.Floor(value * 1000)}";

    private static void Sign(CONFIGIDX member, string typeTag, string valueText)
    {
        var salt = Chance.Range(0, Salts.Count);
        Preferences.SetText(member + CheckSuffix, Digest(typeTag, Salts[salt], valueText));
        Preferences.SetInt(member + SaltSuffix, salt);
    }

    private static bool IsSigned(CONFIGIDX member, string typeTag, string valueText) =>
        Salts.ElementAtOrDefault(Preferences.GetInt(member + SaltSuffix)) is { } salt
        && Preferences.GetText(member + CheckSuffix) == Digest(typeTag, salt, valueText);

    private static string Digest(string typeTag, string salt, string valueText) => Convert.ToHexStringLower(
        MD5.HashData(Encoding.UTF8.GetBytes($"{typeTag}_{BuildSettings.Current.PreferenceSecret}_{salt}_{valueText}")));
}
