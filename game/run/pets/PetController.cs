namespace Brassline.Game;

/// <summary>A pet vehicle: it keeps beside the runner and fires on its own while the run is on.</summary>
public sealed class PetController : Component
{
    const float PetBulletScale = 0.5f, FollowRate = 10, MaxX = 6, ShotDelay = 0.3f;
    const int MaxDamage = 99;

    /// <summary>Stands for no pet: it neither moves nor fires.</summary>
    public bool isDefaultPet { get; init; }

    public required PetData petData { get; init; }

    public required SceneObject _bulletExitPos { get; init; }

    /// <summary>The second muzzle of a two-gun pet.</summary>
    public SceneObject? _bulletExitPosOther { get; init; }

    public ParticleEffect? _hitParticle { get; init; }

    /// <summary>Kicks back at each shot.</summary>
    public SceneObject? recoilPart { get; init; }

    public int Damage { get; private set; }

    /// <summary>Seconds between shots.</summary>
    public float TimeRate { get; init; } = 1;

    public float CurrentTime { get; private set; }

    public WeaponSkillsSO WeaponSkillsSO { get; private set; } = new();

    /// <summary>The gun has kicked back and its volley is about to leave.</summary>
    public bool VolleyDue { get; private set; }

    Action? fireVolley;

    /// <summary>Where it keeps from the runner: x is how far to the left. It drives level with the runner.</summary>
    public Vector3 distancePlayer { get; init; }

    /// <summary>Holds its fire. F8 switches it, and hides the pet with it.</summary>
    public bool stopFire { get; set; }

    /// <summary>The damage of each bullet of a volley.</summary>
    public static int BulletDamage(int damage, bool twoMuzzles) =>
        twoMuzzles ? Math.Clamp(damage / 2, 0, MaxDamage) : Math.Clamp(damage, 1, MaxDamage);

    protected override void OnStart()
    {
        if (isDefaultPet) return;

        WeaponSkillsSO = new WeaponSkillsSO { bulletScale = PetBulletScale };
        Object.SetParent(null, keepWorldPose: true);
        Damage = petData.damage;
    }

    // Its routines stop with it, and a volley that was due with them.
    protected override void OnDisable() => VolleyDue = false;

    protected override void OnFrame()
    {
        if (isDefaultPet) return;

        if (PlayerController.Current is { run: true, gameOn: true })
        {
            CurrentTime += Time.Delta;
            if (CurrentTime >= TimeRate)
            {
                CurrentTime = 0;
                Shoot();
            }
        }

        if (Keyboard.Pressed(Key.F8)) ToggleForDebugging();
    }

    // A developer's switch: a silent, unseen pet, to watch the runner's own fire.
    void ToggleForDebugging()
    {
        stopFire = !stopFire;
        foreach (SceneObject child in Object.Children) child.Active = !child.Active;
    }

    // Steps, like the runner, so that both are drawn blended alike.
    protected override void OnStep()
    {
        if (isDefaultPet || PlayerController.Current is not { } runner) return;

        Vector3 at = Position;
        float x = at.X + (runner.Position.X - distancePlayer.X - at.X) * Math.Clamp(FollowRate * Time.Step, 0, 1);
        Position = new Vector3(Math.Min(x, MaxX), at.Y, runner.Position.Z);
    }

    // The gun kicks back first, and the volley leaves a moment later.
    void Shoot()
    {
        if (stopFire) return;

        recoilPart?.KillTweens();
        recoilPart?.PunchPosition(new Vector3(0, 0, -0.35f), ShotDelay + 0.15f);
        VolleyDue = true;
        After(ShotDelay, fireVolley ??= FireVolley);
    }

    void FireVolley()
    {
        VolleyDue = false;
        _hitParticle?.Play();
        if (_bulletExitPosOther is { } other)
        {
            Fire(other, BulletDamage(Damage, twoMuzzles: true));
            Fire(_bulletExitPos, BulletDamage(Damage, twoMuzzles: true));
        }
        else Fire(_bulletExitPos, BulletDamage(Damage, twoMuzzles: false));
    }

    void Fire(SceneObject muzzle, int damage) => BulletController.CreatePetBullet(new Shot(
        WeaponManager.Instance.GetCurrentWeapon(), damage, muzzle.Position, Vector3.Zero,
        PlayerController.Instance.fireRange, WeaponSkillsSO));
}
