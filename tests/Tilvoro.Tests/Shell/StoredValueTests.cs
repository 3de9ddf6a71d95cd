/*
 * Checks how values are stored and read back: preferences with their check, records, text files
 * and the build settings. Tests write through the public calls, then read or change the raw
 * preference or file underneath, so they pin down the stored format as well as the round trip.
 * They share a test host, which xUnit creates with the class for each case and disposes after it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tilvoro.Tests.Shell;

public sealed class StoredValueTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_preference_is_stored_with_its_check()
    {
        ConfigPreferences.setInt(CONFIGIDX.TERMS_TYPE, -7);

        var build = BuildSettings.Current;
        // The check is the lowercase MD5 of type, secret, salt and value joined by underscores.
        // The salt is found through the index stored beside the value.
        var signed = $"int_{build.PreferenceSecret}_{build.PreferenceSalts[Preferences.GetInt("TERMS_TYPE_used_key")]}_-7";
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))),
            Preferences.GetText("TERMS_TYPE_encryption_check"));
        Assert.Equal(-7, ConfigPreferences.getInt(CONFIGIDX.TERMS_TYPE));

        // An index that points at no salt makes the value read as 0 instead of throwing.
        Preferences.SetInt("TERMS_TYPE_used_key", -1);
        Assert.Equal(0, ConfigPreferences.getInt(CONFIGIDX.TERMS_TYPE));
    }

    [Theory]
    [InlineData(1.2349f, 1.2349f)]
    [InlineData(1.2355f, 0)]
    public void The_check_of_a_number_covers_three_decimals(float changedTo, float read)
    {
        // Against the check made for 1.2345, a stored 1.2349 still passes and is read as changed,
        // while 1.2355 fails and reads as 0.
        ConfigPreferences.setFloat(CONFIGIDX.KEY_DEFINITION, 1.2345f);
        Preferences.SetFloat("KEY_DEFINITION", changedTo);
        Assert.Equal(read, ConfigPreferences.getFloat(CONFIGIDX.KEY_DEFINITION));
    }

    [Theory]
    [InlineData(CONFIGIDX.ACCOUNT_INFO, true)]
    [InlineData(CONFIGIDX.GLOBAL_ACCOUNT, false)]
    public void A_record_comes_back_only_as_what_it_was(CONFIGIDX member, bool isInPreferences)
    {
        // One member lives in the preferences and the other does not, yet both must load, refuse
        // and delete alike.
        ConfigPreferences.Save(member, new ExerciseDataInfo(5, clear: true));
        Assert.Equal(isInPreferences, Preferences.Has($"{member}"));
        Assert.Equal(5, ConfigPreferences.Load<ExerciseDataInfo>(member)!.ContentID);
        Assert.Throws<InvalidDataException>(() => ConfigPreferences.Load<ContentDataInfo>(member));

        // Damaged content throws, as the wrong type does; null is kept for a record that is
        // absent.
        ConfigPreferences.setString(member, "not Base64!");
        Assert.Throws<InvalidDataException>(() => ConfigPreferences.Load<ExerciseDataInfo>(member));
        ConfigPreferences.DeleteKey($"{member}");
        Assert.Null(ConfigPreferences.Load<ExerciseDataInfo>(member));
    }

    [Fact]
    public void Text_files_keep_their_formats()
    {
        var folder = $"{Files.DataFolder}/Vesk/Save/";
        UtilFileReader.SDCardSaveTextFile(new string('é', 100), "ignored", UtilFileReader.SaveType.Language);
        // The text is preceded by its length in bytes, seven bits at a time: 100 letters of two
        // bytes make 200, written as C8 01. C3 is the first byte of the first letter.
        Assert.Equal([0xC8, 0x01, 0xC3], Files.ReadBytes(folder + "Language")[..3]);
        Assert.Equal(new string('é', 100), UtilFileReader.SDCardLoadTextFile("Language"));

        // A missing file reads as an empty string, whereas a file that exists but is empty reads
        // as null.
        Assert.Equal("", UtilFileReader.SDCardLoadTextLineFile("line", folder));
        UtilFileReader.SDCardSaveTextLineFile("id", "line", folder);
        Assert.Equal("id\n"u8, Files.ReadBytes(folder + "line"));
        Files.SaveText(folder + "line", "");
        Assert.Null(UtilFileReader.SDCardLoadTextLineFile("line", folder));
    }

    [Fact]
    public void A_settings_file_changes_only_what_it_names()
    {
        var settings = BuildSettings.Parse("""{ "edition": "KoreaEmbed", /* away from home */ "network": "MobileData" }""");
        Assert.Equal(
            (AccountType.KoreaEmbed, NetworkState.MobileData, "store"), (settings.Edition, settings.Network, settings.Store));
    }

    [Theory]
    [InlineData("""{"edtion":"Quorsel"}""")]
    [InlineData("""{"edition":"Deluxe"}""")]
    [InlineData("""{"store":null}""")]
    [InlineData("""{"server":"somewhere"}""")]
    [InlineData("""{"preferenceSalts":[]}""")]
    [InlineData("null")]
    public void A_faulty_settings_file_is_refused(string json) => Assert.Throws<JsonException>(() => BuildSettings.Parse(json));
}
