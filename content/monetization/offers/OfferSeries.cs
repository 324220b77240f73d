/*
 * Gathers the menu's popups under one canvas and registers them with an OfferManager. Each popup
 * is built first, because two things come out of it: the object, which becomes a child of the
 * page, and the component, which goes to the manager. A new video offer therefore has to be
 * entered in both lists.
 */
namespace Brassline.Content;

/// <summary>The object of the menu's offer series, with its popups as children.</summary>
public static class OfferSeries
{
    // Above the menu's own canvases (the range's, the energy counter's), with the other popups of the menu.
    const int SortingOrder = 74;

    /// <summary>
    /// The camera is used by the full weapon offer alone, for its live picture.
    /// </summary>
    public static SceneObject Create(Camera preview)
    {
        NewOfferFullLv fullBoard = OfferScreens.FullBoard(out SceneObject fullBoardPopup);
        NewOfferDoubleWeaponController dualGun = OfferScreens.DualGun(out SceneObject dualGunPopup);
        NewOfferTripleWeaponController tripleGun = OfferScreens.TripleGun(out SceneObject tripleGunPopup);
        NewOfferMoneyClaim money = OfferScreens.Money(out SceneObject moneyPopup);
        NewOfferUpgradeDoor door = OfferScreens.Door(out SceneObject doorPopup);
        NewOfferUpgradePipe pipe = OfferScreens.Pipe(out SceneObject pipePopup);
        NewOfferPetController pet = OfferScreens.Pet(out SceneObject petPopup);
        NewOfferFullyWepaonController fullWeapon = OfferScreens.FullWeapon(preview, out SceneObject fullWeaponPopup);
        // The rating popup and the egg hunt are children like the offers but have no entry in
        // rvOffers; the manager holds them in fields of their own.
        SceneObject rateUs = RateUsScreen.Create();
        SceneObject eggHunt = SeasonScreens.EggHunt(out EggHuntPopup eggHuntPopup);

        // The full board offer is given to the manager twice, as _upgradeFullLv1Offer and under
        // its key in rvOffers; both refer to the same component, so they share its state.
        return Ui.Page("offer-series").Add(new Canvas { SortingOrder = SortingOrder })
            .With(dualGunPopup, tripleGunPopup, petPopup, fullWeaponPopup, fullBoardPopup, moneyPopup, doorPopup, pipePopup, rateUs, eggHunt)
            .Add(new OfferManager
            {
                _upgradeFullLv1Offer = fullBoard,
                _reviewUI = rateUs,
                eggHuntPopup = eggHuntPopup,
                rvOffers =
                [
                    new("DoubleWeaponOffer", dualGun),
                    new("TripleWeaponOffer", tripleGun),
                    new("NewPetOffer", pet),
                    new("FullWeaponOffer", fullWeapon),
                    new("FullPieceOffer", fullBoard),
                    new("MoreMoneyEarnedOffer", money),
                    new("UpgradeDoor", door),
                    new("UpgradePipe", pipe),
                ],
            });
    }
}
