/*
 * Tests the log output against a local collector that keeps the requests it receives. The output
 * holds the same config object as the test, so a test changes limits, endpoint or recording in the
 * middle of a run by setting its properties. Messages go straight into Push, and frames must then
 * pass before requests are checked.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Orvo.Sdk;
using Orvo.Sdk.OpenTelemetry;

namespace Brassline.Tests;

public sealed class LogOutputTests : EngineTest
{
    readonly LoopbackServer collector = new();
    readonly OtelLoggerConfig config;
    readonly OtelLoggerOutput output;

    public LogOutputTests()
    {
        config = new OtelLoggerConfig { RecordLogs = true, Endpoint = collector.Address, AppName = "brass" };
        output = new OtelLoggerOutput(new ConfigHandle<OtelLoggerConfig>(config), INetworkInformation.Default);
        output.Initialize();
    }

    public override void Dispose()
    {
        // The collector goes last, so it is still listening while the base class shuts down.
        base.Dispose();
        collector.Dispose();
    }

    [Fact]
    public void ErrorsArriveCutToLengthButNotWarningsOrOurOwn()
    {
        (config.MaxMessageLength, config.MaxStackTraceLength) = (12, 5);

        // The exception's text follows the message on a new line and both share the limit:
        // "Broke", the line break and "System" make 12. The stack keeps 5 characters, and only the
        // first category is sent. The warning is dropped, and so is the output's own error, which
        // could otherwise lead to sending without end.
        Push(
            Error("Broke", "Orvo.Sdk.Ads", "Orvo.Sdk") with { Exception = new IOException(), StackTrace = new StackTrace() },
            Error("") with { Exception = new IOException() },
            Error("Careful") with { Level = LogLevel.Warning },
            Error("Could not send", "Orvo.Sdk.OpenTelemetry.OtelLoggerOutput"));

        JToken expected = JToken.Parse("""
            {"resourceLogs":[{"resource":{"attributes":[{"key":"app","value":{"stringValue":"brass"}}]},
            "scopeLogs":[{"logRecords":[
              {"timeUnixNano":1000000000,"severityNumber":17,"body":{"stringValue":"Broke\nSystem"},"attributes":[
                {"key":"log.category","value":{"stringValue":"Orvo.Sdk.Ads"}},
                {"key":"log.stack","value":{"stringValue":"   at"}}]},
              {"timeUnixNano":1000000000,"severityNumber":21,"body":{"stringValue":"\nSystem.IO.I"},"attributes":[]}]}]}]}
            """);
        // Compares text and not parsed JSON, so the order of the properties matters too.
        Assert.Equal(PlainJson.Write(expected), Assert.Single(collector.Requests).Body);
    }

    [Fact]
    public void OnlySendableBatchesCountAndOneThatCrossesTheLimitEndsTheSending()
    {
        LogMessage[] four = [.. Enumerable.Repeat(Error("Broke"), 4)];
        // These 8 messages, 4 while switched off and 4 while offline, must not use up the limit;
        // otherwise fewer than two requests would follow.
        config.RecordLogs = false;
        Push(four);
        (config.RecordLogs, Application.IsReachable) = (true, false);
        Push(four);
        Assert.Empty(collector.Requests);

        Application.IsReachable = true;
        for (int batch = 0; batch < 3; batch++) Push(four);
        // Even a single message is no longer sent once the limit has been crossed.
        Push(four[0]);

        Assert.Equal(2, collector.Requests.Count);
    }

    [Theory]
    [InlineData("down", null)]
    [InlineData("silent", null)]
    [InlineData("500", "HTTP request exception when sinking logs.")]
    [InlineData("no address", "Exception sinking logs.")]
    public void ATroubledCollectorHoldsUpNoPushAndIsNotTriedAgain(string trouble, string? error)
    {
        using var broken = LoopbackServer.Troubled(trouble, out string address);
        config.Endpoint = address;

        // Only frames move the clock, so a push that waited for the answer would wait for ever.
        output.Push([Error("lost")]);
        // Long enough for the first send to fail, also where the collector never answers, before
        // the endpoint changes.
        Seconds(6);
        config.Endpoint = collector.Address;
        Push(Error("kept"));

        // Only the first line is compared, since details follow it. Null means that nothing was
        // logged, and a second error would make SingleOrDefault throw.
        Assert.Equal(error, Errors.SingleOrDefault()?.Split('\n')[0]);
        Assert.Equal(["kept"], collector.Requests.SelectMany(request =>
            JObject.Parse(request.Body).SelectTokens("..body.stringValue").Values<string>()));
    }

    /// <summary>
    /// One second after the epoch is the 1000000000 nanoseconds expected in the JSON.
    /// </summary>
    static LogMessage Error(string text, params string[] categories) =>
        new(text, LogLevel.Error, categories, DateTime.UnixEpoch.AddSeconds(1));

    void Push(params LogMessage[] messages)
    {
        output.Push(messages);
        Frames(2);
    }
}
