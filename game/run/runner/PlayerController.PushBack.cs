using Orvo.Sdk;

namespace Brassline.Game;

// Bumps, and the coins that they cost.
public sealed partial class PlayerController
{
    const int MostPilesThrown = 5;
    const float PushDistance = 10;

    bool isPushed;

    /// <summary>How long one bump shields the runner from the next.</summary>
    public required float pushDelayInSecond { get; init; }

    public void PushBack(bool dropMoney)
    {
        if (!BeginPush()) return;

        run = false;
        Object.MoveTo(Axis.Z, -PushDistance, 0.3f).Relative().OnComplete(() => run = true);
        if (dropMoney) ThrowMoney();
    }

    public void PushBackOnlyMoney()
    {
        if (BeginPush()) ThrowMoney();
    }

    /// <summary>Spills coins onto the track ahead, where they can be picked up again.</summary>
    public void ThrowMoney()
    {
        // A shudder, not a swing: the gun must still read as pointing down the track.
        MoveHolder(holder => holder.ShakeRotation(new Vector3(8, 6, 8), 0.3f, vibrato: 5));
        for (int thrown = 0; thrown < MostPilesThrown && GameManager.Coins >= Money.PileSize; thrown++)
        {
            if (!noMoneyGain)
            {
                GameManager.WithdrawCoins(Money.PileSize, GameManager.LevelResourceItemType,
                    GameManager.LevelResourceItemId_CollideWithObstacle, ResourceFlowReason.Other);
            }
            ThrowPile();
        }
    }

    bool BeginPush()
    {
        if (isPushed) return false;

        isPushed = true;
        After(pushDelayInSecond, () => isPushed = false);
        return true;
    }

    void ThrowPile()
    {
        SceneObject pile = ObjectPooler.Instance.SpawnFromPool(PoolNames.ThrowMoney, Position, Quaternion.Identity);
        Collider collider = pile.Get<Collider>();
        pile.KillTweens();
        (collider.Enabled, pile.Scale) = (false, new Vector3(2));
        Vector3 landing = Position + new Vector3(Chance.Range(-5f, 5f), 0, Chance.Range(20f, 30f));
        pile.JumpTo(landing, height: 6, jumps: 1, 0.4f).OnComplete(() => collider.Enabled = true);
        pile.RotateTo(Quaternion.Euler(0, Chance.Range(0, 180), 0), 0.3f, Ease.Linear);
    }
}
