namespace Orvo.Sdk;

public sealed record GameLaunched : SessionEvent;

/// <param name="OfflineTime">Minutes away.</param>
public sealed record SessionStarted(int SessionNumber, float OfflineTime) : SessionEvent;

/// <param name="SessionLength">In seconds.</param>
public sealed record SessionPlayed(int SessionNumber, long SessionLength) : SessionEvent;

/// <param name="TotalGameplaySeconds">From the first scene to the SDK being ready.</param>
public sealed record OrvoQuillInitialized(long TotalGameplaySeconds) : AnalyticsEvent(EventCategories.System);

public sealed record AudioMuteStatus(string MuteStatus) : AnalyticsEvent(EventCategories.System);

public sealed record NetworkReachability(string Reachability) : AnalyticsEvent(EventCategories.System);
