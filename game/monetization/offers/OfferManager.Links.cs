namespace Brassline.Game;

// The links of the series that other features of the menu provide. Each is asked only when it is set; a feature that the
// scene lacks leaves its link out of the series.
public sealed partial class OfferManager
{
    /// <summary>Runs before the series looks at anything, such as restoring the timed offers' buttons.</summary>
    public static event Action? BeforeSeries;

    /// <summary>Opens the pack of the weapon just reached; it ends the wait with <see cref="OfferClosed"/>.</summary>
    public static Action? WeaponPack { get; set; }

    /// <summary>Opens the egg hunt's prize when the hunt is complete, and tells whether it did.</summary>
    public static Func<bool>? EggHunt { get; set; }

    /// <summary>Opens a catalogue offer of the level in the offer panel, and tells whether it did.</summary>
    public static Func<OfferData, bool>? CatalogueOffer { get; set; }

    /// <summary>True while the factory's tutorial runs.</summary>
    public static Func<bool>? FactoryTutorialRunning { get; set; }
}
