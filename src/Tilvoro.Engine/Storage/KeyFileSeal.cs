using System.Security.Cryptography;

namespace Tilvoro.Engine.Storage;

/// <summary>
/// AES-GCM under a random key, which the system guards: by DPAPI on Windows, elsewhere as an owner-only file that carries a
/// digest of the key, so that a damaged key is told from damaged files.
/// </summary>
internal sealed class KeyFileSeal(string keyPath) : IFileSeal
{
    private const int KeySize = 32;
    private const int CheckSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private byte[]? key;

    public byte[] Seal(byte[] plain)
    {
        var result = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(result.AsSpan(..NonceSize));
        using var cipher = NewCipher();
        cipher.Encrypt(result.AsSpan(..NonceSize), plain, result.AsSpan(HeaderSize..), result.AsSpan(NonceSize..HeaderSize));
        return result;
    }

    public byte[] Open(byte[] sealedBytes)
    {
        if (sealedBytes.Length < HeaderSize)
            throw new CryptographicException("The file is cut short.");

        // A sealed file without its key means that the key was lost.
        if (key is null && !Files.Exists(keyPath))
            DamagedFiles.Note(keyPath, "the key of the sign-in is missing, so a new one is made and the sign-in is asked for again");

        var plain = new byte[sealedBytes.Length - HeaderSize];
        using var cipher = NewCipher();
        cipher.Decrypt(
            sealedBytes.AsSpan(..NonceSize), sealedBytes.AsSpan(HeaderSize..), sealedBytes.AsSpan(NonceSize..HeaderSize), plain);
        return plain;
    }

    private AesGcm NewCipher() => new(key ??= ReadKey() ?? MakeKey(), TagSize);

    /// <summary>Null when there is no usable key. A key that merely cannot be read now throws, and so is never replaced.</summary>
    private byte[]? ReadKey()
    {
        if (!Files.Exists(keyPath))
            return null;

        try
        {
            var stored = Files.ReadBytes(keyPath);
            var read = OperatingSystem.IsWindows() ? ProtectedData.Unprotect(stored, null, DataProtectionScope.CurrentUser) : stored;
            if (IsSound(read))
                return read[..KeySize];
        }
        catch (CryptographicException)
        {
        }

        DamagedFiles.SetAside(keyPath, "the key of the sign-in is damaged, so a new one is made and the sign-in is asked for again");
        return null;
    }

    // Keys from before the digest are taken as they are.
    private static bool IsSound(byte[] read) => read.Length == KeySize
        || (read.Length == KeySize + CheckSize && Check(read.AsSpan(..KeySize)).SequenceEqual(read.AsSpan(KeySize)));

    private static byte[] Check(ReadOnlySpan<byte> key) => SHA256.HashData(key)[..CheckSize];

    private byte[] MakeKey()
    {
        var made = RandomNumberGenerator.GetBytes(KeySize);
        var stored = OperatingSystem.IsWindows()
            ? ProtectedData.Protect(made, null, DataProtectionScope.CurrentUser)
            : [.. made, .. Check(made)];
        FileReplacement.Save(Files.System, keyPath, stored, ownerOnly: true);
        return made;
    }
}
