namespace Brassline.Game;

// The charm a full gauge unlocks, offered between the banner and the reward.
public sealed partial class UIManager
{
    public required CharmClaimPanel charmClaimPanel { get; init; }

    /// <summary>A gauge filled on this screen.</summary>
    public bool isNewCharmUnlocked { get; set; }

    /// <summary>Fills every gauge at once, to look at the claim panel.</summary>
    public bool alwaysShowNewSkinUi { get; set; }

    /// <summary>Puts the claim panel in place of the end-of-level screen until the player is done with it.</summary>
    public IEnumerator<Wait> OpenWeaponProgress()
    {
        WinUIController win = WinUI.Get<WinUIController>();
        win.SetVisible(false);
        charmClaimPanel.Object.Active = true;
        yield return Wait.Until(() => charmClaimPanel.IsDone);

        charmClaimPanel.Object.Active = false;
        win.SetVisible(true);
    }
}
