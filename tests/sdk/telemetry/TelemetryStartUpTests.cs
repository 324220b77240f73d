/*
 * Starts the SDK against two loopback servers, one playing the live-ops service and one the
 * telemetry collector, and checks which metrics and logs reach the collector. The constructor
 * points the SDK at liveOps and ships an empty default config. A test ships any further settings
 * before it calls Start, then runs virtual time and reads the requests the collector kept. The two
 * log tests with a working config also change what liveOps answers.
 */
using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class TelemetryStartUpTests : SdkTest
{
    /// <summary>
    /// A JSON object, inserted unquoted into the configs below. The type name stands last, so
    /// whatever reads it must not rely on finding it first.
    /// </summary>
    const string Credentials = """{ "Username": "u", "Password": "p", "$type": "Orvo.Sdk.BasicHttpAuthentication" }""";

    readonly LoopbackServer liveOps = new(_ => Reply.Json("""{ "config_groups": [] }""")), collector = new();

    public TelemetryStartUpTests()
    {
        UseLiveOps(liveOps);
        Ship(LiveOpsFiles.DefaultConfig, "{}");
    }

    public override void Dispose()
    {
        // The engine closes first, and its background work ends while both servers can still
        // answer.
        base.Dispose();
        liveOps.Dispose();
        collector.Dispose();
    }

    [Fact]
    public void TheLiveOpsRequestIsMeasuredAndReachesTheCollector()
    {
        // In a $$ string two adjacent braces mark an inserted value, so the closing braces of the
        // JSON are kept apart by spaces. The second rule is the more specific, which takes
        // request_size out of the allowed sdk.http group.
        Ship(RuntimeCatalogProvider.CatalogPath, $$"""
            { "opentelemetry-metrics-config": {
              "RecordMetrics": true, "Endpoint": "{{collector.Address}}/v1/metrics", "Credentials": {{Credentials}},
              "FilterRuleset": { "MetricFilteringRules": [
                { "MetricBaseName": "sdk.http", "FilteringRule": { "Allowed": true } },
                { "MetricBaseName": "sdk.http.request_size", "FilteringRule": { "Allowed": false } }
              ] } } }
            """);
        Start();

        // The five further seconds give a second export time to show up. If sending to the
        // collector were itself measured and exported, Assert.Single would fail.
        Until(() => collector.Requests.Count > 0, limitSeconds: 2.1f);
        Seconds(5);

        ReceivedRequest request = Assert.Single(collector.Requests);
        var body = JObject.Parse(request.Body);
        // The Authorization value is the HTTP Basic form of the user name and password in
        // Credentials.
        Assert.Equal(("POST", "/v1/metrics", "Basic dTpw"), (request.Method, request.Path, request.Headers["Authorization"]));
        Assert.Equal(["app", "app.version", "platform"], body.SelectTokens("..resource.attributes[*].key").Values<string>());
        Assert.Equal(
            ["sdk.http.response_time s", "sdk.http.response_size b"],
            body.SelectTokens("..metrics[*]").Select(metric => $"{metric["name"]} {metric["unit"]}"));
        Assert.Equal([200, 200], body.SelectTokens("..intValue").Values<int>());
        Assert.Empty(Errors);
    }

    [Fact]
    public void ErrorsLeaveTheDeviceOnlyOnceTheServerSwitchesThatOn()
    {
        // Ties the server's group "logs" to the logger's config, so that the group sent further
        // down can switch logging on.
        Ship(LiveOpsFiles.Bindings, """
            { "SimpleBindings": [{ "GroupId": "logs", "ConfigId": "opentelemetry-logger-config" }] }
            """);
        Start();
        // Logged while the server still offers no groups. The single record at the end shows that
        // this error is neither sent at once nor kept and sent later.
        Do(static () => LoggerFactory.Create("Orvo.Sdk.Shop").LogError("Too early"));
        Seconds(1);

        liveOps.Answer = _ => Reply.Json($$"""
            { "config_groups": [{ "id": "logs", "conf":
              { "RecordLogs": true, "Endpoint": "{{collector.Address}}", "Credentials": {{Credentials}} } }] }
            """);
        Finish(Get(static () => RiviDezuz.Varnel.Config.UpdateConfiguration()));
        Seconds(1);
        Do(static () => LoggerFactory.Create("Orvo.Sdk.Shop").LogError(new string('x', 500)));
        Seconds(1);

        ReceivedRequest request = Assert.Single(collector.Requests);
        JToken record = Assert.Single(JObject.Parse(request.Body).SelectTokens("..logRecords[*]"));
        Assert.Equal("Basic dTpw", request.Headers["Authorization"]);
        // The message of 500 characters arrives cut to its first 200.
        Assert.Equal(new string('x', 200), (string?)record.SelectToken("body.stringValue"));
        Assert.Equal(["log.category", "log.stack"], record.SelectTokens("attributes[*].key").Values<string>());
    }

    /// <summary>
    /// An error that the SDK logs after start-up leaves the device at the shipped level. The live-ops service took its logger
    /// before start-up had a real one, so its errors stay in the engine's log.
    /// </summary>
    [Fact]
    public void AnErrorOfTheSdkReachesTheCollector()
    {
        liveOps.Answer = _ => Reply.Json("{}", status: 500);
        Ship(RuntimeCatalogProvider.CatalogPath, $$"""
            { "opentelemetry-logger-config": {
              "RecordLogs": true, "MinimumLogLevel": "Error", "Endpoint": "{{collector.Address}}/v1/logs" } }
            """);
        Start();
        // The negative amount makes the SDK log an error of its own.
        Do(static () => Analytics.ResourceFlowEvent(ResourceFlowType.Sink, "Coin", -5, 0, null, null, ResourceFlowReason.Other));
        // Below the configured minimum of Error, so it must be missing from the collector's
        // records.
        Do(static () => LoggerFactory.Create("Orvo.Sdk.Shop").LogWarning("Careful"));
        Seconds(2);

        Assert.Contains(Errors, error => error.StartsWith("Failed to fetch config. "));
        // 17 is the OpenTelemetry severity number for an error. Only the text before the first
        // full stop is compared, and the records of all requests are joined, so it does not matter
        // how they were batched.
        Assert.Equal(
            ["/v1/logs 17 flowAmount cannot be negative"],
            collector.Requests.SelectMany(request => JObject.Parse(request.Body).SelectTokens("..logRecords[*]")
                .Select(record => $"{request.Path} {record["severityNumber"]} {((string?)record.SelectToken("body.stringValue"))?.Split('.')[0]}")));
    }

    [Fact]
    public void WithTheShippedCatalogNothingIsSentEvenIfThereIsAnAddress()
    {
        var catalog = JObject.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "shipped", RuntimeCatalogProvider.CatalogPath)));
        var address = JObject.FromObject(new { Endpoint = collector.Address });
        // Merging sets only the endpoints and leaves every other shipped setting alone, so a
        // missing address cannot be the reason that nothing is sent.
        catalog.Merge(new JObject { ["opentelemetry-metrics-config"] = address, ["opentelemetry-logger-config"] = address });
        Ship(RuntimeCatalogProvider.CatalogPath, catalog.ToString());
        Start();

        Do(static () => LoggerFactory.Create("Orvo.Sdk.Shop").LogError("Broke"));
        Seconds(5);

        Assert.Empty(collector.Requests);
    }
}
