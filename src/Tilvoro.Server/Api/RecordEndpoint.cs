using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Tilvoro.Server.Api;

/// <summary>One record in, one record out. The answer leaves only when the request's changes are on disk.</summary>
internal sealed class RecordEndpoint(Database database, Router router, Logins logins, EventLog events, EventGate gate)
{
    /// <summary>Begins every collection address.</summary>
    public const string CollectionPath = "datacollection";

    private const string Bearer = "Bearer ";

    public async Task ServeAsync(HttpContext context, Uri site)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        var isCollection = context.Request.Path.Value!.StartsWith($"/{CollectionPath}", StringComparison.Ordinal);

        var header = context.Request.Headers.Authorization.ToString();
        var credential = header.StartsWith(Bearer, StringComparison.Ordinal) ? header[Bearer.Length..] : "";
        var address = (context.Connection.RemoteIpAddress ?? IPAddress.None).ToString();
        var (answer, isLater) = await AnswerAsync(body.ToArray(), isCollection, credential, address, site);
        var reply = RecordJson.WriteUtf8(answer);
        context.Response.StatusCode = isLater ? StatusCodes.Status429TooManyRequests : StatusCodes.Status200OK;
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = reply.Length;
        await context.Response.Body.WriteAsync(reply, context.RequestAborted);
    }

    /// <param name="credential">The sender's access token, which an event carries beside its record; empty without one.</param>
    /// <returns>The answer, and whether it asks the sender to send again later: an error of HTTP, which keeps it queued.</returns>
    private async Task<(AckRecord Answer, bool IsLater)> AnswerAsync(
        byte[] body, bool isCollection, string credential, string address, Uri site)
    {
        using var document = Parse(body);
        if (document?.RootElement is not { ValueKind: JsonValueKind.Object } record)
        {
            return (new Envelope().Answer(ErrCode.SYS_PARSE_ERROR), false);
        }

        var envelope = RecordJson.Read<Envelope>(record) ?? new Envelope();
        return await database.RunAsync(() =>
        {
            if (envelope.msgType == MsgType.DATACOLLECTION_ALL_TOGETHER_V2_REQ && !gate.Charge(address, body.Length))
            {
                return (envelope.Answer(ErrCode.PLATFORM_TOO_MANY_REQUESTS), true);
            }

            return router.Answer(envelope.msgType, record, site) is { } answer ? (answer, false) : Collect();
        });

        // The collection address takes records it has never heard of: newer apps must not lose theirs.
        (AckRecord, bool) Collect()
        {
            if (!isCollection && !EventLog.IsEvent(envelope.msgType))
            {
                return (envelope.Answer(ErrCode.SYS_MSG_TYPE_INVALID), false);
            }

            var account = logins.OwnerOf(credential);
            switch (gate.Judge(record, body.Length, account, address))
            {
                case EventGate.Verdict.Refuse:
                    return (envelope.Answer(ErrCode.PLATFORM_UNAUTHORIZED), false);
                case EventGate.Verdict.Later:
                    return (envelope.Answer(ErrCode.PLATFORM_TOO_MANY_REQUESTS), true);
                default:
                    events.Add(envelope.msgType, Encoding.UTF8.GetString(body), account);
                    return (envelope.Answer(ErrCode.NONE), false);
            }
        }
    }

    private static JsonDocument? Parse(byte[] body)
    {
        try
        {
            return JsonDocument.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
