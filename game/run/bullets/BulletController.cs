namespace Brassline.Game;

/// <summary>A pooled shot of the player's: it flies straight until its time is up or something stops it.</summary>
public sealed partial class BulletController : Component
{
    public const float bulletSpeed = 120;

    Shot shot;
    SceneObject? look;
    Vector3 spread;
    int lookColor;
    float baseDamage, firedAt;

    /// <summary>Shown in place of the usual look when the weapon's skills ask for it.</summary>
    public SceneObject? singleBulletEffect { get; init; }

    /// <summary>It has a look of its own, whatever the runner's bullet colour.</summary>
    public bool isSingleTypeBullet { get; init; }

    /// <summary>In flight and able to hit.</summary>
    public bool fireOn { get; private set; }

    public int Damage { get; set; }

    /// <summary>Seconds flown.</summary>
    public float lifeTime { get; private set; }

    /// <summary>What it was fired with.</summary>
    public Shot Shot => shot;

    public bool multiBullet => shot.multiBullet;

    public WeaponController WeaponController => shot.Weapon;

    public static void CreateBullet(in Shot shot)
    {
        ObjectPooler.Instance.SpawnFromPool(PoolNames.Bullet, shot.Position, Quaternion.Euler(shot.Angles))
            .Get<BulletController>().Setup(shot);
    }

    public void Setup(in Shot fired)
    {
        (shot, lifeTime, firedAt, fireOn) = (fired, 0, Time.RealNow, true);
        (baseDamage, spread) = (shot.Damage, Vector3.Zero);
        WeaponSkillsSO skills = shot.Skills;
        Object.Scale = new Vector3(skills.bulletScale + shot.ExtraScale);
        if (skills.useShellShot)
        {
            Vector2 cone = skills.shellCone;
            spread = new Vector3(Chance.Range(-cone.X, cone.X), Chance.Range(-cone.Y, cone.Y), 0);
            baseDamage /= skills.shellCount;
        }
        Damage = (int)baseDamage;
        ShowLook(special: skills.useExtraEffect && singleBulletEffect is not null);
    }

    /// <summary>Ends the flight and returns the bullet to its pool.</summary>
    public void Stop() => Object.Active = fireOn = false;

    /// <summary>Lets go of the gun that fired it, which would keep a finished level's whole runner in memory.</summary>
    public void ForgetShot() => shot = default;

    protected override void OnCreate() => PlayerController.OnBulletTypeChanged += OnBulletTypeChanged;

    protected override void OnStep()
    {
        if (!fireOn) return;

        if (shot.Skills.canDamageDecreaseByTime)
            Damage = (int)(baseDamage * shot.Skills.damageMultiplierByDistance.Evaluate(Time.RealNow - firedAt));
        lifeTime += Time.Step;
        Position += (Object.Forward + spread) * (bulletSpeed * Time.Step);
        if (lifeTime > shot.RangeTime) Stop();
    }

    protected override void OnDisable() => fireOn = false;

    protected override void OnDestroy() => PlayerController.OnBulletTypeChanged -= OnBulletTypeChanged;

    // Those waiting in the pool change when they are next fired.
    void OnBulletTypeChanged()
    {
        if (fireOn) ShowLook(special: singleBulletEffect is { Active: true });
    }

    /// <summary>
    /// Gives every bullet that waits in the pool the look of the runner's colour now, while no run is going on: building
    /// them one by one at their first shots made the first seconds of a run the garbage of a hundred and sixty looks.
    /// </summary>
    public static void PrepareLooks()
    {
        foreach (string pool in (string[])[PoolNames.Bullet, PoolNames.PetBullet])
        {
            foreach (SceneObject bullet in ObjectPooler.Instance.Copies(pool))
            {
                if (bullet.TryGet(out BulletController? controller) && !controller.fireOn) controller.PrepareLook();
            }
        }
    }

    void PrepareLook()
    {
        if (!isSingleTypeBullet && (look is null || lookColor != PlayerController.Instance.BulletColor)) InitBulletProjectile();
    }

    void ShowLook(bool special)
    {
        PrepareLook();
        look?.Active = !special;
        singleBulletEffect?.Active = special;
    }

    void InitBulletProjectile()
    {
        look?.Inactive().Destroy();
        lookColor = PlayerController.Instance.BulletColor;
        look = ObjectPooler.Instance.bulletTemplates[lookColor]().Spawn(Object);
    }
}
