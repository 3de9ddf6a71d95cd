using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Tilvoro.Server.Api;

/// <summary>One record in, one record out. The answer leaves only when the request's changes are on disk.</summary>
internal sealed class RecordEndpoint(Database database, Router router, Logins logins, EventLog events)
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
        var reply = RecordJson.WriteUtf8(await AnswerAsync(body.ToArray(), isCollection, credential, site));
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = reply.Length;
        await context.Response.Body.WriteAsync(reply, context.RequestAborted);
    }

    /// <param name="credential">The sender's access token, which an event carries beside its record; empty without one.</param>
    private async Task<AckRecord> AnswerAsync(byte[] body, bool isCollection, string credential, Uri site)
    {
        using var document = Parse(body);
        if (document?.RootElement is not { ValueKind: JsonValueKind.Object } record)
        {
            return new Envelope().Answer(ErrCode.SYS_PARSE_ERROR);
        }

        var envelope = RecordJson.Read<Envelope>(record) ?? new Envelope();
        return await database.RunAsync(() => router.Answer(envelope.msgType, record, site) ?? Collect());

        // The collection address takes records it has never heard of: newer apps must not lose theirs.
        AckRecord Collect()
        {
            if (!isCollection && !EventLog.IsEvent(envelope.msgType))
            {
                return envelope.Answer(ErrCode.SYS_MSG_TYPE_INVALID);
            }

            events.Add(envelope.msgType, Encoding.UTF8.GetString(body), logins.OwnerOf(credential));
            return envelope.Answer(ErrCode.NONE);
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
