namespace Brassline.Game;

// The documents of the menu's offers.
public sealed partial class VUZValuesManager
{
    readonly RemoteDocument<OffersConfig> offers = new("MAIN_MENU_OFFERS", OfferDocuments.MainMenuOffers, OffersConfig.Parse);

    /// <summary>Read once a start: the series of a later update waits for the next start.</summary>
    public OffersConfig OffersConfig => offers.ReadOnce(VUZ.MainMenuOffers);
}
