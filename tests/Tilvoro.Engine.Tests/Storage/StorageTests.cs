/*
 * Checks that saved text, preferences, secrets and the device id outlive failed writes, restarts
 * and damaged or deleted files. A test works in a temporary folder, which Start hands to the host
 * as its data root. Restart disposes the host and starts another on the same folder, so a value
 * read after it has to have outlived the first host. Tests that harm files do so after a restart
 * and before the first read, and several then look in the log at DamagedFiles.LogPath to see how
 * the loss was met.
 */
namespace Tilvoro.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private const string Secret = "a-refresh-token";

    private readonly TempFolder root = new();
    private TestHost host;

    /// <summary>
    /// The field initialiser has made root by the time this body runs, and Start needs its path.
    /// </summary>
    public StorageTests() => host = Start();

    public void Dispose()
    {
        host.Dispose();
        root.Dispose();
    }

    [Fact]
    public void ASaveThatFailsAtAnyStepLeavesTheOldFileAndNothingElse()
    {
        var path = $"{Files.DataFolder}/progress.save";
        Files.SaveText(path, "the old and longer text");

        // The callback sees one of two outcomes: the old text whole after a failure, or the new
        // text. The old text is the longer one, so writing over its start would leave a tail and
        // show up here.
        host.Disk.FailEachOperationOf(() => Files.SaveText(path, "new"), failed =>
        {
            Assert.Equal(failed ? "the old and longer text" : "new", Files.ReadText(path));
            Assert.Single(Directory.GetFiles(Files.DataFolder));
        });
    }

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        Preferences.SetText("name", "토끼\n");
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("volume", 1.2345f);
        Preferences.SetInt("gone", 1);
        // One frame is enough to bring the values to disk. The deletion below comes after that
        // write, so it has to reach the file on its own.
        host.Step();
        Assert.Contains("volume", File.ReadAllText(Setting("preferences.json")));
        Preferences.Delete("gone");
        var device = DeviceId.Value;

        Restart();

        Assert.Equal(
            ("토끼\n", -3, 1.2345f), (Preferences.GetText("name"), Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        // A key asked for as another type is not converted: the int reads as empty text, and the
        // text gives the caller's default of 7.
        Assert.Equal(("", 7), (Preferences.GetText("count"), Preferences.GetInt("name", 7)));
        Assert.False(Preferences.Has("gone"));
        Assert.Equal(device, DeviceId.Value);
    }

    /// <summary>
    /// The damage ranges from an empty file, through valid JSON that is no object, to text cut off
    /// inside a value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"count\":\"int:9")]
    public void ADamagedFileIsAnsweredFromItsSpare(string damage)
    {
        Preferences.SetInt("count", 3);
        ProtectedStorage.Set("token", Secret);
        Restart();
        File.WriteAllText(Setting("preferences.json"), damage);
        File.WriteAllText(Setting("credentials"), damage);

        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.Equal(Secret, ProtectedStorage.Get("token"));
        var noted = File.ReadAllLines(DamagedFiles.LogPath);
        Assert.Equal(2, noted.Length);
        Assert.All(noted, line => Assert.Contains(" is passed over and written anew at the next save", line));
    }

    [Fact]
    public void AFileThatIsGoneBesideItsSpareIsTakenBackFromIt()
    {
        Preferences.SetInt("count", 3);
        ProtectedStorage.Set("token", Secret);
        Restart();
        File.Delete(Setting("preferences.json"));
        File.Delete(Setting("credentials"));

        Assert.Equal((3, Secret), (Preferences.GetInt("count"), ProtectedStorage.Get("token")));
        Assert.True(File.Exists(Setting("preferences.json")) && File.Exists(Setting("credentials")));
        var noted = File.ReadAllLines(DamagedFiles.LogPath);
        Assert.Equal(2, noted.Length);
        Assert.All(noted, line => Assert.Contains(" missing, so it is taken back from its spare", line));
    }

    [Theory]
    [InlineData("device-id", "it is missing with its spare, so a new one is made")]
    [InlineData("apps/tilvoro/settings/preferences.json", "missing with its spare, so it starts empty")]
    public void AFileGoneWithItsSpareIsNotedWhereAFileMadeAfterItShowsItWasThere(string file, string note)
    {
        ProtectedStorage.Set("token", Secret);
        host.Step();
        // A first start without files is no loss, so nothing is noted yet. The credentials written
        // here are what later shows that the deleted file had been there.
        Assert.False(File.Exists(DamagedFiles.LogPath));
        Restart();
        File.Delete($"{root.Path}/{file}");
        File.Delete($"{root.Path}/{file}.spare");

        Assert.Equal((Secret, false), (ProtectedStorage.Get("token"), Preferences.Has("count")));
        Assert.Contains($"{file}: {note}", Assert.Single(File.ReadAllLines(DamagedFiles.LogPath)));
    }

    [Theory]
    [InlineData("deleted", "it is missing, so it is taken back from its spare")]
    [InlineData("", "it holds no id, so it is taken back from its spare; set aside as device-id.damaged-")]
    [InlineData("not an id", "it holds no id, so it is taken back from its spare; set aside as device-id.damaged-")]
    public void ADeviceIdThatIsLostOrDamagedComesBackFromItsSpare(string harm, string note)
    {
        var device = DeviceId.Value;
        Restart();
        // "deleted" is a marker for removing the file; the other cases are written into it as they
        // stand.
        if (harm == "deleted")
            File.Delete($"{root.Path}/device-id");
        else
            File.WriteAllText($"{root.Path}/device-id", harm);

        Assert.Equal(device, DeviceId.Value);
        Assert.Contains($"device-id: {note}", File.ReadAllText(DamagedFiles.LogPath));
        Restart();
        Assert.Equal(device, DeviceId.Value);
    }

    [Fact]
    public void NoFailingOperationCostsAStoredValueOrANewOne()
    {
        ProtectedStorage.Set("old", Secret);
        Restart();
        var struck = true;
        // Fails the first disk operation in round one, the second in round two, and so on. If a
        // save and a frame took four operations, round five would count remaining from 5 down to
        // 1, strike nothing and end the loop.
        for (var target = 1; struck; target++)
        {
            var remaining = target;
            host.Disk.FailWhen = (_, _) => --remaining == 0;
            ProtectedStorage.Set("new", $"value {target}");
            host.Step();
            struck = remaining <= 0;
            // Failures stop before the restart, so disposing the old host and reading through the
            // new one meet a working disk.
            host.Disk.FailWhen = null;

            Restart();

            Assert.Equal((Secret, $"value {target}"), (ProtectedStorage.Get("old"), ProtectedStorage.Get("new")));
            Restart();
        }
    }

    [Fact]
    public void SecretsAreUselessWithoutTheOwnersKey()
    {
        ProtectedStorage.Set("token", Secret);
        Restart();

        Assert.All(Directory.GetFiles(Setting("")), file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Setting("credentials.key")));
        // The key goes before this host is first asked for the token, so no earlier answer can
        // stand in for it.
        File.Delete(Setting("credentials.key"));
        Assert.Equal("", ProtectedStorage.Get("token"));
    }

    private TestHost Start() => new(engine => engine.DataRoot = root.Path);

    private void Restart()
    {
        host.Dispose();
        host = Start();
    }

    private string Setting(string name) => $"{root.Path}/apps/tilvoro/settings/{name}";
}
