/*
 * Gives a reward day an item to unlock, or currency when no locked item is available for it.
 * Initialize restores or draws the day's item and records it in a static dictionary shared by all
 * rewards of this type; the icon, the doubling rule and the claim then read that choice through
 * GetUnlockableAsset. Initialize therefore has to run for a day first, or the day pays currency.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// A day that unlocks a meta item chosen from a pool, kept for its day until it is claimed. With nothing left to unlock it
/// pays a currency instead, doubled by exactly two.
/// </summary>
public sealed class DailyRewardUnlockableAsset : DailyRewardData<UIDailyRewardUnlockableAsset>
{
    /// <summary>
    /// A null value means that no item was found for the day, which leads to the currency.
    /// </summary>
    static readonly Dictionary<(int Set, int Day), UnlockableAsset?> Selected = [];

    public static IReadOnlyDictionary<(int Set, int Day), UnlockableAsset?> SelectedAssets => Selected;

    /// <summary>Told when a chosen item becomes unlocked, wherever that happened.</summary>
    public static event Action<(int Set, int Day), UnlockableAsset>? AssetUnlocked;

    public IReadOnlyList<UnlockableAsset> unlockableAssetsPool { get; init; } = [];
    public CurrencyData? currency { get; init; }
    public bool useAmountFromConfig { get; init; } = true;
    public int amount { get; init; } = 1000;
    public required ICurrencyRewardHandler currencyRewardHandler { get; init; }

    static DailyRewardsManager? Manager => DailyRewardsManager.Instance;

    public static string SelectedKey(int set, int day) => $"DailyRewardUnlockableAsset_Selected_{set}_{day}";

    /// <summary>Forgets the choices of an earlier scene.</summary>
    public static void ResetSelection()
    {
        // The handler is static, so items that outlive the scene would keep calling it unless
        // detached. The stored IDs stay, and Initialize restores the choices from them.
        foreach (UnlockableAsset? asset in Selected.Values) asset?.SelfUnlockedStatusChanged -= OnUnlockedStatusChanged;
        Selected.Clear();
    }

    public void Initialize(int set, int day)
    {
        string stored = Store.GetString(SelectedKey(set, day));
        if (stored.Length > 0)
        {
            // An ID that is no longer in the pool gives null, and the code below then draws a new
            // item.
            UnlockableAsset? kept = unlockableAssetsPool.FirstOrDefault(asset => asset.ID == stored);
            Selected[(set, day)] = kept;
            Attach(kept);
        }

        bool claimed = Manager?.IsRewardClaimed(set, day) == true;
        if ((claimed || Selected.ContainsKey((set, day))) && Selected.GetValueOrDefault((set, day)) is not null) return;

        // Leaves out items held by other days, so two days do not promise the same one. With A
        // unlocked and B held by another day, a pool of A, B and C leaves only C.
        UnlockableAsset[] candidates = [.. unlockableAssetsPool.Where(asset => !asset.IsUnlocked
            && !Selected.Any(entry => entry.Key != (set, day) && entry.Value == asset))];
        if (candidates.Length == 0)
        {
            Selected[(set, day)] = null;
            return;
        }

        UnlockableAsset chosen = Chance.Pick(candidates);
        Attach(chosen);
        // Saved so that the next session offers the same item instead of drawing again.
        Store.SetString(SelectedKey(set, day), chosen.ID);
        Selected[(set, day)] = chosen;
    }

    public UnlockableAsset? GetUnlockableAsset(int set, int day) =>
        Manager?.Config.AllowSkinReward(set, day) == true ? Selected.GetValueOrDefault((set, day)) : null;

    /// <summary>
    /// True for no item and also for one already unlocked, for instance by other means before the
    /// claim.
    /// </summary>
    public bool ShouldUseFallbackCurrency(int set, int day) => GetUnlockableAsset(set, day) is not { IsUnlocked: false };

    public int GetFallbackCurrencyAmount(int set, int day) =>
        useAmountFromConfig ? Manager?.Config.GetCurrencyAmountForDay(set, day) ?? 0 : amount;

    public override Sprite? GetIcon(int set, int day)
    {
        UnlockableAsset? asset = GetUnlockableAsset(set, day);
        bool claimed = Manager?.IsRewardClaimed(set, day) == true;
        // A claimed day keeps showing its item although that is unlocked by then; an item unlocked
        // before the claim gives way to the currency's icon.
        return asset is not null && (claimed || !asset.IsUnlocked) ? asset.icon : currency?.icon ?? icon;
    }

    /// <summary>
    /// An item can be unlocked only once, so only the currency can be doubled; OnClaimed ignores
    /// isDoubled for an item.
    /// </summary>
    public override bool CanBeDoubled(int set, int day) => ShouldUseFallbackCurrency(set, day);

    public override void OnClaimed(int set, int day, bool isDoubled, object? source, Action? onDone)
    {
        if (ShouldUseFallbackCurrency(set, day))
        {
            int paid = GetFallbackCurrencyAmount(set, day);
            if (isDoubled) paid = Saturating.Twice(paid);
            Log.Info($"You get {paid} currency");
            // The handler takes over onDone here, whereas the unlock below calls it directly.
            currencyRewardHandler.Get(source, currency, paid, onDone);
            return;
        }

        GetUnlockableAsset(set, day)!.Unlock();
        onDone?.Invoke();
    }

    static void Attach(UnlockableAsset? asset)
    {
        if (asset is null) return;

        // Removing first keeps a single subscription when Initialize runs again for the same item.
        asset.SelfUnlockedStatusChanged -= OnUnlockedStatusChanged;
        asset.SelfUnlockedStatusChanged += OnUnlockedStatusChanged;
    }

    static void OnUnlockedStatusChanged(bool unlocked)
    {
        foreach (((int, int) day, UnlockableAsset? asset) in Selected)
        {
            if (asset is not { IsUnlocked: true }) continue;

            AssetUnlocked?.Invoke(day, asset);
            return;
        }
    }
}
