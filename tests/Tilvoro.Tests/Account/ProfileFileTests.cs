/*
 * Covers how child profiles are kept as one-line files: reading and writing a line, recovering
 * from damage, ordering the children, and changing them when the disk or a limit says no. The
 * first two tests use ProfileInfo alone; the others write or damage files under Folder and let the
 * app or the profile manager load them. Files meant to be found at start must be written before
 * ReachHub or StartAgain.
 */
using Tilvoro.Testing.Faults;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Account;

public sealed class ProfileFileTests
{
    /// <summary>
    /// Ends with a slash, so file names are appended directly.
    /// </summary>
    private static string Folder => $"{Files.DataFolder}/Vesk/Profile/";

    /// <summary>
    /// Seven fields are written back whatever came in. Blanks around the line and an eighth field
    /// are dropped, and a gender may be a number, so 2 becomes BOY. What does not convert is unset:
    /// DOG gives NONE, while "soon" and a number too large give empty fields.
    /// </summary>
    [Theory]
    [InlineData("p1;g_ic_pa_chimg_2;GIRL;Mina;2017;5;0", "p1;g_ic_pa_chimg_2;GIRL;Mina;2017;5;0")]
    [InlineData("  p1;;2;Ben;;5;6;more \r\n", "p1;;BOY;Ben;;5;6")]
    [InlineData("p1;x;DOG;Ben;soon;99999999999999999999;-", "p1;x;NONE;Ben;;;")]
    [InlineData("p1;x;7", "p1;x;NONE;;;;")]
    public void A_line_is_read_field_by_field_and_what_does_not_convert_is_unset(string line, string rewritten) =>
        Assert.Equal(rewritten, new ProfileInfo(line).ToLine());

    [Fact]
    public void A_server_profile_keeps_its_fields_in_place_whatever_its_name_holds()
    {
        // A semicolon or line break in the name would shift the later fields, so each becomes one
        // blank, with \r\n counting as a single break. Gender 3 has no match and turns into NONE;
        // the birth year is not set and stays empty.
        var profile = new Profile { profId = "p1", profName = "A;B\r\nC\u2028D", gender = 3, avatar = 4, createTm = 5, updateTm = 6 };
        Assert.Equal("p1;g_ic_pa_chimg_4;NONE;A B C D;;5;6", new ProfileInfo(profile).ToLine());
    }

    [IsolatedFact]
    public void Damaged_files_are_set_aside_and_their_children_kept_under_the_ids_that_name_them()
    {
        using var app = new TestApp();
        // Four kinds of damage: no content, noise, an id that differs from the file's name, and a
        // line with too few fields. In each case the file's name supplies the child's id.
        Dictionary<string, string> damaged = new()
        {
            ["empty.profile"] = "",
            ["noise.profile"] = "\0\u0001garbage",
            ["other.profile"] = "../../escape;g_ic_pa_chimg_1;BOY;Eve;2020;9;0\n",
            ["shifted.profile"] = "shifted;g_ic_pa_chimg_1;BOY;Eve;2020\n",
        };
        foreach (var (name, text) in damaged)
            Files.SaveText(Folder + name, text);
        // This file lists deleted children, so "gone" must not turn up among the living ones.
        Files.SaveText(Folder + "DeleteProfileInfos.profile", "gone;g_ic_pa_chimg_1;BOY;Gone;2020;8;0\n");
        Files.SaveText(Folder + "a.profile", "a;g_ic_pa_chimg_1;GIRL;Ann;2020;1;0\n");
        // A file in a subfolder counts too, and only its first line is read. Created at 2 against
        // 1 for "a", this child comes first, and the tag in its name must be shown as plain text.
        Files.SaveText(Folder + "older/b.profile", "b;g_ic_pa_chimg_77;BOY;<b>Bo;2021;2;0\nsecond line");

        app.ReachHub();
        Assert.Equal(
            ["b", "a", "empty", "noise", "other", "shifted"], ProfileManager.Required.GetList().Select(profile => profile.profile_ID));
        Assert.Equal("<b>Bo", app.TextOf("Profile/Name"));
        var setAside = Files.In(Folder).Where(DamagedFiles.IsSetAside).Select(Files.ReadText);
        // Both sides are sorted because only the contents matter here: what is set aside must
        // equal the damaged text unchanged.
        Assert.Equal(damaged.Values.Order(), setAside.Order());
        Assert.Equal(damaged.Count, Files.ReadLines(DamagedFiles.LogPath).Count(line => line.Contains("profile line fails")));
    }

    [IsolatedTheory]
    [InlineData(Damage.FlippedBytes, true)]
    [InlineData(Damage.ZeroFilled, true)]
    [InlineData(Damage.FlippedBytes, false)]
    [InlineData(Damage.Truncated, false)]
    public void A_damaged_profile_costs_the_child_none_of_its_progress(Damage damage, bool hasSpare)
    {
        using var app = TestApp.InHub();
        ProgressWatch.Earn(app, MasterTableContent.Rows[0]);
        var file = Folder + ProfileManager.Required.CurrentProfile!.profile_ID + ".profile";
        damage.To(file);
        // Without the spare copy, the profile has to be recovered from the file's name alone.
        if (!hasSpare)
            File.Delete(file + ".spare");

        app.StartAgain(static again =>
        {
            again.ReachHub();
            var child = ProfileManager.Required.CurrentProfile!.profile_ID;
            // One profile file means that no second child was made beside the damaged one, under
            // whose id the progress is kept.
            Assert.Equal([$"{child}.profile"], Files.In(Folder).Select(Path.GetFileName).Where(name => name!.EndsWith(".profile")));
            Assert.Equal([MasterTableContent.Rows[0].ContentMid], ProgressWatch.Cleared());
            Assert.Contains($"{child}.profile: the profile line fails its checks", Files.ReadText(DamagedFiles.LogPath));
        });
    }

    [IsolatedFact]
    public void Children_made_in_the_same_moment_keep_one_order_whatever_order_the_disk_lists_them_in()
    {
        using var app = new TestApp();
        Files.SaveText(Folder + "y.profile", "y;g_ic_pa_chimg_1;GIRL;Ann;2020;7;0\n");
        Files.SaveText(Folder + "x.profile", "x;g_ic_pa_chimg_2;BOY;Bo;2020;7;0\n");
        Files.SaveText(Folder + "w.profile", "w;g_ic_pa_chimg_3;BOY;Cy;2020;6;0\n");

        app.ReachHub();
        // x and y share the creation time 7, and the id decides between them. By name, Ann would
        // come before Bo and y would lead. The older w comes last.
        Assert.Equal(["x", "y", "w"], ProfileManager.Required.GetList().Select(profile => profile.profile_ID));
    }

    [IsolatedFact]
    public void Local_profiles_are_created_edited_and_deleted_only_as_far_as_the_disk_and_the_limits_allow()
    {
        using var app = TestApp.InHub();
        var profiles = ProfileManager.Required;
        var (guest, ann) = (profiles.CurrentProfile!, Child("Ann"));
        // Guest is the only child at this point, so deleting it is refused.
        Assert.False(Succeeds(profiles.OnDeleteProfile, guest));

        app.Disk.FailWhen = (_, path) => path.Contains(".profile");
        Assert.False(Succeeds(profiles.OnCreateProfile, ann));
        Assert.False(Succeeds(profiles.OnEditProfile, guest));
        app.Disk.FailWhen = null;
        // After both failures the folder still holds one profile with its old line, so neither a
        // half-made child nor a half-written edit remains.
        Assert.Equal([guest.ToLine()], Files.ReadLines(Assert.Single(ProfileFiles())));

        profiles.MaxCreateLimit = 2;
        Assert.True(Succeeds(profiles.OnCreateProfile, ann));
        // Guest and Ann fill the limit of 2.
        Assert.False(Succeeds(profiles.OnCreateProfile, Child("Bo")));
        ann.SetProfileName("Anna");
        Assert.True(Succeeds(profiles.OnEditProfile, ann));
        Assert.True(Succeeds(profiles.OnDeleteProfile, guest));

        // Initialising again makes the checks below rest on what the disk holds and not on the
        // list in memory.
        profiles.OnInitManager();
        Assert.Equal("Anna", Assert.Single(profiles.GetList()).name);
        Assert.Equal(guest.ToLine(), Assert.Single(profiles.ReadDeleteProfileFile()!).ToLine());

        Assert.False(profiles.SetProfileUpdate([]));
        Assert.True(profiles.SetProfileUpdate([new Profile { profId = "s1", profName = "Sam" }]));
        // The list of deleted children is itself a .profile file, so it has to go before the one
        // remaining file can be asserted.
        profiles.DeleteProfileFileDelete();
        Assert.Equal("s1.profile", Path.GetFileName(Assert.Single(ProfileFiles())));

        static ProfileInfo Child(string name) => new("", ProfileInfo.ImageName(1), ProfileInfo.Gender.NONE, name, "2021", 1, 0);
    }

    private static IEnumerable<string> ProfileFiles() => Files.In(Folder).Where(path => path.EndsWith(".profile"));

    /// <summary>
    /// The operation must call back before it returns, and exactly once: no answer, or two, makes
    /// Assert.Single fail.
    /// </summary>
    private static bool Succeeds(Action<ProfileInfo, Action, Action> operation, ProfileInfo profile)
    {
        List<bool> outcomes = [];
        operation(profile, () => outcomes.Add(true), () => outcomes.Add(false));
        return Assert.Single(outcomes);
    }
}
