namespace Brassline.Game;

/// <summary>Locks the battle button for a moment when the menu opens, while the level is still being laid out.</summary>
public sealed class BattleButton : Component
{
    protected override void OnStart()
    {
        Button button = Object.Get<Button>();
        button.Enabled = false;
        this.Delay(0.7f, () => button.Enabled = true);
        // The menu is left through this press: its held look is baked while the menu waits, where a large window's pages
        // are already too full to bake the looks that only may come.
        Interface.ExpectPress(Object);
    }
}
