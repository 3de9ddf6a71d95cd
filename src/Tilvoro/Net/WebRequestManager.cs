using System.Diagnostics.CodeAnalysis;

namespace Tilvoro.Net;

/// <summary>
/// The app's only client of the web API and the collection address: one JSON record per POST. Each entry point returns the
/// routine of its call, which also ends when a restart cuts the call off; without a live client it does nothing.
/// </summary>
public sealed class WebRequestManager : Component
{
    /// <summary>The error text of a call that ran out of time, and the text key for every transport failure.</summary>
    public const string DnsFailure = "DNS_FAILURE";

    /// <summary>How the built-in server answers while the disk under it is full or its files cannot be used.</summary>
    public const string StorageFailure = "HTTP status 507";

    private const int DelayTime = 10;
    private const int MaxResends = 3;

    private static WebRequestManager? live;

    public string phase = "qa";
    public string uri = versionUri;
    public string datacollectionUri = ServerAddresses.DataCollection;

    private string lastCollectionError = "";

    public static WebRequestManager? instance => live.IfAlive();

    public static string versionUri => ServerAddresses.VersionCheck;

    public static bool IsNetwork => VeskInternetManager.IsNetwork;

    public static bool IsCarrierNetwork => VeskInternetManager.IsCarrierNetwork;

    public static bool IsWifiNetwork => VeskInternetManager.IsWifiNetwork;

    public bool IsVersionUri => uri == versionUri;

    /// <summary>Whether the last answer of the server said that its storage failed, which is no matter of the network.</summary>
    public static bool IsServerStorageFailing { get; private set; }

    /// <summary>Calls back with the transport flag, the acknowledge if the reply holds one, and the error text.</summary>
    public static Routine? Send<TAck>(RequestRecord sendData, Action<bool, TAck?, string>? response)
        where TAck : AckRecord, new() => SendAndGetResponseAsJson(sendData, Parsing(response));

    public static Routine? SendAndGetResponseAsJson(RequestRecord sendData, Action<bool, string, string>? response) =>
        SendAsJson(RecordJson.Write(sendData), response);

    public static Routine? SendAsJson(string sendData, Action<bool, string, string>? response) =>
        instance?.StartRoutine(instance.Call(static client => client.uri, sendData, response));

    public static Routine? SendDataCollection<TAck>(RequestRecord sendData, Action<bool, TAck?, string> response)
        where TAck : AckRecord, new() =>
        instance?.StartRoutine(
            instance.Call(static client => client.datacollectionUri, RecordJson.Write(sendData), Parsing(response)));

    public static Routine? SendDataCollection(RequestRecord sendData) => SendDataCollection(RecordJson.Write(sendData), null);

    /// <summary>Any answer short of an HTTP error counts as success; its body is not examined.</summary>
    public static Routine? SendDataCollection(string sendData, Action<bool>? response) =>
        instance?.StartRoutine(instance.Collect(sendData, response));

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        live = this;
        Owner.OutliveScenes();
    }

    [return: NotNullIfNotNull(nameof(response))]
    private static Action<bool, string, string>? Parsing<TAck>(Action<bool, TAck?, string>? response)
        where TAck : AckRecord, new() =>
        response is null ? null : (success, reply, error) => response(success, RecordJson.Read<TAck>(reply), error);

    private static IEnumerable<Wait> Post(string address, string body, Action<string, string> done, string? credential = null)
    {
        Debug.LogFormat("SendUrl : {0}", address);
        using var transfer = Transfer.Post(address, body, "application/json", DelayTime, credential);
        var deadline = GameClock.Time + DelayTime;
        yield return Wait.Until(() => transfer.IsDone || GameClock.Time > deadline);

        var isLate = !transfer.IsDone || transfer.Error == Transfer.TimedOut;
        IsServerStorageFailing = transfer.Error == StorageFailure || (isLate && IsServerStorageFailing);
        done(transfer.Text, isLate ? DnsFailure : transfer.Error);
    }

    private IEnumerable<Wait> Call(Func<WebRequestManager, string> address, string body, Action<bool, string, string>? response)
    {
        for (var resends = 0; ; resends++)
        {
            var (reply, error) = ("", "");
            yield return Wait.For(Post(address(this), body, (text, problem) => (reply, error) = (text, problem)));
            if (response is null)
                yield break;

            var code = ReplyScreening.CodeOf(reply);
            if (code is not (ErrCode.PLATFORM_EXPIRED_ACCESS_TOKEN or ErrCode.PLATFORM_EXPIRED_REFRESH_TOKEN))
            {
                response(error.Length == 0, reply, error);
                yield break;
            }

            yield return Wait.For(ReplyScreening.RenewOrRestart(code.Value, mayRenew: resends < MaxResends));
            body = ReplyScreening.ChangeAccessToken(body);
        }
    }

    /// <summary>The record stays as it is; the signed-in account's token goes beside it, or the server credits it to nobody.</summary>
    private IEnumerable<Wait> Collect(string body, Action<bool>? response)
    {
        var credential = CommonGlobalStateData.accessToken is { Length: > 0 } token ? token : null;
        return Post(datacollectionUri, body, (reply, error) =>
        {
            // The queue retries every other frame, and errors always reach the log file: one line for each outage is enough.
            if (error.Length == 0)
                Debug.LogFormat("SendPostDataCollection responseData : {0}", reply);
            else if (error != lastCollectionError)
                Debug.LogError(error == DnsFailure ? "Time Out" : $"SendPostDataCollection request.error : {error}");

            lastCollectionError = error;
            response?.Invoke(error.Length == 0);
        }, credential);
    }
}
