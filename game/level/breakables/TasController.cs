using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// A stone on the track or a block of the block run. It drops its coins at the first hit and cracks at half health.
/// </summary>
public sealed class TasController : Component, IShotable
{
    const float DelayedDeath = 0.15f, SinkTime = 0.2f, KeyHeight = 4;

    bool wasHit;
    float sinkGoal;

    /// <summary>Raised when a hit destroys a stone.</summary>
    public static ScriptableEvent onBlockDestroyedEvent { get; } = new("BlockDestroyed");

    /// <summary>Everything that is seen of the stone but its coins.</summary>
    public required HitPulse blockParent { get; init; }

    public required MeshView Look { get; init; }
    public required Mesh IntactMesh { get; init; }
    public required Mesh CrackedMesh { get; init; }
    public required Color DebrisColor { get; init; }
    public required Collider boxCollider { get; init; }
    public required WorldText HealthText { get; init; }
    public required IReadOnlyList<StoneCoin> Coins { get; init; }

    /// <summary>Part of the block run: it ends the run, and its health is never scaled.</summary>
    public bool FinalTas { get; init; }

    /// <summary>Makes it a sinking stone, coloured by its share of health.</summary>
    public Func<float, Color>? colorChange { get; init; }

    public bool canMoveDown => colorChange is not null;

    public int moneyCount { get; set => field = Math.Min(value, Coins.Count); }

    public int Health
    {
        get;
        set
        {
            field = value;
            HealthText.Show(value);
        }
    }

    public int MaxHealth { get; set; }

    /// <summary>The runner has bumped it once.</summary>
    public bool Triggered { get; set; }

    /// <summary>The runner has gone through it, and bullets do too.</summary>
    public bool Passed { get; set; }

    /// <summary>Carries the chest-room key, which its breaking collects.</summary>
    public bool HasChestRoomKey { get; private set; }

    /// <summary>Shot down. Its object stays, for the coins.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>A level offset of the given length, in a random direction.</summary>
    public static Vector3 RandomPointOnCircleEdge(float radius)
    {
        Vector2 point = Space.Polar(Chance.Range(0f, 360f), radius);
        return new Vector3(point.X, 0, point.Y);
    }

    public void Init(int blockHealth)
    {
        ResetForLevel(FinalTas ? blockHealth : (int)(blockHealth * FinalManager.Instance.GetMultiplierTas()));
        sinkGoal = Position.Y;
    }

    public void ResetForLevel(int blockHealth)
    {
        (Object.Active, blockParent.Object.Active, boxCollider.Enabled) = (true, true, true);
        (Look.Mesh, Look.Color) = (IntactMesh, colorChange?.Invoke(1) ?? Color.White);
        (MaxHealth, Health, wasHit, IsBroken, HasChestRoomKey) = (blockHealth, blockHealth, false, false, false);
        blockParent.Stop();
        for (int i = 0; i < Coins.Count; i++) Coins[i].Seat(shown: i < moneyCount);
    }

    public void ShowChestRoomKey()
    {
        HasChestRoomKey = true;
        SceneObject key = FinalManager.Instance.GetNewChestRoomKey().Object;
        key.SetParent(Object, keepWorldPose: false);
        key.At(0, KeyHeight).Active = true;
    }

    /// <summary>For a level preview, whose stones are not scaled by the difficulty.</summary>
    public void HealthChangeWithEditor(int health) => ResetForLevel(health);

    /// <summary>Whether one shot of this damage would destroy the untouched stone.</summary>
    public bool TekMermiKontrol(int damage) => !wasHit && damage >= Health;

    public void OnHit(int damage)
    {
        if (IsBroken) return;

        Damage(damage);
        if (canMoveDown) Sink(damage);
        if (IsBroken) onBlockDestroyedEvent.Invoke();
    }

    public void DeadVaril() => OnHit(Health);

    /// <summary>Clears the way for a revived runner.</summary>
    public void DelayDead() => After(DelayedDeath, () =>
    {
        if (IsBroken) return;

        Damage(Health);
        for (int i = 0; i < 4; i++) ObjectPooler.Instance.SpawnEffect(PoolNames.StoneHit, Position + RandomPointOnCircleEdge(2));
    });

    void Damage(int damage)
    {
        Health -= damage;
        if (!wasHit && (!canMoveDown || Health <= 0))
        {
            for (int i = 0; i < moneyCount; i++) Coins[i].Release();
        }
        wasHit = true;

        if (Health <= 0)
        {
            Break();
            return;
        }
        if (Health <= MaxHealth / 2) Look.Mesh = CrackedMesh;
        Look.Flash();
        blockParent.Play();
    }

    void Break()
    {
        (IsBroken, boxCollider.Enabled, blockParent.Object.Active) = (true, false, false);
        if (HasChestRoomKey)
        {
            HasChestRoomKey = false;
            FinalManager.Instance.CollectChestRoomKey();
        }
        ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.StoneShatter, Position).Color = DebrisColor;
    }

    // It ends level with the floor, which leaves its coins there to be picked up.
    void Sink(int damage)
    {
        sinkGoal -= IntactMesh.Size.Y / Math.Max(MaxHealth, 1) * Math.Min(damage, Health + damage);
        Object.KillTweens();
        Object.MoveTo(Axis.Y, sinkGoal, SinkTime);
        Look.ColorTo(colorChange!(Numbers.InverseLerp(0, MaxHealth, Health)), SinkTime);
    }
}
