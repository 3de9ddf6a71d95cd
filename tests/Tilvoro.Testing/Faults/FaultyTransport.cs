/*
 * Records each outgoing request and then either sends it on or lets a fault decide its answer.
 * SendAsync logs the request, asks FaultFor for the first live rule that matches, and hands that
 * fault the real exchange to use or ignore. Silence and stall are treated here because both wait
 * in HoldUntil for the abort. Requests may overlap with a test's own calls, so the rules sit
 * behind a lock, and the log and counter are thread-safe.
 */
using System.Collections.Concurrent;
using Tilvoro.Engine.Http.Adapters;

namespace Tilvoro.Testing.Faults;

/// <summary>The real network, with a record of what was sent and faults on request.</summary>
public sealed class FaultyTransport() : DelegatingHandler(new NetworkTransport())
{
    private readonly ConcurrentQueue<SentRequest> sent = new();
    private readonly List<Rule> rules = [];
    private int silenced;

    public IReadOnlyList<SentRequest> Sent => [.. sent];

    /// <summary>How many requests are held without an answer; frames do not wait for these.</summary>
    public int Silenced => Volatile.Read(ref silenced);

    /// <summary>Lets a fault befall the next <paramref name="times"/> matching requests. Earlier rules come first.</summary>
    public void Inject(Fault fault, Func<SentRequest, bool>? when = null, int times = int.MaxValue)
    {
        lock (rules)
            rules.Add(new Rule(fault, when ?? (_ => true)) { Remaining = times });
    }

    public void Heal()
    {
        lock (rules)
            rules.Clear();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var seen = new SentRequest(
            request.RequestUri!, await (request.Content?.ReadAsStringAsync(cancellationToken) ?? Task.FromResult("")),
            request.Headers.Authorization?.ToString() ?? "");
        sent.Enqueue(seen);
        var fault = FaultFor(seen);
        // Silence and Stall wrap the same answer, so only their identity tells them apart. Once
        // the hold ends, the fault's Answer below throws the cancellation.
        if (fault == Fault.Silence)
            await HoldUntil(cancellationToken);
        if (fault == Fault.Stall)
            return await Stalled(await Exchange());

        return await (fault?.Answer(Exchange) ?? Exchange());

        Task<HttpResponseMessage> Exchange() => base.SendAsync(request, cancellationToken);
    }

    private Fault? FaultFor(SentRequest request)
    {
        lock (rules)
        {
            // A used-up rule stays listed but is passed over: with times at 2, the third match
            // falls to a later rule or goes through.
            var rule = rules.Find(rule => rule.Remaining > 0 && rule.When(request));
            rule?.Remaining -= 1;
            return rule?.Fault;
        }
    }

    private async Task<HttpResponseMessage> Stalled(HttpResponseMessage response)
    {
        var body = await response.Content.ReadAsByteArrayAsync();
        var half = new StallingStream(body[..(body.Length / 2)], HoldUntil);
        // Announces the whole length, so that a body of 9 bytes gives 4 and the reader still
        // expects 5.
        response.Content = new StreamContent(half) { Headers = { ContentLength = body.Length } };
        return response;
    }

    private async Task HoldUntil(CancellationToken abort)
    {
        // Counts before registering, since a token that is already cancelled runs the callback at
        // once.
        Interlocked.Increment(ref silenced);
        // Keeps the waiting request from resuming inside the call that cancels the token.
        var aborted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var registration = abort.Register(() =>
        {
            Interlocked.Decrement(ref silenced);
            aborted.SetResult();
        });
        await aborted.Task;
    }

    private sealed record Rule(Fault Fault, Func<SentRequest, bool> When)
    {
        public int Remaining { get; set; }
    }
}
