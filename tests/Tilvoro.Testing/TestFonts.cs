/*
 * Builds a font family from files on disk, each read by a callback handed to its blob and looked
 * for from the program's folder upwards.
 */
namespace Tilvoro.Testing;

/// <summary>The app's fonts, for worlds that run without packed content.</summary>
public static class TestFonts
{
    public static FontFamily Family { get; } = new()
    {
        Files =
        [
            FileOf("andika/Andika_700Bold.ttf"),
            FileOf("jua/400Regular/Jua_400Regular.ttf"),
            FileOf("noto-sans-sc/700Bold/NotoSansSC_700Bold.ttf"),
            FileOf("noto-sans-kr/700Bold/NotoSansKR_700Bold.ttf"),
        ],
    };

    private static Blob FileOf(string path) =>
        new(() => File.ReadAllBytes(Search(AppContext.BaseDirectory, $"authoring/node_modules/@expo-google-fonts/{path}")));

    /// <summary>
    /// Tries the folder, then each parent; GetDirectoryName gives null above the root, which ends
    /// the recursion with the exception.
    /// </summary>
    private static string Search(string? folder, string path) =>
        folder is null ? throw new FileNotFoundException($"{path} is missing; run scripts/setup.")
        : File.Exists(Path.Combine(folder, path)) ? Path.Combine(folder, path)
        : Search(Path.GetDirectoryName(folder), path);
}
