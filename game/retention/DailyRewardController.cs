using System.Globalization;
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>One product of the gift: its picture, its name and how much of it there is.</summary>
public sealed record GiftProductPanel(Image image, Lettering name, Lettering amount);

/// <summary>
/// The free gift of coins and a merge piece, once every cooldown counted in UTC. While it cools down it may be taken early
/// once by a video; the video is offered again after the next plain take. Each take moves on to a larger gift.
/// </summary>
public sealed class DailyRewardController : Component, IDailyRewardAvailability
{
    public const string LastGiftTimeKey = "LastGiftTime", TakeCountKey = "DailyGiftTakeCount", CanShowRvKey = "DailyRewardCanShowRv";
    public const string Placement = "DailyReward";

    const float CaptionEverySeconds = 1;

    bool init;
    DateTime lastGiftTime;
    float lastUpdateTextTime;

    public required IReadOnlyList<GiftProductPanel> productPanels { get; init; }
    public required Lettering buttonText { get; init; }
    public required Button takeButton { get; init; }
    public required SceneObject buyRvButton { get; init; }

    /// <summary>Shown while the gift is ready.</summary>
    public SceneObject? dailyReadyIcon { get; init; }

    public IReadOnlyList<int> coinByDay { get; init; } = [100, 200, 300];
    public IReadOnlyList<int> mergeLevelByDay { get; init; } = [1, 2, 3];
    public IReadOnlyList<Sprite> moneySprite { get; init; } = [];
    public IReadOnlyList<Sprite> mergeSprite { get; init; } = [];
    public int hour { get; init; } = 8;
    public int minute { get; init; }
    public int second { get; init; }

    public LocalizedString moneyString { get; init; } = new("gift.coins");
    public LocalizedString mergePieceString { get; init; } = new("gift.piece");
    public LocalizedString freeGiftString { get; init; } = new("gift.free");
    public LocalizedString lvlString { get; init; } = new("gift.level");
    public LocalizedString remainingString { get; init; } = new("gift.next");
    public NotificationObject? dailyRewardNotification { get; init; }

    public TimeSpan giftCooldown => new(hour, minute, second);

    public bool IsDailyRewardAvailable
    {
        get
        {
            if (!init) Init();
            return Clock.UtcNow - lastGiftTime >= giftCooldown;
        }
    }

    public bool CanShowRv
    {
        get => Store.GetInt(CanShowRvKey, 1) == 1;
        set => Store.SetBool(CanShowRvKey, value);
    }

    int GiftIndex(IReadOnlyList<int> list) => Math.Clamp(Store.GetInt(TakeCountKey), 0, Math.Max(list.Count - 1, 0));

    public static string FormatTimeSpan(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);

    /// <summary>Whether the gift is ready; the ready badge shows exactly then.</summary>
    public bool IsReady()
    {
        bool ready = IsDailyRewardAvailable;
        dailyReadyIcon?.Active = ready;
        return ready;
    }

    public void TakeGift()
    {
        if (!IsDailyRewardAvailable) return;

        CanShowRv = true;
        Take();
    }

    public void TakeGiftWithRv() => AdManager.Instance.CallRewarded(Placement, () =>
    {
        CanShowRv = false;
        Take();
    });

    /// <summary>The piece waits for room on the board: with none, only the coins are given.</summary>
    public void Take()
    {
        if (SpawnManager.Current is { } board) board.AddByLevel(mergeLevelByDay[GiftIndex(mergeLevelByDay)] - 1, out _);
        UIManager.Current?.AddCoin(coinByDay[GiftIndex(coinByDay)], "DailyReward", "TakeGift", ResourceFlowReason.Other);
        UIManager.Current?.HideDailyBadge();
        Store.Increment(TakeCountKey);
        RefreshProducts();

        lastGiftTime = WholeSeconds(Clock.UtcNow);
        Store.SetString(LastGiftTimeKey, lastGiftTime.ToString(CultureInfo.InvariantCulture));
        RefreshCaption();
        if (VUZValuesManager.Instance.DailyRewardNotificationEnabled)
            dailyRewardNotification?.SetNotificationToSchedule(DateTime.SpecifyKind(lastGiftTime + giftCooldown, DateTimeKind.Utc));
    }

    protected override void OnCreate()
    {
        takeButton.Clicked += TakeGift;
        buyRvButton.Get<Button>().Clicked += TakeGiftWithRv;
    }

    protected override void OnEnable()
    {
        init = false;
        Init();
        RefreshCaption();
        Localization.SelectedLocaleChanged += RefreshProducts;
        RefreshProducts();
    }

    protected override void OnDisable() => Localization.SelectedLocaleChanged -= RefreshProducts;

    protected override void OnFrame()
    {
        lastUpdateTextTime += Time.RealDelta;
        if (lastUpdateTextTime < CaptionEverySeconds) return;

        lastUpdateTextTime = 0;
        RefreshCaption();
    }

    /// <summary>No time stored: the first gift is ready at once. A time that cannot be read counts as a take now.</summary>
    void Init()
    {
        init = true;
        string stored = Store.GetString(LastGiftTimeKey);
        if (string.IsNullOrEmpty(stored)) lastGiftTime = Clock.UtcNow.AddDays(-1);
        else if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime read)) lastGiftTime = read;
        else
        {
            lastGiftTime = Clock.UtcNow;
            Store.SetString(LastGiftTimeKey, lastGiftTime.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The countdown moves on whole seconds of the clock, as the stored time does.</summary>
    static DateTime WholeSeconds(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    void RefreshCaption()
    {
        bool ready = IsDailyRewardAvailable;
        takeButton.Interactable = ready;
        dailyReadyIcon?.Active = ready;
        if (ready)
        {
            buttonText.Show(freeGiftString);
            buyRvButton.Active = false;
            return;
        }

        buttonText.Show($"{remainingString}: {FormatTimeSpan(giftCooldown - (WholeSeconds(Clock.UtcNow) - lastGiftTime))}");
        buyRvButton.Active = CanShowRv;
        buyRvButton.Get<Button>().Interactable = AdManager.Instance.CanUseRvReward();
    }

    void RefreshProducts()
    {
        int coins = GiftIndex(coinByDay), piece = GiftIndex(mergeLevelByDay);
        if (productPanels.Count > 0)
        {
            GiftProductPanel money = productPanels[0];
            money.amount.Show($"{coinByDay[coins]} $");
            money.name.Show(moneyString);
            if (moneySprite.Count > 0) money.image.Sprite = moneySprite[Math.Min(coins, moneySprite.Count - 1)];
        }

        if (productPanels.Count > 1)
        {
            GiftProductPanel merge = productPanels[1];
            merge.amount.Show($"{mergeLevelByDay[piece]} {lvlString}");
            merge.name.Show(mergePieceString);
            if (mergeSprite.Count > 0) merge.image.Sprite = mergeSprite[Math.Min(piece, mergeSprite.Count - 1)];
        }
    }
}
