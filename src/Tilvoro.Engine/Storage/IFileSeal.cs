namespace Tilvoro.Engine.Storage;

/// <summary>Encrypts what a <see cref="KeyValueFile"/> puts on disk.</summary>
internal interface IFileSeal
{
    byte[] Seal(byte[] plain);

    /// <exception cref="System.Security.Cryptography.CryptographicException">
    /// The bytes were changed, or sealed with another key.
    /// </exception>
    byte[] Open(byte[] sealedBytes);
}
