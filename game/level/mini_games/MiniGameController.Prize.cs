/*
 * Works out the three prizes from the current level and pays out the one that was won. SetPrizes
 * must run before ShowerCoins, which starts one Toss per coin. Each coin hops to the floor, is
 * drawn to the weapon and ends in FlyToCounter, where a pooled icon carries it on to the counter.
 */
using Orvo.Sdk;

namespace Brassline.Game;

// The prize behind each door, and the shower of coins that brings it to the counter.
public sealed partial class MiniGameController
{
    public const string ResourceItemType = "MiniGame";

    const int RewardCoins = 20;
    const float FloorY = -9, ScatterRadius = 5, IconScatter = 40;

    int[] coin = [];
    bool claimed;

    /// <summary>Builds a reward coin.</summary>
    public required Template moneyObjects { get; init; }

    void SetPrizes()
    {
        // The level counts in whole tens: level 37 gives 3, so the prizes are 250, 375 and 500.
        int multiplier = GameManager.Level / 10, least = multiplier * 50 + 100;
        coin = [least, (int)(least * 1.5f), least * 2];
        Log.Info($"LevelMultiplier = {multiplier}");
        for (int i = 0; i < coin.Length; i++) coinTexts[i].Show(coin[i]);
    }

    void ShowerCoins()
    {
        for (int i = 0; i < RewardCoins; i++) Run(Toss(moneyObjects().Spawn(Object).Place(Stage.Position + Vector3.Down)));
    }

    IEnumerator<Wait> Toss(SceneObject money)
    {
        Vector3 landing = (money.Position + ScatterRadius * Chance.InsideUnitSphere) with { Y = FloorY };
        yield return money.JumpTo(landing, height: 3, jumps: 1, Chance.Range(0.5f, 0.6f));
        yield return Wait.Seconds(0.1f);

        // Shrinking outlasts the 0.5 second flight, so the coin still has about half its size when
        // it arrives.
        money.ScaleTo(0, 0.7f, Ease.InQuad);
        Vector3 gun = WeaponManager.Instance.GetCurrentWeapon().Position;
        yield return money.MoveTo(gun + Chance.InsideUnitSphere + Vector3.Forward, 0.5f);

        money.Destroy();
        FlyToCounter();
    }

    void FlyToCounter()
    {
        UIManager ui = UIManager.Instance;
        // With every icon in flight, this coin goes without one.
        if (ui.moneyPool.FirstOrDefault(static icon => !icon.Active) is not { } icon) return;

        icon.At(new Vector3(IconScatter * Chance.InsideUnitCircle, 0)).Active = true;
        icon.MoveTo(ui.moneyImage.Position, Chance.Range(0.3f, 0.5f), Ease.Linear).OnComplete(() =>
        {
            icon.Active = false;
            // The first icon to land pays the whole prize and the rest are for show. The card game
            // sets no difficulty, so there the index stays 0.
            if (!claimed) ui.AddCoin(coin[(int)currenDifficulty], ResourceItemType, "Win", ResourceFlowReason.Other);
            claimed = true;
        });
    }
}
