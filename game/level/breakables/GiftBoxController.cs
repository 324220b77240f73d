/*
 * Takes hits until its health is gone, then runs Break, which hides the present, pays the coins a
 * frame later and destroys the object after a second. The enabled collider doubles as the sign
 * that the box is still whole.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The present on a gift row of the block run, which pays its coins all at once when it is shot open.</summary>
public sealed class GiftBoxController : Component, IShotable
{
    const float ShakeTime = 0.175f, ShakeStrength = 0.175f, TimeAfterBreaking = 1;

    Tween shake;
    int piles;

    public required SceneObject GiftMesh { get; init; }
    public required Collider Collider { get; init; }
    public required WorldText HealthText { get; init; }
    public required ParticleEffect Explosion { get; init; }

    public int Health { get; set; }
    public int MaxHealth { get; private set; }

    /// <summary>
    /// The pay is fixed here, so the manager's cash multiplier must be set beforehand: a multiplier
    /// of 3 and a count of 2 make 6 piles.
    /// </summary>
    public void Init(bool isEnabled, int health, int moneyCount)
    {
        Object.Active = isEnabled;
        (Health, MaxHealth, piles) = (health, health, FinalManager.Instance.GiftBoxCashMultiplier * moneyCount);
        HealthText.Show(health);
    }

    public void OnHit(int damage)
    {
        // The object outlives its breaking by a second, and a hit in that time must not pay again.
        if (!Collider.Enabled) return;

        Health -= damage;
        if (Health <= 0)
        {
            Run(Break());
            return;
        }
        HealthText.Show(Health);
        // A hit during a shake starts no second one.
        if (!shake.IsAlive) shake = GiftMesh.ShakeScale(new Vector3(ShakeStrength), ShakeTime, vibrato: 2);
    }

    IEnumerator<Wait> Break()
    {
        (Collider.Enabled, GiftMesh.Active, HealthText.Object.Active) = (false, false, false);
        Explosion.Play();
        yield return Wait.Frame;

        UIManager.Instance.AddCoin(Money.PileSize * piles, "GiftBox", "Break", ResourceFlowReason.Other);
        UIManager.Instance.MoneyScale();
        yield return Wait.Seconds(TimeAfterBreaking);

        Object.Destroy();
    }
}
