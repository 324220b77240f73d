namespace Brassline.Game;

/// <summary>Keeps hitting its object, a target until it dies or a door until it drops, and then takes itself off.</summary>
public sealed class DamageOverTime(DamageOverTimeFeature powerFeature) : Component
{
    SceneObject? dotVfx;

    public DamageOverTimeFeature PowerFeature => powerFeature;

    /// <summary>Ends every such effect in a branch that is about to be used again.</summary>
    public static void RemoveFrom(SceneObject branch)
    {
        foreach (DamageOverTime effect in branch.AllBelow<DamageOverTime>()) effect.Enabled = false;
    }

    protected override void OnCreate()
    {
        if (Object.TryGet(out IShotable? shotable)) Run(Tick(() => shotable.Health > 0, () => Hurt(shotable)));
        else if (Object.TryGet(out DoorController? door)) Run(Tick(() => true, () => Raise(door)));
        else
        {
            Log.Error($"DamageOverTime: {Object.Name} does not have IShotable or DoorController component");
            Destroy();
        }
    }

    protected override void OnDisable()
    {
        StopRoutines();
        dotVfx?.Destroy();
        Destroy();
    }

    IEnumerator<Wait> Tick(Func<bool> isAlive, Action hit)
    {
        dotVfx = powerFeature.dotVfxTemplate().Spawn(Object);
        if (dotVfx.TryGet(out AttachParticleSystemToMeshRenderer? attach) && !Object.Has<DummyController>())
            attach.SetTarget(Object);
        dotVfx.Get<ParticleEffect>().Play();
        while (isAlive())
        {
            yield return Wait.Seconds(powerFeature.getTimeInterval.GetTimeInterval(Object));

            // A bullet may have finished it meanwhile.
            if (isAlive()) hit();
        }
        Enabled = false;
    }

    void Hurt(IShotable target)
    {
        int damage = powerFeature.getDamage.GetDamage(Object);
        Log.Info($"DamageOverTime: deals {damage} damage to {Object.Name}");
        target.OnHit(damage);
    }

    void Raise(DoorController door)
    {
        Log.Info($"DamageOverTime: hit or upgrade door {Object.Name}");
        door.HitOrUpgrade();
    }
}
