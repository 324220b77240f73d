using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The runner: it steers, fires, carries the run's stats and answers for whatever it touches.</summary>
public sealed partial class PlayerController : Manager<PlayerController>
{
    public required PowerController powerController { get; init; }

    /// <summary>Spins at a door and shakes at a bump.</summary>
    public required SceneObject WeaponHitAndRotateParent { get; init; }

    /// <summary>The pivot that leans with the steering and that mini-games aim.</summary>
    public required SceneObject GetParentWeapon { get; init; }

    /// <summary>Plays the gun's flourish for a new charm when switched on.</summary>
    public HitRotate? hitRotate { get; init; }

    /// <summary>What the carried guns hang from.</summary>
    public required SceneObject weaponParentTransform { get; init; }

    /// <summary>The carried pose of each weapon.</summary>
    public required IReadOnlyList<SceneObject> Weapons { get; init; }

    /// <summary>
    /// The chase poses; the first is the usual one. All the camera poses share one parent, which the rig joins.
    /// </summary>
    public required IReadOnlyList<SceneObject> RunCameraPoses { get; init; }

    public required SceneObject failCamPos { get; init; }
    public required SceneObject FinalCameraPos { get; init; }
    public required SceneObject NewWeaponCameraPos { get; init; }
    public required ParticleEffect BlendParticleSystem { get; init; }

    /// <summary>Coins are neither paid nor lost during the run.</summary>
    public bool noMoneyGain { get; init; }

    /// <summary>The run is live.</summary>
    public bool gameOn { get; set; }

    /// <summary>Steering and automatic fire are allowed.</summary>
    public bool control { get; set; }

    /// <summary>Forward motion is on.</summary>
    public bool run { get; set; }

    static WeaponController CurrentWeapon => WeaponManager.Instance.GetCurrentWeapon();

    /// <summary>Sets the stats up, offers the weapon powers and lets the runner go.</summary>
    public IEnumerator<Wait> StartGame()
    {
        SetupPlayerStatsForRun();
        OpenTank();
        After(0.9f, SetBlendParticleToWeaponController);
        SetExtraSkills(CurrentWeapon.weaponSkillsSo);
        if (GameManager.Level >= 1) this.Delay(0.5f, LogLevelLoaded).InRealTime();
        AdManager.Instance.InRunner = true;
        yield return Wait.For(UIPowerSelect.Instance.Show(powerController.Object.AllBelow<Power>()));

        gameOn = control = run = true;
        BringOwnedGuns();
        if (!GameManager.IsPlayingSpecialLevel) Analytics.LevelStarted(GameManager.Level + 1);
    }

    public void ChangeWeapon(int level) => WeaponManager.Instance.RunnerChangeWeapon(level);

    public void SetBlendParticleToWeaponController() => CurrentWeapon.blendParticle = BlendParticleSystem;

    public void BlendParticleStart() => BlendParticleSystem.Play();

    protected override void OnCreate()
    {
        doubleWeapon = MultishootController.SpendPlayableCount();
        powerController.PowerAdded += OnPowersChanged;
        powerController.PowerRemoved += OnPowersChanged;
        runPosition = Position;
    }

    protected override void OnStart()
    {
        GameManager.LevelLoaded += OnLevelLoaded;
        if (GameManager.Instance.IsLevelLoaded) RestoreSpecialGun();
        AdjustDerivedStats();
        WeaponManager.Instance.OnWeaponOrSkinChanged += SetupBulletType;
        After(Wait.Frame, SetupBulletType);
    }

    protected override void OnFrame()
    {
        if (gameOn) hapticTime += Time.Delta;
        Steer();
    }

    protected override void OnStep()
    {
        if (gameOn && control)
        {
            LeanGun();
            if (IsShotDue()) Fire(canDoubleFire: true);
        }
        if (gameOn && run) Position += Vector3.Forward * (Time.Step * Speed);
        if (isPlayingShootingRange && IsShotDue()) FireAlongBarrel();
    }

    protected override void OnDestroy()
    {
        GameManager.LevelLoaded -= OnLevelLoaded;
        powerController.PowerAdded -= OnPowersChanged;
        powerController.PowerRemoved -= OnPowersChanged;
        WeaponManager.Current?.OnWeaponOrSkinChanged -= SetupBulletType;
    }

    static void LogLevelLoaded() => EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.Loaded);

    void OnLevelLoaded(int levelIndex) => RestoreSpecialGun();
}
