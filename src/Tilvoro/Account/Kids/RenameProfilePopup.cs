namespace Tilvoro.Account.Kids;

/// <summary>Asks for another name for a profile, and says while it is typed whether that name will do.</summary>
public sealed class RenameProfilePopup : Component
{
    public const string SceneName = "ProfileRenamePopupScene";

    private static string prevName = "";
    private static Action<string>? onClickOk;
    private static Action? onClickClose;

    [Content] public Label prevNameText = null!;
    [Content] public InputField inputField = null!;
    [Content] public Label inputLengthText = null!;
    [Content] public Label resultText = null!;
    [Content] public Button okButton = null!;
    [Content] public Button cancelButton = null!;

    public static void Show(string previousName, Action<string>? onOk, Action? onClose)
    {
        (prevName, onClickOk, onClickClose) = (previousName, onOk, onClose);
        PopupScene.Open(SceneName);
    }

    /// <summary>
    /// Asks in the middle of work behind the loading overlay, which it takes down meanwhile. Cancelling gives an empty name.
    /// </summary>
    public static IEnumerable<Wait> Show(string previousName, Action<string> onComplete)
    {
        LoadingPopup.Hide();
        yield return Wait.NextFrame;

        string? answer = null;
        Show(previousName, name => answer = name, () => answer = "");
        yield return Wait.Until(() => answer is not null);

        LoadingPopup.Show();
        yield return Wait.NextFrame;
        onComplete(answer!);
        yield return Wait.NextFrame;
    }

    public void Hide() => PopupScene.Close(this, SceneName);

    protected override void OnCreate()
    {
        prevNameText.Text = prevName.Shortened(KidsForm.maxNameChar);
        okButton.IsInteractable = false;
        inputField.MaxLength = KidsForm.maxNameChar;
        inputField.Changed.Listen(Check);
        okButton.Clicked.Listen(Hide);
        okButton.Clicked.Listen(() => onClickOk?.Invoke(inputField.Text));
        cancelButton.Clicked.Listen(Hide);
        cancelButton.Clicked.Listen(() => onClickClose?.Invoke());
    }

    private static string? Problem(string name) =>
        name is "" ? "NAME_EMPTY"
        : name.HasSpecialChars() ? "CHECK_SPECIAL_CHAR_PROFILE"
        : ProfileManager.Required.GetList().Any(profile => profile.name == name) ? "CHECK_DUPLICATED_PROFILE"
        : null;

    private void Check(string name)
    {
        var problem = Problem(name);
        inputLengthText.Text = $"{name.Length}/{KidsForm.maxNameChar}";
        resultText.Text = (problem ?? "CHECK_AVAILABLE_PROFILE").ToLocalizedText();
        okButton.IsInteractable = problem is null;
    }
}
