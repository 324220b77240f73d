namespace Brassline.Game;

// The documents of the menu's offers.
public sealed partial class VUZValuesManager
{
    readonly RemoteDocument<OffersConfig> offers = new("MAIN_MENU_OFFERS", OfferDocuments.MainMenuOffers, OffersConfig.Parse);

    public OffersConfig OffersConfig => offers.Read(VUZ.MainMenuOffers);
}
