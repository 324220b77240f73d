/*
 * Pays the prize of a completed egg hunt and, separately, shows progress as eggs are found. Show
 * works out the prize; either claim button leads to Collect, which pays it, stores the state for
 * the next hunt and starts the coin effect, with Close handed over to shrink the popup and report
 * to OfferManager. The progress bar only listens to EasterManager.OnEggCollected and reads the
 * count.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The prize of a completed egg hunt: coins, doubled for a video, and the next hunt begins.</summary>
public sealed class EggHuntPopup : Component
{
    const string Placement = "EggHuntClaim";
    const int PrizeStep = 500;
    const float CloseSeconds = 0.3f;

    int _rewardAmount;
    bool collecting;

    public required SceneObject claimBtn { get; init; }
    public required SceneObject claimRvBtn { get; init; }
    public required Label rewardAmountText { get; init; }
    public required SceneObject popupBody { get; init; }

    public void Show()
    {
        Object.Active = true;
        collecting = false;
        SetButtons(true);
        // Close leaves the body at scale zero, so a reopened popup needs its size back, and a
        // tween still running would shrink it again.
        popupBody.KillTweens();
        popupBody.Scale = Vector3.One;
        AdManager.Instance.LogRvSuggested(Placement);
        // 500 for the first hunt, 1000 after one completed, 1500 after two. It is fixed here,
        // before Collect raises the number of hunts.
        _rewardAmount = EasterManager.EggHuntsCompleted * PrizeStep + PrizeStep;
        rewardAmountText.Show(_rewardAmount);
    }

    public void OnClaimClick() => Collect(1);

    public void OnClaimRvClick()
    {
        // The reward can arrive well after the tap. Collect checks the flag again, so a plain
        // claim made in the meantime is not paid a second time.
        if (!collecting) AdManager.Instance.CallRewarded(Placement, () => Collect(2));
    }

    // The prize and the next hunt are stored at once; the coins' flight only shows them.
    void Collect(int multiplier)
    {
        if (collecting) return;

        collecting = true;
        SetButtons(false);
        GameManager.GiveCoins(multiplier * _rewardAmount, Placement, "Claim", ResourceFlowReason.Other);
        EasterManager.EggsCollected = 0;
        EasterManager.EggHuntsCompleted++;
        EasterManager.LastCompletedEggHuntLevel = GameManager.Level;
        UIManager.Instance.moneyRewardVfx.ShowCurrencyVfx(rewardAmountText.Object.Parent!, Close);
    }

    void Close() => popupBody.ScaleTo(0, CloseSeconds, Ease.InBack).OnComplete(() =>
    {
        Object.Active = false;
        OfferManager.Current?.OfferClosed();
    });

    void SetButtons(bool interactable)
    {
        foreach (SceneObject button in (SceneObject[])[claimBtn, claimRvBtn])
        {
            foreach (Button press in button.AllBelow<Button>()) press.Interactable = interactable;
        }
    }
}

/// <summary>Shows, when an egg is found, how many of the ten the hunt holds.</summary>
public sealed class EggHuntProgressBar : Component
{
    const float FillSeconds = 0.5f, ShowSeconds = 2;

    public required Group canvasGroup { get; init; }
    public required Image barSlider { get; init; }
    public required Label progressText { get; init; }
    public required SceneObject iconHolder { get; init; }

    protected override void OnStart()
    {
        canvasGroup.Alpha = 0;
        EasterManager.OnEggCollected += OnEggCollected;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed bar.
    /// </summary>
    protected override void OnDestroy() => EasterManager.OnEggCollected -= OnEggCollected;

    void OnEggCollected()
    {
        // A hidden bar skips the animation; the egg is already stored by then.
        if (Object.IsActiveInTree) Run(ShowProgress());
    }

    IEnumerator<Wait> ShowProgress()
    {
        int count = EasterManager.EggsCollected;
        // The event comes after the count went up, so the bar starts one egg back: the fourth egg
        // fills it from 0.3 to 0.4.
        int before = Math.Clamp(count - 1, 0, EasterManager.EggsPerHunt);
        barSlider.Fill = before / (float)EasterManager.EggsPerHunt;
        progressText.Show(new LocalizedString("egg.bar", before));
        yield return canvasGroup.FadeTo(1, 0.3f);

        yield return barSlider.Object.Animate(barSlider.Fill, Math.Min(count, EasterManager.EggsPerHunt) / (float)EasterManager.EggsPerHunt,
            FillSeconds, value => barSlider.Fill = value);
        progressText.Show(new LocalizedString("egg.bar", count));
        iconHolder.PunchScale(iconHolder.Scale * 0.75f, 0.33f, vibrato: 0);
        yield return Wait.Seconds(ShowSeconds);
        yield return canvasGroup.FadeTo(0, 0.3f);
    }
}
