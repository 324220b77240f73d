/*
 * Runs the whole SDK for ad tests and turns its ad events into text that a test can compare. The
 * constructor ships the catalog and the bindings, Configure may replace a catalog entry, and
 * StartListening subscribes to the events before it starts the SDK, so events raised during the
 * start are heard too. Each handler writes a marked line to the engine's log, and Heard reads the
 * new ones back from there. Tap and the availability properties drive and query the running game
 * between those calls.
 */
using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace Brassline.Tests;

/// <summary>The whole SDK on the shipped catalog and bindings, with an ear on every ad event that the game would get.</summary>
public abstract class AdsTest : SdkTest
{
    const string Catalog = "Orvo/Configuration/Catalog.json";
    /// <summary>
    /// Prefix that tells heard events apart from other log lines. Hear puts it on; Heard filters by
    /// it and cuts it off.
    /// </summary>
    const string Marker = "heard ";

    /// <summary>
    /// Counts marked lines already handed out, so it is an index into the filtered list and not
    /// into the whole log.
    /// </summary>
    int heardBefore;

    protected AdsTest()
    {
        foreach (string file in new[] { Catalog, LiveOpsFiles.Bindings })
            Ship(file, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "shipped", file)));
    }

    protected bool RewardedIsAvailable => Get(static () => OrvoQuill.Bridge.IsRewardedVideoAdAvailable());
    protected bool InterstitialIsAvailable => Get(static () => OrvoQuill.Bridge.IsInterstitialAvailable());
    protected int BannerHeight => Get(static () => OrvoQuill.Bridge.GetBannerHeight());

    /// <summary>
    /// Replaces the whole entry, without merging into the one that was there. It starts from the
    /// catalog as now shipped, so entries set by earlier calls stay.
    /// </summary>
    protected static void Configure(string id, string json)
    {
        var catalog = JObject.Parse(File.ReadAllText(Path.Combine(Folders.Shipped, Catalog)));
        catalog[id] = JObject.Parse(json);
        Ship(Catalog, catalog.ToString());
    }

    protected void StartListening()
    {
        // The handlers capture nothing from the test. An event raised off the main thread gets a
        // suffix in Hear, which makes an exact comparison in a test fail.
        Do(static () =>
        {
            Events.onRewardedVideoAvailabilityChangedEvent += (available, _) => Hear($"available {available}");
            Events.onRewardedVideoAdStartedEvent += ad => Hear($"started {ad.PlacementId}");
            Events.onRewardedVideoAdShowFailedEvent += ad => Hear($"failed {ad.PlacementId}");
            Events.onRewardedVideoAdClosedEvent += ad => Hear($"closed {ad.PlacementId}");
            Events.onRewardedVideoAdRewardedEvent += (reward, _) =>
                Hear($"reward {reward.rewardAmount} {reward.rewardName} {reward.placementName}");
            Events.onInterstitialAdReadyEvent += _ => Hear("interstitial ready");
            Events.onInterstitialAdShowSucceededEvent += ad => Hear($"interstitial shown {ad.PlacementId}");
            Events.onInterstitialAdShowFailedEvent += ad => Hear($"interstitial failed {ad.PlacementId}");
            Events.onInterstitialAdClosedEvent += ad => Hear($"interstitial closed {ad.PlacementId}");
            Events.onBannerAdLoadedEvent += _ => Hear("banner loaded");
            Events.onBannerAdLoadFailedEvent += _ => Hear("banner failed");
        });
        Start();
    }

    /// <summary>The events since the last call.</summary>
    protected string[] Heard()
    {
        string[] all = [.. Logged.Select(line => line.Message).Where(text => text.StartsWith(Marker))];
        // With three marked lines in the log and heardBefore at 2, this gives the third alone,
        // without its marker.
        string[] fresh = [.. all[heardBefore..].Select(text => text[Marker.Length..])];
        heardBefore = all.Length;
        return fresh;
    }

    /// <summary>Every error so far, once the SDK's log has caught up.</summary>
    protected string[] LoggedErrors()
    {
        Seconds(1.1f);
        return [.. Errors];
    }

    protected float SecondsUntil(Func<bool> condition)
    {
        float start = Time.RealNow;
        Until(condition, limitSeconds: 30);
        return Time.RealNow - start;
    }

    protected static int Seen(string name) => Interface.VisibleObjects().Count(seen => seen.Object.Name == name);

    protected void Tap(string name)
    {
        Frames();
        // First throws if no pressable object has this name. The centre is taken once, so press
        // and release hit the same point even if the object moves in between.
        Vector2 point = Interface.Pressables().First(seen => seen.Object.Name == name).Area.Centre;
        foreach (bool down in new[] { true, false })
        {
            Pointer.Feed(point, down);
            // A frame passes after each feed, so that press and release arrive in separate frames.
            Frames();
        }

        Frames(2);
    }

    // The engine's log is the one thing that the fresh copy of the SDK shares with the test.
    static void Hear(string what) => Log.Info(Marker + what + (MainThread.IsCurrent ? "" : " off the main thread"));
}
