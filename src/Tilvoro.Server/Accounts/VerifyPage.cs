/*
 * Builds the link that carries a verification token and serves the page it opens. ServeAsync
 * redeems the token inside database.RunAsync, then picks the status and the wording from that one
 * result: 200 when the account was verified, 404 otherwise.
 */
using Microsoft.AspNetCore.Http;

namespace Tilvoro.Server.Accounts;

/// <summary>The page behind the link of an e-mail sign-up. Opening it verifies the account.</summary>
internal sealed class VerifyPage(Database database, AccountBook accounts)
{
    public const string Name = "verify";

    /// <summary>
    /// Nothing is put between site and name, so site must print with a trailing slash, as a Uri
    /// without a path does.
    /// </summary>
    public static string Link(Uri site, string token) => $"{site}{Name}?token={token}";

    public async Task ServeAsync(HttpContext context)
    {
        // A missing token reads as empty text and takes the same path as an unknown one.
        var token = context.Request.Query["token"].ToString();
        var isVerified = await database.RunAsync(() => accounts.VerifyByLink(token));
        context.Response.StatusCode = isVerified ? StatusCodes.Status200OK : StatusCodes.Status404NotFound;
        context.Response.ContentType = "text/html; charset=utf-8";
        await context.Response.WriteAsync(isVerified
            ? Page("You're all set!", "Your e-mail address is confirmed. Go back to Tilvoro and sign in.")
            : Page("This link has been used or has expired", "If you cannot sign in yet, ask Tilvoro to send a new one."));
    }

    /// <summary>
    /// Both values enter the markup unencoded, so pass fixed text only.
    /// </summary>
    private static string Page(string title, string text) => $"""
        <!doctype html>
        <html lang="en">
        <meta name="viewport" content="width=device-width">
        <title>Tilvoro</title>
        <body style="margin: 20vh 1em; text-align: center; font: 1.2em system-ui; background: #FFF8E7; color: #3B2F5C">
        <h1>{title}</h1>
        <p>{text}</p>
        """;
}
