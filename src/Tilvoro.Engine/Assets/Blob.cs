namespace Tilvoro.Engine.Assets;

/// <summary>The encoded bytes of an asset, fetched each time they are read. Any thread may read.</summary>
/// <param name="read">Fetches or makes the bytes.</param>
/// <param name="recipe">Text that fully determines bytes that are slow to make; the packer caches them under it.</param>
public sealed class Blob(Func<byte[]> read, string? recipe = null)
{
    public Blob(byte[] bytes) : this(() => bytes)
    {
    }

    public string? Recipe => recipe;

    /// <summary>Empty when the bundle that held it is damaged or gone.</summary>
    public byte[] Read() => read();
}
