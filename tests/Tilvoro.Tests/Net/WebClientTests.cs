/*
 * Puts the client's web calls against scripted network faults and the real loopback server, and
 * checks what the caller gets back, what was sent and which message box appears. A test queues
 * faults on Host.Network and then calls through CheckVersion, Ping or ApiCall. The first two go
 * through Answer, which steps the game until the callback has run and fails if it ran more than
 * once. Tests about tokens sign in first and read the current token from CommonGlobalStateData.
 */
using System.Net;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Net;

public sealed class WebClientTests : NetTest
{
    private static readonly GAProfileListReq ProfileList = new();

    [IsolatedFact]
    public void TheVersionCheckIntroducesTheAppAndRaisesTheAnswerOrTheError()
    {
        var (code, phase, regions) = CheckVersion();
        Assert.Equal(("NONE", "prod", "Local"), (code, phase, Assert.Single(regions!).regionName));
        Assert.Equal(
            $$"""{"msgType":1105,"appIdentificationMid":"Morvik","identification":"example.tilvoro.morvik","version":"v1.0.0","osType":2,"deviceId":"{{DeviceId.Value}}","phase":"qa"}""",
            Host.Network.Sent[0].Body);

        // The first fault is used up by one request, so the first check below meets error 1002 and
        // the second meets the timeout.
        Host.Network.Inject(Fault.ErrorCode(1002), times: 1);
        Host.Network.Inject(Fault.Timeout);
        Assert.Equal("SYS_VERSION_UPGRADE_REQUIRED", CheckVersion().Code);
        Assert.Equal(("Error", "DNS_FAILURE", null), CheckVersion());
    }

    [IsolatedFact]
    public void EveryKindOfReplyReachesTheCallerOnce()
    {
        (Fault Fault, bool Success, ErrCode? Code, string Error)[] cases =
        [
            (Fault.NoConnection, false, null, "Connection refused"),
            (Fault.Cut, false, null, "The answer was cut short."),
            (Fault.Reply("""{"errCode":2101}""", HttpStatusCode.InternalServerError), false, null, "HTTP status 500"),
            (Fault.Reply(""), true, null, ""),
            (Fault.Reply("<html>"), true, null, ""),
            (Fault.Reply("[2101]"), true, null, ""),
            (Fault.Reply("{}"), true, ErrCode.UNKNOWN, ""),
        ];
        // Transport faults and status 500 fail without a code, even when the body holds one. An
        // empty, unreadable or non-object body still counts as success with a null code, while
        // "{}" yields UNKNOWN.
        foreach (var (fault, success, code, error) in cases)
        {
            Host.Network.Inject(fault, times: 1);
            Assert.Equal((success, code, error), Ping());
        }

        Assert.Equal((true, ErrCode.NONE, ""), Ping());
    }

    [IsolatedFact]
    public void ASilentServerIsGivenUpAfterTenSeconds()
    {
        Host.Network.Inject(Fault.Silence);
        var start = GameClock.Time;

        Assert.Equal((false, null, "DNS_FAILURE"), Ping());

        // This is game time, so the test need not wait ten real seconds. The extra 0.1 leaves room
        // for the last steps.
        Assert.InRange(GameClock.Time - start, 10, 10.1);
        Assert.Equal(0, Host.Network.Silenced);
    }

    [IsolatedFact]
    public void AnExpiredAccessTokenIsRefreshedAndTheSameCallIsSentAgain()
    {
        SignIn();
        var oldToken = CommonGlobalStateData.accessToken;
        // The server runs on the same clock, so this ages the token there as well.
        Host.Clock.Advance(TimeSpan.FromHours(2));

        var ack = Answer<GAProfileListAck?>(done => ApiCall.Send(new GAProfileListReq().WithToken(), done));

        Assert.Equal(ErrCode.NONE, ack?.errCode);
        Assert.NotEqual(oldToken, CommonGlobalStateData.accessToken);
        // The second body must carry the new token, so resending the first body unchanged would
        // fail here.
        Assert.Equal(
            new[] { oldToken, CommonGlobalStateData.accessToken }.Select(token => $$"""{"msgType":1321,"accessToken":"{{token}}","accountType":1}"""),
            BodiesSent(ProfileList));
    }

    [IsolatedFact]
    public void ATokenThatNeverWorksIsGivenUpAfterThreeRefreshes()
    {
        SignIn();
        // The filter lets the refresh calls through to the server, and without a limit each retry
        // fails again.
        Host.Network.Inject(Fault.Reply("""{"errCode":"2101"}"""), request => Is(request, ProfileList));

        ApiCall.Send<GAProfileListAck>(new GAProfileListReq().WithToken(), _ => Assert.Fail("The caller must not go on."));

        ExpectRestartBox("PLATFORM_EXPIRED_ACCESS_TOKEN");
        // One first attempt and one more after each of the three refreshes.
        Assert.Equal(4, BodiesSent(ProfileList).Count);
    }

    [IsolatedFact]
    public void AnExpiredRefreshTokenSignsOutAndRestarts()
    {
        SignIn();
        Host.Network.Inject(Fault.ErrorCode(2206));

        ApiCall.Send<GAProfileListAck>(new GAProfileListReq().WithToken(), _ => Assert.Fail("The caller must not go on."));

        ExpectRestartBox("PLATFORM_EXPIRED_REFRESH_TOKEN");
        Assert.Equal(("", ""), (ConfigPreferences.getString(CONFIGIDX.GLOBAL_ACCOUNT), CommonGlobalStateData.accessToken));
    }

    private (string Code, string Phase, List<regionURL>? Regions) CheckVersion() => Answer<(string, string, List<regionURL>?)>(done =>
    {
        WebServerManager.Instance.versionCheckEnd += (code, phase, regions) => done((code, phase, regions));
        WebServerManager.Instance.VersionCheck();
    });

    private (bool Success, ErrCode? Code, string Error) Ping() => Answer<(bool, ErrCode?, string)>(done =>
        WebRequestManager.Send<PingAck>(new PingReq(), (success, ack, error) => done((success, ack?.errCode, error))));
}
