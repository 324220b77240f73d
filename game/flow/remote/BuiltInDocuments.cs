/*
 * Supplies the fallback text of remote values, either as underscore-separated lists or as JSON.
 * Most documents are made from anonymous objects whose member names become the JSON keys, so
 * renaming a member changes the document. ByWeapon wraps a per-weapon entry, Waterfall a pair of
 * ad units, and both end in Json. Apart from AdQuality, the JSON properties build their text on
 * first read and then keep it.
 */
using Newtonsoft.Json;

namespace Brassline.Game;

/// <summary>The defaults of the remote values that are documents or lists.</summary>
public static partial class BuiltInDocuments
{
    public const string Empty = "{}";
    public const string HotMultipliers = "3_4_5_6_5_4_3";
    public const string ReviveBlocks = "0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0";

    /// <summary>
    /// Twenty amounts, from 1500 to 11000 in steps of 500.
    /// </summary>
    public const string IdleIncomes =
        "1500_2000_2500_3000_3500_4000_4500_5000_5500_6000_6500_7000_7500_8000_8500_9000_9500_10000_10500_11000";

    const int SkinsPerWeapon = 11, PopupOfferCount = 7;

    /// <summary>
    /// Read by weapon index without a clamp, unlike the two tables below, so it needs at least
    /// WeaponManager.WeaponCount entries or building Progression throws.
    /// </summary>
    static readonly int[] PlaysToUnlock = [8, 10, 12, 12, 16, 17, 22, 26, 26, 26, 26, 26, 26, 30, 30, 30, 40, 40, 40, 4000];

    // In these two tables the last entry holds for every later weapon.
    static readonly int[] SkinCosts = [2000, 2000, 2000, 3000, 4000];

    /// <summary>
    /// The starting price and the increase, by weapon index: index 5 starts at 400 and rises by 20.
    /// </summary>
    static readonly (int First, int Step)[] PieceCosts =
        [(50, 5), (200, 5), (250, 10), (300, 10), (350, 10), (400, 20), (500, 20), (650, 20), (700, 20)];

    public static string AdQualityAndroidKey => Settings.Get("AdQualityApiKeyAndroid");
    public static string AdQualityIosKey => Settings.Get("AdQualityApiKeyIos");

    /// <summary>
    /// Made anew at each read, so it carries whatever keys Settings returns at that moment.
    /// </summary>
    public static string AdQuality => Json(new
    {
        Enabled = false,
        AndroidApiKey = AdQualityAndroidKey,
        IosApiKey = AdQualityIosKey,
        IsDebug = false,
        MonitorRewardedAds = true,
        MonitorInterstitialAds = true,
        MonitorBannerAds = false,
    });

    /// <summary>The daily rewards calendar: one week of coins and tickets, the skin day added after them.</summary>
    public static string DailyRewards => field ??= Json(new
    {
        occurrenceMultiplier = 1.5,
        rvMultiplier = 2,
        maxMoneyAmount = 5000,
        maxSkipItAmount = 5,
        setsData = new[]
        {
            new
            {
                // Six entries, coins and tickets in turn, which leaves the seventh day of the week
                // to the skin.
                rewardsData = new[]
                {
                    new { rewardType = "money", amount = 50 }, new { rewardType = "skipit", amount = 1 },
                    new { rewardType = "money", amount = 100 }, new { rewardType = "skipit", amount = 2 },
                    new { rewardType = "money", amount = 150 }, new { rewardType = "skipit", amount = 3 },
                },
            },
        },
    });

    public static string Afk => field ??= Json(new { enabled = true, afkTimer = 5, isTimer = 5 });
    public static string Gates => field ??= Json(new { gates = Array.Empty<object>() });
    public static string ChestRoom => field ??= Json(new VUZValuesManager.ChestRoomRemoteConfig { keyFrequency = 1 });
    public static string MysteryBox => field ??= Json(new VUZValuesManager.MysteryBoxData { enabled = true, firstLevel = 4 });
    public static string TemporaryPiece =>
        field ??= Json(new { firstLevel = 10, frequency = 4, pieceLevelGap = 2, duration = 10 });
    /// <summary>
    /// Serializes a freshly made config, so the values are the defaults of that class.
    /// </summary>
    public static string WeaponPowers => field ??= Json(new VUZValuesManager.WeaponPowersRemoteConfig());

    public static string Progression =>
        field ??= ByWeapon((name, index) => new { name, playCountToUnlockWeapon = PlaysToUnlock[index] });

    public static string PiecePrices => field ??= ByWeapon((name, index) =>
    {
        (int startingPrice, int increaseAmount) = PieceCosts[Math.Min(index, PieceCosts.Length - 1)];
        // The deconstructed locals lend their names to the JSON keys, so renaming startingPrice or
        // increaseAmount above would rename the keys too.
        return new { name, startingPrice, increaseAmount, increaseCount = 3 };
    });

    public static string SkinPrices => field ??= ByWeapon((name, index) =>
    {
        // The clamp repeats the last cost: index 3 gives 3000, index 4 gives 4000, and so does
        // index 12. All eleven skins of a weapon share the price.
        int price = SkinCosts[Math.Min(index, SkinCosts.Length - 1)];
        return new { name, skins = Enumerable.Range(1, SkinsPerWeapon).Select(skin => new { name = $"Skin{skin}", price }) };
    });

    /// <summary>
    /// Seven offers, Offer1 to Offer7, each with an empty list of levels.
    /// </summary>
    public static string PopupOffers => field ??= Json(new
    {
        offers = Enumerable.Range(1, PopupOfferCount)
            .Select(offer => new { name = $"Offer{offer}", canRepeat = false, repeat = 0, levels = Array.Empty<object>() }),
    });

    /// <summary>
    /// Has a single ad and a style of its own, so it does not go through Waterfall, but the attempt
    /// counts are the same and must be changed in both places.
    /// </summary>
    public static string BannerWaterfall => field ??= Json(new
    {
        DefaultBannerStyle = new { Position = "Bottom", BackgroundColor = "#00000000" },
        MaxWaterfallAttempts = 3,
        ExtraLoadAttempts = 2,
        ExtraLoadDelay,
        Ads = new[] { new { AdUnitId = AdUnitIds.AndroidBanner, IsHighValue = false } },
    });

    public static string InterstitialWaterfall =>
        field ??= Waterfall(AdUnitIds.AndroidHighValueInterstitial, AdUnitIds.AndroidInterstitial);

    public static string RewardedWaterfall => field ??= Waterfall(AdUnitIds.AndroidHighValueRewarded, AdUnitIds.AndroidRewarded);

    /// <summary>
    /// The waterfall objects take this property's name as their key, so renaming it would alter all
    /// three documents.
    /// </summary>
    static object ExtraLoadDelay => new { InitialValue = 500, GrowthRate = 0.5 };

    /// <summary>
    /// The order of the arguments matters: the first unit is listed first and marked as high value,
    /// and swapping them would still compile.
    /// </summary>
    static string Waterfall(string highValue, string regular) => Json(new
    {
        MaxWaterfallAttempts = 3,
        ExtraLoadAttempts = 2,
        ExtraLoadDelay,
        Ads = new[] { new { AdUnitId = highValue, IsHighValue = true }, new { AdUnitId = regular, IsHighValue = false } },
    });

    /// <summary>
    /// Hands the callback a name counted from 1 and an index counted from 0: the first weapon is
    /// "Weapon1" with index 0. The sequence is lazy, so the callbacks run, and may throw, only
    /// while Json walks it.
    /// </summary>
    static string ByWeapon(Func<string, int, object> entry) => Json(new
    {
        weapons = Enumerable.Range(0, WeaponManager.WeaponCount).Select(index => entry($"Weapon{index + 1}", index)),
    });

    static string Json(object document) => JsonConvert.SerializeObject(document, Formatting.Indented);
}
