using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Server.Storage;

/// <summary>The secret made at first start. It signs store addresses and turns tokens and codes into stored digests.</summary>
internal sealed class ServerKey(byte[] secret)
{
    private const int Bytes = 32;
    private const int CheckBytes = 16;

    /// <summary>
    /// A key that fails its check twice is set aside for a new one, and every device signs in again. One bad read of a sound key
    /// would sign out every device for nothing.
    /// </summary>
    /// <param name="isExpected">Whether the server has run here before, so that a missing key is noted as lost.</param>
    public static ServerKey LoadOrCreate(string path, IServerFiles files, DamageLog damage, bool isExpected)
    {
        if (files.Exists(path))
        {
            if ((SoundKeyIn(files.ReadAll(path)) ?? SoundKeyIn(files.ReadAll(path))) is { } stored)
            {
                return new ServerKey(stored);
            }

            damage.SetAside(path, "the key is damaged, so a new one is made and devices sign in again");
        }
        else if (isExpected)
        {
            damage.Note(path, "the key is missing, so a new one is made and devices sign in again");
        }

        var made = RandomNumberGenerator.GetBytes(Bytes);
        files.Write(path, [.. made, .. Check(made)]);
        return new ServerKey(made);
    }

    /// <summary>Hexadecimal, since the device editions name a folder after their session.</summary>
    public static string NewToken() => RandomNumberGenerator.GetHexString(2 * Bytes, lowercase: true);

    /// <summary>The purpose keeps a digest made for one use from passing for another.</summary>
    public string Digest(string purpose, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes($"{purpose}\n{text}")));

    public bool Matches(string purpose, string text, string digest) => CryptographicOperations.FixedTimeEquals(
        MemoryMarshal.AsBytes(Digest(purpose, text).AsSpan()), MemoryMarshal.AsBytes(digest.AsSpan()));

    // A key from before its digest was kept is taken as it is.
    private static byte[]? SoundKeyIn(byte[] stored) => stored.Length == Bytes
        || (stored.Length == Bytes + CheckBytes && Check(stored.AsSpan(..Bytes)).SequenceEqual(stored.AsSpan(Bytes)))
            ? stored[..Bytes]
            : null;

    private static byte[] Check(ReadOnlySpan<byte> key) => SHA256.HashData(key)[..CheckBytes];
}
