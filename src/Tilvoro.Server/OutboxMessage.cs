namespace Tilvoro.Server;

/// <summary>What would have gone out by mail or SMS. Only an e-mail sign-up has a link.</summary>
public sealed record OutboxMessage(string To, string Subject, string Code, string? Link);
