using System.Text.Json;

namespace Tilvoro.Authoring.Art;

/// <summary>Pictures of everyday things, by their names in the "noto" icon set, such as "red-apple", "bus" and "owl".</summary>
public static class WordPicture
{
    private const float NativeSize = 128;

    private static readonly Lazy<JsonElement> Icons = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Repository.PackageFile("@iconify-json/noto/icons.json"))).RootElement.GetProperty("icons"));

    // Some pictures keep stray paths beyond their square, which their own frame would have hidden.
    /// <summary>Centred on the origin, in a square of the given size.</summary>
    public static Shape Of(string name, float size) => Icons.Value.TryGetProperty(name, out var icon)
        ? new Shape(icon.GetProperty("body").GetString()!).ClippedTo(Box(0, 0, NativeSize, NativeSize, 0, Palette.White))
            .At(-NativeSize / 2, -NativeSize / 2).Scaled(size / NativeSize).Showing("word", name)
        : throw new InvalidDataException($"There is no word picture named \"{name}\".");
}
