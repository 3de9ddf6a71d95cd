namespace Tilvoro.Account.Pages;

/// <summary>The frame of the account scene. It shows the top of a stack of pages, and leaves the scene when the last is closed.</summary>
public sealed class AccountPageManager : Component
{
    private readonly Stack<AccountPage> stack = [];

    [Content] public Label titleText = null!;
    [Content] public Button backButton = null!;

    private List<AccountPage> pages = [];

    /// <summary>Runs after a successful login. Whoever opens the scene may set it; leaving by the back button clears it.</summary>
    public static Action? OnLogIn { get; set; }

    public T? GetPage<T>() where T : AccountPage => pages.OfType<T>().FirstOrDefault();

    /// <summary>Gives none, and does nothing, when the scene has no such page.</summary>
    public T? SwitchTo<T>(AccountPage? sender = null, string data = "") where T : AccountPage
    {
        var page = GetPage<T>();
        if (page is not null)
            SwitchTo(page, sender, data);
        return page;
    }

    /// <summary>Without data the page keeps what it was given before.</summary>
    public void SwitchTo(AccountPage page, AccountPage? sender, string data)
    {
        stack.FirstOrDefault().Deactivate();
        stack.Push(page);
        if (data.IsValidText())
            page.PassData(sender, data);
        ActivateAndSetUiText(page);
    }

    public void GoBack()
    {
        if (!stack.TryPop(out var closed))
            return;

        if (stack.TryPeek(out var below))
        {
            closed.Deactivate();
            ActivateAndSetUiText(below);
        }
        else
        {
            Leave(closed);
        }
    }

    public void ActivateAndSetUiText(AccountPage page)
    {
        page.Activate();
        if (page.TitleId.IsValidText())
            titleText.Text = page.TitleId.ToLocalizedText();
    }

    protected override void OnCreate()
    {
        pages = GetAllBelow<AccountPage>(includeInactive: true);
        backButton.Clicked.Listen(GoBack);
    }

    protected override void OnFirstFrame()
    {
        pages.ForEach(page => page.Deactivate());
        if (AccountManager.IsNullOrEmpty)
            SwitchTo<AccountLogIn>();
        else
            SwitchTo<AccountLogOut>(data: AccountManager.Email);
    }

    private void Leave(AccountPage last)
    {
        OnLogIn = null;
        var app = AppManager._instance;
        if (CommonGlobalStateData.accountType != AccountType.KoreaEmbed || app.GetPrevScene() == SceneLevel.Settings)
        {
            app.BeforeSceneChange();
            return;
        }

        // The answer may be no, and then the page has to be there still.
        stack.Push(last);
        app.ShowMessageToOpenUrl("Quit".ToLocalizedText(), UrlSchemeManager.SchemeMsgType.None);
    }
}
