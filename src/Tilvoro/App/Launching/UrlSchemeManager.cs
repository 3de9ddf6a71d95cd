namespace Tilvoro.App.Launching;

/// <summary>
/// Holds the launch message until a reader clears it, and opens sibling apps. Messages hold tokens: never log one.
/// </summary>
public sealed class UrlSchemeManager : Component
{
    private IdentificationInfo[] identificationInfos = [];
    private bool started;

    /// <summary>Raised on every resume, with the new message or an empty text.</summary>
    public event Action<string>? sendMassage;

    /// <summary>The maker's apps, named as in the content table of app identities.</summary>
    public enum IdentificationType
    {
        Morvik = 1,
        Frendo = 2,
        Launcher = 38,
    }

    /// <summary>What the launcher is opened for.</summary>
    public enum SchemeMsgType
    {
        None = 0,
        Login = 1,
        Profile = 2,
        Option = 4,
    }

    public string Message { get; private set; } = "";

    public void ClearMessage() => Message = "";

    public void SetIdentificationInfos() => identificationInfos =
    [
        .. MasterTableAppIdentification.Rows
            .Where(row => Enum.IsDefined(typeof(IdentificationType), row.AppIdentificationMid))
            .Select(row => new IdentificationInfo(
                row.AppIdentificationMid.ToEnum<IdentificationType>(),
                Device.IsIos ? row.IdentificationApple : row.IdentificationGoogle,
                row.GooglePlayURI,
                row.AppStoreURI,
                row.UseApp)),
    ];

    public IdentificationInfo? GetIdentificationInfo(IdentificationType type) =>
        Array.Find(identificationInfos, info => info.identificationType == type);

    public bool HasInstalled(IdentificationInfo? info) => info is not null && UrlScheme.HasInstalled(info.identification);

    public bool HasInstalled(IdentificationType type) => HasInstalled(GetIdentificationInfo(type));

    public bool UseApplication(IdentificationType type) => GetIdentificationInfo(type) is { useApp: not 0 };

    /// <inheritdoc cref="DefineUtil.OpenApplication"/>
    public bool OpenLauncher(IdentificationInfo? info, string message) =>
        info is not null && DefineUtil.OpenApplication(info.identification, message, info.googlePlayUri, info.appStoreUri);

    public bool OpenApplication(IdentificationType type, string message) => OpenLauncher(GetIdentificationInfo(type), message);

    protected override void OnCreate() => Message = UrlScheme.GetLauncherMessage();

    protected override void OnFirstFrame() => started = true;

    protected override void OnPause(bool paused)
    {
        if (paused || !started)
            return;

        // A resume without a message must not erase one that nobody has read yet.
        var message = UrlScheme.GetLauncherMessage();
        if (message.IsValidText())
            Message = message;
        sendMassage?.Invoke(message);
    }

    public sealed record IdentificationInfo(
        IdentificationType identificationType, string identification, string googlePlayUri, string appStoreUri, int useApp = 0);
}
