namespace Tilvoro.Server.Accounts;

/// <summary>Who a request has proved to come from, and by which stored login or session.</summary>
internal sealed record Caller(string Account, string? Login, string? Session = null);
