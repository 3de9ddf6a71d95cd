using System.Net;

namespace Tilvoro.Testing.Faults;

/// <summary>What befalls a request in place of its ordinary exchange, which it may still ask for.</summary>
public sealed class Fault(Func<Func<Task<HttpResponseMessage>>, Task<HttpResponseMessage>> answer)
{
    public static Fault NoConnection { get; } = new(_ => throw new HttpRequestException("Connection refused"));

    /// <summary>The transport gives up at once.</summary>
    public static Fault Timeout { get; } = new(_ => throw new OperationCanceledException());

    /// <summary>No answer comes and frames go on, until the request is aborted.</summary>
    public static Fault Silence { get; } = new(Timeout.Answer);

    /// <summary>Half of the real answer arrives, and then nothing more while frames go on, until the request is aborted.</summary>
    public static Fault Stall { get; } = new(Timeout.Answer);

    /// <summary>The real answer, of which only half arrives.</summary>
    public static Fault Cut { get; } = Altered(body => body[..(body.Length / 2)]);

    /// <summary>The real answer with one bit changed.</summary>
    public static Fault Corrupt { get; } = Altered(body =>
    {
        body[body.Length / 2] ^= 1;
        return body;
    });

    /// <summary>An answer that the server never gave.</summary>
    public static Fault Reply(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(_ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) }));

    /// <inheritdoc cref="Reply(string, HttpStatusCode)"/>
    public static Fault Reply(byte[] file) => new(_ => Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(file) }));

    public static Fault Status(HttpStatusCode status) => Reply("", status);

    public static Fault ErrorCode(int code) => Reply($$"""{"errCode":{{code}}}""");

    internal Task<HttpResponseMessage> Answer(Func<Task<HttpResponseMessage>> exchange) => answer(exchange);

    private static Fault Altered(Func<byte[], byte[]> alter) => new(async exchange =>
    {
        var response = await exchange();
        var body = await response.Content.ReadAsByteArrayAsync();
        response.Content = new ByteArrayContent(alter(body)) { Headers = { ContentLength = body.Length } };
        return response;
    });
}
