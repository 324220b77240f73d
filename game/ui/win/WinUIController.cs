/*
 * Runs the end-of-level screen from banner to payout. OnStart works out the plain reward, hooks up
 * the video button and the multiplier bar, and starts Present, which waits for the chest room,
 * plays the banner, then opens the reward page and sets the marker sweeping. Each change of
 * multiplier recomputes the multiplied reward. Both ways of claiming end in Claim, which pays once
 * and then leads through an interstitial to the next level.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The end-of-level screen: a banner with the charm gauge, then the reward, claimed plainly or times a sweeping multiplier.
/// </summary>
public sealed class WinUIController : Component
{
    const float BannerStartY = -163, BannerSwell = 0.2f;

    int normalCoin, rewardedCoin;
    bool claimed;

    /// <summary>The banner.</summary>
    public required SceneObject FirstPage { get; init; }

    /// <summary>The reward and its buttons.</summary>
    public required SceneObject SecondPage { get; init; }

    public required SceneObject EffectGo { get; init; }
    public required MultiplierBar Bar { get; init; }
    public required NoThanksButtonController noThanksButton { get; init; }
    public required HotRvButtonModel HotRvButtonModel { get; init; }
    public required SceneObject FreeRewardedGO { get; init; }
    public required Label NormalCoinText { get; init; }
    public required Label BestSCoreText { get; init; }

    /// <summary>The multiplied reward, on each button that offers it.</summary>
    public required IReadOnlyList<Label> RewardedCoinTexts { get; init; }

    /// <summary>The charm gauge on the banner.</summary>
    public required CharmProgress charmProgress { get; init; }

    public required SceneObject NormalCoinStartPos { get; init; }
    public required SceneObject RewardCoinStartPos { get; init; }

    /// <summary>
    /// Runs before the video opens, so the multiplier is settled at the press and RwCoin later pays
    /// the sum the player saw.
    /// </summary>
    public void ClickRewardedButton() => Bar.Stop();

    public void ClickNormalFreeButton()
    {
        Bar.Stop();
        RwCoin();
    }

    /// <summary>Shows or hides the whole screen, which lets the charm claim panel take its place.</summary>
    public void SetVisible(bool visible)
    {
        Group group = Object.Get<Group>();
        (group.Alpha, group.Interactable) = (visible ? 1 : 0, visible);
    }

    public void RwCoin() => Claim(rewardedCoin, RewardCoinStartPos, ResourceFlowReason.RewardedVideoAd);

    public void ClickNormalClaim()
    {
        // Checked here as well as in Claim, so that a press after a claim leaves the button and
        // the bar as they are.
        if (claimed) return;

        // A video would pay nothing now.
        HotRvButtonModel.Object.Active = false;
        Bar.Dismiss();
        Claim(normalCoin, NormalCoinStartPos, ResourceFlowReason.Progression);
    }

    protected override void OnStart()
    {
        VUZValuesManager remote = VUZValuesManager.Instance;
        (noThanksButton.useCustomDelay, noThanksButton.customDelay) = (true, remote.RvEolMultiplierSkipDelay);
        // Below the first multiplier level the free button stands in for the video button; exactly
        // one of the two is switched on.
        FreeRewardedGO.Active = GameManager.Level < remote.RvEolMultiplierFirstLevel;
        HotRvButtonModel.Object.Active = !FreeRewardedGO.Active;
        HotRvButtonModel.OnRvButtonStateChanged += OnRvStateChanged;
        HotRvButtonModel.OnBeforeRvShow += ClickRewardedButton;
        HotRvButtonModel.OnRvRewarded += _ => RwCoin();

        // Must come before AdjustRewardedText, which multiplies normalCoin.
        SetCashReward();
        NormalCoinText.Show(normalCoin, "+");
        Bar.MultiplierChanged += AdjustRewardedText;
        // The bar reports only changes, so the first sum has to be asked for.
        AdjustRewardedText(Bar.Multiplier);
        Run(Present());
    }

    // Only the first state counts: the bar does not change under the player's eyes.
    void OnRvStateChanged(bool isHotRv, bool isAvailable)
    {
        HotRvButtonModel.OnRvButtonStateChanged -= OnRvStateChanged;
        // TurnHot raises MultiplierChanged, which brings the multiplied sums up to date with the
        // richer row.
        if (isHotRv || HotRvButtonModel.IsExtraValueRv) Bar.TurnHot();
    }

    void SetCashReward()
    {
        const int FirstLevelReward = 25, PlainBestScores = 3;

        int level = GameManager.Level;
        int[] listed = VUZValuesManager.Instance.EolCashRewards;
        // Level 1 reads the first entry. A listed level ends here: it gets no best-score bonus and
        // does not add to the best-score count. A negative entry pays 0.
        if (level >= 1 && level <= listed.Length)
        {
            normalCoin = Math.Max(listed[level - 1], 0);
            return;
        }

        // Whole-number division makes the level part grow every five levels: level 12 with an
        // offset of 2 gives 2 * 25 + 15 * 2 + 100 = 180.
        normalCoin = level == 0 ? FirstLevelReward : level / 5 * 25 + 15 * FinalManager.Instance.GetCurrentParcaOffset() + 100;
        // The count rises only on a best score, since the left test is made first. Until it passes
        // three, the reward stays plain.
        if (!UIManager.Instance.BestScore || Store.Increment("BestScoreSayac") <= PlainBestScores) return;

        // Rounds down: 115 becomes 172.
        normalCoin = (int)(normalCoin * 1.5f);
        BestSCoreText.Text = "Best Score";
    }

    void AdjustRewardedText(int multiplier)
    {
        if (claimed) return;

        // Multiplies as long and caps at the largest int, so a huge remote reward cannot wrap
        // round to a negative sum.
        rewardedCoin = int.CreateSaturating((long)multiplier * normalCoin);
        for (int i = 0; i < RewardedCoinTexts.Count; i++) RewardedCoinTexts[i].Show(rewardedCoin, "+");
    }

    IEnumerator<Wait> Present()
    {
        FirstPage.Active = SecondPage.Active = false;
        yield return Wait.Seconds(0.6f);
        yield return Wait.For(UIManager.Instance.chestRoomManager.ShowChestRoom());

        // Kept before the banner is moved to its starting height, because the banner glides back
        // to this place later.
        Vector3 bannerPlace = FirstPage.LocalPosition;
        FirstPage.At(bannerPlace with { Y = BannerStartY }).Active = EffectGo.Active = true;
        Run(charmProgress.Animate());
        yield return Wait.Frame;

        EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.BestScoreAnimationComplete);
        FirstPage.ScaleTo(BannerSwell, 0.3f, Ease.Linear).Relative();
        yield return Wait.Seconds(2);

        EffectGo.ScaleTo(0, 0.5f).ThenInactive();
        // Undoes the relative swell above, so the banner ends at the scale it began with.
        FirstPage.ScaleTo(-BannerSwell, 0.5f, Ease.Linear).Relative();
        FirstPage.MoveLocalTo(bannerPlace, 0.5f, Ease.Linear);
        yield return Wait.Until(() => charmProgress.IsDone);

        SecondPage.Active = true;
        // With a full gauge the page stands at full size at once; otherwise it pops up from
        // nothing. Either way the checkpoint is logged when the page has reached its full size.
        if (charmProgress.IsFull)
        {
            SecondPage.Scale = Vector3.One;
            EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.RewardsScreenLoaded);
        }
        else
        {
            SecondPage.ScaleTo(1, 0.4f).From(Vector3.Zero)
                .OnComplete(() => EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.RewardsScreenLoaded));
        }
        Bar.Sweep();
    }

    void Claim(int amount, SceneObject coinsFrom, ResourceFlowReason reason)
    {
        if (claimed) return;

        // Set before the coins fly, as the payment comes only in the callback; a second press in
        // between must not pay again. The amount was passed in by value, so later changes of the
        // multiplier do not touch it.
        claimed = true;
        UIManager.Instance.moneyRewardVfx.ShowCurrencyVfx(coinsFrom, () =>
        {
            GameManager.GiveCoins(amount, GameManager.LevelResourceItemType, GameManager.LevelResourceItemId_LevelEnd, reason);
            UIManager.Instance.MoneyScale();
            After(0.75f, () => AdManager.Instance.CallInterstitial("EndLevelInterstitial", UIManager.Instance.NextLevel));
            EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.RewardsCollected);
        });
    }
}
