/*
 * Carries a placeholder page from its creation to its one answer. The provider fills in the ad's
 * details and subscribes to Closed and FailedToShow; a button press then goes through Answer,
 * which destroys the page and raises one of the two. The rewarded page adds a button that records
 * a reward and closes the page.
 */
namespace Orvo.Sdk.Ads.Dummy;

/// <summary>A full-screen placeholder ad. It outlives scene loads, so that every show ends in exactly one answer.</summary>
abstract class DummyAdPage : Component
{
    public event Action? Closed, FailedToShow;

    public required TextField PlacementNameField { get; init; }
    public required TextField AdUnitIdField { get; init; }
    public required Button CloseButton { get; init; }
    public required Button FailToShowButton { get; init; }

    public IAdInfo? AdInfo { get; private set; }

    public void SetAdInfo(IAdInfo adInfo) =>
        (AdInfo, PlacementNameField.Text, AdUnitIdField.Text) = (adInfo, adInfo.PlacementName ?? "", adInfo.AdUnitId ?? "");

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        CloseButton.Clicked += OnClose;
        FailToShowButton.Clicked += () => Answer(FailedToShow);
    }

    protected void OnClose() => Answer(Closed);

    void Answer(Action? listeners)
    {
        // The chosen delegate was passed in before this line, so it still runs, while a second
        // press finds no listeners.
        Closed = FailedToShow = null;
        Object.Destroy();
        listeners?.Invoke();
    }
}

sealed class DummyInterstitialAd : DummyAdPage;

sealed class DummyRewardedAd : DummyAdPage
{
    public required TextField RewardNameField { get; init; }
    public required TextField AmountField { get; init; }
    public required Button GrantRewardButton { get; init; }

    /// <summary>What was granted, if anything.</summary>
    public IAdReward? Reward { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        AmountField.Accepts = char.IsAsciiDigit;
        GrantRewardButton.Clicked += OnGrantRewardButtonClicked;
    }

    void OnGrantRewardButtonClicked()
    {
        // Empty text or a number above 2147483647 does not parse, and the amount is then 0.
        int amount = int.TryParse(AmountField.Text, out int typed) ? typed : 0;
        // Must be set before OnClose, whose listeners read Reward.
        Reward = new AdReward(RewardNameField.Text, amount, AdInfo?.PlacementName);
        OnClose();
    }
}
