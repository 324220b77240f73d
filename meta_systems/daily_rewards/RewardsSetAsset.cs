namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// The reward set that a calendar shares with its screens. It belongs to one scene and goes with it, so nothing of an old
/// scene stays reachable from a registry that outlives it.
/// </summary>
public sealed class RewardsSetAsset
{
    public DailyRewardsSet? Value { get; set; }
}

/// <summary>A signal that a calendar's screens listen to, owned by the scene like its set.</summary>
public sealed class RewardsStateEvent
{
    public event Action? OnInvoked;

    public void Invoke() => OnInvoked?.Invoke();
}
