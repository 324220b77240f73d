/*
 * Boots the whole SDK, with or without a loopback config server, and checks when it becomes ready,
 * which config values win and what it logs or tracks. Shipped files, Options and server answers
 * are set up before the run that needs them, and the tests then move time on by frames or seconds.
 * SDK state is read through static lambdas that run in a separate copy of the SDK, so they cannot
 * capture locals of the test. Relaunch swaps in a new copy while the profile stays, which is how a
 * later run meets the cache of an earlier one.
 */
using Newtonsoft.Json.Linq;
using Orvo.Sdk;
using RiviDezuz.Varnel;

namespace Brassline.Tests;

public sealed class StartUpTests : SdkTest
{
    /// <summary>
    /// The fallback given to GetOrCreate. Reading 3 shows that no other source supplied FIRST_IS,
    /// as the served and shipped values here are all different from it.
    /// </summary>
    const int BuiltIn = 3;

    /// <summary>
    /// The SDK is pointed at this server only by UseLiveOps; tests that skip that call run without
    /// one.
    /// </summary>
    readonly LoopbackServer server = new(_ => Serving(7));

    int FirstAd => Get(static () => Config.VuzDatabase.Ints.GetOrCreate("FIRST_IS", BuiltIn).Value);
    /// <summary>
    /// Differs from IsInitialized: offline, the config is initialized while the SDK as a whole
    /// still waits.
    /// </summary>
    bool IsConfigInitialized => Get(static () => Config.Initialized);

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void WithoutAServerTheSdkIsReadyWithinAFewFrames()
    {
        Boot();
        Frames(10);

        Assert.True(IsInitialized && IsConfigInitialized);
        Assert.Equal(BuiltIn, FirstAd);
        Assert.False(Get(static () => PrivacyService.Instance.RegionRequiresConsentManagement(ConsentKind.AdsTailoring)));
        Assert.Single(Tracked("orvo_quill_initialized"));
        Assert.Equal(4, AttributionLines.Count(line => (bool?)line["granted"] == true));
        Assert.Empty(Errors);
    }

    [Fact]
    public void AServedValueReachesItsObservableAndOutlivesTheServer()
    {
        UseLiveOps(server);
        // The path occurs twice on purpose: the later entry wins, so the request must carry "t0k"
        // and not "old".
        Ship(
            "Orvo/orvo_data.json",
            """{"entries":[{"path":"manifest.token","value":"old"},{"path":"manifest.token","value":"t0k"}]}""");
        // Creates the observable with its fallback before the boot, so the 7 read later shows that
        // the served value reached an entry that already existed.
        Assert.Equal(BuiltIn, FirstAd);
        Start();

        ReceivedRequest request = Assert.Single(server.Requests);
        JObject body = JObject.Parse(request.Body);
        Assert.Equal(("POST", "/api/v4/config"), (request.Method, request.Path));
        Assert.Equal(
            ["user_agent", "app_version", "token_id", "debug", "current_config_groups", "device_id", "attributes", "environment"],
            body.Properties().Select(member => member.Name));
        Assert.Equal(("t0k", Store.GetString("oq_orvo_id")), ((string?)body["token_id"], (string?)body["device_id"]));
        Assert.Equal(7, FirstAd);
        Assert.True((bool)Assert.Single(Tracked("engine_request_event"))["success"]!);

        // The server stops between the two runs. Ten frames are enough for the cached 7 to be
        // readable, but not for the failing fetch to end, so the config does not count as
        // initialized yet.
        Relaunch(server.Dispose);
        Boot();
        Frames(10);
        Assert.Equal((7, false), (FirstAd, IsConfigInitialized));
        Assert.Equal("""["b"]""", Get(static () => Config.VENTRI_ID.Value));

        Until(() => IsInitialized);
        Assert.Equal((7, true), (FirstAd, IsConfigInitialized));
        Assert.Equal((string?)body["device_id"], Get(static () => Identifiers.GetUserId()));
        Assert.Contains(Logged, line => line.Message.Contains("Failed to fetch config due to network error"));
    }

    [Theory]
    [InlineData("error", "Status code: 500")]
    [InlineData("cut", "network error")]
    [InlineData("silent", "Client side timeout.")]
    [InlineData("garbled", "Payload deserialization error")]
    public void AFailingServerLeavesTheLastGoodValuesAndTheLogSaysWhy(string failure, string reason)
    {
        UseLiveOps(server);
        Start();
        // The first run has cached a good 7, and this answer meets only the second run. The cut
        // reply carries 8, so accepting a truncated body would show up as a different value.
        server.Answer = _ => failure switch
        {
            "error" => Reply.Empty(500),
            "silent" => Reply.Silence, // Only frames move the clock, so a frame that waited would never see the timeout.
            "cut" => Serving(8) with { IsCut = true },
            _ => Reply.Json("""{"config_groups":[{"id":"""),
        };
        Relaunch();
        Start();

        Assert.Equal((7, true), (FirstAd, IsConfigInitialized));
        Assert.Contains(Logged, line => line.Message.Contains(reason));
    }

    [Fact]
    public void ADamagedCacheAndCatalogGiveWayToTheShippedResponse()
    {
        UseLiveOps(server);
        Start();
        string cache = Path.Combine(Folders.Persistent, LiveOpsFiles.CachedResponse);
        string good = File.ReadAllText(cache);
        // The shipped copy gets 5 where the cache has 7, so the final value tells which one was
        // used. Two replacements cover JSON written with and without a space after the colon.
        Ship(LiveOpsFiles.DefaultConfig, good.Replace("FIRST_IS\":7", "FIRST_IS\":5").Replace("FIRST_IS\": 7", "FIRST_IS\": 5"));
        Ship("Orvo/Configuration/Catalog.json", "[oops");
        // Without a host no fetch can supply a value, which leaves only the damaged cache and the
        // shipped response.
        Options = Options with { LiveOpsHost = null };
        Relaunch(() => File.WriteAllText(cache, good[..20]));
        Start();

        Assert.Equal(5, FirstAd);
    }

    [Fact]
    public void ABurstOfSegmentationEventsCausesOneFetchFiveSecondsAfterTheLast()
    {
        UseLiveOps(server);
        Start();
        server.Answer = _ => Serving(9);

        // Counted from the first event, the others come at 4 and 8 seconds. Only level_started is
        // a segmentation event in the served answer, so the main menu event does not restart the
        // wait: the fetch is due at 4 + 5 = 9 seconds, after the check at 8 and before the one at
        // 9.5.
        Do(static () => Analytics.LevelStarted(1));
        Seconds(4);
        Do(static () => Analytics.LevelStarted(2));
        Seconds(4);
        Do(static () => Analytics.MainMenuLoaded());
        Assert.Single(server.Requests);

        Seconds(1.5f);
        Assert.Equal((2, 9), (server.Requests.Count, FirstAd));
    }

    [Fact]
    public void OfflineTheSdkWaitsForTheInternetButRemoteValuesDoNot()
    {
        Application.IsReachable = false;
        Boot();
        Seconds(20);
        Assert.Equal((true, false), (IsConfigInitialized, IsInitialized));

        Application.IsReachable = true;
        Seconds(3.1f);
        Assert.True(IsInitialized);
    }

    [Fact]
    public void AServiceThatNeverReportsDelaysInitializationByTheGracePeriodAndOneThatThrowsHarmsNobody()
    {
        // The throwing handler is added first, so `count` runs only if one failure does not stop
        // the handlers after it. `count` is added twice, yet "raised" must end at 1.
        Do(static () =>
        {
            OrvoBridgeServices.Analytics.Add(new BrokenService());
            Action count = () => Store.Increment("raised");
            Events.onInitialized += () => throw new InvalidOperationException();
            Events.onInitialized += count;
            Events.onInitialized += count;
        });
        Boot();
        // Just short of the grace period: the SDK is still waiting for the service that never
        // called onReady.
        Seconds(4.9f);
        Assert.False(IsInitialized);

        Seconds(10);
        Assert.Equal(1, Store.GetInt("raised"));
        Assert.Contains(Logged, line => line.Message.Contains("Initialized: 2 Total: 3"));
        Assert.Single(Tracked("game_launched"));
    }

    [Fact]
    public void ManualInitializationStopsAfterTheFirstPhase()
    {
        Do(static () => OrvoBridge.UseManualInitialization = true);
        Boot();
        Seconds(10);
        Assert.Equal((true, false), (Get(static () => OrvoQuill.Bridge.IsPreInitializationCompleted), IsConfigInitialized));

        // Two calls at once must share one initialization, hence the single session_started. A
        // Task is a framework type, so it can leave the SDK copy.
        Finish(Get(static () => Task.WhenAll(OrvoQuill.Bridge.InitializeAsync(), OrvoQuill.Bridge.InitializeAsync())));
        Assert.Single(Tracked("session_started"));
    }

    /// <summary>
    /// The hash follows the value, so another number also makes a changed group: Serving(8) sends
    /// hash "h8" with I_FIRST_IS 8, which the tests read as FIRST_IS.
    /// </summary>
    static Reply Serving(int firstAd) => Reply.Json($$$"""
        {"variant_ids":["b"],"segmentation":{"segmentation_event_names":["level_started"]},
         "config_groups":[{"id":"general","hash":"h{{{firstAd}}}","conf":{"I_FIRST_IS":{{{firstAd}}} }}]}
        """);

    /// <summary>
    /// Throws before it can call onReady and again on each tracked event, so the test also shows
    /// that game_launched still reaches the analytics file.
    /// </summary>
    sealed class BrokenService() : LocalTrackingService("broken.jsonl"), IAnalyticsService
    {
        void ISdkService.Initialize(Action onReady) => throw new InvalidOperationException();

        public void TrackEvent(AnalyticsEvent tracked) => throw new InvalidOperationException();

        public void OnApplicationPause(bool paused) { }
    }
}
