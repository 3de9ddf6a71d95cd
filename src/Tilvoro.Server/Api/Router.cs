using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Tilvoro.Server.Api;

/// <summary>
/// Finds the handler of a request. A handler fills in the acknowledge it is given, which says NONE unless it refuses.
/// </summary>
internal sealed class Router
{
    private readonly Dictionary<MsgType, List<Route>> routes = [];

    public Router(params IApi[] families)
    {
        foreach (var family in families)
        {
            family.Register(this);
        }
    }

    /// <param name="whenItHas">Where two records share a number: the member that only this one has.</param>
    public void On<TRequest, TAck>(Action<TRequest, TAck> handle, string? whenItHas = null)
        where TRequest : RequestRecord, new()
        where TAck : AckRecord, new() => On<TRequest, TAck>((request, ack, _) => handle(request, ack), whenItHas);

    /// <summary>For a handler that hands out addresses, and so needs the server's own.</summary>
    public void On<TRequest, TAck>(Action<TRequest, TAck, Uri> handle, string? whenItHas = null)
        where TRequest : RequestRecord, new()
        where TAck : AckRecord, new()
    {
        var type = new TRequest().msgType;
        routes.TryAdd(type, []);
        routes[type].Insert(whenItHas is null ? routes[type].Count : 0, new Route(whenItHas, Answer));

        AckRecord Answer(JsonElement body, Uri site)
        {
            var ack = new TAck { errCode = ErrCode.NONE };
            try
            {
                handle(RecordJson.Read<TRequest>(body) ?? throw new RefusedException(ErrCode.SYS_PARSE_ERROR), ack, site);
            }
            catch (RefusedException refusal)
            {
                ack.errCode = refusal.Code;
            }

            return ack;
        }
    }

    /// <summary>Runs the handler, or gives none when the message has no handler.</summary>
    public AckRecord? Answer(MsgType type, JsonElement body, Uri site) =>
        routes.GetValueOrDefault(type)?.Find(route => route.Takes(body))?.Answer(body, site);

    private sealed record Route(string? Member, Func<JsonElement, Uri, AckRecord> Answer)
    {
        public bool Takes(JsonElement body) => Member is null || body.EnumerateObject().Any(IsMember);

        // Compared as sent, since unescaping a malformed name would throw.
        private bool IsMember(JsonProperty property) => Ascii.Equals(JsonMarshal.GetRawUtf8PropertyName(property), Member);
    }
}
