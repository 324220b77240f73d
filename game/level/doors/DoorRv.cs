namespace Brassline.Game;

/// <summary>The look of a door that is paid for with a video. Once in a run it reports that the video was on offer.</summary>
public sealed class DoorRv : Component
{
    public const string Placement = "DoorRewarded";

    const float FreeValueLift = 0.5f;

    public required DoorSign Sign { get; init; }
    public required SceneObject adIconObject { get; init; }

    /// <summary>What a hit adds.</summary>
    public int increaseValue { get; init; } = 10;

    public void ShowAsFree()
    {
        adIconObject.Active = false;
        Sign.ValueText.Object.LocalPosition += Vector3.Up * FreeValueLift;
    }

    protected override void OnEnable()
    {
        // The first level is loaded when the run has already begun.
        if (GameManager.Instance.Running) SuggestVideo();
        else GameManager.Instance.OnGoRun += SuggestVideo;
    }

    protected override void OnDisable()
    {
        GameManager.Current?.OnGoRun -= SuggestVideo;
        AdManager.Current?.OnRewardedAdAvaibleChanged -= OnAvailabilityChanged;
    }

    void SuggestVideo()
    {
        if (AdManager.Current is not { } ads) return;

        if (ads.CanUseRvReward()) ads.LogRvSuggested(Placement, false);
        else ads.OnRewardedAdAvaibleChanged += OnAvailabilityChanged;
    }

    void OnAvailabilityChanged(bool available)
    {
        if (!available) return;

        AdManager.Instance.OnRewardedAdAvaibleChanged -= OnAvailabilityChanged;
        AdManager.Instance.LogRvSuggested(Placement, false);
    }
}
