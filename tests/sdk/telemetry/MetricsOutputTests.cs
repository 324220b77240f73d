/*
 * Tests metrics on their way from a recorder through MetricsService and its output to a local
 * collector. Recording only queues an event; sending happens later as frames move the virtual
 * clock, so tests let seconds pass before they look. The config object is shared with the output
 * and changed during a test to break or restore sending. Together the tests fix the JSON format,
 * the bounded queue, the handling of failed sends and the use of threads.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Sdk;
using Orvo.Sdk.OpenTelemetry;

namespace Brassline.Tests;

public sealed class MetricsOutputTests : EngineTest
{
    const int Bound = OpenTelemetryMetricsOutput.MaxQueuedEvents;

    readonly LoopbackServer collector = new();
    readonly OpenTelemetryMetricsConfig config;
    readonly MetricsService service;

    public MetricsOutputTests()
    {
        config = new OpenTelemetryMetricsConfig { RecordMetrics = true, Endpoint = collector.Address, FilterRuleset = null };
        var output = new OpenTelemetryMetricsOutput(
            new ConfigHandle<OpenTelemetryMetricsConfig>(config), new FallbackLogger(), INetworkInformation.Default);
        service = new MetricsService([output], new FallbackLogger());
        Finish(service.Initialize());
    }

    /// <summary>
    /// The values in the order in which they arrived, over all requests, including those the
    /// collector left unanswered.
    /// </summary>
    IEnumerable<int> Values =>
        collector.Requests.SelectMany(request => JObject.Parse(request.Body).SelectTokens("..asDouble")).Values<int>();

    public override void Dispose()
    {
        base.Dispose();
        collector.Dispose();
    }

    [Fact]
    public void EachValueIsAPointOfItsMetricUnderTheLabelsOfItsTime()
    {
        // Ticks are 100 nanoseconds, so the expected time ends in 100. A double can't hold that at
        // this size, where its steps are 256, so the check fails if the time passes through one.
        VirtualClock.SetUtcNow(DateTimeOffset.UnixEpoch.AddTicks(19_000_000_000_000_001));
        service.AddOrUpdateGlobalLabels([new MetricLabel("app", "old")]);
        service.CreateGauge("time", "s", [new MetricLabel("warm", true)]).Record(12.3456);
        // Changed between recordings: the gauge keeps "old" although it is sent later, and the
        // differing labels split the events into two requests.
        service.AddOrUpdateGlobalLabels([new MetricLabel("app", "new")]);
        service.CreateCounter("hits", null, null).Record(1);
        // A second counter of the same name adds a point to the same metric instead of a new
        // metric.
        service.CreateCounter("hits", null, null).Record(2);

        Seconds(7);

        AssertJson(
            """
            {"resourceMetrics":[{"resource":{"attributes":[{"key":"app","value":{"stringValue":"old"}}]},
            "scopeMetrics":[{"metrics":[
              {"name":"time","unit":"s","gauge":{"dataPoints":[
                {"attributes":[{"key":"warm","value":{"boolValue":true}}],
                 "asDouble":12.35,"timeUnixNano":1900000000000000100}]}}]}]}]}
            """,
            """
            {"resourceMetrics":[{"resource":{"attributes":[{"key":"app","value":{"stringValue":"new"}}]},
            "scopeMetrics":[{"metrics":[
              {"name":"hits","sum":{"isMonotonic":true,"aggregationTemporality":1,"dataPoints":[
                {"attributes":[],"asDouble":1,"timeUnixNano":1900000000000000100},
                {"attributes":[],"asDouble":2,"timeUnixNano":1900000000000000100}]}}]}]}]}
            """);
    }

    /// <summary>
    /// At most two decimals, without an exponent or a negative zero. NaN and infinities have no
    /// form in JSON and become 0.
    /// </summary>
    [Theory]
    [InlineData(100, "100")]
    [InlineData(-1.5, "-1.5")]
    [InlineData(0.004, "0")]
    [InlineData(-0.004, "0")]
    [InlineData(double.NaN, "0")]
    [InlineData(double.NegativeInfinity, "0")]
    [InlineData(1e21, "1000000000000000000000")]
    public void NumbersArePlainDecimals(double value, string written) =>
        Assert.Equal(written, JsonConvert.SerializeObject(value, new MetricValueConverter()));

    [Theory]
    [InlineData("down", null)]
    [InlineData("silent", null)]
    [InlineData("500", "HTTP request exception when sinking metrics.")]
    [InlineData("no address", "Exception sinking metrics.")]
    public void AFailedSendIsNotRepeatedAndTheNextOneWorks(string trouble, string? error)
    {
        using var broken = LoopbackServer.Troubled(trouble, out string address);
        config.Endpoint = address;
        config.Credentials = new BasicHttpAuthentication { Username = "user", Password = "secret" };
        IMetricRecorder gauge = service.CreateGauge("m", null, null);

        gauge.Record(1);
        Seconds(3);
        config.Endpoint = collector.Address;
        gauge.Record(2);
        // Waits for the value itself instead of a fixed time, because a silent collector can still
        // be holding up the first send.
        Until(() => Values.Any());

        Assert.Equal([2], Values);
        Assert.Equal(error, Errors.SingleOrDefault()?.Split('\n')[0]);
        string header = config.Credentials.GetAuthorizationHeaderValue()!;
        // Neither the password nor the header made from it may appear in the log, even when the
        // send fails.
        Assert.DoesNotContain(Logged, line => line.ToString().Contains("secret") || line.ToString().Contains(header));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WhileNothingCanBeSentTheNewestEventsWait(bool switchedOn, bool reachable)
    {
        (config.RecordMetrics, Application.IsReachable) = (switchedOn, reachable);
        IMetricRecorder gauge = service.CreateGauge("m", null, null);
        // Three times what the queue holds, so the oldest two thirds are pushed out and the values
        // from 2 * Bound to 3 * Bound - 1 remain.
        for (int value = 0; value < 3 * Bound; value++) gauge.Record(value);
        Seconds(5);
        Assert.Empty(collector.Requests);

        (config.RecordMetrics, Application.IsReachable) = (true, true);
        Seconds(5);

        Assert.Equal(Enumerable.Range(2 * Bound, Bound), Values);
    }

    [Fact]
    public void ASilentCollectorHoldsUpNoFrameAndTheQueueStaysBounded()
    {
        var label = new ThreadLabel();
        IMetricRecorder gauge = service.CreateGauge("m", null, [label]);
        collector.Answer = _ => Reply.Silence;
        gauge.Record(-1);
        // The first request must be hanging before the answer changes, since only later requests
        // may get the new one.
        Until(() => LoopbackServer.IsKeepingSomeoneWaiting);
        collector.Answer = _ => Reply.Empty(200);

        // Only frames move the clock, so a frame or a recorder that waited for the answer would wait for ever.
        for (int value = 0; value < 3 * Bound; value++) gauge.Record(value);
        // After 4 seconds the request is still open; 6 more let it time out and the queue go out.
        // A timeout outside that range breaks this test.
        Seconds(4);
        Assert.True(LoopbackServer.IsKeepingSomeoneWaiting);
        Seconds(6);

        // The -1 reached the collector and isn't sent again after the timeout.
        Assert.Equal([-1, .. Enumerable.Range(2 * Bound, Bound)], Values);
        Assert.False(label.WasReadOnTheMainThread);
    }

    [Fact]
    public void RecordingFromManyThreadsLosesNothing()
    {
        config.DispatchInterval = 0;
        // Lets a wait begun under the former interval run out, so that the new one applies.
        Seconds(3);

        // Bound events in total can't overflow the queue, so any missing value was lost by the
        // threading. The main thread keeps running frames meanwhile, so sending and recording
        // overlap.
        Task recording = Task.Run(
            () => Parallel.For(0, Bound, value => service.CreateCounter($"m{value % 7}", null, null).Record(value)));
        while (!recording.IsCompleted) Frames();
        Seconds(0.5f);

        // Sorted, because parallel recording leaves the order open.
        Assert.Equal(Enumerable.Range(0, Bound), Values.Order());
    }

    /// <summary>
    /// Compares parsed JSON, so layout doesn't matter, but the number and order of the requests do.
    /// </summary>
    void AssertJson(params string[] bodies) => Assert.Equal<JToken>(
        bodies.Select(JToken.Parse), collector.Requests.Select(request => JToken.Parse(request.Body)), JToken.EqualityComparer);

    sealed class ThreadLabel : IMetricLabel
    {
        public string Name => "main";
        /// <summary>
        /// Reading it has a side effect: once read on the main thread it stays true, which shows
        /// where the labels are turned into JSON.
        /// </summary>
        public bool? BoolValue => WasReadOnTheMainThread |= MainThread.IsCurrent;
        public bool WasReadOnTheMainThread { get; private set; }
    }
}
