using Orvo.Sdk;

namespace Brassline.Game;

// Rewarded videos, and the tickets that stand in for them.
public sealed partial class AdManager
{
    /// <summary>The ad unit of the videos that pay extra.</summary>
    public const string EXTRA_RV_ID = "7b41e0c95fa2d638";

    internal const string UnlimitedTicketsKey = "UnlimitedSkipRv";

    const string WatchedKey = "WatchedRVs", LastRvLevelKey = "LastWatchedRewardedLevel", TicketsKey = "SkipRv";

    Action? heldReward;

    public static event Action<int>? SkipRvTicketsChanged;

    public event Action<bool>? OnRewardedAdAvaibleChanged;

    public int WatchedRVs { get => Store.GetInt(WatchedKey); set => Store.SetInt(WatchedKey, value); }

    /// <summary>0 for never.</summary>
    public int LastRvWatchedLevel { get => Store.GetInt(LastRvLevelKey); set => Store.SetInt(LastRvLevelKey, value); }

    public int SkipRvTickets
    {
        get => Store.GetInt(TicketsKey);
        set
        {
            Store.SetInt(TicketsKey, value);
            SkipRvTicketsChanged?.Invoke(value);
        }
    }

    public bool HasUnlimitedSkipRvTickets => Store.GetBool(UnlimitedTicketsKey);

    public bool HasSkipRvTickets => SkipRvTickets > 0 || HasUnlimitedSkipRvTickets;

    /// <summary>Plays a video, or spends a ticket. The action runs once the reward is earned, and otherwise never.</summary>
    /// <param name="placementId">An ad unit to play it on; no ticket stands in for that.</param>
    public void CallRewarded(string RewardedName, Action rewardedAction, string? placementId = null)
    {
        if (placementId is not null)
        {
            heldReward = rewardedAction;
            Ads.ShowRewardedVideoAd(RewardedName, placementId);
        }
        else if (HasSkipRvTickets)
        {
            SkipRvTickets--;
            rewardedAction();
            EventManager.AdSkipped?.Invoke();
        }
        else if (Ads.IsRewardedVideoAdAvailable())
        {
            heldReward = rewardedAction;
            TryShowRewardedVideo(RewardedName);
        }
        else Log.Info("Ad is not ready");
    }

    public bool CanUseRvReward() => (VUZ.HighValueAdRv == 1 && Ads.IsHighValueRewardedVideoAdAvailable())
        || Ads.IsRewardedVideoAdAvailable() || HasSkipRvTickets;

    public void LogRvSuggested(string placementName, bool isExtraPlacement = false)
    {
        if (CanUseRvReward()) Analytics.RewardedAdSuggested(placementName);
    }

    static void TryShowRewardedVideo(string placement)
    {
        if (VUZ.HighValueAdRv != 0 && Ads.IsHighValueRewardedVideoAdAvailable()) Ads.ShowHighValueRewardedVideoAd(placement);
        else Ads.ShowRewardedVideoAd(placement);
    }

    static void OnRvShowFailed(AdInfo ad) => SetSound(on: true);

    void RewardedVideoAvailabilityChangedEvent(bool available, AdInfo ad) => OnRewardedAdAvaibleChanged?.Invoke(available);

    // The reward stays held: it may be announced after the close.
    void OnRvClosed(AdInfo ad)
    {
        SetSound(on: true);
        timeSinceLastInter = 0;
    }

    void OnRewardedVideoAdRewardedEvent(VideoAdReward reward, AdInfo ad)
    {
        WatchedRVs++;
        RvsWatchedToday++;
        LastRvWatchedLevel = GameManager.Level;
        if (Remote.RvAlwaysResetISCooldown || !ShouldUseRvCooldownTimeToShowIS) RunnerTime = 0;
        ShouldUseRvCooldownTimeToShowIS = true;

        SetSound(on: true);
        (Action? pay, heldReward) = (heldReward, null);
        pay?.Invoke();
    }
}
