namespace Tilvoro.Account.Profiles;

/// <summary>The characters that a child can choose as a picture.</summary>
public static class Avatars
{
    public const string SheetPath = "Profile/g_ic_pa_chimg";

    /// <summary>By picture number, and the same in every language.</summary>
    public static IReadOnlyList<string> CharNames { get; } = ["Tilvo", "Fennu", "Pirka", "Zubo", "Vimbo", "Gasko"];

    /// <summary>The picture number for any whole number: the pictures repeat in both directions.</summary>
    public static int Wrap(int index) => ((index % CharNames.Count) + CharNames.Count) % CharNames.Count;

    /// <summary>Shows the picture of that name, or nothing when there is none.</summary>
    public static void ShowAvatar(this Image image, string pictureName)
    {
        image.Sprite = Resources.LoadAll<Sprite>(SheetPath).LastOrDefault(sprite => sprite.Name == pictureName);
        image.IsEnabled = image.Sprite is not null;
    }
}
