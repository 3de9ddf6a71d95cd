namespace Tilvoro.Server.Profiles;

/// <summary>A profile's row. It is got only by naming the account, which keeps every caller to its own profiles.</summary>
internal readonly record struct ProfileKey(long Row);
