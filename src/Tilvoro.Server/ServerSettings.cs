namespace Tilvoro.Server;

/// <param name="DataFolder">Holds the database, the key and the outbox. Made when missing, for its owner only.</param>
/// <param name="StoreFolder">The flat folder of bundles and content databases that the packer writes.</param>
public sealed record ServerSettings(string DataFolder, string StoreFolder)
{
    /// <summary>Names the content database that the apps, and the server itself, use.</summary>
    public string Phase { get; init; } = "prod";

    /// <summary>Older apps are asked to update.</summary>
    public Version MinimumVersion { get; init; } = new(0, 0);

    /// <summary>The regions offered, all of them served here. With more than one the app lets the user choose.</summary>
    public IReadOnlyList<string> Regions { get; init; } = ["Local"];

    /// <summary>The address to hand out, when it is not the one that requests arrive at.</summary>
    public Uri? PublicAddress { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Runs beside the app on its own computer. A disk that fails is then answered as such, until a later request finds it
    /// mended, and a device that comes back to an account which was lost with a damaged database is told so.
    /// </summary>
    public bool IsBuiltIn { get; init; }

    /// <summary>Where the key and the notes of damaged files are kept, and damaged files moved aside.</summary>
    internal IServerFiles Files { get; init; } = PrivateFiles.Disk;

    /// <summary>Receives the outbox's messages and the server's own faults.</summary>
    public TextWriter Output { get; init; } = Console.Out;
}
