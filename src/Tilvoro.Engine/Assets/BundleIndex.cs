using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tilvoro.Engine.Assets;

/// <summary>
/// A bundle is a zip: this index, one JSON entry for each asset and one entry for each blob. The index names every type and
/// method that the assets use, so that a bundle can be judged without reading them.
/// </summary>
internal sealed record BundleIndex(int Format, string Name, List<string> Types, List<BoundMethod> Methods, List<BundleItem> Assets)
{
    public const int CurrentFormat = 1;
    public const string Entry = "index.json";

    public static string AssetEntry(int link) => $"assets/{link}.json";

    public static string BlobEntry(int link) => $"blobs/{link}";

    public static BundleIndex Parse(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, BundleIndexJson.Default.BundleIndex) is { Format: CurrentFormat } index
            ? index
            : throw new InvalidDataException("Its format is unknown.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, BundleIndexJson.Default.BundleIndex);
}

internal sealed record BoundMethod(int Type, string Name);

/// <summary>An asset without a path is reached only through the assets that refer to it.</summary>
internal sealed record BundleItem(int Type, string? Path);

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(BundleIndex))]
internal sealed partial class BundleIndexJson : JsonSerializerContext;
