namespace Tilvoro.Books.Assets;

/// <summary>A page picture as it is packed: a magic number, the flags, a length, and that many bytes of PNG or JPEG.</summary>
public sealed class CompressedTexture
{
    public const uint HeaderID = 0x5A3C00FF;

    public CompressedTexture(TextureFlags flags, byte[] textureData) => (Flags, TextureData) = (flags, textureData);

    /// <exception cref="ArgumentException">It is not such a file.</exception>
    /// <exception cref="EndOfStreamException">It ends inside the header.</exception>
    public CompressedTexture(byte[] compressedData)
    {
        ArgumentNullException.ThrowIfNull(compressedData);
        using var reader = new BinaryReader(new MemoryStream(compressedData));
        if (reader.ReadUInt32() != HeaderID)
            throw new ArgumentException("The provided data is not of valid format.");

        Flags = (TextureFlags)reader.ReadByte();

        // The declared length is only a claim.
        TextureData = reader.ReadBytes(Math.Min(reader.ReadInt32(), compressedData.Length));
    }

    [Flags]
    public enum TextureFlags : byte
    {
        None = 0,
        HasAlpha = 1,
        CanRead = 2,
        UseMipmaps = 4,
        WrapRepeat = 8,
    }

    public TextureFlags Flags { get; }

    public byte[] TextureData { get; }

    public static CompressedTexture LoadFromFile(string filePath) => new(Files.ReadBytes(Given(filePath)));

    /// <summary>From a plain PNG or JPEG file.</summary>
    public static CompressedTexture CreateFromFile(string filePath, TextureFlags flags) => new(flags, Files.ReadBytes(Given(filePath)));

    public void Save(string filePath) => Files.Save(Given(filePath), ToBytes());

    /// <summary>Writes the plain PNG or JPEG file.</summary>
    public void Export(string filePath) => Files.Save(Given(filePath), TextureData);

    public byte[] ToBytes()
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(HeaderID);
        writer.Write((byte)Flags);
        writer.Write(TextureData.Length);
        writer.Write(TextureData);
        return file.ToArray();
    }

    private static string Given(string filePath) => filePath ?? throw new ArgumentNullException(nameof(filePath));
}
