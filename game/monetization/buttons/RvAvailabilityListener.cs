namespace Brassline.Game;

/// <summary>While enabled, hears of everything that bears on whether a video's reward can be had: videos and tickets.</summary>
public abstract class RvAvailabilityListener : Component
{
    protected static bool IsAvailable => AdManager.Instance.CanUseRvReward();

    protected abstract void OnAvailabilityChanged();

    protected override void OnEnable()
    {
        AdManager.Instance.OnRewardedAdAvaibleChanged += OnVideosChanged;
        AdManager.SkipRvTicketsChanged += OnTicketsChanged;
        EventManager.AdSkipped += OnAvailabilityChanged;
    }

    protected override void OnDisable()
    {
        AdManager.Current?.OnRewardedAdAvaibleChanged -= OnVideosChanged;
        AdManager.SkipRvTicketsChanged -= OnTicketsChanged;
        EventManager.AdSkipped -= OnAvailabilityChanged;
    }

    void OnVideosChanged(bool available) => OnAvailabilityChanged();

    void OnTicketsChanged(int count) => OnAvailabilityChanged();
}

/// <summary>A look that follows videos and tickets, and is up to date from the moment it shows.</summary>
public abstract class RvDisplay : RvAvailabilityListener
{
    protected override void OnEnable()
    {
        base.OnEnable();
        OnAvailabilityChanged();
    }
}

/// <summary>Greys out the button on its object while no reward can be had.</summary>
public sealed class RvButtonGate : RvDisplay
{
    protected override void OnAvailabilityChanged() => Object.Get<Button>().Interactable = IsAvailable;
}
