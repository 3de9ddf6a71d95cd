using Tilvoro.Sdl;

namespace Tilvoro.Desktop;

internal static class Program
{
    private const string Title = "Tilvoro";
    private const string IconPath = "WindowIcon";

    private static int Main(string[] arguments) => CommandLine.Run(arguments, options =>
    {
        try
        {
            return ContentFolder.Find() is { } content ? Play(options, content) : Fail("The \"content\" folder is missing.");
        }
        catch (DisplayException failure)
        {
            return Fail(failure.Message);
        }
    });

    private static int Play(Options options, ContentFolder content)
    {
        Log.Failed += line => Console.Error.WriteLine(line);
        ContentTypes.Register(typeof(AppManager).Assembly);

        using var window = new GameWindow(Title, options.Size.Width, options.Size.Height, options.IsFullScreen);
        using var world = new World(window.Serve(HostFor(options, content)));
        if (BuiltIn.Load<Texture>(IconPath) is { } icon)
            window.SetIcon(icon);

        window.Run(world);
        return 0;
    }

    private static EngineHost HostFor(Options options, ContentFolder content)
    {
        var host = new EngineHost { RandomSeed = Random.Shared.Next(), BuiltInBundle = content.BuiltInBundle };
        host.DataRoot = options.DataRoot ?? host.DataRoot;
        host.SoundOutput = new SdlSoundOutput();
        return host;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot start. {reason}");
        return 1;
    }
}
