using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>Who owns the weapon skins, and how one is given away.</summary>
public interface ISkinRewards
{
    bool IsOwned(int weapon, int skin);

    /// <summary>Unlocks and equips it.</summary>
    void Give(int weapon, int skin);
}

/// <summary>The skins as the stored keys hold them: the weapon's own look is always owned.</summary>
public sealed class StoredSkinRewards : ISkinRewards
{
    public static string OwnedKey(int weapon, int skin) => $"{weapon}skin{skin}opened";

    public bool IsOwned(int weapon, int skin) => skin == 0 || Store.GetInt(OwnedKey(weapon, skin)) == 1;

    public void Give(int weapon, int skin)
    {
        Store.SetInt(OwnedKey(weapon, skin), 1);
        Store.SetInt(WeaponSave.SkinKey(weapon), skin);
        WeaponManager.Current?.AdjustSkin();
    }
}

/// <summary>
/// The last day of the week: a skin for the equipped weapon that the player does not own yet, chosen once and kept until it
/// is owned. With every skin owned it pays money instead, which grows with the weeks like the money days.
/// </summary>
public sealed class DailyRewardSkin : DailyRewardData<UiDailyRewardSkin>
{
    public const string SelectedSkinKey = "SelectedSkinRewardID";

    SkinUiData? skinUiData;
    int fallbackAmount;

    public required SkinsUiData skinsUiData { get; init; }

    /// <summary>The skins it may give, by index.</summary>
    public required IReadOnlyList<int> skinIndexIds { get; init; }

    public ISkinRewards skins { get; init; } = ShopSkinRewards.Shared;
    public Sprite? moneyIcon { get; init; }
    public int moneyAmount { get; init; }
    public CurrencyData? currency { get; init; }
    public required ICurrencyRewardHandler currencyRewardHandler { get; init; }

    public bool UseFallbackCurrencyReward { get; private set; }

    public int FallbackAmount => fallbackAmount;

    static int Weapon => GameManager.CurrentWeaponIndex;

    public override Sprite? GetIcon(int set, int day)
    {
        Choose();
        return UseFallbackCurrencyReward ? moneyIcon : skinUiData?.Icon;
    }

    public override bool CanBeDoubled(int set, int day)
    {
        Choose();
        return UseFallbackCurrencyReward;
    }

    /// <summary>The chosen skin's name, or nothing when the day pays money.</summary>
    public Words GetSkinName()
    {
        Choose();
        return UseFallbackCurrencyReward || skinUiData is null ? "" : skinUiData.displayName;
    }

    public int FallbackTotal(bool isDoubled)
    {
        float multiplier = isDoubled ? DailyRewardsManager.Instance?.Config.RewardsDataConfig.RvMultiplier ?? 1 : 1;
        return Saturating.Round(fallbackAmount * multiplier);
    }

    public override void OnClaimed(int set, int day, bool isDoubled, object? source, Action? onDone)
    {
        Choose();
        if (UseFallbackCurrencyReward)
        {
            currencyRewardHandler.Get(source, currency, FallbackTotal(isDoubled), onDone);
            return;
        }

        if (skinUiData is not null) skins.Give(Weapon, skinUiData.indexID);
        onDone?.Invoke();
    }

    void Choose()
    {
        UseFallbackCurrencyReward = false;
        int stored = Store.GetInt(SelectedSkinKey, -1);
        if (stored != -1 && skinIndexIds.Contains(stored) && skinsUiData.GetSkinDataByIndexID(stored) is { } kept
            && !skins.IsOwned(Weapon, stored))
        {
            skinUiData = kept;
            return;
        }

        int[] candidates = [.. skinIndexIds.Where(id => skinsUiData.GetSkinDataByIndexID(id) is not null && !skins.IsOwned(Weapon, id))];
        if (candidates.Length > 0)
        {
            int chosen = candidates[Chance.Range(0, candidates.Length)];
            Store.SetInt(SelectedSkinKey, chosen);
            skinUiData = skinsUiData.GetSkinDataByIndexID(chosen);
            return;
        }

        UseFallbackCurrencyReward = true;
        skinUiData = null;
        DailyRewardsDocument document = DailyRewardsManager.Instance?.Config.RewardsDataConfig ?? new DailyRewardsDocument();
        int week = DailyRewardsManager.Instance?.CurrentDailyRewardsWeek ?? 1;
        fallbackAmount = RewardGrowth.Amount(RewardGrowth.Money, moneyAmount, week, document.occurrenceMultiplier,
            document.maxMoneyAmount, document.maxSkipItAmount);
    }
}

/// <summary>The skin day's cell: the skin's swatch and name, or the money it pays when every skin is owned.</summary>
public sealed class UiDailyRewardSkin : UIDailyRewardBase<DailyRewardSkin>
{
    public required Lettering skinName { get; init; }
    public required Lettering fallbackAmountText { get; init; }

    protected override void OnRewardSet(DailyRewardSkin rewardData)
    {
        bool money = rewardData.UseFallbackCurrencyReward;
        skinName.Object.Active = !money;
        fallbackAmountText.Object.Active = money;
        if (money) fallbackAmountText.Show(FormatAmount(rewardData.FallbackAmount));
        else skinName.Show(rewardData.GetSkinName());
    }
}
