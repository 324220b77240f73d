using System.Globalization;

namespace Brassline.Game;

public enum FactoryRvBoosterState { None = -1, OnCooldown = 0, Offering = 1, Active = 2 }

/// <summary>
/// A rewarded booster of the factory's income. It is offered on a timer of factory seconds; a video starts a boost, or
/// lengthens the running one, and a boost left running pays on offline until its time is spent.
/// </summary>
public abstract class FactoryBoosterUiModel : Component
{
    const int ExtraValueAmount = 4;

    float countdown;
    bool configured, listening;

    public required FactoryBoosterUiView view { get; init; }
    public required HotRvButtonModel rvButtonModel { get; init; }

    /// <summary>Raised at every decision about the state, also when it stays the same.</summary>
    public event Action<FactoryRvBoosterState>? OnBoosterStateChanged;

    /// <summary>None when the document leaves it out: then it never offers and never multiplies.</summary>
    public FactoryRvBoosterConfig? BoosterConfig { get; private set; }

    public int CurrentBoostAmount { get; private set; } = 1;

    public abstract string BoosterKey { get; }

    // The stored keys, put together once: the state is read in every second of the factory.
    string StateKey => field ??= BoosterKey + "_CurrentState";
    string LastAmountKey => field ??= BoosterKey + "_LastBoostAmount";
    string RemainingKey => field ??= BoosterKey + "_BoostRemainingTime";
    string FirstOfferKey => field ??= BoosterKey + "_FirstOfferShown";
    string SinceOfferChangeKey => field ??= BoosterKey + "_TimeInFactorySinceLastOfferStateChange";

    public float Countdown => countdown;

    public FactoryRvBoosterState CurrentState
    {
        get
        {
            int stored = Store.GetInt(StateKey);
            return Enum.IsDefined((FactoryRvBoosterState)stored) ? (FactoryRvBoosterState)stored : FactoryRvBoosterState.None;
        }
        private set => Store.SetInt(StateKey, (int)value);
    }

    public bool IsBoosterActive => BoosterConfig is not null && CurrentState == FactoryRvBoosterState.Active;

    public int LastBoostAmount
    {
        get => Math.Max(1, Store.GetInt(LastAmountKey, 1));
        private set => Store.SetInt(LastAmountKey, value);
    }

    /// <summary>
    /// The running boost's seconds, kept from its start and at every tick, so that a game that dies in the factory finds
    /// them as if the player had left then.
    /// </summary>
    public int StoredRemainingBoost
    {
        get => Math.Max(0, Store.GetInt(RemainingKey));
        private set => Store.SetInt(RemainingKey, value);
    }

    bool FirstOfferShown
    {
        get => Store.GetInt(FirstOfferKey) == 1;
        set => Store.SetInt(FirstOfferKey, value ? 1 : 0);
    }

    int StateChangedAt
    {
        get => Store.GetInt(SinceOfferChangeKey);
        set => Store.SetInt(SinceOfferChangeKey, value);
    }

    /// <summary>Factory seconds spent in the current state.</summary>
    int TimeInState => FactoryManager.Instance.TotalTimeSpentInFactory - StateChangedAt;

    public string BoostDurationString =>
        (BoosterConfig?.boostDurationInMinutes ?? 0).ToString(CultureInfo.InvariantCulture);

    public void Init()
    {
        InitializeConfig();
        view.Init();
        if (!listening)
        {
            FactoryManager.Instance.OnFactoryQuit += OnFactoryQuit;
            FactoryManager.Instance.OnFactoryTick += OnFactoryTick;
            rvButtonModel.OnRvRewarded += OnRvRewarded;
            listening = true;
        }
        CheckBoosterState();
    }

    public void InitializeConfig()
    {
        if (configured) return;

        configured = true;
        SetConfig();
    }

    /// <summary>What a video would multiply by: more for a video of extra value.</summary>
    public int GetBoostAmount(bool isExtraRv)
    {
        InitializeConfig();
        return isExtraRv ? ExtraValueAmount : BoosterConfig?.boostAmount ?? 1;
    }

    /// <summary>Spends the boost's stored seconds on time away; gives how many of them were boosted.</summary>
    public int ConsumeBoost(int seconds)
    {
        if (Store.GetInt(StateKey) != (int)FactoryRvBoosterState.Active) return 0;

        int used = Math.Clamp(StoredRemainingBoost, 0, Math.Max(seconds, 0));
        StoredRemainingBoost -= used;
        return used;
    }

    public void CheckBoosterState()
    {
        if (BoosterConfig is not { } config)
        {
            ChangeBoosterState(FactoryRvBoosterState.OnCooldown, float.MaxValue);
            return;
        }

        int inState = TimeInState;
        switch (CurrentState)
        {
            case FactoryRvBoosterState.Active when StoredRemainingBoost > 0:
                CurrentBoostAmount = LastBoostAmount;
                ChangeBoosterState(FactoryRvBoosterState.Active, StoredRemainingBoost);
                break;
            case FactoryRvBoosterState.Active:
                ChangeBoosterState(FactoryRvBoosterState.OnCooldown, config.delayBetweenOffersInSeconds);
                break;
            case FactoryRvBoosterState.Offering when inState < config.offerAvailableTimeInSeconds:
                ChangeBoosterState(FactoryRvBoosterState.Offering, config.offerAvailableTimeInSeconds - inState);
                break;
            case FactoryRvBoosterState.Offering:
                ChangeBoosterState(FactoryRvBoosterState.OnCooldown, config.delayBetweenOffersInSeconds);
                break;
            case FactoryRvBoosterState.OnCooldown:
                int delay = FirstOfferShown ? config.delayBetweenOffersInSeconds : config.firstOfferDelayInSeconds;
                if (inState < delay) ChangeBoosterState(FactoryRvBoosterState.OnCooldown, delay - inState);
                else
                {
                    FirstOfferShown = true;
                    ChangeBoosterState(FactoryRvBoosterState.Offering, config.offerAvailableTimeInSeconds);
                }
                break;
            default:
                Log.Warning($"The booster {BoosterKey} had no known state; it starts over on its cooldown.");
                ChangeBoosterState(FactoryRvBoosterState.OnCooldown, 0);
                break;
        }
    }

    protected abstract void SetConfig();

    protected void UseConfig(FactoryRvBoosterConfig? config) => BoosterConfig = config;

    protected override void OnDestroy()
    {
        if (listening) StopListening();
    }

    void ChangeBoosterState(FactoryRvBoosterState state, float seconds)
    {
        if (state != CurrentState) StateChangedAt = FactoryManager.Instance.TotalTimeSpentInFactory;
        CurrentState = state;
        countdown = seconds;
        OnBoosterStateChanged?.Invoke(state);
    }

    void OnFactoryTick()
    {
        countdown -= 1;
        if (CurrentState == FactoryRvBoosterState.Active) KeepRemainingBoost();
        if (countdown <= 0) CheckBoosterState();
        view.Tick(countdown);
    }

    void OnRvRewarded(bool isHot)
    {
        if (BoosterConfig is not { } config) return;

        CurrentBoostAmount = rvButtonModel.IsExtraValueRv ? ExtraValueAmount : Math.Max(config.boostAmount, 1);
        LastBoostAmount = CurrentBoostAmount;
        float duration = config.boostDurationInMinutes * 60;
        if (CurrentState == FactoryRvBoosterState.Active) duration += (int)countdown;
        ChangeBoosterState(FactoryRvBoosterState.Active, duration);
        KeepRemainingBoost();
    }

    void OnFactoryQuit()
    {
        StopListening();
        if (CurrentState == FactoryRvBoosterState.Active) KeepRemainingBoost();
    }

    void KeepRemainingBoost() => StoredRemainingBoost = Math.Max(0, (int)countdown);

    void StopListening()
    {
        listening = false;
        FactoryManager.Current?.OnFactoryQuit -= OnFactoryQuit;
        FactoryManager.Current?.OnFactoryTick -= OnFactoryTick;
        rvButtonModel.OnRvRewarded -= OnRvRewarded;
    }
}

/// <summary>Multiplies the income.</summary>
public sealed class FactoryIncomeBoostUiModel : FactoryBoosterUiModel
{
    public override string BoosterKey => "FactoryIncomeBoostUiModel";

    protected override void SetConfig() => UseConfig(FactoryManager.Instance.MetaConfig.incomeBoosterConfig);
}

/// <summary>Speeds production up, which multiplies the income as well.</summary>
public sealed class FactorySpeedBoostUiModel : FactoryBoosterUiModel
{
    public override string BoosterKey => "FactorySpeedBoostUiModel";

    protected override void SetConfig() => UseConfig(FactoryManager.Instance.MetaConfig.productionSpeedBoosterConfig);
}
