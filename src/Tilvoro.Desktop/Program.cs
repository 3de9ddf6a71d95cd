using System.Text.Json;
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
            return ContentFolder.Find() is { } content ? Start(options, content) : Fail("The \"content\" folder is missing.");
        }
        catch (JsonException failure)
        {
            return Fail($"The settings file is not valid: {failure.Message}");
        }
        catch (Exception failure) when (failure is DisplayException || Files.IsFailure(failure))
        {
            return Fail(failure.Message);
        }
    });

    private static int Start(Options options, ContentFolder content)
    {
        NativeHeap.KeepSmall();
        var settings = options.SettingsFile is { } file ? BuildSettings.Parse(File.ReadAllText(file)) : new BuildSettings();
        var host = new EngineHost { RandomSeed = Random.Shared.Next(), SoundOutput = new SdlSoundOutput() };
        host.DataRoot = options.DataRoot ?? host.DataRoot;

        using var instance = SingleInstance.Claim(host.DataRoot);
        if (instance is null)
            return HandOver(host.DataRoot, options.Launch ?? "");

        using var setup = new AppSetup(settings with { Server = options.Server ?? settings.Server }, content);

        // Both mostly wait for code to be loaded, so the app is put together while the window opens.
        var window = OpenWindowWhile(options, Task.Run(() => setup.Prepare(host)));
        setup.Apps.Deliver(options.Launch ?? "");
        setup.Apps.LinkOpened += Links.Open;
        UseThisComputer(options);
        Play(window, host, world => instance.Forward(world, setup.Apps.Deliver, GameWindow.Wake));
        return 0;
    }

    /// <summary>
    /// Not disposed: the system takes the window and its drawing context away with the process, at once, while taking them
    /// apart first costs a software renderer up to seconds on a busy machine. All that is worth keeping is saved by then.
    /// </summary>
    private static GameWindow OpenWindowWhile(Options options, Task preparing)
    {
        try
        {
            return new GameWindow(Title, options.Size.Width, options.Size.Height, options.IsFullScreen);
        }
        finally
        {
            preparing.GetAwaiter().GetResult();
        }
    }

    private static void UseThisComputer(Options options)
    {
        Device.ReadBattery = () => Power.ReadBattery() switch
        {
            null => null,
            ( < 0, _) => Battery.Unknown,
            ( >= 1, true) => new(1, BatteryStatus.Full),
            var (level, isPluggedIn) => new(level, isPluggedIn ? BatteryStatus.Charging : BatteryStatus.Discharging),
        };

        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        if (options.DataRoot is null && pictures is not "")
            Device.GalleryFolder = pictures;
    }

    private static void Play(GameWindow window, EngineHost host, Action<World> connect)
    {
        Log.Failed += line => Console.Error.WriteLine(line);
        using var world = new World(window.Serve(host));
        ShowIconAfterFirstPicture(window, world);
        connect(world);
        MemoryKeeper.Watch(world);
        AppSetup.Begin();

        // The first scene opens on the sky alone, but reading it and starting the app's services takes most of the launch.
        world.Service<Renderer>().ShowBackground(AppManager.StartBackground);
        window.Run(world);
    }

    /// <summary>Reading the icon loads the picture decoder, which the first screen does not need, so it waits for that screen.</summary>
    private static void ShowIconAfterFirstPicture(GameWindow window, World world)
    {
        var isDue = true;
        world.On(FramePhase.EndOfFrame, () =>
        {
            if (!isDue || world.Service<Renderer>().PicturesDrawn == 0)
                return;

            isDue = false;
            if (BuiltIn.Load<Texture>(IconPath) is { } icon)
                window.SetIcon(icon);
        });
    }

    private static int HandOver(string root, string message)
    {
        if (!SingleInstance.HandOver(root, message))
            return Fail("It is running already, and did not take the launch message.");

        Console.WriteLine($"{Title} is running already{(message is "" ? "" : " and has been given the launch message")}.");
        return 0;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot start. {reason}");
        return 1;
    }
}
