/*
 * Runs the dispatcher of the traces output against a collector that first cuts its replies short
 * and then recovers, and measures the virtual time between requests. The pause starts at 5 s and
 * doubles with each failure up to the cap of 25, and a success brings it back to 5.
 */
using Newtonsoft.Json.Linq;
using Orvo.Sdk;
using Orvo.Sdk.OpenTelemetry.Traces;

namespace Brassline.Tests;

public sealed class TracesOutputTests : EngineTest
{
    [Fact]
    public void SpansWaitOutAnOutageWithGrowingPausesUpToTheCap()
    {
        using var collector = new LoopbackServer(_ => Reply.Json("{}") with { IsCut = true });
        using var stop = new CancellationTokenSource();
        var config = new OpenTelemetryTracesConfig { Endpoint = collector.Address, MaxSpanQueueSize = 3, MaxBackoffSeconds = 25 };
        var output = new OpenTelemetryTracesOutput(
            new ConfigHandle<OpenTelemetryTracesConfig>(config), new FallbackLogger(), [], new Dice(1));
        // Two spans more than the queue holds; the request that succeeds carries three.
        for (int span = 0; span < 5; span++) output.Record(new SpanData());
        Task dispatcher = output.RunDispatcherThread(stop.Token);

        foreach (int pause in (int[])[5, 10, 20, 25]) AssertNextRequestAfter(pause);
        collector.Answer = _ => Reply.Empty(200);
        AssertNextRequestAfter(25);
        Assert.Equal(
            3, JObject.Parse(collector.Requests[^1].Body).SelectTokens("resource_spans[0].scope_spans[0].spans[*]").Count());
        output.Record(new SpanData());
        AssertNextRequestAfter(5);

        stop.Cancel();
        // Rethrows a failure, so the dispatcher has to end quietly when cancelled.
        Finish(dispatcher);
        Assert.Empty(Errors);

        void AssertNextRequestAfter(int seconds)
        {
            (DateTime start, int before) = (Clock.UtcNow, collector.Requests.Count);
            Until(() => collector.Requests.Count > before);
            // The margin allows for varied pauses yet still proves the cap: 25 s may last up to
            // 30.25, while an uncapped 40 would take at least 31.6.
            Assert.InRange((Clock.UtcNow - start).TotalSeconds, seconds * 0.79, seconds * 1.21);
        }
    }
}
