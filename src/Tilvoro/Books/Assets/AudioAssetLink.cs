/*
 * Ties a link to SoundClip and inherits its loading from AssetLink.
 */
namespace Tilvoro.Books.Assets;

public sealed class AudioAssetLink(string path, string guid = "") : AssetLink<SoundClip>(path, guid)
{
    public AudioAssetLink() : this("")
    {
    }
}
