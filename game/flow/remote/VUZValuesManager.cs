/*
 * Loads the balancing tables and starting values once, then announces that configuration is ready.
 * OnStart waits for the remote values and then runs Initialize, which fills the three tables,
 * seeds the coins, copies the introduction values, reads the other documents ahead and raises
 * Initialized. The price and unlock getters look only at those tables, so they give balanced
 * figures only after Initialize.
 */
using RiviDezuz.Varnel;

namespace Brassline.Game;

/// <summary>
/// The game's door to typed remote configuration. The balancing tables are taken once; the rest is read as it is used.
/// </summary>
public sealed partial class VUZValuesManager : LastingManager<VUZValuesManager>
{
    const float Patience = 5;
    const string UseShippedFile = "default";

    /// <summary>
    /// Empty tables stand in until Initialize replaces them, so the fields are never null.
    /// </summary>
    WeaponList weaponLists = new();
    WeaponDataList weaponDataList = new();
    MergePiecePriceList mergePiecePriceLists = new();

    public static event Action? Initialized;

    public static bool IsInitialized { get; private set; }

    public int double_gun_introduction { get; private set; }
    public int pet_introduction { get; private set; }
    public int meta_factory_introduction { get; private set; }

    /// <summary>Waits for the remote configuration, but not for long.</summary>
    public static IEnumerator<Wait> WaitForRemoteValues()
    {
        // The wait ends on success or after more than 5 seconds without telling which, and
        // Initialize runs either way.
        float began = Time.Now;
        while (!Config.Initialized && Time.Now - began <= Patience) yield return Wait.Frame;
    }

    public void Initialize()
    {
        // Makes a repeated call harmless: the tables stay as first taken and Initialized is not
        // raised again.
        if (IsInitialized) return;

        weaponLists = Table<WeaponList>("WEAPON_SKINS_COSTS", VUZ.WeaponSkinsCosts, "WeaponSkinPrices",
            BuiltInDocuments.SkinPrices);
        weaponDataList = Table<WeaponDataList>("PROGRESSION_BALANCING", VUZ.ProgressionBalancing, "WeaponProgressData",
            BuiltInDocuments.Progression);
        mergePiecePriceLists = Table<MergePiecePriceList>("WEAPON_PARTS_BALANCING", VUZ.WeaponPartsBalancing,
            "WeaponMergePrices", BuiltInDocuments.PiecePrices);
        // Only a player without a stored balance gets the starting coins; a negative remote amount
        // becomes 0.
        if (!Store.Has(GameManager.CoinKey)) Store.SetInt(GameManager.CoinKey, Math.Max(VUZ.InitialAvailableCoins, 0));

        double_gun_introduction = VUZ.DoubleGunIntroduction;
        pet_introduction = VUZ.PetIntroduction;
        meta_factory_introduction = VUZ.TaFactoryIntroduction;
        ReadAhead();
        // Set before the event, so that handlers that check the flag find it true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public int GetMergePiecePrice(int weaponIndex, int pieceIndex)
    {
        PieceData prices = mergePiecePriceLists.Of(weaponIndex);
        Log.Info($"{prices.increaseAmount} / {pieceIndex}price");
        // Linear in the piece index: a start of 100 and an increase of 50 give 250 for piece 3.
        // The product is taken as a long, so 1,000,000 times 3,000 is capped at int.MaxValue
        // instead of wrapping round.
        return (int)Math.Clamp(prices.startingPrice + (long)prices.increaseAmount * pieceIndex, 0, int.MaxValue);
    }

    /// <summary>The number of plays that unlocks the weapon.</summary>
    public int GetWeaponData(int weaponIndex) => weaponDataList.Of(weaponIndex).playCountToUnlockWeapon;

    /// <summary>Skin 0 is the one that the weapon comes with.</summary>
    public int GetWeaponSkinPrice(int weaponIndex, int skinIndex) =>
        skinIndex == 0 ? 0 : weaponLists.Of(weaponIndex).skins[skinIndex - 1].price;

    protected override void OnStart() => After(Wait.For(WaitForRemoteValues()), Initialize);

    /// <summary>
    /// Both are static and would outlive the instance; clearing them lets a later manager
    /// initialize, but subscribers must subscribe again.
    /// </summary>
    protected override void OnDestroy() => (IsInitialized, Initialized) = (false, null);

    /// <summary>
    /// The exact remote text "default" selects the shipped JSON file. A table counts as usable only
    /// if it has entries.
    /// </summary>
    static T Table<T>(string key, string remote, string fileName, string builtIn) where T : class, IWeaponTable =>
        new RemoteDocument<T>(key, builtIn, isUsable: table => table.HasEntries)
            .Read(remote == UseShippedFile ? Shipped(fileName) : remote);

    static string Shipped(string fileName)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folders.Shipped, "Assets", "Resources", $"{fileName}.json"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A missing or unreadable file yields empty text for Read instead of stopping
            // Initialize; other exceptions still pass through.
            return "";
        }
    }
}
