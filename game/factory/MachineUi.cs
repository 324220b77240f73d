/*
 * Mirrors one machine's state on its panel and passes presses and watched videos back to it
 * through callbacks. UpdateUi is the full redraw: it chooses between countdown, locked and
 * unlocked, and caches the level and whether the machine is unlocked or maxed. The lighter refresh
 * methods rely on those cached values and run on factory ticks and shortly after purchases, so
 * UpdateUi must follow a change of level. Init must come first, since it supplies the machine and
 * subscribes to the events.
 */
namespace Brassline.Game;

/// <summary>
/// A machine's panel in the world: the unlock button and its price, the countdown with its video, or, once unlocked, a level
/// badge; tapping the machine opens its upgrade panel.
/// </summary>
public sealed class MachineUi : Component
{
    const float PurchaseRefreshDelay = 0.05f;

    MachineView? machine;
    AreaView? area;
    /// <summary>
    /// rvUpgradeShown and arrowShown mirror the Active state of their objects, which Init turns
    /// off, so flag and object must change together. unlocked and maxed are as of the last
    /// UpdateUi.
    /// </summary>
    bool upgradePanelShown, unlocked, countdownShown, maxed, rvUpgradesEnabled, listening, rvUpgradeShown, arrowShown;

    // The videos that the texts below show: they are written again, with their values, only when that changes, as the
    // buttons are refreshed every second.
    int videosToSkipShown = -1, videosToPayShown = -1;
    int nextUpgradeCost;

    public required Canvas canvas { get; init; }
    public required Button machineClickArea { get; init; }
    public required SceneObject upgradePanel { get; init; }
    public required Label levelText { get; init; }
    public required Label badgeText { get; init; }
    public required SceneObject levelBadge { get; init; }
    public required Label upgradePriceText { get; init; }
    public required SceneObject maxUpgradeText { get; init; }
    public required SceneObject freeUpgradeText { get; init; }
    public required Label incomeText { get; init; }
    public required Image progressFill { get; init; }
    public required Button upgradeButton { get; init; }
    public required SceneObject upgradeStaticDescriptionGroup { get; init; }
    public required SceneObject upgradeAvailableIcon { get; init; }
    public required SceneObject unlockPanel { get; init; }
    public required Label unlockPriceText { get; init; }
    public required SceneObject unlockLabelFree { get; init; }
    public required ButtonLook unlockButtonImage { get; init; }
    public required SceneObject unlockCountdownPanel { get; init; }
    public required Label unlockTimerText { get; init; }
    public required Label rvsNeededText { get; init; }
    public required HotRvButtonModel timeReductionRvModel { get; init; }
    public required LocalizedString skipRvString { get; init; }
    public required HotRvButtonModel buyUpgradeRvModel { get; init; }
    public required Label buyUpgradeRvText { get; init; }
    public required LocalizedString buyUpgradeRvString { get; init; }

    public Action? OnClickBuy { get; set; }
    public Action? OnRvReduceTime { get; set; }
    public Action? OnRvReduceUpgradeCost { get; set; }

    /// <summary>The machine's level plus one; 0 while locked.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>
    /// Stays 0 until UpdateUi first finds the machine unlocked.
    /// </summary>
    public float IncomePerSec { get; private set; }

    public bool IsUpgradePanelShown => upgradePanelShown;

    static FactoryManager Factory => FactoryManager.Instance;

    public void Init(Camera camera, MachineView view, AreaView purchases)
    {
        (machine, area) = (view, purchases);
        canvas.Camera = camera;
        upgradePanel.Active = unlockPanel.Active = upgradeAvailableIcon.Active = false;
        machineClickArea.Object.Active = buyUpgradeRvModel.Object.Active = levelBadge.Active = false;
        unlockCountdownPanel.Active = false;
        rvUpgradesEnabled = Factory.MetaConfig.rvForUpgradesEnabled;
        // Keeps a second Init from subscribing the handlers twice.
        if (!listening)
        {
            purchases.OnMachineUnlocked += OnFactoryPurchaseMade;
            Factory.OnFactoryTick += OnFactoryTick;
            timeReductionRvModel.OnRvRewarded += OnReduceTimeRvWatched;
            buyUpgradeRvModel.OnRvRewarded += OnReduceUpgradeCostRvWatched;
            listening = true;
        }
    }

    public void UpdateUi()
    {
        if (machine is null) return;

        // The machine counts from -1 for locked, so its level 0 shows as 1.
        CurrentLevel = machine.CurrentLevel + 1;
        unlocked = CurrentLevel > 0;
        // A running countdown takes precedence, so exactly one of the three shows: countdown,
        // unlock button or level badge.
        bool countdown = machine.UnlockTimeRemaining > 0;
        unlockCountdownPanel.Active = countdown;
        unlockPanel.Active = !unlocked && !countdown;
        levelBadge.Active = unlocked && !countdown;
        badgeText.Show(CurrentLevel);

        int[] costs = machine.UpgradeCosts;
        if (!unlocked && !countdown)
        {
            // The first cost is the price of unlocking; zero or an empty list shows the free label
            // instead.
            int first = costs.Length > 0 ? costs[0] : 0;
            unlockPriceText.Show(first);
            unlockPriceText.Object.Active = first > 0;
            unlockLabelFree.Active = first <= 0;
            UpdateUnlockButton();
        }
        if (unlocked && !countdown)
        {
            machineClickArea.Object.Active = true;
            // With five costs the machine's own levels run from 0 to 4, so CurrentLevel 5 is the
            // last. At CurrentLevel 2 the progress bar below stands at 2 / 5 = 0.4.
            maxed = CurrentLevel >= costs.Length;
            nextUpgradeCost = maxed ? 0 : machine.NextPrice;
            upgradePriceText.Object.Active = !maxed && nextUpgradeCost > 0;
            maxUpgradeText.Active = maxed;
            freeUpgradeText.Active = !maxed && nextUpgradeCost <= 0;
            UpdateUpgradesButtons();
            upgradeStaticDescriptionGroup.Active = !maxed;
            levelText.Show(new LocalizedString("factory.level", CurrentLevel));
            IncomePerSec = machine.IncomeAt(CurrentLevel - 1);
            incomeText.Show(new LocalizedString("factory.perSecond", IncomePerSecString));
            progressFill.Fill = maxed ? 1 : (float)CurrentLevel / Math.Max(costs.Length, 1);
            CheckUpgradeAvailableAnim();
        }
        if (countdown)
        {
            countdownShown = true;
            UpdateCountdownText();
        }
    }

    /// <summary>
    /// The number of decimals and the separator follow the current culture.
    /// </summary>
    public string IncomePerSecString => IncomePerSec.ToString("F");

    /// <summary>
    /// MachineView sets this callback to its OnClickUpgrade, which starts the countdown, unlocks or
    /// upgrades, depending on the machine's state.
    /// </summary>
    public void OnClickBuyButton() => OnClickBuy?.Invoke();

    public void OnClickMachine()
    {
        upgradePanelShown = !upgradePanelShown;
        upgradePanel.Active = upgradePanelShown;
        if (upgradePanelShown) FactoryUi.Current?.OnMachinePanelOpened(this);
        // Refreshes are skipped while the panel is closed, so its contents may be out of date when
        // it opens.
        UpdateUpgradesButtons();
    }

    /// <summary>Another machine's panel opened.</summary>
    public void CloseUpgradePanel()
    {
        if (!upgradePanelShown) return;

        upgradePanelShown = false;
        upgradePanel.Active = false;
    }

    public void UpdateCountdownText()
    {
        if (!countdownShown || machine is null) return;

        int remaining = Math.Max(machine.UnlockTimeRemaining, 0);
        unlockTimerText.Text = FormatCountdown(remaining);
        // Whole videos, rounded down by integer division. At 5 minutes a video, 700 seconds left
        // give 699 / 60 = 11 and 11 / 5 = 2; 300 seconds left give 4 / 5 = 0, which hides the
        // video button. A ratio of zero offers no videos.
        int videos = machine.RvToMinuteRatio == 0 ? 0 : (remaining - 1) / 60 / machine.RvToMinuteRatio;
        if (videos != videosToSkipShown)
        {
            videosToSkipShown = videos;
            rvsNeededText.Show(videos < 2 ? skipRvString : new LocalizedString("factory.videosNeeded", skipRvString, videos));
        }
        timeReductionRvModel.Object.Active = videos > 0 && remaining > 0;
        // The unlock itself waits for a factory tick, so the panel is already hidden here when the
        // time runs out.
        if (remaining <= 0) unlockCountdownPanel.Active = machine.UnlockTimeRemaining > 0;
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds give 62:05.
    /// </summary>
    public static string FormatCountdown(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    public void UpdateUnlockButton()
    {
        if (machine is null || unlocked) return;

        int price = machine.UpgradeCosts.Length > 0 ? machine.UpgradeCosts[0] : 0;
        // Only the hue is set here; the machine checks the coins itself when the purchase is
        // tried.
        unlockButtonImage.Hue = Factory.CurrencyAmount >= price ? Hue.Green : Hue.Grey;
    }

    public void UpdateUpgradesButtons()
    {
        if (!upgradePanelShown || machine is null) return;

        if (maxed)
        {
            upgradeButton.Interactable = false;
            SetRvUpgradeShown(false);
            return;
        }
        int next = machine.NextPrice;
        bool short_ = Factory.CurrencyAmount < next;
        upgradeButton.Interactable = !short_;
        upgradePriceText.Show(next);
        // Init left the video button hidden, so returning here keeps it hidden.
        if (!rvUpgradesEnabled) return;

        // A price of 250 at 100 coins a video gives 2, which matches the machine: the first video
        // pays 100 and the second the remaining 150. A price below one video's worth gives 0, and
        // no video is offered.
        int videos = machine.RvToMoneyRatio == 0 ? 0 : (int)MathF.Floor((float)next / machine.RvToMoneyRatio);
        SetRvUpgradeShown(short_ && videos > 0);
        if (videos != videosToPayShown)
        {
            videosToPayShown = videos;
            buyUpgradeRvText.Show(
                videos == 1 ? buyUpgradeRvString : new LocalizedString("factory.videosToPay", buyUpgradeRvString, videos));
        }
    }

    public void CheckUpgradeAvailableAnim()
    {
        if (!unlocked || machine is null) return;

        if (maxed)
        {
            upgradeAvailableIcon.Active = arrowShown = false;
            return;
        }
        bool affordable = Factory.CurrencyAmount >= machine.NextPrice;
        if (affordable != arrowShown) upgradeAvailableIcon.Active = arrowShown = affordable;
    }

    /// <summary>
    /// Deferred, so that the other handlers of the same event have run before coins and prices are
    /// read again.
    /// </summary>
    public void OnFactoryPurchaseMade(int amount) => After(Wait.RealSeconds(PurchaseRefreshDelay), RefreshButtons);

    protected override void OnDestroy()
    {
        // Init never ran, as for a machine left absent, so nothing was subscribed.
        if (!listening) return;

        area?.OnMachineUnlocked -= OnFactoryPurchaseMade;
        FactoryManager.Current?.OnFactoryTick -= OnFactoryTick;
        timeReductionRvModel.OnRvRewarded -= OnReduceTimeRvWatched;
        buyUpgradeRvModel.OnRvRewarded -= OnReduceUpgradeCostRvWatched;
    }

    void OnFactoryTick() => RefreshButtons();

    /// <summary>
    /// Each call returns early when its own state does not apply, so all of them can run whatever
    /// the machine is doing.
    /// </summary>
    void RefreshButtons()
    {
        CheckUpgradeAvailableAnim();
        UpdateUnlockButton();
        UpdateCountdownText();
        UpdateUpgradesButtons();
    }

    void SetRvUpgradeShown(bool shown)
    {
        if (shown == rvUpgradeShown) return;

        rvUpgradeShown = shown;
        buyUpgradeRvModel.Object.Active = shown;
    }

    void OnReduceTimeRvWatched(bool isHot) => OnRvReduceTime?.Invoke();

    void OnReduceUpgradeCostRvWatched(bool isHot)
    {
        OnRvReduceUpgradeCost?.Invoke();
        // A part payment changes only the stored amount and the machine does not redraw for it, so
        // the lower price is shown from here.
        UpdateUpgradesButtons();
    }
}
