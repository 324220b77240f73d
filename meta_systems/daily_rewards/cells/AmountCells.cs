/*
 * Shows numeric daily rewards in day cells: the plain amount, one total with the bank included, or
 * the amount with the bank as a separate figure. Setting a cell's reward runs OnRewardSet, which
 * reads the amounts for Set and Day, so both must be assigned first. The two banking cells keep
 * the figure their counter last moved to in amountOffset, so a reward set again on screen can
 * count on from the old number.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>A cell that states its reward's amount.</summary>
public class UIDailyRewardWithAmount : UIDailyRewardBase<DailyRewardDataWithAmount>
{
    public IReadOnlyList<Lettering> rewardAmountTexts { get; init; } = [];

    protected override void OnRewardSet(DailyRewardDataWithAmount rewardData) => ShowAmount(rewardData.GetAmount(Set, Day));

    protected void ShowAmount(int amount)
    {
        string text = FormatAmount(amount);
        foreach (Lettering label in rewardAmountTexts) label.Show(text);
    }
}

/// <summary>
/// An amount cell that includes what was banked into it. While it is on screen a new total counts up a moment later, and the
/// amount just added rises beside it.
/// </summary>
public sealed class UIDailyRewardWithAmountBank : UIDailyRewardWithAmount
{
    const float CountDelay = 0.7f;

    /// <summary>
    /// Where the next count starts. It begins at 0, so a cell first set up while on screen counts
    /// up from 0.
    /// </summary>
    int amountOffset;

    public required AnimateInt amountText { get; init; }
    public required Lettering amountAddedText { get; init; }
    public PositionTweener? amountAddedPositionTween { get; init; }
    public ColorTweener? amountAddedFadeInTween { get; init; }

    protected override void OnRewardSet(DailyRewardDataWithAmount rewardData)
    {
        int total = Saturating.Add(rewardData.GetAmount(Set, Day), rewardData.GetRewardBank.GetBankedAmount(Set, Day));
        // amountOffset is left alone on the delayed path, because CountTo still needs the old
        // total when the delay ends.
        if (amountText.Object.IsActiveInTree && total != amountOffset)
        {
            new Routine().Delay(CountDelay).Then(() => CountTo(total)).Start();
        }
        else
        {
            amountText.CurrentValue = total;
            amountText.Object.Get<Lettering>().Show(FormatAmount(total));
            amountOffset = total;
        }
        // These labels take the new total at once, even while the counter is still waiting out its
        // delay.
        ShowAmount(total);
    }

    void CountTo(int total)
    {
        // The cell can be destroyed during the delay, so this comes before its labels are touched.
        if (IsDestroyed || Object.IsDestroyed) return;

        // Read before amountOffset moves on: from 100 to 150 the counter runs between the two and
        // the label reads +50 in the default format.
        int added = total - amountOffset;
        amountText.CurrentValue = amountOffset;
        amountText.Animate(total);
        amountOffset = total;
        amountAddedText.Show(string.Format("+{0}", FormatAmount(added)));
        amountAddedPositionTween?.Play();
        amountAddedFadeInTween?.Play();
    }
}

/// <summary>An amount cell whose bank is shown apart from its own amount, and is claimed before it.</summary>
public sealed class UIDailyRewardSeparateBank : UIDailyRewardWithAmount
{
    const float CountDelay = 0.7f;

    int amountOffset;

    public IReadOnlyList<SceneObject> bankObjects { get; init; } = [];
    public IReadOnlyList<Lettering> bankAmountTexts { get; init; } = [];
    public IReadOnlyList<Image> bankIcons { get; init; } = [];
    public required SceneObject bankRewardClaimRect { get; init; }
    public required SceneObject defaultRewardClaimRect { get; init; }
    public AnimateInt? bankAnimatedText { get; init; }
    public Lettering? bankAmountAddedText { get; init; }
    public PositionTweener? amountAddedPositionTween { get; init; }
    public ColorTweener? amountAddedFadeInTween { get; init; }

    public override SceneObject GetRectTransform() => defaultRewardClaimRect;

    public override SceneObject GetBankRectTransform() => bankRewardClaimRect;

    /// <summary>
    /// Waits for the bank's callback before starting the day's own payout, so the two do not
    /// overlap. Claimed is raised after both have called back; a callback that does not come keeps
    /// the routine waiting.
    /// </summary>
    public override IEnumerator<Wait> ClaimCR(bool isDoubled)
    {
        Manager?.ClaimReward(RewardData, Set, Day);
        bool banked = false, paid = false;
        RewardData.GetRewardBank.ClaimBank(Set, Day, isDoubled, this, () => banked = true);
        while (!banked) yield return Wait.Frame;

        RewardData.OnClaimed(Set, Day, isDoubled, this, () => paid = true);
        while (!paid) yield return Wait.Frame;

        Refresh();
        NotifyClaimed();
    }

    protected override void SetReward(DailyRewardData rewardData)
    {
        base.SetReward(rewardData);
        foreach (Image image in bankIcons) image.Sprite = rewardData.GetRewardBank.GetIcon ?? Sprite.Solid;
    }

    protected override void OnRewardSet(DailyRewardDataWithAmount rewardData)
    {
        UpdateBank(rewardData);
        base.OnRewardSet(rewardData);
    }

    void UpdateBank(DailyRewardDataWithAmount rewardData)
    {
        // A missing manager counts as a disabled bank.
        if (Manager?.RewardBankConfig.Enabled != true)
        {
            foreach (SceneObject shown in bankObjects) shown.Active = false;
            return;
        }

        int bank = rewardData.GetRewardBank.GetBankedAmount(Set, Day);
        if (bankAnimatedText is { Object.IsActiveInTree: true } counter)
        {
            // The target is fixed now, but the starting figure is read when the delay ends. Going
            // from 20 to 50 animates between them and shows 30 as added.
            new Routine().Delay(CountDelay).Then(() =>
            {
                if (IsDestroyed) return;

                (counter.CurrentValue, int before, amountOffset) = (amountOffset, amountOffset, bank);
                counter.Animate(bank);
                bankAmountAddedText?.Show(FormatAmount(bank - before));
                amountAddedPositionTween?.Play();
                amountAddedFadeInTween?.Play();
            }).Start();
        }
        else
        {
            bankAnimatedText?.CurrentValue = bank;
            amountOffset = bank;
        }
        foreach (Lettering label in bankAmountTexts) label.Show(FormatAmount(bank));
    }
}
