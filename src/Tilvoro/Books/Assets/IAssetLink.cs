namespace Tilvoro.Books.Assets;

/// <summary>Names an asset that a page needs, without holding it.</summary>
public interface IAssetLink
{
    /// <summary>The authoring path.</summary>
    string AssetPath { get; set; }

    string AssetName { get; }

    /// <summary>With its dot; empty when there is none.</summary>
    string AssetExtension { get; }

    /// <summary>Where <see cref="Resources"/> finds it; none for an empty path.</summary>
    string? ResourcePath { get; }
}
