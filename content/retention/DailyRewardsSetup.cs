using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>What the calendar, its popup and its bar share.</summary>
public sealed record DailyRewardsShared
{
    public RewardsSetAsset CurrentRewards { get; } = new();
    public RewardsStateEvent RewardsChanged { get; } = new();
    public RewardsSetAsset ProgressionRewards { get; } = new();
    public RewardsStateEvent ProgressionChanged { get; } = new();
}

/// <summary>
/// The game's daily rewards: a week of coins and tickets from the remote document, a skin on the seventh day, and prizes
/// on days 3 and 7 of the bar.
/// </summary>
public static class DailyRewardsSetup
{
    /// <summary>Skins 1 to 11: the seasonal ones and the pack's stay out of the calendar.</summary>
    static readonly int[] SkinRewards = [.. Enumerable.Range(1, 11)];

    static readonly int[] PrizeSets = [3, 4], PrizeAmounts = [0, 0, 100, 0, 0, 0, 200];

    /// <summary>The manager and its popup, which goes among the popups.</summary>
    public static SceneObject Create(SceneObject popups)
    {
        var shared = new DailyRewardsShared();
        popups.Child(DailyRewardsScreen.Create(shared, out UIDailyRewardsPanel panel));

        var coins = new MoneyRewardHandler { resourceFlowAnalyticsName = "Daily Rewards" };
        var tickets = new SkipItsRewardHandler();
        var bank = new DefaultDailyRewardBank { icon = Sprite.Icon("coin"), currencyVfxObject = () => Ui.Icon("coin", 84) };
        Template banked = () => DailyRewardsScreen.AmountCell(banked: true), plain = () => DailyRewardsScreen.AmountCell(banked: false);
        var money = new DailyRewardCurrency
        {
            icon = Sprite.Icon("coin"),
            rewardHandler = coins,
            buttonTemplate = banked,
            getAmountToBank = new DefaultDailyRewardAmountToBank(),
            getRewardBank = bank,
        };
        var skipIts = new DailyRewardCurrency { icon = Sprite.Icon("ticket"), rewardHandler = tickets, buttonTemplate = plain };
        var skin = new DailyRewardSkin
        {
            skinsUiData = Arsenal.Skins,
            skinIndexIds = SkinRewards,
            moneyIcon = Sprite.Icon("coin"),
            moneyAmount = 300,
            currencyRewardHandler = coins,
            buttonTemplate = DailyRewardsScreen.SkinCell,
        };
        var template = new DailyRewardsConstructedSetExample
        {
            defaultData = money,
            RewardsDataMap = [new("money", money), new("skipit", skipIts), new("skipIt", skipIts)],
            skinRewardData = skin,
        };

        var step = new NonPrizeProgressionData { buttonTemplate = PrizeBar.StepCell };
        var prize = new DailyPrizeCurrency
        {
            icon = Sprite.Icon("gift"),
            claimedIcon = Sprite.Icon("gift-open"),
            rewardHandler = coins,
            buttonTemplate = PrizeBar.PrizeCell,
        };
        var progression = new DailyProgressionManager
        {
            config = new DailyProgressionConfigExample
            {
                rewardsSets = [new DailyRewardsFixedSet(step, step, prize, step, step, step, prize)],
                prizeSets = PrizeSets,
                currencyPrizeAmountForDays = PrizeAmounts,
            },
            currentRewards = shared.ProgressionRewards,
            onCurrentRewardsStateChanged = shared.ProgressionChanged,
        };
        var manager = new DailyRewardsManager
        {
            config = new DailyRewardsConfig(template),
            rewardBankConfig = new DailyRewardsBankRemoteConfigExample(),
            currentRewards = shared.CurrentRewards,
            onCurrentRewardsStateChanged = shared.RewardsChanged,
            dailyProgressionManager = progression,
            dailyRewardsPanel = panel,
        };
        // The menu's chain of popups asks for the calendar in its turn and waits for it to close.
        panel.ChainClosed += static () => OfferManager.Current?.OfferClosed();
        return new SceneObject("daily rewards").Add(progression).Add(manager);
    }
}
