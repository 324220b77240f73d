namespace RiviDezuz.Internal.MetaSystems;

/// <summary>A day of the calendar on screen, which claims its reward.</summary>
public interface IDailyReward
{
    /// <summary>From 1: the current week, or the last set when the weeks outnumber the sets.</summary>
    int Set { get; }

    /// <summary>From 1.</summary>
    int Day { get; }

    DailyRewardData RewardData { get; }
    bool IsClaimed { get; }
    bool IsClaimable { get; }
    bool CanBeDoubled { get; }

    event Action<IDailyReward>? Claimed;
    event Action? Updated;

    void Init(DailyRewardData rewardData, int set, int day);

    void ReInit();

    void Claim(bool isDoubled, Action? onDone);

    IEnumerator<Wait> ClaimCR(bool isDoubled);

    IEnumerator<Wait> AddToBank(IDailyReward rewardBank, bool isDoubled);

    /// <summary>The storing half of <see cref="AddToBank"/>: what was banked, 0 for nothing.</summary>
    int StoreToBank(IDailyReward rewardBank, bool isDoubled);

    /// <summary>The showing half of <see cref="AddToBank"/>, for what <see cref="StoreToBank"/> banked.</summary>
    IEnumerator<Wait> ShowBanked(IDailyReward rewardBank, int banked);

    IDailyRewardUI GetUiElement();
}

/// <summary>Where a cell's reward and its bank stand on screen, for what flies between them.</summary>
public interface IDailyRewardUI
{
    SceneObject GetRectTransform();

    SceneObject GetBankRectTransform();
}

/// <summary>A day label that reads differently from the rest.</summary>
public sealed record DayTextFormatData(int day, string format);
