using Orvo.Sdk;

namespace Brassline.Game;

// The menu steps aside while the player is on the shooting range.
public sealed partial class UIManager
{
    public void GoShootingRange()
    {
        CloseAllTutorial();
        CloseMetaTutorial();
        EnableMainMenu(false);
        GameUI.Active = false;
        ToogleCoin(false);
    }

    public void EndShootingRange()
    {
        EnableMainMenu(true);
        GameUI.Active = true;
        ToogleCoin(true);
        AdjustCoinText();
        Analytics.MainMenuLoaded();
    }
}
