using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Server.Storage;

/// <summary>The secret made at first start. It signs store addresses and turns tokens and codes into stored digests.</summary>
internal sealed class ServerKey(byte[] secret)
{
    private const int Bytes = 32;

    /// <summary>A key of the wrong length is set aside for a new one, and every device signs in again.</summary>
    public static ServerKey LoadOrCreate(string path, DamageLog damage)
    {
        if (File.Exists(path) && new FileInfo(path).Length != Bytes)
        {
            damage.SetAside(path, "the key is damaged, so a new one is made and devices sign in again");
        }

        if (!File.Exists(path))
        {
            PrivateFiles.Write(path, RandomNumberGenerator.GetBytes(Bytes));
        }

        return new ServerKey(File.ReadAllBytes(path));
    }

    /// <summary>Hexadecimal, since the device editions name a folder after their session.</summary>
    public static string NewToken() => RandomNumberGenerator.GetHexString(2 * Bytes, lowercase: true);

    /// <summary>The purpose keeps a digest made for one use from passing for another.</summary>
    public string Digest(string purpose, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes($"{purpose}\n{text}")));

    public bool Matches(string purpose, string text, string digest) => CryptographicOperations.FixedTimeEquals(
        MemoryMarshal.AsBytes(Digest(purpose, text).AsSpan()), MemoryMarshal.AsBytes(digest.AsSpan()));
}
