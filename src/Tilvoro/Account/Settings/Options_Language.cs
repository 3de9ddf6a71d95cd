namespace Tilvoro.Account.Settings;

/// <summary>The language row: a button for each language, and over each a lock that is named after it.</summary>
public sealed class Options_Language : Component
{
    [Content] public SceneObject locked = null!;

    private List<Image> Locks => locked.GetAllBelow<Image>(includeInactive: true);

    public static InterfaceLanguage LanguageOf(SceneObject button) => button.Name.Split('_')[1].ToEnum<InterfaceLanguage>();

    public void LockAllLanguage() => Locks.ForEach(image => image.IsEnabled = true);

    public void UnlockLanguages(IEnumerable<InterfaceLanguage> languages)
    {
        foreach (var image in Locks.IntersectBy(languages.Select(language => $"{language}"), image => image.Name))
            image.IsEnabled = false;
    }

    /// <summary>Ticks the button of one language, and no other.</summary>
    public void Mark(InterfaceLanguage language)
    {
        foreach (var button in GetAllBelow<Button>().Select(button => button.Owner))
        {
            var isChosen = LanguageOf(button) == language;
            button.Find("CheckText").SetActive(isChosen);
            button.Find("Background/Checkmark").SetActive(isChosen);
        }
    }
}
