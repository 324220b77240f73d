namespace Brassline.Game;

/// <summary>The video that refills a few points of energy, a limited number of times a day.</summary>
public sealed class EnergyRefillRvModel() : NeverHotRvButtonModel("Energy_Refill");

/// <summary>Shows the refills left today, and greys out when none is left or no video is ready.</summary>
public sealed class EnergyRefillRvView : HotRvButtonView
{
    public required RvButtonLooks Looks { get; init; }
    public required IReadOnlyList<Label> refillsTexts { get; init; }
    public required IReadOnlyList<Label> amountTexts { get; init; }

    bool available;

    public void Refresh()
    {
        EnergySystemManager energy = EnergySystemManager.Instance;
        foreach (Label text in refillsTexts) text.Text = $"{energy.DailyRvRefillsRemaining}/{energy.DailyRvRefillCount}";
        foreach (Label text in amountTexts) text.Show(energy.Config.rvRewardAmount, "+");
        bool open = available && energy.DailyRvRefillsRemaining > 0;
        Looks.regularRvButton.Active = open;
        Looks.hotRvButton.Active = false;
        Looks.unavailableRvButton.Active = !open;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Looks.regularRvButton.OnClick(OnRvButtonClicked);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnRvButtonStateChanged(bool isHotRv, bool isAvailable)
    {
        available = isAvailable;
        Refresh();
    }

    protected override void OnRvRewarded(bool isHotRv) => Refresh();
}
