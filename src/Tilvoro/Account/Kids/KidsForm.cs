using System.Text.RegularExpressions;

namespace Tilvoro.Account.Kids;

/// <summary>The form for a child's picture, name, birth year and gender, whether new or edited.</summary>
public abstract partial class KidsForm : KidsPagePart
{
    public const int maxNameChar = 20;

    [Content] public InputField nameInputField = null!;
    [Content] public Label nameLimitCount = null!;
    [Content] public Label birthYText = null!;
    [Content] public Label birthYPlaceholder = null!;
    [Content] public Image characterImg = null!;
    [Content] public GenderSelect genderSelect = null!;
    [Content] public CharSelectPopup charSelPopup = null!;

    /// <summary>The picker's index, which is one less than the number of the picture at its centre.</summary>
    private int avatarIndex = -1;

    public enum CLICK_EVENT
    {
        NONE,
        BACK,
        EDIT,
        SAVE,
        BIRTH_YEAR_EDIT,
        MAX_COUNT,
    }

    protected string ImageFilename { get; private set; } = "";

    protected string KidName => nameInputField.Text.Trim();

    [GeneratedRegex(@"[^a-zA-Z0-9가-힣|\s]")]
    private static partial Regex ForbiddenInName { get; }

    [Bindable]
    public void OnClickEvent(CLICK_EVENT click)
    {
        switch (click)
        {
            case CLICK_EVENT.BACK:
                Close();
                break;
            case CLICK_EVENT.EDIT:
                charSelPopup.Open(avatarIndex, index => ShowAvatar(Avatars.Wrap(index + 1)));
                break;
            case CLICK_EVENT.SAVE:
                Save();
                break;
            case CLICK_EVENT.BIRTH_YEAR_EDIT:
                Page.birthYearPopup.Open(ShowBirthYear, birthYText.Text);
                break;
        }
    }

    protected abstract void Save();

    protected abstract void Close();

    /// <summary>Opens the form with a profile's values.</summary>
    protected void Show(ProfileInfo profile)
    {
        Owner.IsActive = true;
        nameInputField.Text = profile.name;
        genderSelect.Apply(profile.gender);
        ShowBirthYear(profile.birthYear);
        ShowAvatar(profile.profileImage_packet);
        charSelPopup.Close();
        Page.birthYearPopup.Close();
    }

    /// <summary>Checks the form against the newest list of profiles, and then asks the question.</summary>
    protected void CheckAndAsk(string questionKey, Action onYes, string ownName = "", Action? refused = null) => Reload(
        () =>
        {
            if (Problem(ownName) is { } key)
            {
                MessageBoxPopup.ShowText(key);
                refused?.Invoke();
                return;
            }

            MessageBoxPopup.ShowQuestion(questionKey, onYes);
        },
        failed: () => MessageBoxPopup.ShowQuestion(nameof(ErrCode.PROFILE_UPDATE_ITEM_FAILED), onYes: null));

    protected override void OnCreate()
    {
        nameInputField.MaxLength = maxNameChar;
        nameInputField.Changed.Listen(ShowLength);
        ShowLength("");
    }

    protected override bool MaySleep => nameLimitCount.Owner.IsActive == nameInputField.IsFocused
        && nameInputField.Placeholder.IfAlive()?.Owner.IsActive != nameInputField.IsFocused;

    protected override void OnFrame()
    {
        nameLimitCount.SetActive(nameInputField.IsFocused);
        nameInputField.Placeholder.SetActive(!nameInputField.IsFocused);
    }

    private string? Problem(string ownName) =>
        KidName is "" ? "NAME_EMPTY"
        : ForbiddenInName.IsMatch(KidName) ? "NO_SPECIAL_CHAR_PROFILE"
        : birthYText.Text is "" ? "PLEASE_ENTER_YOUR_BORN"
        : characterImg.Sprite is null ? "CHOOSE_AVATAR"
        : KidName != ownName && Profiles.IsNamePreventDuplication(KidName) ? "POPUP_DUPLICATED_NAME"
        : null;

    private void ShowLength(string name) => nameLimitCount.Text = $"{name.Length}/{maxNameChar}";

    private void ShowBirthYear(string year)
    {
        birthYText.Text = year;
        birthYPlaceholder.SetActive(year is "");
    }

    private void ShowAvatar(int number)
    {
        (avatarIndex, ImageFilename) = (number - 1, ProfileInfo.ImageName(number));
        characterImg.ShowAvatar(ImageFilename);
    }
}
