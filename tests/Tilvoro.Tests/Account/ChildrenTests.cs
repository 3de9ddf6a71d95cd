/*
 * Plays a parent's work with child profiles through the app's own pages, and checks the outcome on
 * screen and in the profile manager's list. Tests start a TestApp, at the settings page or in the
 * hub, then open a page, tap or type, answer the expected message and assert. Network and popup
 * work finishes only while the app runs, so RunUntil or Answer stands between an action and the
 * check that depends on it. A logged-in app already has the child "Guest", which stays first in
 * the list while it is current, so GetList()[1] is the first child added.
 */
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Account;

public sealed class ChildrenTests
{
    /// <summary>
    /// Looked up at each use instead of being stored, so a test asks the manager that is in place
    /// at that moment.
    /// </summary>
    private static IProfileManager Profiles => ProfileManager.Required;

    [IsolatedFact]
    public void A_second_child_is_created_edited_and_chosen_and_is_still_there_after_a_new_start()
    {
        using var app = TestApp.LoggedInAtSettings();
        // Counted back from the clock, so the picked and the asserted year move together with the
        // date.
        var year = WallClock.Now.Year - 6;
        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        app.Tap("Create_btn");
        // The blanks around the name are deliberate: the saved profile below must hold "Mina"
        // without them.
        app.TypeInto("NameInputField", "  Mina ");
        app.PickBirthYear(year);
        app.Tap("BOY");
        // A second choice replaces the first, which is why GIRL is expected in the saved profile.
        app.Tap("GIRL");
        app.Tap("edit_btn");
        Assert.Equal("Tilvo", app.TextOf("Cha_select_Popup/Panel/NameText"));
        // Taken once, before the drag, so that the drag and the later tap are measured from the
        // same point.
        var middle = app.ScreenPointOf(Find.First<CharScrollView>()!);
        app.Hand.Drag(middle, middle + (300, 0));
        Assert.Equal("Gasko", app.TextOf("Cha_select_Popup/Panel/NameText"));
        // Tapping beside the middle is the second way to change the character; after the drag and
        // this tap the saved picture number must be 4.
        app.Hand.Tap(middle - (616, 0));
        app.Tap("Select_btn");
        app.Tap("save_btn");
        app.Answer("POPUP_SUCCESSED_CREATE_PROFILE");
        app.SettleIn(SceneLevel.Settings);

        var mina = Profiles.GetList()[1];
        Assert.Equal(("Mina", year, ProfileInfo.Gender.GIRL, 4),
            (mina.name, mina.birthYear_packet, mina.gender, mina.profileImage_packet));

        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        app.OpenChild("Mina");
        // The child's page names its button eidt_btn, while edit_btn on the create form opens the
        // character popup, so the two spellings are not interchangeable.
        app.Tap("eidt_btn");
        app.TypeInto("NameInputField", "Minerva");
        // The child is already a girl, so tapping GIRL again clears the choice, and the page then
        // reads "Not given".
        app.Tap("GIRL");
        app.Tap("save_btn");
        app.Answer("DO_YOU_WANT_TO_EDIT");
        // The child's page shows the new values only after the save has gone through, so the texts
        // are read once the edit popup has closed.
        app.RunUntil(() => Find.First<EditKidsPopup>() is null);
        Assert.Equal(("Minerva", "Not given", $"{year}"),
            (app.TextOf("NameText2"), app.TextOf("GenderText2"), app.TextOf("BirthYearText2")));

        app.Tap("SelectKidsInfo/Back_btn");
        app.RunUntil(() => Find.First<SelectKidsPopup>() is null);
        app.Tap(app.Child("Minerva").Owner.Find("selectBtn")!);
        Assert.Equal((true, false), (app.Child("Minerva").selected.IsActive, app.Child("Guest").selected.IsActive));
        app.OpenPage("Back_btn", SceneLevel.Settings);
        app.OpenPage("Back_btn", SceneLevel.MainScene);
        // The hub shortens the seven letters of "Minerva" to the first five and three dots, while
        // the profile pages show the full name.
        Assert.Equal("Miner...", app.TextOf("Profile/Name"));
        app.Shot("MainScene-second-child");

        // The static lambda cannot capture the first app or its locals, so what it checks comes
        // from the new start alone.
        app.StartAgain(static again =>
        {
            again.ReachHub();
            Assert.Equal((TestApp.ParentEmail, "Miner..."), (AccountManager.Email, again.TextOf("Profile/Name")));
            Assert.Equal(ProfileInfo.ImageName(4), Find.First<ProfileSettingManager>()!.mainCharacterImage.Sprite!.Name);
        });
    }

    [IsolatedFact]
    public void The_children_stand_current_first_then_newest_also_after_a_new_start()
    {
        using var app = TestApp.LoggedInAtSettings();
        foreach (var name in new[] { "Ben", "Ana", "Cy" })
            app.AddChild(name);
        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        // Added in the order Ben, Ana, Cy, the children stand newest first behind Guest, who is
        // current.
        Assert.Equal(["Guest", "Cy", "Ana", "Ben"], Rows());
        app.Tap(app.Child("Ana").Owner.Find("selectBtn")!);
        app.OpenPage("Back_btn", SceneLevel.Settings);
        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        // Ana moves to the front, and Guest, the oldest, drops to the end behind Cy and Ben.
        Assert.Equal(WithAnaChosen, Rows());

        app.StartAgain(static again =>
        {
            again.ReachHub();
            again.OpenSettings().OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
            Assert.Equal(WithAnaChosen, Rows());
        });

        // Sorted by height on the screen, top row first, so the test sees the order a parent sees
        // and not the order in which the search finds the rows.
        static List<string> Rows() => [.. Find.All<ProfileSlot>().OrderByDescending(slot => slot.Owner.Position.Y)
            .Select(slot => slot.nameText.Text)];
    }

    // The current child first, then the others newest first.
    private static readonly string[] WithAnaChosen = ["Ana", "Cy", "Ben", "Guest"];

    [IsolatedFact]
    public void Deleting_the_current_child_makes_another_current_and_the_last_one_stays()
    {
        using var app = TestApp.LoggedInAtSettings();
        app.AddChild("Ben");
        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        app.OpenChild("Guest");
        app.Tap("delete_btn");
        app.Answer("DO_YOU_WANT_PROFILE_DELETE");
        app.RunUntil(() => Find.First<SelectKidsPopup>() is null);
        // One row is left and it carries the mark, so Ben became current without anyone choosing
        // him.
        Assert.True(Assert.Single(Find.All<ProfileSlot>()).selected.IsActive);

        app.OpenChild("Ben");
        app.Tap("delete_btn");
        // With a single child left, the delete button leads straight to the refusal and not to the
        // question answered above.
        app.Answer("CANT_DELETE_PROFILE");
    }

    [IsolatedFact]
    public void The_form_refuses_bad_names_and_keeps_what_was_entered()
    {
        using var app = TestApp.LoggedInAtSettings();
        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        app.Tap("Create_btn");
        Refuses("   ", "NAME_EMPTY");
        Refuses("Anne-Marie", "NO_SPECIAL_CHAR_PROFILE");
        Refuses("a;b", "NO_SPECIAL_CHAR_PROFILE");
        // Hangul and an inner blank are allowed, so this name passes the name checks and stops at
        // the missing birth year.
        Refuses("민아 Kim", "PLEASE_ENTER_YOUR_BORN");
        app.PickBirthYear(WallClock.Now.Year);
        // A name in use is reported only once a year is picked, so this line must follow
        // PickBirthYear. The blanks show that names are compared trimmed.
        Refuses(" Guest ", "POPUP_DUPLICATED_NAME");

        app.TypeInto("NameInputField", new string('W', 50));
        // Of the 50 letters typed, 20 are kept, which the counter shows as full.
        Assert.Equal("20/20", app.TextOf("TextLimit"));

        void Refuses(string name, string message)
        {
            app.TypeInto("NameInputField", name);
            app.Tap("save_btn");
            app.Answer(message);
            // Compared with the blanks included: a refusal must leave the field exactly as typed,
            // even where the check itself trims.
            Assert.Equal(name, Find.First<CreateKidsPopup>()!.nameInputField.Text);
        }
    }

    [IsolatedFact]
    public void What_the_server_refuses_is_not_taken_for_done()
    {
        using var app = TestApp.LoggedInAtSettings();
        app.AddChild("Ben");
        // Injected after AddChild, which needs a working create request, and without a limit on
        // times, so that all three operations below meet the error.
        app.Network.Inject(Fault.ErrorCode((int)ErrCode.PROFILE_MAX_COUNT), request =>
            (MsgType)request.MsgType is MsgType.PROFILE_GA_CREATE_REQ or MsgType.PROFILE_GA_EDIT_REQ or MsgType.PROFILE_GA_DELETE_REQ);
        Action<ProfileInfo, Action, Action>[] operations = [Profiles.OnCreateProfile, Profiles.OnEditProfile, Profiles.OnDeleteProfile];

        foreach (var operation in operations)
        {
            // Both callbacks append, so a second call, or success and failure together, would give
            // a longer text and fail the comparison.
            var outcome = "";
            operation(Profiles.GetList()[1], () => outcome += "success", () => outcome += "failure");
            app.Answer(nameof(ErrCode.PROFILE_MAX_COUNT));
            Assert.Equal("failure", outcome);
        }
    }

    [IsolatedFact]
    public void Overlapping_initialisations_each_get_their_own_answer()
    {
        using var app = TestApp.LoggedInAtSettings();
        List<string> answered = [];
        Profiles.OnInitialize(() => answered.Add("first"));
        Profiles.OnInitialize(() => answered.Add("second"));
        Profiles.OnUpdateProfile(() => answered.Add("third"));
        // The three calls start before the app runs on, so they overlap. If a later call replaced
        // an earlier callback, the count would never reach 3. The answers are sorted because their
        // order does not matter.
        app.RunUntil(() => answered.Count == 3);
        Assert.Equal(["first", "second", "third"], answered.Order());
    }

    [IsolatedFact]
    public void Editing_a_child_who_was_deleted_elsewhere_leaves_the_others_alone()
    {
        using var app = TestApp.LoggedInAtSettings();
        app.AddChild("Ben");
        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        app.OpenChild("Ben");
        app.Tap("eidt_btn");
        var isDeleted = false;
        // Deleting through the manager while the edit popup is open plays the part of another
        // device: the popup still holds a child that the list no longer has.
        Profiles.OnDeleteProfile(Profiles.GetList()[1], () => isDeleted = true);
        app.RunUntil(() => isDeleted);

        app.TypeInto("NameInputField", "Benny");
        app.Tap("save_btn");
        app.Answer("DO_YOU_WANT_TO_EDIT");
        app.Answer(nameof(ErrCode.PROFILE_NOT_FOUND));
        Assert.Equal("Guest", Assert.Single(Profiles.GetList()).name);
    }

    [IsolatedFact]
    public void The_rename_popup_allows_only_a_free_plain_name_and_gives_nothing_when_cancelled()
    {
        using var app = TestApp.InHub();
        List<string> answers = [];
        // Both popups run in one routine, the second starting when the first has ended, so one
        // test covers accepting and cancelling.
        AppManager._instance.StartRoutine(RenameProfilePopup.Show("Guest", answers.Add)
            .Concat(RenameProfilePopup.Show("Guest", answers.Add)));
        // The verdict appears while typing, with no button pressed. A blank is refused here,
        // although the create form accepts one.
        foreach (var (name, verdict) in ((string, string)[])[("A B", "CHECK_SPECIAL_CHAR_PROFILE"),
            ("Guest", "CHECK_DUPLICATED_PROFILE"), ("", "NAME_EMPTY")])
        {
            app.TypeInto("Panel/Name", name);
            Assert.Equal(verdict.ToLocalizedText(), app.TextOf("Result"));
            Assert.False(Find.First<RenameProfilePopup>()!.okButton.IsInteractable);
        }

        app.TypeInto("Panel/Name", "Zoé");
        app.Tap("Panel/Yes");
        app.RunUntil(() => answers.Count == 1 && Find.First<RenameProfilePopup>() is not null);
        app.Tap(Find.First<RenameProfilePopup>()!.cancelButton);
        app.RunUntil(() => answers.Count == 2);
        // Cancelling still calls back, with an empty string, so a caller is told in both cases.
        Assert.Equal(["Zoé", ""], answers);
    }
}
