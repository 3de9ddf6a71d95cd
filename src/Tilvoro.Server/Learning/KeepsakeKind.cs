namespace Tilvoro.Server.Learning;

/// <summary>The numbers are stored.</summary>
internal enum KeepsakeKind
{
    FavouriteBook = 1,
    FavouriteSong = 2,
    UnlockedClip = 3,
}
