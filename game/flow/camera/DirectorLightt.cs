/*
 * Turns its own object to a fixed or looked-up rotation for each mode. While enabled it follows
 * GameManager's run, inventory and idle events, each of which starts a linear half-second turn.
 * GoIdleFast and GoShop are not tied to those events and set the rotation in one step.
 */
namespace Brassline.Game;

/// <summary>Turns the sun with the game's modes.</summary>
public sealed class DirectorLightt : Manager<DirectorLightt>
{
    const float TurnSeconds = 0.5f;

    static readonly Quaternion Usual = Quaternion.Euler(50, -30, 0), Shop = Quaternion.Euler(50, 223.198f, 0);

    /// <summary>
    /// Turns in world space, whereas GoIdle turns to the same angles in the parent's frame; the two
    /// agree only under an unrotated parent.
    /// </summary>
    public void GoRun() => Object.RotateTo(Usual, TurnSeconds, Ease.Linear);

    public void GoIdle()
    {
        Log.Info("BURDA2");
        Object.RotateLocalTo(Usual, TurnSeconds, Ease.Linear);
    }

    public void GoInventory() =>
        Object.RotateLocalTo(InventoryManager.Instance.InventoryLightTransform.LocalRotation, TurnSeconds, Ease.Linear);

    public void GoIdleFast() => Object.LocalRotation = Usual;

    public void GoShop()
    {
        Log.Info("BURDA1");
        Object.LocalRotation = Shop;
    }

    protected override void OnEnable()
    {
        GameManager.Instance.OnGoRun += GoRun;
        GameManager.Instance.OnGoInventory += GoInventory;
        GameManager.Instance.OnGoIdle += GoIdle;
    }

    /// <summary>
    /// Goes through Current with a null check, so that disabling the light does not need a live
    /// GameManager.
    /// </summary>
    protected override void OnDisable()
    {
        GameManager.Current?.OnGoRun -= GoRun;
        GameManager.Current?.OnGoInventory -= GoInventory;
        GameManager.Current?.OnGoIdle -= GoIdle;
    }
}
