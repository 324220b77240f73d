namespace Brassline.Game;

/// <summary>Locks the battle button for a moment when the menu opens, while the level is still being laid out.</summary>
public sealed class BattleButton : Component
{
    protected override void OnStart()
    {
        Button button = Object.Get<Button>();
        button.Enabled = false;
        this.Delay(0.7f, () => button.Enabled = true);
        // The menu is left through this press, which shows its held look in the run's first frame.
        Interface.ExpectLater(Object);
    }
}
