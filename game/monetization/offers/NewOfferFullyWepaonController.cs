/*
 * Shows the player's figures before and after the grant, while the shop camera presents the raised
 * weapon. OnShown opens that preview and OnClosed shuts it, whether the offer was taken or
 * refused. Reward raises the weapon itself and then the part level kept by NewItemController.
 */
namespace Brassline.Game;

/// <summary>Offers the current weapon with its weakest part raised to the top, shown in the preview beforehand.</summary>
public sealed class NewOfferFullyWepaonController : NewOfferPopup
{
    const float LowGain = 6.5f, HighGain = 11, PartNameDelay = 0.2f;
    const int MostFactor = 4;

    public required Label powerNow { get; init; }
    public required Label powerNext { get; init; }
    public required Label rateNow { get; init; }
    public required Label rateNext { get; init; }
    public required Label rangeNow { get; init; }
    public required Label rangeNext { get; init; }
    public required Label partName { get; init; }

    protected override void OnShown()
    {
        After(Wait.Frame, () => ShopCameraController.Current?.OpenWeaponFulled(GameManager.CurrentWeaponIndex));
        int power = PlayerController.Instance.Power;
        powerNow.Show(power, "+");
        powerNext.Show(power, "+");
        Show(rateNow, rateNext, NewItemController.GetTotalRate());
        Show(rangeNow, rangeNext, NewItemController.GetTotalRange());
        // Cleared first, so a name from an earlier showing is not seen during the delay; the new
        // name is read from AdjustFullWeapon only after 0.2 seconds.
        partName.Show("");
        After(PartNameDelay, () => partName.Show(AdjustFullWeapon.Current?.partName ?? ""));
    }

    protected override void Reward()
    {
        WeaponManager.Instance.GetCurrentWeapon().SetMaxWeapon();
        NewItemController.Instance.SetMaxPartLevel();
    }

    protected override void OnClosed() => ShopCameraController.Current?.CloseWeaponFulled();

    // The figures after the grant are an estimate that grows with the weapon.
    static void Show(Label now, Label next, int current)
    {
        // The weapon index plus one, held between 1 and 4: index 2 gives 3, so the shown gain lies
        // between 19.5 and 33, while index 6 still gives 4. The gain is drawn anew at each
        // showing.
        float factor = Math.Clamp(GameManager.CurrentWeaponIndex + 1, 1, MostFactor);
        now.Show(current, "+");
        next.Text = "+" + (current + Chance.Range(LowGain, HighGain) * factor).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
