/*
 * Answers the game's ad requests without showing an ad: CallInterstitial runs its callback at
 * once, so the caller can go on, and returns false, while CallRewarded only logs and does not run
 * the reward. WatchedRVs is the one value kept in Store.
 */
namespace Brassline.Game;

// PENDING(videos): all of it. These are the members that others call.
public sealed class AdManager : LastingManager<AdManager>
{
    public event Action<bool>? OnRewardedAdAvaibleChanged { add { } remove { } }

    public bool InRunner { get; set; }
    public float RunnerTime { get; set; }
    public int WatchedRVs { get => Store.GetInt("WatchedRVs"); set => Store.SetInt("WatchedRVs", value); }
    public bool CanShowInterstitial => false;
    public bool HasReachedDailyRvLimit => false;

    public bool CallInterstitial(string placementName, Action? onDone)
    {
        onDone?.Invoke();
        return false;
    }

    public void CallRewarded(string rewardedName, Action rewardedAction, string? placementId = null) => Log.Info("Ad is not ready");

    public bool CanUseRvReward() => false;

    public void LogRvSuggested(string placementName, bool isExtraPlacement) { }

    public void OnRunStarted() { }
}
