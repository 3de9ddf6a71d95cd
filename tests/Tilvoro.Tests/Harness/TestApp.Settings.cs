namespace Tilvoro.Tests;

// What an adult does in the settings, by pointer and keyboard alone.
public sealed partial class TestApp
{
    public const string ParentEmail = "parent@example.com";
    public const string ParentPassword = "Sunflower42";

    /// <summary>A new installation, on the settings root after a login to a new account through the form.</summary>
    public static TestApp LoggedInAtSettings()
    {
        var app = InHub().OpenSettings();
        app.Server.AddAccount(ParentEmail, ParentPassword);
        app.OpenPage("MyAccount", SceneLevel.Account);
        app.SubmitLogIn(ParentEmail, ParentPassword);
        app.SettleIn(SceneLevel.Settings);
        return app;
    }

    /// <summary>From any screen with the bar, through the gate.</summary>
    public TestApp OpenSettings()
    {
        Tap("Canvas/Settings");
        PassGate();
        SettleIn(SceneLevel.Settings);
        return this;
    }

    /// <summary>Presses a row or a back button, and waits for the scene that it leads to.</summary>
    public void OpenPage(string button, SceneLevel scene)
    {
        Tap(button);
        SettleIn(scene);
    }

    /// <summary>Waits until the scene is there and nothing is being loaded over it.</summary>
    public void SettleIn(SceneLevel scene)
    {
        WaitForScene(scene);
        Step(2);
        RunUntil(() => !SceneLoader.IsLoaded(LoadingPopup.sceneName));
        Step(2);
        RunUntil(() => !Pointer.IsSettling);
    }

    /// <summary>Types into fields of an account page, by their names, and presses its main button.</summary>
    public void SubmitForm(string page, params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
            TypeInto($"{page}/Form/{field}", text);
        Tap(Find.AllNamed("Submit").Single(button => button.Path.Contains($"/{page}/")));
    }

    public void SubmitLogIn(string email, string password) => SubmitForm("LogIn", ("Email", email), ("Password", password));

    /// <summary>Turns the wheel of the open profile form to a year.</summary>
    public void PickBirthYear(int year)
    {
        Tap("YearInputField");
        var wheel = Find.First<SnapScroller>()!;
        var steps = year - int.Parse(wheel.SelectedText);
        for (var i = 0; i < Math.Abs(steps); i++)
            Tap(steps > 0 ? "Later" : "Earlier");
        RunUntil(() => wheel.SelectedText == $"{year}");
        Tap("YesButton");
    }

    /// <summary>From the settings root and back to it.</summary>
    public void AddChild(string name)
    {
        OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        Tap("Create_btn");
        TypeInto("NameInputField", name);
        PickBirthYear(WallClock.Now.Year - 3);
        Tap("save_btn");
        Answer("POPUP_SUCCESSED_CREATE_PROFILE");
        SettleIn(SceneLevel.Settings);
    }

    /// <summary>A child's row on the children's page.</summary>
    public ProfileSlot Child(string name) => Find.All<ProfileSlot>().Single(slot => slot.nameText.Text == name);

    public void OpenChild(string name) => Tap(Child(name).Owner.Find("editBtn")!);

    /// <summary>What the label at that path, or the first one below it, says.</summary>
    public string TextOf(string path)
    {
        RunUntil(() => Find.Named(path) is not null, description: path);
        return Find.Named(path)!.GetBelow<Label>()!.Text;
    }
}
