/*
 * Draws what FactoryManager reports and passes the player's way out back to it. Listen subscribes
 * to the factory's income and currency events and to the bottom bar; the handlers then redraw the
 * labels. The factory also calls in directly to scroll the camera, update the locked-hall ribbon
 * and show offline earnings. The last opened machine panel is remembered, so that another panel, a
 * scroll or a tap on the floor can close it.
 */
namespace Brassline.Game;

/// <summary>The factory's screen: the balance and income, the way out, the hall arrows and the locked-hall ribbon.</summary>
public sealed class FactoryUi : Manager<FactoryUi>
{
    float shownIncome;
    Tween? scrolling;
    MachineUi? openPanel;
    Vector2 pressedAt;

    const float TapSlop = 20;

    public required BottomBarMenu bottomBarMenu { get; init; }
    public required SceneObject mainCamera { get; init; }
    public float scrollDuration { get; init; } = 0.5f;
    public Ease scrollEasing { get; init; } = Ease.InOutSine;
    public required SceneObject scrollArrowLeft { get; init; }
    public required SceneObject scrollArrowRight { get; init; }
    public required SceneObject areaLockedPanel { get; init; }
    public required Label unlockAreaLevelText { get; init; }
    public required Label areaNumberPanelText { get; init; }
    public required Label incomePerSecText { get; init; }
    public required Label totalCashText { get; init; }
    public required OfflineEarningPopup offlineEarningPopup { get; init; }

    public string MoneyPerSecString { get; private set; } = "0";

    static FactoryManager Factory => FactoryManager.Instance;

    /// <summary>The factory calls this as it is created, before anything can change.</summary>
    public void Listen(FactoryManager factory)
    {
        factory.OnIncomeChanged += OnIncomeChanged;
        factory.OnCurrencyChanged += OnCurrencyChanged;
        bottomBarMenu.OnMenuButtonClicked += OnMenuButtonClicked;
        bottomBarMenu.Init(MenuType.MetaFactory);
        // Fills the label before any event comes; reading the amount makes the factory take its
        // balance from GameManager.Coins if it has not yet.
        OnCurrencyChanged();
    }

    /// <summary>Any page of the bar leaves the factory, and the menu opens on it.</summary>
    public void OnMenuButtonClicked(MenuType menu)
    {
        // Set before the exit, which may start loading the next scene within the call.
        UIManager.StartingMenuType = menu;
        Factory.OnFactoryExitClicked();
    }

    public void ShowOfflineEarnings(float amount) => offlineEarningPopup.Show((int)amount);

    public void ScrollToArea(int index, Action? done = null)
    {
        scrolling?.Kill();
        openPanel?.CloseUpgradePanel();
        // Both arrows stay hidden until the camera arrives.
        scrollArrowLeft.Active = scrollArrowRight.Active = false;
        scrolling = mainCamera.MoveTo(Factory.areas[index].cameraPosition.Position, scrollDuration, scrollEasing).InRealTime()
            .OnComplete(() =>
            {
                done?.Invoke();
                scrolling = null;
                // The ends get one arrow: of 3 reachable halls, index 0 shows only the right one
                // and index 2 only the left.
                scrollArrowLeft.Active = index > 0;
                scrollArrowRight.Active = index < Factory.ReachableAreas - 1;
            });
    }

    public void UpdateLockedPanel(int unlockLevel, int areaNumber)
    {
        // The ribbon depends on the player's level alone, not on whether the hall was bought. The
        // hall index counts from 0, so index 1 is shown as 2.
        areaLockedPanel.Active = GameManager.Level < unlockLevel;
        areaNumberPanelText.Show(new LocalizedString("factory.areaLocked", areaNumber + 1));
        unlockAreaLevelText.Show(new LocalizedString("factory.reachLevel", unlockLevel));
    }

    // A tap on the floor, which no panel or button takes, closes the open upgrade panel; a drag is a swipe and leaves it.
    protected override void OnFrame()
    {
        if (openPanel is not { IsUpgradePanelShown: true }) return;
        // Recorded before the release is tested, so a press and release within one frame measure
        // no distance and count as a tap.
        if (Pointer.Pressed) pressedAt = Pointer.Position;
        if (!Pointer.Released || Interface.TookPress) return;
        if (Vector2.Distance(Pointer.Position, pressedAt) < TapSlop) openPanel.CloseUpgradePanel();
    }

    /// <summary>One machine's upgrade panel at a time.</summary>
    public void OnMachinePanelOpened(MachineUi panel)
    {
        // A panel that reports itself again must not be closed. The reference is kept after a
        // panel closes, which is why OnFrame also asks whether it is shown.
        if (openPanel != panel) openPanel?.CloseUpgradePanel();
        openPanel = panel;
    }

    protected override void OnDestroy()
    {
        if (FactoryManager.Current is not { } factory) return;

        factory.OnIncomeChanged -= OnIncomeChanged;
        factory.OnCurrencyChanged -= OnCurrencyChanged;
        bottomBarMenu.OnMenuButtonClicked -= OnMenuButtonClicked;
    }

    void OnCurrencyChanged()
    {
        // Below 1 coin a second a whole number would stand still for several ticks, so a decimal
        // is shown: at 0.4 a second, 10.0 moves to 10.4.
        if (shownIncome < 1) totalCashText.Show(Factory.CurrencyAmountFloat, "F1", "", "");
        else totalCashText.Show(Factory.CurrencyAmount);
    }

    void OnIncomeChanged(float value)
    {
        MoneyPerSecString = value.ToString("F1");
        incomePerSecText.Show(new LocalizedString("factory.income", MoneyPerSecString));
        // Stored before the redraw, which picks the balance's format by it. The value includes
        // boosts, so 0.6 doubled to 1.2 switches to whole coins.
        shownIncome = value;
        OnCurrencyChanged();
    }
}
