using Orvo.Sdk;

namespace Brassline.Game;

// Leaving the factory, and keeping its balance safe should the game end in between.
public sealed partial class FactoryManager
{
    const string ExitPlacement = "FactoryExit";

    bool leaving;

    /// <summary>The exit button and the factory's bottom bar. A second press while leaving does nothing.</summary>
    public void OnFactoryExitClicked()
    {
        if (leaving) return;

        leaving = true;
        if (VUZValuesManager.Instance.FactoryCapNotificationEnabled && GetTimeToReachMaxEarnings() is { } seconds)
            factoryCapReachedNotification.SetNotificationToSchedule(Clock.Now.AddSeconds(seconds));
        Analytics.MenuClosed(MenuName);
        HandleFactoryExit();
        Tween.KillAll();
        if (VUZValuesManager.Instance.IsOnFactoryExit) AdManager.Instance.CallInterstitial(ExitPlacement, LoadLevelScene);
        else LoadLevelScene();
    }

    /// <summary>Runs once a visit, however the factory is left.</summary>
    public void HandleFactoryExit()
    {
        if (exitHandled) return;

        ticking?.Stop();
        ticking = null;
        incomeBoost.OnBoosterStateChanged -= OnBoosterStateChanged;
        speedBoost.OnBoosterStateChanged -= OnBoosterStateChanged;
        OnFactoryQuit?.Invoke();

        // Earnings still waiting in the popup, or on their way to the counter, are the player's.
        if (pendingOfflineEarnings > 0) OnClaimOfflineEarnings(pendingMultiplier);
        GameManager.Coins = CurrencyAmount;
        LastFactoryTimeString = FactoryEconomy.Restamp(LastFactoryTimeString, Clock.Now);
        exitHandled = true;
    }

    static void LoadLevelScene() => UITransition.Instance.LoadScene(GameManager.SceneName);

    /// <summary>
    /// Keeps the balance, with what waits in the popup, as if the player had left now, so that a game that is killed loses
    /// nothing and pays nothing twice.
    /// </summary>
    void SaveProgress()
    {
        if (exitHandled || !balanceSet) return;

        long pending = (long)pendingOfflineEarnings * pendingMultiplier;
        GameManager.Coins = int.CreateSaturating(balance + pending);
        LastFactoryTimeString = FactoryEconomy.Restamp(LastFactoryTimeString, Clock.Now);
    }
}
