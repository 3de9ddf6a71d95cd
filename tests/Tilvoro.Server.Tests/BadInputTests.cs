/*
 * Sends the server broken, oversized and ill-typed requests and checks that it answers with a
 * fitting refusal instead of failing. One test pairs hand-written bodies with their error codes,
 * one checks refusals by HTTP status, and one takes sample requests and spoils a single member at
 * a time. The last builds bodies without their outer braces, which PostEach adds as it sends them.
 */
using System.Text.Json.Nodes;

namespace Tilvoro.Server.Tests;

public class BadInputTests : ServerTest
{
    /// <summary>
    /// These are pieces of JSON text, put in as they stand, so strings carry their own quotes. Some
    /// are well-formed yet hard to hold, such as the largest long, a number beyond a double's range
    /// and half of a surrogate pair.
    /// </summary>
    private static readonly string[] NastyValues =
    [
        "null", "true", "-1", "9223372036854775807", "1e999", "\"\"", "\"../x';--\\u0000\"", "\"\\ud800\"",
        "{}", "[null]", "[{}]", "[\"\"]", $"\"{new string('x', 5000)}\"",
    ];

    [Fact]
    public async Task MalformedAndUnknownRequestsGetAnErrorCode()
    {
        (string Body, ErrCode Code)[] cases =
        [
            ("", SYS_PARSE_ERROR),
            ("""{"msgType":1107""", SYS_PARSE_ERROR),
            ("[1107]", SYS_PARSE_ERROR),
            (new string('[', 5000), SYS_PARSE_ERROR),
            ("""{"msgType":3003,"paths":"all"}""", SYS_PARSE_ERROR),
            ("""{"msgType":3201,"\ud800\ud800":1}""", SYS_MSG_TYPE_INVALID),
            ("{}", SYS_MSG_TYPE_INVALID),
            ("""{"msgType":1108}""", SYS_MSG_TYPE_INVALID),
            ("""{"msgType":9029}""", SYS_MSG_TYPE_INVALID),
        ];

        foreach (var (body, code) in cases)
        {
            // The body stands on both sides so that a failed comparison names the case.
            Assert.Equal((body, code), (body, CodeOf(await Post(body))));
        }
    }

    [Fact]
    public async Task OversizedBodiesAndOtherMethodsAreTurnedAway()
    {
        // The client waits for the server's word before it sends the body, however late a busy machine gives it: sent anyway,
        // the body would meet a closed connection.
        using var patient = new HttpClient(new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(2) });
        patient.DefaultRequestHeaders.ExpectContinue = true;
        using var body = new ByteArrayContent(new byte[5 << 20]);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await patient.PostAsync(Server.Address, body)).StatusCode);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await Http.DeleteAsync(Server.Address)).StatusCode);
    }

    [Fact]
    public async Task NoValueInAnyMemberOfAnyRequestMakesTheServerFail()
    {
        var parent = await NewParent();
        // Members with these names get values that belong to a real login, so that a request with
        // one spoilt member can get past the checks on the others.
        var valid = new Dictionary<string, string>
        {
            ["accessToken"] = parent.Login.accessToken,
            ["session"] = parent.Session,
            ["logAccId"] = parent.Id,
            ["accountId"] = parent.Id,
            ["accId"] = parent.Id,
            ["profId"] = parent.Child,
            ["profName"] = "Ada",
        };

        // The logout would end the login that the other requests need to get past their first check.
        var requests = WireShapeTests.Sent<RequestRecord>().OrderBy(request => request is GlobalAuthLogoutReq);
        foreach (var request in requests)
        {
            var members = JsonNode.Parse(RecordJson.Write(request))!.AsObject().ToDictionary(
                member => member.Key,
                member => valid.TryGetValue(member.Key, out var text) ? $"\"{text}\"" : member.Value!.ToJsonString());
            // Each member in turn takes all 13 values while the rest stay as they were: a request
            // with 4 members gives 52 bodies.
            var bodies = members.Keys.SelectMany(spoilt => NastyValues.Select(value =>
                string.Join(',', members.Select(member => $"\"{member.Key}\":{(member.Key == spoilt ? value : member.Value)}"))));

            // A chunk holds the 13 bodies that spoil the same member. Chunks run side by side, and
            // the bodies within one go in turn.
            var answers = await Task.WhenAll(bodies.Chunk(NastyValues.Length).Select(PostEach));
            // Other codes pass, success included, since some of the values are acceptable for some
            // members.
            Assert.DoesNotContain(UNKNOWN, answers.SelectMany(texts => texts).Select(CodeOf));
        }
    }

    private static ErrCode CodeOf(string answer) => RecordJson.Read<AnyAck>(answer)!.errCode;

    private async Task<List<string>> PostEach(string[] bodies)
    {
        var answers = new List<string>();
        foreach (var body in bodies)
        {
            // The doubled braces are literal ones, so "a":1 is sent as {"a":1}.
            answers.Add(await Post($"{{{body}}}"));
        }

        return answers;
    }
}
