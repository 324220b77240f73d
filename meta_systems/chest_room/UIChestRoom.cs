/*
 * Draws the chest room on top of ChestRoomBase, whose rewards, chests and key state these
 * overrides read. Initialize mends the probability and key tables before the base class receives
 * them. RefreshMultipliers brings the current multiplier to the best-prize badge and the chest
 * cards; it runs after initializing, on enabling and when the keys run out. Closing fades the
 * screen and deactivates the object only when the fade ends, so opening must first stop a fade
 * still running.
 */
using System.Globalization;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>The chest room's screen: the chests, the best-prize panel with its multiplier badge, and the full-screen unlock.</summary>
public sealed class UIChestRoom : ChestRoomBase
{
    const int ExpectedRegularRewards = 8, ExpectedKeys = 9;
    const float FallbackRegularProbability = 20, HideSeconds = 0.3f;

    /// <summary>The badge's colour for each time the keys ran out.</summary>
    public required IReadOnlyList<Color> rewardMultiplierColors { get; init; }

    public required SceneObject bestPrizeRewardMultiplierBlock { get; init; }
    public required Image bestPrizeRewardMultiplierBackground { get; init; }
    public required Label bestPrizeRewardMultiplierText { get; init; }
    public required SceneObject bestPrizeContent { get; init; }
    public float delayBeforeShowingBestPrizeContent { get; init; } = 0.5f;
    public required Image bestPrizeIcon { get; init; }
    public required Label bestPrizeAmount { get; init; }
    public required Label bestPrizeBottomLabel { get; init; }
    public required SceneObject bestPrizeFullScreenPanel { get; init; }
    public required Image bestPrizeFullScreenIcon { get; init; }

    /// <summary>Fades the screen when it hides.</summary>
    public required Group fade { get; init; }

    public override string AnalyticsName => "ChestRoom";

    /// <summary>
    /// Stays on the last colour once the keys have run out more often than there are colours: with
    /// three colours, counts 0, 1, 2 and 3 pick indexes 0, 1, 2 and 2.
    /// </summary>
    public Color CurrentRewardsMultiplierColor => rewardMultiplierColors.Count == 0
        ? Color.White
        : rewardMultiplierColors[Math.Min(NoMoreKeysCount, rewardMultiplierColors.Count - 1)];

    /// <summary>x5, x1.5: at most one decimal.</summary>
    public static string MultiplierText(float multiplier) =>
        "x" + multiplier.ToString("#.#", CultureInfo.CurrentCulture);

    /// <summary>Repairs the tables that would leave the room without chests to reward or keys to open them.</summary>
    public override void Initialize(bool isEnabled, int startAtLevel, bool showBestPrize, List<ChestRewardData> rewards,
        float[] bestPrizeProbabilities, float[] regularRewardsProbabilities, int[] offeredKeysPerRV,
        float[] rewardsMultiplierPerRV)
    {
        if (regularRewardsProbabilities.Length != ExpectedRegularRewards)
        {
            // Read before the table is replaced below. Values 10, 20, 30 become 10, 20 and six
            // times 30; an empty table becomes eight times 20; a longer one keeps its first 8
            // values and does not use the pad.
            float pad = regularRewardsProbabilities.Length > 0 ? regularRewardsProbabilities[^1] : FallbackRegularProbability;
            regularRewardsProbabilities =
            [
                .. regularRewardsProbabilities.Take(ExpectedRegularRewards),
                .. Enumerable.Repeat(pad, Math.Max(0, ExpectedRegularRewards - regularRewardsProbabilities.Length)),
            ];
            Log.Warning("Regular rewards probabilities should have 8 values, repeat last value if not. " +
                $"Defaulting to {pad}. Result: {string.Join(", ", regularRewardsProbabilities)}");
        }

        // A table with an empty step would open a room with no key to spend and no offer to leave by.
        if (offeredKeysPerRV.Length == 0 || offeredKeysPerRV.Sum() != ExpectedKeys || offeredKeysPerRV.Any(keys => keys < 1))
        {
            // Uneven steps are accepted as long as they add up to 9: 4, 5 is kept, while 3, 3, 4
            // and 0, 9 are both replaced.
            offeredKeysPerRV = [3, 3, 3];
            Log.Warning("If no offered keys or sum not equal to 9, fallback to default value. Result: 3, 3, 3");
        }

        base.Initialize(isEnabled, startAtLevel, showBestPrize, rewards, bestPrizeProbabilities,
            regularRewardsProbabilities, offeredKeysPerRV, rewardsMultiplierPerRV);
        // Comes after the base call because it reads the best reward, the chests and the
        // multiplier from the base class.
        RefreshMultipliers();
    }

    public override bool OpenRoom()
    {
        // A hide still in progress would go on lowering the alpha and, at its end, deactivate the
        // room just opened.
        fade.KillTweens();
        fade.Alpha = 1;
        return base.OpenRoom();
    }

    public override void CloseRoom()
    {
        base.CloseRoom();
        // The chests are still on screen during the fade and must not take presses;
        // OnHideAnimationEnd turns input back on.
        fade.Interactable = false;
        fade.FadeTo(0, HideSeconds).InRealTime().OnComplete(OnHideAnimationEnd);
    }

    public void OnHideAnimationEnd()
    {
        // Deactivated before the alpha returns to 1, so the faded screen does not flash up again.
        // The reset leaves it visible and usable for the next activation.
        Object.Active = false;
        (fade.Alpha, fade.Interactable) = (1, true);
    }

    public void SetBestPrizeBottomLabel(Words label)
    {
        bestPrizeBottomLabel.Object.Active = true;
        bestPrizeBottomLabel.Show(label);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsEnabled) return;

        bestPrizeFullScreenPanel.Active = bestPrizeContent.Active = false;
        // The content was hidden just above, so it appears only after the delay, and stays hidden
        // when ShowBestPrize is off.
        if (ShowBestPrize) After(delayBeforeShowingBestPrizeContent, () => bestPrizeContent.Active = true);
        RefreshMultipliers();
    }

    protected override void OnNoMoreKeys()
    {
        base.OnNoMoreKeys();
        noMoreKeysText.Active = true;
        RefreshMultipliers();
    }

    protected override void OnRoomChestClicked(RoomChestBase chest)
    {
        base.OnRoomChestClicked(chest);
        // Presses on chests of other rooms arrive here too, so membership is checked before the
        // panel is touched.
        if (Chests is null || !Chests.Contains(chest) || !chest.Data.isBestPrize) return;

        ChestRewardData data = chest.Data;
        // An asset takes the full screen; otherwise currency never does, and a custom reward does
        // only when it asks for it.
        bestPrizeFullScreenPanel.Active =
            data.isAsset || (!data.isCurrency && data.isCustom && data.customReward is { ShowFullScreenRewardUnlock: true });
    }

    protected override void SetBestPrize(ChestRewardData reward)
    {
        // Clears the label left by the previous prize; SetBestPrizeBottomLabel shows it again when
        // there is one for this prize.
        bestPrizeBottomLabel.Object.Active = false;
        base.SetBestPrize(reward);
        bestPrizeIcon.Sprite = reward.Icon ?? Sprite.Solid;
        bestPrizeIcon.Color = reward.IconColor;
        bestPrizeAmount.Object.Active = reward.isCurrency || (reward.isCustom && reward.customReward is { ShowAmount: true });
        // Currency shows its plain amount, since the multiplier has its own badge. A custom reward
        // formats its amount itself, independent of the player's culture.
        if (reward.isCurrency) bestPrizeAmount.Show(reward.amount);
        else if (reward.customReward is { ShowAmount: true } custom)
            bestPrizeAmount.Text = string.Format(CultureInfo.InvariantCulture, custom.AmountFormat, custom.Amount);
        (bestPrizeFullScreenIcon.Sprite, bestPrizeFullScreenIcon.Color) = (bestPrizeIcon.Sprite, bestPrizeIcon.Color);
    }

    /// <summary>
    /// Once the best prize is won its badge is left as it stands, while the cards are still
    /// updated. At a multiplier of 1 or less the badge is hidden and its text and colour are not
    /// rewritten.
    /// </summary>
    void RefreshMultipliers()
    {
        float multiplier = CurrentRewardsMultiplier;
        if (BestReward is not { } best) bestPrizeRewardMultiplierBlock.Active = false;
        else if (!HasGotBestPrize)
        {
            bestPrizeRewardMultiplierBlock.Active = best.CanBeMultiplied && multiplier > 1;
            if (multiplier > 1)
            {
                bestPrizeRewardMultiplierText.Text = MultiplierText(multiplier);
                bestPrizeRewardMultiplierBackground.Color = CurrentRewardsMultiplierColor;
            }
        }

        foreach (RoomChestBase chest in Chests ?? [])
        {
            if (chest is UIRoomChest card) card.SetRewardMultiplier(multiplier, CurrentRewardsMultiplierColor);
        }
    }
}
