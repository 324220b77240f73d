namespace Brassline.Game;

// PENDING(merge): the finger tutorials; also UIManager.Buying.cs and the new-item page (use SwoopIn).
public sealed partial class UIManager
{
    const string TutorialEndedKey = "tutEnded", BattleTutorialEndedKey = "battleTutEnded";

    public void CloseTutorial() { }

    public void CloseAllTutorial() { }

    public void OpenNewItemUI() { }

    public void UpdateChestPurchaseCoinText() { }
}
