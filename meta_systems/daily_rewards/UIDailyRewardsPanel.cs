/*
 * Drives the daily calendar from the check for a claimable day to the news that the panel has
 * gone. CheckForReward or the first enabling runs Init, which wires the events and builds the
 * cells from the shared set; later signals rebuild them through Refresh. Each enabling clears the
 * per-opening flags. Both claim buttons lead through StartClaim to ClaimReward, which runs claim,
 * bank and prize in that order and ends in Close. Cell events rerun RefreshNotClaimedRewards,
 * which works out the buttons' state from the cells and the claiming flag.
 */
using System.Globalization;
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// The popup of the calendar: a cell for each day of the current set, a plain and a doubled claim, the bank and the prize
/// bar. It closes itself after a claim, and only then.
/// </summary>
public sealed class UIDailyRewardsPanel : Component
{
    /// <summary>
    /// Kept in day order, day n at index n - 1, so a search from the front finds the earliest
    /// matching day.
    /// </summary>
    readonly List<IDailyReward> buttons = [];
    float openedDuration;
    /// <summary>
    /// initialized stays set once Init has run, while OnEnable clears the other three. claiming is
    /// not cleared when a claim ends, so one opening allows one claim.
    /// </summary>
    bool initialized, claiming, closing, chainTold;

    public static UIDailyRewardsPanel? Instance { get; private set; }

    public required SceneObject rewardButtonsRoot { get; init; }
    public required SceneObject lastDayRewardButtonRoot { get; init; }
    public ScrollView? scrollRect { get; init; }
    public required SceneObject bodyRect { get; init; }
    public required Button claimButton { get; init; }
    public required UIRewardVideoButton doubleClaimButton { get; init; }
    public required Group doubleClaimButtonCanvasGroup { get; init; }
    public Lettering? rvMultiplierText { get; init; }

    /// <summary>Words for the doubled claim, given the multiplier as text.</summary>
    public Func<string, Words> rvMultiplierFormat { get; init; } = multiplier => $"Claim x{multiplier}";

    /// <summary>How many cells can be claimed, for other screens.</summary>
    public IntScriptableData notClaimedRewards { get; init; } = new("NotClaimedDailyRewards") { UseNameAsKey = true };

    public required RewardsSetAsset currentRewards { get; init; }
    public required RewardsStateEvent onCurrentRewardsStateChanged { get; init; }
    public UIPrizeProgressionBarBase? prizeProgressionBar { get; init; }

    public BaseTweener? backgroundIntro { get; init; }
    public BaseTweener? backgroundOutro { get; init; }
    public BaseTweener? headerIntro { get; init; }
    public BaseTweener? headerOutro { get; init; }
    public BaseTweener? prizeBarIntro { get; init; }
    public BaseTweener? prizeBarOutro { get; init; }
    public BaseTweener? bodyIntro { get; init; }
    public BaseTweener? bodyOutro { get; init; }
    public BaseTweener? claimButtonsIntro { get; init; }
    public BaseTweener? claimButtonsOutro { get; init; }

    public float closeAfterRewardsDelay { get; init; } = 0.5f;

    /// <summary>The cell that the claimed day pays its bank into.</summary>
    public IDailyReward? CurrentDailyRewardBank { get; private set; }

    public event Action? onPanelOpened, onPanelClosed;

    /// <summary>Told once for each opening when the panel has gone, however it went: the chain of offers waits for it.</summary>
    public event Action? ChainClosed;

    public IReadOnlyList<IDailyReward> Cells => buttons;

    static DailyRewardsManager? Manager => DailyRewardsManager.Instance;

    /// <summary>The cell to claim today, if any.</summary>
    public IDailyReward? CurrentReward => Manager is { IsEnabled: true } ? buttons.FirstOrDefault(cell => cell.IsClaimable) : null;

    /// <summary>
    /// Returns true only when this call opened the panel; a disabled manager, no claimable day or a
    /// panel already active gives false. Init comes first because CurrentReward searches cells that
    /// it builds.
    /// </summary>
    public bool CheckForReward()
    {
        if (Manager is not { IsEnabled: true }) return false;

        if (!initialized) Init();
        if (CurrentReward is null || Object.Active) return false;

        Object.Active = true;
        return true;
    }

    public void OnCurrentRewardsStateChanged() => Refresh(currentRewards.Value);

    public void OnDoubleClaimButtonRewarded() => StartClaim(isDoubled: true);

    public void Init()
    {
        if (initialized) return;

        initialized = true;
        Instance = this;
        onCurrentRewardsStateChanged.OnInvoked += OnCurrentRewardsStateChanged;
        claimButton.Clicked += () => StartClaim(isDoubled: false);
        doubleClaimButton.onRewardedVideoAdRewardedCallback += OnDoubleClaimButtonRewarded;
        // The cells must exist before SetCurrentBank, which looks for the bank among them.
        OnCurrentRewardsStateChanged();
        SetCurrentBank();
    }

    public void RefreshNotClaimedRewards()
    {
        int claimable = buttons.Count(cell => cell.IsClaimable);
        notClaimedRewards.Value = claimable;
        claimButton.Interactable = claimable > 0 && !claiming;

        IDailyReward? current = CurrentReward;
        // With nothing to claim the doubled button stays visible but dimmed; it is hidden only
        // when the current day cannot be doubled.
        doubleClaimButton.Object.Active = current is null || current.CanBeDoubled;
        bool doubled = current is { CanBeDoubled: true } && !claiming;
        doubleClaimButtonCanvasGroup.Interactable = doubled;
        doubleClaimButtonCanvasGroup.Alpha = doubled ? 1 : 0.5f;

        float multiplier = Manager?.Config.RewardsDataConfig.RvMultiplier ?? 1;
        // A whole multiplier loses its decimals: 2 is written "2" and 2.5 is written "2.5", with
        // the separator of the player's culture.
        string written = multiplier.ToString(multiplier == MathF.Round(multiplier) ? "0" : "0.0", CultureInfo.CurrentCulture);
        rvMultiplierText?.Show(rvMultiplierFormat(written));
    }

    protected override void OnEnable()
    {
        if (Manager?.Config.Enabled != true)
        {
            Object.Active = false;
            return;
        }

        if (!initialized) Init();
        (claiming, closing, chainTold) = (false, false, false);
        backgroundIntro?.Play();
        bodyIntro?.Play();
        headerIntro?.Play();
        if (DailyProgressionManager.Instance?.Config.Enabled == true) prizeBarIntro?.Play();
        claimButtonsIntro?.Play();

        // Must follow the clearing of the flags, since a claiming left over from the last opening
        // would keep both buttons disabled.
        RefreshNotClaimedRewards();
        onPanelOpened?.Invoke();
        openedDuration = 0;
        OrvoQuillProxy.Instance.TrackDesignEvent("DailyRewards:Opened");
        Run(ScrollToCurrent());
        CheckBankReset();
        MetaServices.PackageAnalyticsSuggested(MetaPackages.PackageInfo_DailyRewards.Id, true);
    }

    protected override void OnFrame() => openedDuration += Time.RealDelta;

    protected override void OnDisable()
    {
        OrvoQuillProxy.Instance.TrackDesignEvent("DailyRewards:Closed");
        onPanelClosed?.Invoke();
        TellChain();
    }

    protected override void OnDestroy() => onCurrentRewardsStateChanged.OnInvoked -= OnCurrentRewardsStateChanged;

    /// <summary>
    /// Throws away the old cells and builds new ones. A null set or a missing manager leaves the
    /// list empty, and the closing refresh then sets the count to 0 and disables the claim button.
    /// </summary>
    void Refresh(DailyRewardsSet? set)
    {
        foreach (IDailyReward cell in buttons) (cell as UIDailyRewardBase)?.Release();
        rewardButtonsRoot.DestroyChildren();
        lastDayRewardButtonRoot.DestroyChildren();
        buttons.Clear();

        if (set is not null && Manager is { } manager)
        {
            int setNumber = manager.CurrentSetNumber;
            for (int index = 0; index < set.Rewards.Count; index++)
            {
                // The last day has a root of its own. Days count from one, so in a set of 7 index
                // 6 becomes day 7 and goes there.
                SceneObject parent = index == set.Rewards.Count - 1 ? lastDayRewardButtonRoot : rewardButtonsRoot;
                IDailyReward cell = set.Rewards[index].CreatePanelButton(setNumber, index + 1, parent);
                cell.Claimed += _ => RefreshNotClaimedRewards();
                cell.Updated += RefreshNotClaimedRewards;
                buttons.Add(cell);
            }
        }
        RefreshNotClaimedRewards();
    }

    /// <summary>A claim starts only when none runs and there is a day to claim.</summary>
    void StartClaim(bool isDoubled)
    {
        if (claiming || closing || !Object.IsActiveInTree || CurrentReward is null) return;

        claiming = true;
        Run(ClaimReward(isDoubled));
    }

    IEnumerator<Wait> ClaimReward(bool isDoubled)
    {
        // Held for the whole claim, because CurrentReward is searched anew on each read and
        // changes once this cell is claimed. StartClaim has just checked that it is not null.
        IDailyReward current = CurrentReward!;
        MetaServices.PackageAnalyticsTriggered(MetaPackages.PackageInfo_DailyRewards.Id);
        int daysPerSet = Manager!.RewardsSets.Count > 0 ? Manager.RewardsSets[0].Rewards.Count : 0;
        // Numbers the day across weeks by the length of the first set: with 7 days a set, day 2 of
        // week 3 gives 2 + 7 * 2 = 16. It is read before the claim starts, so it names the day
        // being claimed.
        Analytics.Checkpoint($"DailyReward_{current.Day + daysPerSet * (Manager.CurrentDailyRewardsWeek - 1)}_Claimed");
        doubleClaimButtonCanvasGroup.Interactable = false;
        claimButton.Interactable = false;

        // Each step that fails is logged and passed over: the panel must close whatever happens. The claim's first step
        // stores the claim and pays it; the banked share is stored in that frame too, and only shown after the claim's flight.
        IEnumerator<Wait> claim = Guarded("claim", current.ClaimCR(isDoubled));
        bool claimGoesOn = claim.MoveNext();
        // Chosen again now that the claim is stored, so a bank day just claimed gives way to the
        // next unclaimed one.
        Attempt("bank", SetCurrentBank);
        IDailyReward? bank = CurrentDailyRewardBank;
        int banked = 0;
        // banked stays 0 if storing throws.
        if (bank is not null) Attempt("bank", () => banked = current.StoreToBank(bank, isDoubled));
        if (claimGoesOn)
        {
            // The MoveNext above has already produced a wait, so it is yielded before moving on; a
            // plain while loop would drop it.
            do yield return claim.Current;
            while (claim.MoveNext());
        }
        if (bank is not null) yield return Wait.For(Guarded("bank", current.ShowBanked(bank, banked)));

        // A prize step that fails never calls back, so it counts as done.
        bool prizeDone = prizeProgressionBar is null;
        // The bar may call back at once, as it does when its progression is disabled, or only
        // after the prize popup has closed. The loop below waits as long as that takes.
        if (!prizeDone && !Attempt("prize", () => prizeProgressionBar!.OnClaimReward(isDoubled, () => prizeDone = true)))
            prizeDone = true;
        while (!prizeDone) yield return Wait.Frame;

        yield return Wait.Seconds(closeAfterRewardsDelay);
        Close();
    }

    void Close()
    {
        closing = true;
        OrvoQuillProxy.Instance.TrackDesignEvent("DailyRewards:TimeSpent", openedDuration);
        bodyOutro?.Play();
        headerOutro?.Play();
        if (DailyProgressionManager.Instance?.Config.Enabled == true) prizeBarOutro?.Play();
        claimButtonsOutro?.Play();
        // A colour tween reports its own end through a callback; other tweens are polled by
        // CloseAfter, and with no outro the panel closes at once.
        if (backgroundOutro is Tweener<Color> fade) fade.Play(Closed);
        else if (backgroundOutro is not null) Run(CloseAfter(backgroundOutro));
        else Closed();
    }

    IEnumerator<Wait> CloseAfter(BaseTweener outro)
    {
        // Play must come before the loop, which would otherwise find nothing playing and close at
        // once.
        outro.Play();
        while (outro.IsPlaying) yield return Wait.Frame;
        Closed();
    }

    void Closed()
    {
        Object.Active = false;
        TellChain();
    }

    /// <summary>
    /// Reached from both Closed and OnDisable, so the flag keeps a normal close from telling the
    /// chain twice.
    /// </summary>
    void TellChain()
    {
        if (chainTold) return;

        chainTold = true;
        ChainClosed?.Invoke();
    }

    /// <summary>
    /// Waits until the body has some width, then looks up the current cell, so cells rebuilt in the
    /// meantime are respected.
    /// </summary>
    IEnumerator<Wait> ScrollToCurrent()
    {
        while (bodyRect.Scale.X == 0) yield return Wait.Frame;

        if (scrollRect is not null && CurrentReward is UIDailyRewardBase cell) UIExtensions.ScrollToCenter(scrollRect, cell.Object);
    }

    void SetCurrentBank()
    {
        if (Manager is not { RewardBankConfig.Enabled: true } || CheckBankReset()) return;

        // With banks on days 3 and 7, day 3 is chosen until it is claimed, then day 7. Once no
        // unclaimed bank is left, the previous choice stays.
        CurrentDailyRewardBank = buttons.FirstOrDefault(cell => !cell.IsClaimed && cell.RewardData.GetRewardBank is not EmptyDailyRewardBank)
            ?? CurrentDailyRewardBank;
    }

    bool CheckBankReset()
    {
        if (Manager is not { ShouldResetRewardBank: true } manager) return false;

        // Cleared before ResetBank, which calls SetCurrentBank and so comes back here; a flag
        // still set would recurse without end.
        manager.ShouldResetRewardBank = false;
        ResetBank();
        return true;
    }

    void ResetBank()
    {
        if (Manager?.RewardBankConfig.Enabled != true) return;

        // Redraws the old bank cell, then the one chosen in its place.
        CurrentDailyRewardBank?.ReInit();
        SetCurrentBank();
        CurrentDailyRewardBank?.ReInit();
    }

    /// <summary>
    /// Covers only what the action does before it returns; work spread over frames goes through
    /// Guarded.
    /// </summary>
    static bool Attempt(string step, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The daily reward's {step} step failed.", exception);
            return false;
        }
    }

    /// <summary>
    /// Passes on the waits of the inner steps and ends early when one throws, so the caller carries
    /// on as if they had finished. The yield stands outside the try because C# forbids yielding
    /// inside a try that has a catch.
    /// </summary>
    static IEnumerator<Wait> Guarded(string step, IEnumerator<Wait> steps)
    {
        while (true)
        {
            bool more;
            try
            {
                more = steps.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Error($"The daily reward's {step} step failed.", exception);
                yield break;
            }

            if (!more) yield break;

            yield return steps.Current;
        }
    }
}
