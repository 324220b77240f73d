/*
 * Drives an AdWaterfall over two units, A and B, with a loader that notes each unit and its time
 * and then answers as the test's succeeds function says. Tests read the noted units as one string,
 * such as "ABBB" for a full failed pass, and compare it with the ad that LoadAd returns and with
 * the count of failed passes. The config handle is shared with the waterfall, so a test can swap
 * the document while the waterfall lives on.
 */
using Orvo.Sdk;
using Orvo.Sdk.Ads;

namespace Brassline.Tests;

public sealed class WaterfallTests : EngineTest
{
    readonly ConfigHandle<RewardedWaterfallConfig> config = new(Document(maxAttempts: 3));
    readonly List<(string Unit, float At)> loads = [];
    readonly AdWaterfall<RewardedWaterfallConfig> waterfall;
    /// <summary>
    /// Gets the number of the current load, counted from 1 over all passes. It is read at each
    /// load, so a test may replace it at any time.
    /// </summary>
    Func<int, bool> succeeds = _ => false;

    public WaterfallTests() => waterfall = new(Load, config, new FallbackLogger());

    string Order => string.Concat(loads.Select(load => load.Unit));

    [Fact]
    public void APassTriesEveryUnitThenTheLastAfterGrowingPausesAndThreeFailedPassesStopTheKind()
    {
        Frames();
        Task<AdPlacementConfig?> load = waterfall.LoadAd(default);
        Assert.True(waterfall.IsInProgress);
        Assert.Null(Finish(load));

        Assert.Equal("ABBB" + "ABBB" + "ABBB", Order);
        // Pairs each load with the next one. The first four gaps are A to B at once, B again after
        // 0.5 and 0.75 seconds, and then the next pass at once.
        float[] pauses = [.. loads.Zip(loads.Skip(1), (one, next) => next.At - one.At).Take(4)];
        Assert.All(pauses.Zip([0, 0.5f, 0.75f, 0]), pause => Assert.Equal(pause.Second, pause.First, 3 * FrameSeconds));
        Assert.False(waterfall.IsInProgress);

        // The loader would now succeed, but three failed passes have stopped the waterfall: it
        // gives null without a load, and the count stays at 3 × 4 = 12. A new config with a higher
        // limit lets it load again.
        succeeds = _ => true;
        Assert.Null(Finish(waterfall.LoadAd(default)));
        Assert.Equal(12, loads.Count);

        config.NotifyConfigChange(Document(maxAttempts: 5));
        Assert.Equal("A", Finish(waterfall.LoadAd(default))?.AdUnitId);
    }

    [Theory]
    [InlineData(1, "A")]
    [InlineData(2, "AB")]
    [InlineData(4, "ABBB")]
    [InlineData(9, "ABBBABBBA")]
    public void TheFirstUnitThatLoadsWinsAndWipesTheFailures(int succeedingLoad, string order)
    {
        Frames();
        // One load succeeds. Load 9 comes after two failed passes of four, so it is A in the third
        // pass, and the failure count must still be 0 afterwards.
        succeeds = count => count == succeedingLoad;

        Assert.Equal(order[^1..], Finish(waterfall.LoadAd(default))?.AdUnitId);
        Assert.Equal((order, 0), (Order, waterfall.FailedWaterfallAttempts));
    }

    [Fact]
    public void AnEmptyWaterfallFailsAllItsPassesAtOnce()
    {
        // With no units and this limit, a waterfall that went through its passes one by one would
        // not finish in reasonable time. The count has to jump to the limit.
        config.NotifyConfigChange(new RewardedWaterfallConfig { MaxWaterfallAttempts = int.MaxValue });

        Assert.Null(Finish(waterfall.LoadAd(default)));
        Assert.Equal(int.MaxValue, waterfall.FailedWaterfallAttempts);
    }

    [Fact]
    public void ALoaderThatThrowsCostsOnePass()
    {
        // Load 1 throws and ends its pass before B is tried. The second pass fails on A as load 2
        // and succeeds on B as load 3, hence "AAB".
        succeeds = count => count == 1 ? throw new IOException("Broken adapter") : count == 3;

        Assert.Equal("B", Finish(waterfall.LoadAd(default))?.AdUnitId);
        Assert.Equal("AAB", Order);
        Assert.Contains("Broken adapter", Assert.Single(Errors));
    }

    [Fact]
    public void ACancelledLoadFailsItsPassAndStartsNoOther()
    {
        Frames();
        using var cancellation = new CancellationTokenSource();
        Task<AdPlacementConfig?> load = waterfall.LoadAd(cancellation.Token);

        // Both units have failed by now without a pause, so the cancellation keeps the repeated
        // loads of B from happening. The task ends with null instead of throwing.
        cancellation.Cancel();

        Assert.Null(Finish(load));
        Assert.Equal(("AB", 1), (Order, waterfall.FailedWaterfallAttempts));
    }

    static RewardedWaterfallConfig Document(int maxAttempts) =>
        new() { MaxWaterfallAttempts = maxAttempts, Ads = [new() { AdUnitId = "A" }, new() { AdUnitId = "B" }] };

    Task<bool> Load(string unit)
    {
        // The load is noted before succeeds is asked, so the count includes the load in hand.
        loads.Add((unit, Time.RealNow));
        return Task.FromResult(succeeds(loads.Count));
    }
}
