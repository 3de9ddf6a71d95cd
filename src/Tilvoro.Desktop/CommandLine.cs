/*
 * Parses the arguments into Options and hands them to the app, whose result becomes the exit code.
 * The custom parsers add an error to their argument instead of throwing; Run then prints only the
 * first error and returns UsageError without starting the app.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tilvoro.Desktop;

internal static class CommandLine
{
    private const int UsageError = 2;
    private const int LongestSide = 8192;

    private static readonly Option<DirectoryInfo> DataRoot = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Keep profiles, progress and pictures in this folder.",
    };

    /// <summary>
    /// Nullable, so that Read can tell a missing size from a given one and fill in the default.
    /// </summary>
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window; 1280x720 if not given.",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Fill the screen." };

    private static readonly Option<string> Launch = new("--launch") { HelpName = "JSON", Description = "A launch message for the app." };

    private static readonly Option<Uri?> Server = new("--server")
    {
        HelpName = "URL",
        Description = "Use this server instead of the built-in one.",
        CustomParser = ParseAddress,
    };

    private static readonly Option<FileInfo> Settings = new Option<FileInfo>("--settings")
    {
        HelpName = "FILE",
        Description = "Override the settings of the build.",
    }.AcceptExistingOnly();

    /// <summary>Runs the app, or prints the help or the one thing that is wrong. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> app)
    {
        var command = new RootCommand("Tilvoro: colours, numbers, shapes and letters for children aged 2 to 6.")
        {
            DataRoot, Size, FullScreen, Launch, Server, Settings,
        };
        command.SetAction(given => app(Read(given)));

        var parsed = command.Parse(arguments);
        // Without errors, Invoke runs either the action above or the help. With the default
        // handler off, exceptions from the app reach the caller of Run.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{error.Message} See --help.");
        return UsageError;
    }

    /// <summary>
    /// FullName makes relative paths absolute, against the current directory. A path, message or
    /// server that was not given stays null.
    /// </summary>
    private static Options Read(ParseResult given) => new(
        given.GetValue(DataRoot)?.FullName,
        given.GetValue(Size) ?? (1280, 720),
        given.GetValue(FullScreen),
        given.GetValue(Launch),
        given.GetValue(Server),
        given.GetValue(Settings)?.FullName);

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // A side that is not a number becomes 0, which the range check rejects: 1280x gives [1280,
        // 0], while 1280 alone gives one side where two are needed.
        var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide])
            return (sides[0], sides[1]);

        argument.AddError("--size takes a width and a height, such as 1280x720.");
        return null;
    }

    private static Uri? ParseAddress(ArgumentResult argument)
    {
        // An http address passes only if its host is this machine, such as localhost; other
        // schemes fail even when the address is absolute.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true })
        {
            return address;
        }

        argument.AddError("--server takes an https address, or an http one on this machine.");
        return null;
    }
}
