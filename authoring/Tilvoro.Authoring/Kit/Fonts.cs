namespace Tilvoro.Authoring.Kit;

public static class Fonts
{
    /// <summary>Andika for early readers, then Korean, Chinese, and the Korean syllables that Jua lacks.</summary>
    public static FontFamily Family { get; } = new()
    {
        Name = FontFamily.DefaultName,
        Files =
        [
            FileOf("andika/Andika_700Bold.ttf"),
            FileOf("jua/400Regular/Jua_400Regular.ttf"),
            FileOf("noto-sans-sc/700Bold/NotoSansSC_700Bold.ttf"),
            FileOf("noto-sans-kr/700Bold/NotoSansKR_700Bold.ttf"),
        ],
    };

    private static Blob FileOf(string path) =>
        new(() => File.ReadAllBytes(Repository.PackageFile($"@expo-google-fonts/{path}")));
}
