using Newtonsoft.Json;

namespace Brassline.Game;

/// <summary>The built-in documents of the menu's offers.</summary>
public static class OfferDocuments
{
    // The levels after which the menu offers something, in the order that the document lists them.
    static readonly int[] OfferLevels =
    [
        3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 29, 30, 31, 32, 33, 35, 36, 37, 38,
        39, 40, 41, 42, 45, 46, 47, 49, 50, 53, 55, 56, 58, 59, 60, 64, 65, 66, 67, 69, 72, 75, 76, 77, 79, 83, 84, 85, 86, 89,
        90, 91, 94, 95, 96, 99,
    ];

    // Where two video offers share a level, they follow in this order.
    static readonly (string Id, int[] Levels)[] VideoOffers =
    [
        ("DoubleWeaponOffer", [5, 14, 23, 38]),
        ("NewPetOffer", [6, 16, 26, 36, 46, 56, 66, 76]),
        ("TripleWeaponOffer", [7]),
        ("FullWeaponOffer", [8, 16, 26, 37, 46]),
        ("UpgradeDoor", [9, 19, 29, 39, 49]),
        ("FullPieceOffer", [10, 20, 30, 40, 50]),
        ("MoreMoneyEarnedOffer", [11, 21, 31, 41]),
        ("UpgradePipe", [12, 22, 32, 42]),
    ];

    /// <summary>
    /// Every listed level first shows a catalogue offer, of a few coins or of a few tickets by turns, and then its video
    /// offers.
    /// </summary>
    public static string MainMenuOffers { get; } = JsonConvert.SerializeObject(new
    {
        offersByLevels = OfferLevels.Select((level, position) => (level, position)).ToDictionary(
            entry => entry.level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            entry => (object[])
            [
                new { offerType = "IAP", offerId = entry.position % 2 == 0 ? "coins_small" : "tickets_5" },
                .. VideoOffers.Where(offer => offer.Levels.Contains(entry.level))
                    .Select(offer => new { offerType = "RV", offerId = offer.Id }),
            ]),
    });
}
