using Tilvoro.Engine.Http.Adapters;
using Tilvoro.Engine.Storage.Adapters;

namespace Tilvoro.Engine;

/// <summary>Everything a <see cref="World"/> takes from outside. The desktop window and the test host each fill one in.</summary>
public sealed class EngineHost
{
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public int RandomSeed { get; set; }

    /// <summary>Without one the game runs silently, at the same pace.</summary>
    public ISoundOutput? SoundOutput { get; set; }

    /// <summary>The folder under which everything is stored.</summary>
    public string DataRoot { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tilvoro");

    public IFileSystem FileSystem { get; set; } = new DiskFileSystem();

    public HttpMessageHandler Transport { get; set; } = new NetworkTransport();

    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    public NetworkState Network { get; set; } = NetworkState.Wifi;

    /// <summary>The bundle file that holds the built-in resources; none when there are none.</summary>
    public string? BuiltInBundle { get; set; }

    /// <summary>The FFmpeg program, by name or path.</summary>
    public string VideoDecoder { get; set; } = "ffmpeg";

    /// <summary>The logical screen, which the window scales to fit.</summary>
    public Vec2 ScreenSize { get; set; } = new(1920, 1080);

    /// <summary>The window's pixels for each logical pixel. The renderer keeps it up to date, so that text is drawn sharp.</summary>
    public float PixelDensity { get; set; } = 1;

    /// <summary>Opens the context to draw with, which the world then owns. It is called at most once, when first needed.</summary>
    public Func<IGlContext>? OpenGl { get; set; }

    /// <summary>Without one the screen is drawn only when it is captured.</summary>
    public IDisplay? Display { get; set; }
}
