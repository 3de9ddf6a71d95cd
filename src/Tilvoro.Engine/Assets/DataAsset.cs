using System.Text;

namespace Tilvoro.Engine.Assets;

/// <summary>A file that the app interprets itself, as bytes or as UTF-8 text.</summary>
public sealed class DataAsset : Asset
{
    [Content] public Blob Data { get; set; } = null!;

    public byte[] Bytes => Data.Read();

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static DataAsset FromText(string text) => new() { Data = new Blob(Encoding.UTF8.GetBytes(text)) };
}
