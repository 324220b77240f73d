using Orvo.Sdk;

namespace Brassline.Game;

public enum DummyKind { Plain, Piggy, Atm, Chest }

/// <summary>A figure that stands in the way, pays a coin for every bullet it takes and drops more when it falls.</summary>
public sealed partial class DummyController : HitableActionAbstract, IShotable
{
    const int FirstShieldedLevel = 15, LastUnscaledLevel = 80;

    /// <summary>Raised when a bullet kills a plain dummy.</summary>
    public static ScriptableEvent onEnemyKilled { get; } = new("EnemyKilled");

    public required DummyKind Kind { get; init; }
    public required DummyPose Pose { get; init; }
    public required Collider Collider { get; init; }
    public required WorldText healthText { get; init; }
    public required ParticleEffect onHitParticleSystem { get; init; }

    /// <summary>Only the chest dummy has one.</summary>
    public HealthBar? healthBar { get; init; }

    /// <summary>Builds the shield, for the dummies that can get one.</summary>
    public Template? ShieldTemplate { get; init; }

    public DummyShield? Shield { get; private set; }
    public int Health { get; set; }
    public int MaxHealth { get; private set; }
    public bool isDead { get; private set; }
    public bool isShielded => Shield is { IsBroken: false };

    /// <summary>Set after the first bump, so that the dummy blocks the runner only once.</summary>
    public bool canPassThrough { get; set; }

    public void Init(int health)
    {
        Object.Active = true;
        SetHealth(GameManager.Level > LastUnscaledLevel ? (int)(health * FinalManager.Instance.GetMultiplierFlag()) : health);
        if (canFire) Run(Attack());
        if (canStrafe) Run(Strafe());
    }

    public void SetHealth(int health)
    {
        MaxHealth = Health = health;
        ShowHealth();
    }

    public void OnHit(int damage)
    {
        // One that charges keeps running with no health left, until a trap ends it.
        if (!TakeHit(damage) || Health > 0 || run) return;

        Die();
        Burst(withMoney: false);
        ThrowCoins();
        Shrink();
        if (Kind == DummyKind.Plain) onEnemyKilled.Invoke();
    }

    public void GetCoinOnHit(int coin) => UIManager.Instance.AddCoin(
        coin, GameManager.LevelResourceItemType, GameManager.LevelResourceItemId_HitWithBullet, ResourceFlowReason.Other);

    public void HitShield()
    {
        Pose.Flinch();
        Shield!.Hit();
        ShowHealth();
    }

    protected override void OnCreate()
    {
        if (ShieldTemplate is null || GameManager.Level < FirstShieldedLevel || Chance.Range(0, 10) > 4) return;

        Shield = ShieldTemplate().Spawn(Object).Get<DummyShield>();
    }

    /// <returns>Whether the hit reached the dummy's health.</returns>
    bool TakeHit(int damage)
    {
        if (isDead) return false;
        if (isShielded)
        {
            HitShield();
            return false;
        }

        Health -= damage;
        onHitParticleSystem.Play();
        Pose.Flinch();
        ShowHealth();
        return true;
    }

    void ShowHealth()
    {
        bool alive = Health > 0 && !isDead;
        healthText.Show(Health);
        healthText.Object.Active = alive && !isShielded;
        healthBar?.Object.Active = alive;
        if (alive) healthBar?.Fill = (float)Health / MaxHealth;
    }
}
