/*
 * Sets up one row of the ladder and keeps its badges in step with the current level. Setup
 * resolves both reward types to templates through the given function, and Refresh redraws the
 * badges and both buttons.
 */
namespace Brassline.Game;

/// <summary>A row of the pass: its level's badge, and its free and golden rewards.</summary>
public sealed class RewardController : Component
{
    public required Label levelText { get; init; }
    public required SceneObject doneBadge { get; init; }
    public required SceneObject currentBadge { get; init; }
    public required SceneObject nextBadge { get; init; }
    public required RewardButton freeButton { get; init; }
    public required RewardButton goldenButton { get; init; }

    public int Index { get; private set; }

    public void Setup(BattlePassLevelData data, int index, Func<RewardsType, BattlePassTemplateRewardData?> template,
        BattlePassTemplateRewardData alternative)
    {
        Index = index;
        levelText.Show(index);
        freeButton.Setup(index, template(data.freeTierRewardType), data.freeTierRewardAmount, alternative);
        goldenButton.Setup(index, template(data.premiumTierRewardType), data.premiumTierRewardAmount, alternative);
        Refresh(BattlePassState.CurrentLevel);
    }

    public void Refresh(int current)
    {
        // Exactly one of the three badges shows. At current level 3, rows 0 to 2 are done and hide
        // their number, row 3 is current, and later rows are next.
        doneBadge.Active = Index < current;
        levelText.Object.Active = Index >= current;
        currentBadge.Active = Index == current;
        nextBadge.Active = Index > current;
        freeButton.Refresh();
        goldenButton.Refresh();
    }
}
