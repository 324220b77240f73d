/*
 * Times two stages of start-up and sends each as a LoadingTime event. Init stamps the start and
 * subscribes; the SDK's initialized event ends the first stage, while BeginLoading and
 * FinishedLoading bracket the second. Each handler unsubscribes itself first, so one Init gives at
 * most one report per stage.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Reports how long the SDK and the loading screen took.</summary>
public static class LoadingAnalytics
{
    static DateTime startTime, beginLoadingTime;

    /// <summary>Call it once, before the first scene.</summary>
    public static void Init()
    {
        startTime = Clock.UtcNow;
        Events.onInitialized += OnOrvoQuillInitialized;
        Kontrol.BeginLoading += OnBeginLoading;
    }

    static void OnOrvoQuillInitialized()
    {
        Events.onInitialized -= OnOrvoQuillInitialized;
        Report("OrvoQuill", startTime);
    }

    static void OnBeginLoading()
    {
        Kontrol.BeginLoading -= OnBeginLoading;
        beginLoadingTime = Clock.UtcNow;
        // Subscribing only now means a finish without a begin is not reported, and
        // beginLoadingTime is set before it is read.
        Kontrol.FinishedLoading += OnFinishedLoading;
    }

    static void OnFinishedLoading()
    {
        Kontrol.FinishedLoading -= OnFinishedLoading;
        Report("LoadingScreen", beginLoadingTime);
    }

    /// <summary>
    /// The cast drops the fraction: 2.9 seconds is sent as 2.
    /// </summary>
    static void Report(string stage, DateTime since) =>
        Analytics.DesignEvent("LoadingTime", new DesignDimensions(stage, Score: (int)(Clock.UtcNow - since).TotalSeconds));
}
