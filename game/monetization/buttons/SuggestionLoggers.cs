using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Reports one suggestion each time its offer shows, as soon as the offer can be taken.</summary>
public sealed class SuggestedRVAnalyticsHandler : RvDisplay
{
    bool reported;

    public string rvName { get; init; } = "Default";

    protected override void OnAvailabilityChanged()
    {
        if (reported || !IsAvailable) return;

        reported = true;
        AdManager.Instance.LogRvSuggested(rvName);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        reported = false;
    }
}

/// <summary>Reports a suggestion when it starts, whether or not a video is ready.</summary>
public sealed class OrvoAnalyticsTrigger : Component
{
    public required string RewardedName { get; init; }

    protected override void OnStart() => Analytics.RewardedAdSuggested(RewardedName);
}
