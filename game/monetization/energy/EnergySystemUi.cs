/*
 * Keeps the menu's energy counter in step with the shared EnergySystemManager, which owns the
 * amount and the stored times. OnStart hooks the events and shows the counter only when the energy
 * system is available to use. StartCountdown and OnPointDue then form a loop: the timer ends, due
 * points are added, and the timer starts again for the next point. The popup opens only while the
 * counter is active, and its video refills come back through OnRefillRewarded.
 */
namespace Brassline.Game;

/// <summary>The menu's energy counter with the countdown to the next point, and the popup that refills energy.</summary>
public sealed class EnergySystemUi : Manager<EnergySystemUi>
{
    const int CounterOrder = 1, CounterOverPopup = 75;

    bool packsReady, listening;

    public required SceneObject counter { get; init; }
    public required Canvas counterCanvas { get; init; }
    public required Label amountText { get; init; }
    public required TimerComponent countdown { get; init; }
    public required SceneObject popup { get; init; }
    public required EnergyRefillRvModel refillModel { get; init; }
    public required EnergyRefillRvView refillView { get; init; }
    public required SceneObject refillButton { get; init; }
    public required IReadOnlyList<EnergyIAPUi> packs { get; init; }
    public required CurrencyRewardVfx energyRewardVfx { get; init; }
    public required CurrencyRewardVfx moneyRewardVfx { get; init; }

    static EnergySystemManager Energy => EnergySystemManager.Instance;

    public void OpenBuyEnergyPopup()
    {
        if (!counter.Active) return;

        // Packs are filled at the first opening only, because the config stays the same for the
        // life of the manager. A pack without an entry in the config hides itself in Init.
        if (!packsReady)
        {
            packsReady = true;
            foreach (EnergyIAPUi pack in packs) pack.Init(Energy.Config);
        }
        counterCanvas.SortingOrder = CounterOverPopup;
        popup.Active = true;
        refillView.Refresh();
    }

    public void CloseBuyEnergyPopup()
    {
        popup.Active = false;
        counterCanvas.SortingOrder = CounterOrder;
    }

    /// <summary>Energy icons fly from where it was won to the counter; the points were already added.</summary>
    public void ShowGain(SceneObject from, SceneObject? coins = null)
    {
        energyRewardVfx.ShowCurrencyVfx(from, null);
        if (coins is not null) moneyRewardVfx.ShowCurrencyVfx(coins, null);
    }

    protected override void OnCreate()
    {
        EnergySystemManager.CreateInstance();
        counter.Active = popup.Active = false;
    }

    protected override void OnStart()
    {
        // Leaving here keeps the counter hidden, which also blocks the popup, and leaves listening
        // false, so that OnDestroy has nothing to detach.
        if (!Energy.IsEnergySystemAvailableToUse) return;

        EnergySystemManager.OnEnergyAmountChanged += ShowAmount;
        refillModel.OnRvRewarded += OnRefillRewarded;
        GameManager.Instance.OnGoRun += OnGoRun;
        listening = true;
        // The manager skips this check when it is created below the starting level, so the first
        // stamp may be written here. It must precede StartCountdown, which derives the next point
        // from that stamp.
        Energy.CheckCooldownRestoreCount();
        counter.Active = true;
        ShowAmount();
        StartCountdown();
    }

    protected override void OnDestroy()
    {
        if (!listening) return;

        EnergySystemManager.OnEnergyAmountChanged -= ShowAmount;
        refillModel.OnRvRewarded -= OnRefillRewarded;
        GameManager.Current?.OnGoRun -= OnGoRun;
    }

    void ShowAmount() => amountText.Show(Energy.CurrentAmount);

    void StartCountdown()
    {
        if (Energy.NextPointTime is not { } next)
        {
            countdown.Object.Active = false;
            return;
        }

        // Detaching first keeps one handler each, however often the countdown restarts.
        countdown.OnTimerEnd -= OnPointDue;
        countdown.OnTimerEnd += OnPointDue;
        countdown.OnTick -= OnTick;
        countdown.OnTick += OnTick;
        countdown.Init(StoredTime.ToLocal(next));
        countdown.Object.Active = true;
    }

    /// <summary>
    /// With a 60 minute interval and a stamp of 10:00, the check at 11:00 adds one point and moves
    /// the stamp to 11:00, so the new countdown aims at 12:00.
    /// </summary>
    void OnPointDue()
    {
        countdown.OnTimerEnd -= OnPointDue;
        Energy.CheckCooldownRestoreCount();
        StartCountdown();
    }

    /// <summary>More than one interval to wait means that the clock was set back while the counter showed.</summary>
    void OnTick(TimeSpan remaining)
    {
        // With a 60 minute interval and 30 minutes left, setting the clock back two hours leaves
        // 150 minutes. The check then finds the stamp ahead of the clock and resets it to now, and
        // the countdown restarts at 60.
        if (remaining <= TimeSpan.FromMinutes(Energy.Config.restoreCooldownInMinutes)) return;

        Energy.CheckCooldownRestoreCount();
        StartCountdown();
    }

    void OnGoRun()
    {
        countdown.OnTimerEnd -= OnPointDue;
        countdown.OnTick -= OnTick;
    }

    void OnRefillRewarded(bool isHotRv)
    {
        Energy.OnRvRefillRewarded();
        refillView.Refresh();
        ShowGain(refillButton);
    }
}
