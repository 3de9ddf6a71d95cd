/*
 * Starts the web server from the command line and keeps it up until it is told to stop. Main hands
 * the arguments to the parser, which calls RunAsync; that turns the options into ServerSettings
 * and passes them to ServeAsync, which builds the backend, puts Kestrel in front of it and waits.
 * The four static options serve both to declare the command and to look its values up afterwards,
 * so an option has to be in both places to take effect.
 */
using System.CommandLine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;

namespace Tilvoro.Server;

/// <summary>The server on its own.</summary>
internal static class Program
{
    private static readonly Option<string> Urls = new("--urls")
    {
        Description = "Where to listen; several addresses are separated by semicolons",
        DefaultValueFactory = _ => "http://127.0.0.1:5080",
    };

    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Folder for the database, the key and the outbox",
        Required = true,
    };

    private static readonly Option<string> StoreFolder = new("--store")
    {
        Description = "Folder of bundles to serve",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "content", "store"),
    };

    private static readonly Option<string> PublicAddress = new("--public-url")
    {
        Description = "The address by which apps reach the server, when it stands behind a name or a proxy",
    };

    private static Task<int> Main(string[] arguments)
    {
        var command = new RootCommand("The Tilvoro web API, event collection and asset store")
        {
            Urls, DataFolder, StoreFolder, PublicAddress,
        };
        command.SetAction(RunAsync);
        return command.Parse(arguments).InvokeAsync();
    }

    /// <summary>
    /// The result becomes the process's exit code: 0 after an orderly stop, 1 for the listed
    /// failures, told in one line without a stack trace. The settings are built inside the try, so
    /// a malformed public address, whose UriFormatException is a FormatException, ends here too.
    /// </summary>
    private static async Task<int> RunAsync(ParseResult options, CancellationToken stop)
    {
        try
        {
            await ServeAsync(SettingsFrom(options), options.GetRequiredValue(Urls), stop);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException
            or FormatException or InvalidOperationException)
        {
            await Console.Error.WriteLineAsync($"The server cannot run: {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The address is made to end in exactly one slash because paths are appended to it as text: a
    /// base of /kids or /kids// becomes /kids/, and later /kids/api/.
    /// </summary>
    private static ServerSettings SettingsFrom(ParseResult options) =>
        new(options.GetRequiredValue(DataFolder), options.GetRequiredValue(StoreFolder))
        {
            PublicAddress = options.GetValue(PublicAddress) is { } address ? new Uri(address.TrimEnd('/') + "/") : null,
        };

    private static async Task ServeAsync(ServerSettings settings, string urls, CancellationToken stop)
    {
        // Declared before the app and so disposed after it: the backend outlives the requests that
        // use it.
        using var backend = new Backend(settings);
        // The empty builder brings no configuration sources and no server, so both are added by
        // hand below.
        var builder = WebApplication.CreateEmptyBuilder(new());

        // An https address takes its certificate from the framework's usual environment variables.
        builder.Configuration.AddEnvironmentVariables();
        builder.WebHost.UseKestrel(Site.Limit).UseUrls(urls);
        builder.WebHost.ConfigureKestrel(options => options.Configure(builder.Configuration.GetSection("Kestrel")));

        await using var app = builder.Build();
        app.Run(backend.Site.ServeAsync);
        await app.StartAsync(stop);
        // Printed only after the start, when Urls holds the addresses really bound, such as the
        // port picked for a requested port 0.
        Console.WriteLine($"Listening on {string.Join(' ', app.Urls)}");
        await app.WaitForShutdownAsync(stop);
    }
}
