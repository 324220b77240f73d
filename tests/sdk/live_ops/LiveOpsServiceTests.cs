/*
 * Runs the live-ops service against a loopback server and checks the request it sends, the values
 * then in force, the events it raises and what survives a restart. A repeated Start stands for a
 * restart on the same profile, so it shows what was written to the cache. ConfigInfo.Source tells
 * whether the current values were shipped, cached or fetched.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class LiveOpsServiceTests : LiveOpsTest
{
    [Fact]
    public void AFreshProfileSendsOnePostAndKeepsTheAnswerAcrossARestart()
    {
        // Ships the environment name, which must come back as "staging" at the end of the request
        // body.
        WriteShipped(ResourcesApplicationProvider.ResourcePath, """{ "name": "staging" }""");
        Start();
        Assert.Equal(("shipped", ConfigSource.Embedded), (Who, Service.ConfigInfo.Source));

        Fetch(Plain("2030-01-15T12:00:00Z"));

        ReceivedRequest request = Assert.Single(Server.Requests);
        Assert.Equal(("POST", "/api/v4/config"), (request.Method, request.Path));
        // The literal is broken up for reading only; with the line endings removed it must match
        // the body exactly, member order included.
        Assert.Equal(
            $$"""
            {"user_agent":"OTHER","app_version":"{{Application.Version}}","token_id":"token-1",
            "debug":{"show_validation_details":false},"current_config_groups":[],
            "device_id":"user-1","attributes":{},"environment":"staging"}
            """.ReplaceLineEndings(""),
            request.Body);
        Assert.Equal(ConfigSource.Remote, Service.ConfigInfo.Source);

        Server.Dispose();
        Start();
        Finish(Service.FetchConfig(User));
        Assert.Equal(("2030-01-15T12:00:00Z", ConfigSource.LocalCache), (Who, Service.ConfigInfo.Source));
        AssertLogged("Failed to fetch config due to network error");
    }

    [Fact]
    public void WithoutAnAddressAFetchEndsAtOnce()
    {
        Options = Options with { LiveOpsHost = null };
        Start();

        // Checked without Finish: the task must be complete when the call returns, with no frame
        // in between.
        Assert.True(Service.FetchConfig(User).IsCompletedSuccessfully);
        Assert.All(Logged, line => Assert.Equal(LogSeverity.Info, line.Severity));
    }

    [Fact]
    public void ChangesAreAnnouncedInOrderAndAGroupWithoutContentKeepsItsOld()
    {
        Start();
        List<string> heard = [];
        // The listeners note the thread and the state at the moment of the call, so the list also
        // shows that the new values are in place before they are announced.
        Service.SegmentationInfoUpdated += () => heard.Add($"segments {MainThread.IsCurrent} {Service.ConfigInfo.Source}");
        Service.ConfigUpdated += () => heard.Add($"groups {MainThread.IsCurrent} {Who}");
        const string Segmentation = """ "segmentation": { "segmentation_event_names": ["ads:won", "lost", "a:b:c"] } """;

        FetchGroups("""{ "id": "general", "hash": "1", "conf": { "who": "one" } }, { "id": "b", "hash": "2" }""");
        FetchGroups("""{ "id": "b", "hash": "2" }, { "id": "general", "hash": "1" }""");
        // The second request reports the groups kept from the first answer, including "b", which
        // came without content.
        Assert.Equal("""[{"id":"general","hash":"1"},{"id":"b","hash":"2"}]""", LastSent("current_config_groups"));
        FetchGroups("""{ "id": "general", "hash": "3", "conf": null }""");

        // Three fetches give one segmentation announcement, as that part stays the same, and two
        // for the groups. "one" is still there in the last, so a group whose conf is null or
        // absent does not wipe the content.
        Assert.Equal(["segments True Remote", "groups True one", "groups True one"], heard);
        Start();
        // "ads:won" is split into the name "won" and its prefix, "lost" has no prefix, and "a:b:c"
        // with its two colons is dropped.
        Assert.Equal([new("won", "ads"), new("lost")], Service.SegmentationInfo.SegmentationEventPredicates);

        void FetchGroups(string groups) => Fetch($$"""{ {{Segmentation}}, "config_groups": [{{groups}}] }""");
    }

    /// <summary>
    /// Silence, a broken connection and a 500 are tried three times. A 404 or an answer that cannot
    /// be used is tried once, as another attempt would not be expected to differ.
    /// </summary>
    [Theory]
    [InlineData("silent", "network error: Network request failed: Client side timeout.", 3)]
    [InlineData("cut off", "network error", 3)]
    [InlineData("500", "Status code: 500", 3)]
    [InlineData("404", "Status code: 404", 1)]
    [InlineData("a web page", "suitable deserializer", 1)]
    [InlineData("", "The response is empty.", 1)]
    [InlineData("""{ "config_groups": [{ "id": "gen""", "Payload deserialization error", 1)]
    [InlineData("""{ "config_groups": 5 }""", "Payload deserialization error", 1)]
    [InlineData("""{ "config_groups": [null] }""", "Config error", 1)]
    [InlineData("{}", "config_groups", 1)]
    [InlineData("""{ "config_groups": [], "segmentation": { "segment_bit_array": "A" } }""", "FormatException", 1)]
    public void ABadServerLeavesTheLastGoodValuesInForce(string behaviour, string reason, int attempts)
    {
        Start();
        Fetch(Plain("good"));
        // Named behaviours get their own reply; any other row is itself the body that the server
        // sends.
        Server.Answer = _ => behaviour switch
        {
            "silent" => Reply.Silence,
            "cut off" => Reply.Json(Plain("bad")) with { IsCut = true },
            "500" or "404" => Reply.Json("""{ "status": "no", "message": "never" }""", int.Parse(behaviour)),
            "a web page" => Reply.Json("<html>") with { ContentType = "text/html" },
            _ => Reply.Json(behaviour),
        };

        Finish(Service.FetchConfig(User));

        AssertLogged(reason);
        // The 1 is the good fetch from before. After a failure the source reads LocalCache, even
        // though the values were fetched in this run.
        Assert.Equal(("good", ConfigSource.LocalCache, 1 + attempts), (Who, Service.ConfigInfo.Source, Server.Requests.Count));
        // A restart shows that the bad answer was not written over the good one in the cache.
        Start();
        Assert.Equal("good", Who);
    }

    [Fact]
    public void RequestsAreReportedAndAFailingListenerChangesNothing()
    {
        Start();
        List<CompletedRequestInfo> reports = [];
        Service.RequestCompleted += reports.Add;
        // Fails on each report. The values must still be applied and the other listener must still
        // hear of both requests.
        Service.RequestCompleted += _ => throw new InvalidOperationException();

        Fetch(Plain("good"));
        Server.Answer = _ => Reply.Empty(404);
        Finish(Service.FetchConfig(User));

        Assert.Equal("good", Who);
        // Only the part of the error before the first colon is compared; a successful request has
        // none.
        Assert.Equal(
            [(User, null), (User, "Error code NotFound")],
            reports.Select(report => (report.UserId, report.Error?.Split(':')[0])));
    }

    [Fact]
    public void AttributesWaitUntilAFetchHasCarriedTheirLatestValue()
    {
        Start();
        Push("level", 1);
        Push("Coins", 5);
        // This answer lacks config_groups and is refused, so both attributes stay pending and go
        // out again with the next fetch.
        Fetch("{}");
        Server.Answer = _ => Reply.Json(Plain("good"));

        Task fetch = Service.FetchConfig(User);
        // Pushed while the fetch is under way: that request still carries level 1, so 2 must wait
        // for the next one. Coins has been delivered by then and is not repeated.
        Push("level", 2);
        Finish(fetch);
        Assert.Equal("""{"level":1,"Coins":5}""", LastSent("attributes"));

        Finish(Service.FetchConfig(User));
        Assert.Equal("""{"level":2}""", LastSent("attributes"));

        // Here no fetch is requested: waiting for the push itself is enough to have the attribute
        // sent.
        Finish(Push("now", true));
        Assert.Equal("""{"now":true}""", LastSent("attributes"));

        Task Push(string name, object value) => Service.PushAttributes(User, new Dictionary<string, object> { [name] = value });
    }

    /// <summary>
    /// The last arguments differ, 1 and 2, but id and hash agree. The set keeps a single entry only
    /// if Equals and GetHashCode both ignore that difference.
    /// </summary>
    [Fact]
    public void GroupsThatAreEqualByHashShareAHashCode() =>
        Assert.Single(new HashSet<ConfigGroup> { new("a", "1", null, 1), new("a", "1", null, 2) });
}
