namespace Brassline.Game;

/// <summary>The menu's way into a special level.</summary>
public sealed class UIMainMenu : Component
{
    public required UISpecialLevelPopup specialLevelPopup { get; init; }

    // Which special level is on offer is known only once it stands.
    public void OnSpecialBattleButtonClicked()
    {
        if (UIManager.SpendEnergy()) specialLevelPopup.Object.Active = GameManager.Instance.IsLevelLoaded;
    }

    protected override void OnEnable() => specialLevelPopup.Object.Active = false;
}
