/*
 * Shows one reward and hands it out when clicked. Setup fixes the reward and amount, Refresh draws
 * the stored mark, and ClickButton claims, grants and then opens the manager's claim page. Setup
 * must run first, as without a template nothing can be claimed.
 */
namespace Brassline.Game;

/// <summary>One reward of a pass level, on the free or the golden track. It reads its state from the store.</summary>
public sealed class RewardButton : Component
{
    BattlePassTemplateRewardData? _rewardTemplateData;
    int _rewardAmount;

    public required Image image { get; init; }
    public required Label description { get; init; }
    public required SceneObject ClaimGO { get; init; }
    public required SceneObject TickGO { get; init; }
    public required bool _isPremiumReward { get; init; }

    public int RewardOffset { get; private set; }

    public bool Claimable => _rewardTemplateData is not null && BattlePassState.Mark(RewardOffset, _isPremiumReward) == BattlePassState.Claimable;

    public void Setup(int level, BattlePassTemplateRewardData? template, int amount, BattlePassTemplateRewardData alternative)
    {
        RewardOffset = level;
        Object.Name = (_isPremiumReward ? "pass-golden" : "pass-free") + level;
        // A player who already owns the double gun for good gets the alternative instead, with an
        // amount of 1 whatever the level's data says.
        if (template?.type == RewardsType.doubleWeapon && MultishootController.IsPermanentDualGun)
            (template, amount) = (alternative, 1);
        (_rewardTemplateData, _rewardAmount) = (template, amount);
        image.Enabled = template is not null;
        if (template is null) description.Show("");
        else
        {
            image.Sprite = template.Sprite;
            description.Show(template.GetDescriptionString(amount));
        }
        Refresh();
    }

    public void Refresh()
    {
        int mark = BattlePassState.Mark(RewardOffset, _isPremiumReward);
        ClaimGO.Active = _rewardTemplateData is not null && mark == BattlePassState.Claimable;
        TickGO.Active = mark == BattlePassState.Claimed;
    }

    public void ClickButton()
    {
        // Claim stores the mark before anything is granted, so a second click finds it claimed and
        // stops here. Without a template Claim is not even tried, and the mark stays.
        if (_rewardTemplateData is not { } template || !BattlePassState.Claim(RewardOffset, _isPremiumReward)) return;

        Refresh();
        BattlePassRewards.Grant(template.type, _rewardAmount);
        BattlePassManager.Instance.OpenClaimItemPage(template, _rewardAmount);
    }
}
