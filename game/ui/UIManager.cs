using Orvo.Sdk;

namespace Brassline.Game;

// PENDING(shell): all of it. These are the members that others call.
public sealed partial class UIManager : Manager<UIManager>
{
    public LocalizedString reachedTheEndString { get; } = new("reachedTheEnd");
    public LocalizedString fireRateString { get; } = new("fireRate");
    public LocalizedString rangeString { get; } = new("range");
    public LocalizedString multiplierString { get; } = new("multiplier");
    public LocalizedString evolveString { get; } = new("evolve");
    public LocalizedString powerString { get; } = new("power");
    public LocalizedString dualWeaponString { get; } = new("dualWeapon");
    public LocalizedString tripleWeaponString { get; } = new("tripleWeapon");

    public SceneObject popups { get; } = new("popups");
    public SceneObject _idlePage { get; } = new("home");

    public void AddCoin(int amount, string itemType, string itemId, ResourceFlowReason reason)
    {
        if (amount > 0) GameManager.GiveCoins(amount, itemType, itemId, reason);
    }

    public IEnumerator<Wait> GoBattleDelay()
    {
        yield break;
    }

    public void AdjustCoinText() { }
    public void MoneyScale() { }
    public void ToogleCoin(bool shown) { }
    public void StartRedScreen() { }
    public void ShowPopText(string text, Color color) { }
    public void ShowEvolveText(string text, bool isPositive) { }
    public void ShowEvolveText(string text, Color color) { }
    public void OpenCrosshair(bool scaleEffect) { }
    public void CloseCrosshair(bool scaleEffect) { }
    public void ToogleTapToShot(bool shown) { }
    public void OpenRevievObject() { }
    public void ShowEndLevelBackground() { }
    public void CloseButtons() { }
    public void OpenButtons() { }
    public void OpenNewWeaponUI() { }
    public void ChangeRenderCanvasForNewWeapon() { }
    public void OpenNewItemUI() { }
    public void CloseTutorial() { }
    public void OpenLeaderBoardUi(bool isBestScore, bool isNewWeaponUnlocked) { }
}
