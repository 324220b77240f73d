using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// A video offer. It turns hot, and pays more, once the player has seen it often enough; it is of extra value while a video of
/// the extra unit is ready. Whoever owns it pays on <see cref="OnRvRewarded"/>.
/// </summary>
public abstract class HotRvButtonModel : RvAvailabilityListener
{
    public const string HOT_PREFIX = "Hot_", EXTRA_PREFIX = "Extra_";

    /// <summary>A threshold that is never reached.</summary>
    protected const int Never = -1;

    bool isHotRv, isRewardAvailable, isInitialized, isTimeSuggestedUpdated;

    /// <summary>Tells whether it is hot, and whether it can be taken now.</summary>
    public event Action<bool, bool>? OnRvButtonStateChanged;

    /// <summary>Tells whether it was hot.</summary>
    public event Action<bool>? OnRvRewarded;

    public event Action? OnBeforeRvShow;

    public bool updateTimesSuggestedOncePerLifeTime { get; init; } = true;

    public bool canUseExtraRv { get; set; }

    /// <summary>During <see cref="OnRvRewarded"/>, what it was at the click.</summary>
    public bool IsExtraValueRv { get; private set; }

    public abstract string RvName { get; }

    public string RvFullPlacementName => IsExtraValueRv ? EXTRA_PREFIX + RvName : isHotRv ? HOT_PREFIX + RvName : RvName;

    protected abstract int HotRvFirstThreshold { get; }

    /// <summary>The threshold once a hot offer has been taken.</summary>
    protected abstract int HotRvFrequency { get; }

    /// <summary>Like the others, but watching counts towards it instead of starting it afresh.</summary>
    protected virtual int HotRvWatcherThreshold => Never;

    int TimesSuggested
    {
        get => Store.GetInt(Key(PrefKeys.Rv_SuggestedTimes));
        set => Store.SetInt(Key(PrefKeys.Rv_SuggestedTimes), value);
    }

    int TimesSuggestedAndWatched
    {
        get => Store.GetInt(Key(PrefKeys.Rv_SuggestedAndWatchedTimes));
        set => Store.SetInt(Key(PrefKeys.Rv_SuggestedAndWatchedTimes), value);
    }

    int Threshold => Store.GetBool(Key(PrefKeys.HotRv_FirstThresholdUsed)) ? HotRvFrequency : HotRvFirstThreshold;

    bool HasEarnedHot => Reaches(TimesSuggested, Threshold) || Reaches(TimesSuggestedAndWatched, HotRvWatcherThreshold);

    public bool IsExtraValueRvAvailable() => canUseExtraRv && VUZValuesManager.Instance.ExtraRVEnabled
        && OrvoQuill.Bridge.IsRewardedVideoAdAvailable(AdManager.EXTRA_RV_ID);

    public virtual void OnRvButtonClicked()
    {
        OnBeforeRvShow?.Invoke();

        // Playing the extra unit's video makes it unavailable, which must not lessen the reward.
        bool extra = IsExtraValueRv = IsExtraValueRvAvailable();
        AdManager.Instance.CallRewarded(RvFullPlacementName, () => RvRewarded(extra), extra ? AdManager.EXTRA_RV_ID : null);
    }

    public void InitButtonState()
    {
        UpdateTimesSuggested();
        (isHotRv, isRewardAvailable) = (HasEarnedHot, false);
        OnAvailabilityChanged();
    }

    protected void RvRewarded(bool isExtraValue)
    {
        if (isHotRv) Store.SetBool(Key(PrefKeys.HotRv_FirstThresholdUsed), true);
        TimesSuggestedAndWatched = isHotRv ? 0 : TimesSuggestedAndWatched + 1;
        TimesSuggested = 0;
        IsExtraValueRv = isExtraValue;
        OnRvRewarded?.Invoke(isHotRv);
        InitButtonState();
    }

    protected override void OnStart()
    {
        isInitialized = true;
        InitButtonState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isInitialized) InitButtonState();
    }

    protected override void OnAvailabilityChanged()
    {
        if (!isInitialized) return;

        bool wasAvailable = isRewardAvailable;
        (IsExtraValueRv, isRewardAvailable) = (IsExtraValueRvAvailable(), IsAvailable);
        OnRvButtonStateChanged?.Invoke(isHotRv, isRewardAvailable);
        if (!wasAvailable) AdManager.Instance.LogRvSuggested(RvFullPlacementName);
    }

    static bool Reaches(int count, int threshold) => threshold >= 0 && count >= threshold;

    string Key(string suffix) => $"{RvName}_{suffix}";

    void UpdateTimesSuggested()
    {
        if (updateTimesSuggestedOncePerLifeTime && isTimeSuggestedUpdated) return;

        isTimeSuggestedUpdated = true;
        (TimesSuggested, TimesSuggestedAndWatched) = HasEarnedHot ? (0, 0) : (TimesSuggested + 1, TimesSuggestedAndWatched + 1);
    }
}
