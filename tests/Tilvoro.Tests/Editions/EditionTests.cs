/*
 * Starts the app with the settings of different editions and checks where profiles, progress and
 * the login end up. A test usually builds a TestApp, puts shared files or server profiles in
 * place, and only then calls ReachHub, because the app picks them up on its way there. The outcome
 * is read from the program's static state, from the files and from the test server. That static
 * state belongs to the process and not to a TestApp.
 */
using Tilvoro.Tests.Exercises.Letter.SpotTheShape;
using static Tilvoro.Tests.Editions.DeviceAccount;

namespace Tilvoro.Tests.Editions;

public sealed class EditionTests
{
    private const ExerciseType Game = ExerciseType.morvik_shape_spot;

    private static IProfileManager Profiles => ProfileManager.Required;

    private static IEnumerable<string> Names => Profiles.GetList().Select(profile => profile.name);

    [IsolatedTheory]
    [InlineData("quorsel", false)]
    [InlineData("quorsel", true)]
    [InlineData("korea-embed", false)]
    [InlineData("korea-embed", true)]
    [InlineData("skarvel", false)]
    public void An_edition_starts_from_its_bundle_folder_plays_and_keeps_the_progress(string edition, bool hasSharedLogin)
    {
        using var app = new TestApp(Settings(edition));
        // Without a shared login the account stays null, and the checks below then expect an empty
        // email and session.
        var account = hasSharedLogin ? new DeviceAccount(app) : null;

        app.ReachHub().Run(1);
        app.Shot($"{edition}-hub");
        app.OpenExercise(Game, 1).HearIntro();
        var player = new SpotTheShapePlayer(app);
        player.WatchTutorial();
        player.FindAll();
        app.EndExercise();

        Assert.Equal(hasSharedLogin ? "parent@example.com" : "", AccountManager.Email);
        Assert.Equal(account?.Session ?? "", CommonGlobalStateData.sessionSet.Session);
        // The save is named after the current profile's id, except in skarvel, which has one fixed
        // name.
        Assert.True(Files.Exists($"{Files.DataFolder}/{(edition is "skarvel" ? "gamedata" : Profiles.CurrentProfile!.profile_ID)}.save"));
        Assert.All(app.Network.Sent, request => Assert.Contains(
            request.Address.AbsoluteUri, new[] { ServerAddresses.DeviceApi, ServerAddresses.DataCollection }));
        // The second start plays nothing, so the success it shows has to come from what the first
        // run has stored.
        app.StartAgain(static again =>
        {
            again.ReachHub().OpenLesson(TestApp.ContentOf(Game, 1).LessonIdex);
            Assert.True(again.Item(Game, 1).IsSuccess);
        });
    }

    [IsolatedFact]
    public void Without_a_bundle_folder_the_intro_says_so()
    {
        using var app = new TestApp(Settings("quorsel") with { Store = "nowhere" });
        // The same message has to be answered twice, and even then the app is still in the intro.
        app.Answer("POPUP_FILE_DOESNOT_EXIST");
        app.Answer("POPUP_FILE_DOESNOT_EXIST");
        Assert.Equal(nameof(SceneLevel.IntroScene), app.Scene);
    }

    [IsolatedTheory]
    [InlineData("quorsel", "noise")]
    [InlineData("korea-embed", "another record")]
    [InlineData("korea-embed", "escape")]
    public void A_damaged_or_hostile_shared_file_counts_as_absent_and_stays(string edition, string fault)
    {
        using var app = new TestApp(Settings(edition));
        // The three faults fail at different depths: bytes that are no record, a sound record of
        // the wrong type, and a session of the right type whose account id climbs out of the
        // folder.
        var bytes = fault switch
        {
            "noise" => [0, 1, 0, 0, 0, 255, 255, 255, 255, 7],
            "escape" => ObjectFile.Write(new Session_Serializable { session_data = "s", accId_data = "../../outside" }),
            _ => ObjectFile.Write(new ContentDataInfo()),
        };
        string[] spoilt =
        [
            SharedAccountFiles.AccountFolder + SharedAccountFiles.Session,
            SharedAccountFiles.AccountFolder + SharedAccountFiles.AccountInfo,
            SharedAccountFiles.NotAccountFolder + "junk.profile",
        ];
        Array.ForEach(spoilt, file => Files.Save(file, bytes));
        // The fields stand in the order that Child fills them, so the path is in the place of the
        // id and the empty field in that of the picture.
        Files.SaveText(SharedAccountFiles.NotAccountFolder + "escape.profile", "../../outside;;GIRL;Eve;2020;1;0");
        // One line of 1,048,576 characters stands where the id of the current profile is expected.
        Files.SaveText(SharedAccountFiles.NotAccountFolder + SharedAccountFiles.CurrentProfileLogOut, new string('x', 1 << 20));

        app.ReachHub();

        Assert.True(CommonGlobalStateData.sessionSet.IsNullOrEmpty && AccountManager.IsNullOrEmpty);
        Assert.Equal(["Guest"], Names);
        // Counting as absent must not mean being deleted or written over, so the bytes are
        // compared as well.
        Assert.All(spoilt, file => Assert.Equal(bytes, Files.ReadBytes(file)));
        // The search covers the whole root, so a file or folder made from the climbing id is found
        // at whatever depth it lands.
        Assert.Empty(Directory.GetFileSystemEntries(Files.Root, "outside*", SearchOption.AllDirectories));
    }

    [IsolatedTheory]
    [InlineData("quorsel")]
    [InlineData("skarvel")]
    public void An_online_login_leaves_the_progress_of_a_device_profile_on_the_device(string edition)
    {
        using var app = TestApp.InHub(Settings(edition)).OpenSettings();
        app.Server.AddAccount(TestApp.ParentEmail, TestApp.ParentPassword);
        Assert.Equal(edition is "quorsel", app.CanTap("UserProfiles"));

        app.OpenPage("MyAccount", SceneLevel.Account);
        app.SubmitLogIn(TestApp.ParentEmail, TestApp.ParentPassword);
        app.SettleIn(SceneLevel.Settings);
        app.Run(1);

        Assert.Null(app.Message);
        Assert.NotEmpty(CommonGlobalStateData.accessToken);
        // Even with an access token in hand, the progress must still come from the loaded
        // controller for storage on the device.
        Assert.True(AppManager._instance.dataController is StorageDataController { IsLoad: true });
    }

    [IsolatedFact]
    public void Quorsel_shares_its_profiles_and_the_current_one_with_the_other_apps()
    {
        using var app = new TestApp(Settings("quorsel"));
        var account = new DeviceAccount(app);
        var currentFile = SharedAccountFiles.AccountFolder + SharedAccountFiles.CurrentProfileLogin;
        foreach (var name in new[] { "Zoe", "amy", "Ben" })
            account.AddToDevice($"id-{name}", name);
        Files.SaveLines(currentFile, ["id-Ben"]);

        app.ReachHub().OpenSettings();
        // The current profile leads and the others follow by name without regard to case: amy
        // comes before Zoe, although a capital Z sorts before a small a by character code.
        Assert.Equal(["Ben", "amy", "Zoe"], Names);
        app.AddChild("Cleo");
        // Dan is written to the folder without the app's doing, as another app would, and the name
        // must count as taken all the same.
        account.AddToDevice("id-Dan", "Dan");
        Assert.True(Profiles.IsNamePreventDuplication("Dan"));

        // Ben is the current profile, so deleting him also has to choose a successor: amy, the
        // first of those left, whose id then stands in the shared file.
        Profiles.OnDeleteProfile(Profiles.CurrentProfile, null);

        Assert.Equal(["amy", "Cleo", "Dan", "Zoe"], Names);
        Assert.Equal("id-amy\n", Files.ReadText(currentFile));
        var deletion = Assert.Single(account.Folder.ReadDeleteLog()!);
        // The times are compared exactly, so the clock must not move between the deletion and this
        // line.
        Assert.Equal(("id-Ben", DefineUtil.GetCurrUnixTimeMilliseconds()), (deletion.profile_ID, deletion.UpdateTime_packet));
        // The server still has just the Guest that came with the account: this edition shares
        // profiles through the folder and sends none of them up.
        Assert.Equal(["Guest"], account.NamesOnServer);
    }

    [IsolatedFact]
    public void KoreaEmbed_changes_profiles_on_the_server_and_keeps_a_copy_for_when_there_is_no_network()
    {
        using var app = new TestApp(Settings("korea-embed"));
        var account = new DeviceAccount(app);
        account.AddToServer("p1", "Mina");
        account.AddToDevice("p2", "Left");

        app.ReachHub().OpenSettings();
        // The server's list replaces the one on the device, so Left, which the server does not
        // know, is gone.
        Assert.Equal(["Guest", "Mina"], account.NamesOnDevice);
        Assert.False(app.CanTap("MyAccount") || app.CanTap("UserProfiles"));

        Await(done => Profiles.OnCreateProfile(Child("", "Juno"), done));
        // The edit finds its profile by the id p1, which is how Mina becomes Mia.
        Await(done => Profiles.OnEditProfile(Child("p1", "Mia"), done));
        Await(done => Profiles.OnDeleteProfile(Profiles.GetList().Single(profile => profile.name == "Guest"), done));
        Await(done => Profiles.OnUpdateProfile(done));
        Assert.Equal(["Juno", "Mia"], account.NamesOnServer);
        Assert.Equal(["Juno", "Mia"], Names.Order());
        Assert.Null(account.Folder.ReadDeleteLog());

        app.World.Host.Network = NetworkState.Offline;
        Await(done => Profiles.OnInitialize(done));
        // The copy dates from the start of the app: Juno, the new name Mia and the deletion of
        // Guest are not in it.
        Assert.Equal(["Guest", "Mina"], Names.Order());

        // The callback may come at once or some frames later, so the app is run until it has come,
        // and the next operation never overlaps this one.
        void Await(Action<Action> operation)
        {
            var isDone = false;
            operation(() => isDone = true);
            app.RunUntil(() => isDone);
        }
    }

    [IsolatedFact]
    public void KoreaEmbed_refuses_an_account_without_profiles_and_leaves_its_files()
    {
        using var app = new TestApp(Settings("korea-embed"));
        var account = new DeviceAccount(app);
        // Guest is the one profile that a new account has, so the server's list is now empty.
        account.DeleteOnServer("Guest");
        account.AddToDevice("p1", "Mina");

        app.ExpectError("ask.account.Count: 0");
        app.SkipFilm();
        app.Answer("EMBED_KR_NO_PROFILE");

        // An empty list from the server must not replace the copy on the device, as a list with
        // profiles does.
        Assert.Equal(["Mina"], account.NamesOnDevice);
        Assert.True(Files.Exists(SharedAccountFiles.AccountFolder + SharedAccountFiles.Session));
    }
}
