/*
 * Tracks which weapon is in use through one index, currentWeapon, which picks from both the
 * controllers and their skin lists. The stored choice lives in GameManager.CurrentWeaponIndex:
 * unlocking writes both, while a mid-run swap changes only currentWeapon, so going idle can copy
 * the stored index back. Every change of weapon ends in ActivateCurrent, which acts on whatever
 * the index names at that moment, so the index must be set first and the outgoing controller
 * hidden or remembered before that.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Keeps the twenty weapons, knows which is in use, and unlocks the next.</summary>
public sealed partial class WeaponManager : Manager<WeaponManager>
{
    public const int WeaponCount = GameManager.TotalWeaponsCount + 1;

    /// <summary>
    /// An index counted from 0, so this is the nineteenth weapon.
    /// </summary>
    const int GameEndedWeapon = 18;
    /// <summary>
    /// Both delays count from the start of the spin: the guns change a fifth of the way in, and the
    /// punch begins 0.09 s before the spin ends.
    /// </summary>
    const float SpinSeconds = 0.6f, SwapSeconds = 0.12f, PunchSeconds = 0.51f;

    // The last weapon can be won again and again, and must keep its parts.
    bool unlockedNewWeapon;

    /// <summary>
    /// Shares its indexing with weaponDatas, so the two lists must keep the same order.
    /// </summary>
    public required IReadOnlyList<WeaponController> WeaponArray { get; init; }
    public required IReadOnlyList<WeaponData> weaponDatas { get; init; }

    /// <summary>Holds the weapons in the menu.</summary>
    public required SceneObject weaponsParent { get; init; }

    public required SceneObject IdleCameraPos { get; init; }
    public required ParticleEffect LevelUpParticle { get; init; }
    public required ParticleEffect WeaponUpParticle { get; init; }

    public ScriptableEvent onWeaponUnlocked { get; } = new("WeaponUnlocked");

    /// <summary>
    /// Raised by AdjustSkin once the skin is on; a weapon borrowed during a run does not raise it.
    /// </summary>
    public event Action? OnWeaponOrSkinChanged;

    /// <summary>The index of the weapon in use, which during a run may be a borrowed one.</summary>
    public int currentWeapon { get; private set; }

    public bool WeaponEvolvedThisRun { get; set; }

    float ParticleDelay => GameManager.Instance.kuculmesure + 0.3f;

    public WeaponController GetCurrentWeapon() => WeaponArray[currentWeapon];

    public WeaponController GetWeaponByIndex(int index) => WeaponArray[index];

    public WeaponSkillsSO GetWeaponStatusSO(int index) => WeaponArray[index].weaponSkillsSo;

    /// <summary>
    /// A count, one above the controller's MaxLevel: with 5 here, the levels run from 0 to 4.
    /// </summary>
    public int GetMaxPieceLevel() => GetWeaponStatusSO(currentWeapon).maxPieceLevel;

    public WeaponData.SkinData GetWeaponSkinData(int weaponOffset, int skinOffset) => weaponDatas[weaponOffset].skins[skinOffset];

    public void LoadWeaponByIndex(int weaponIndex) => WeaponArray[weaponIndex].InitWeaponObject();

    public void LoadWeapon() => LoadWeaponByIndex(GameManager.CurrentWeaponIndex);

    /// <summary>Unlocks the next weapon and opens its reveal.</summary>
    public void ClickLevelUpFinal()
    {
        int before = GameManager.MaxWeaponReached;
        GameManager.MaxWeaponReached++;
        // Compared after the write because the increment may not take hold at the last weapon;
        // LevelUp then leaves the saved levels alone.
        unlockedNewWeapon = GameManager.MaxWeaponReached > before;
        onWeaponUnlocked.Invoke();
        GameManager.CurrentWeaponIndex = currentWeapon = GameManager.MaxWeaponReached;
        EventsManager.Instance.OnOpenNewWeapon(currentWeapon + 1);
        if (currentWeapon == GameEndedWeapon) Analytics.GameEnded();
        PlayerController.Instance.SetupBulletType();
        NewItemController.Instance.OpenNewWeapon(currentWeapon, LevelUp);
    }

    /// <summary>Equips the weapon that was just unlocked.</summary>
    public void LevelUp()
    {
        WeaponController weapon = ActivateCurrent();
        if (unlockedNewWeapon) Store.SetString(WeaponSave.LevelKey(currentWeapon), WeaponSave.Bare);
        if (weapon.scaleable) WeaponUpParticle.Play();
    }

    /// <summary>Swaps the runner's weapon in the middle of a spin, until the game returns to the menu.</summary>
    public void RunnerChangeWeapon(int weaponIndex)
    {
        PlayerController runner = PlayerController.Instance;
        // Taken before the index moves, since GetCurrentWeapon would name the new weapon
        // afterwards.
        WeaponController old = GetCurrentWeapon();
        currentWeapon = weaponIndex;
        runner.SetupBulletType(weaponIndex);
        runner.SpinGuns(SpinSeconds);
        this.Delay(SwapSeconds, () => SwapCarriedWeapon(old, runner));
        this.Delay(PunchSeconds, () => PunchCarriedWeapons(runner));
    }

    public void GoIdle()
    {
        // Hides the weapon the run ended with while the index still points to it. If it is also
        // the stored one, it is simply switched on again below.
        GetCurrentWeapon().Object.Active = false;
        currentWeapon = GameManager.CurrentWeaponIndex;
        ActivateCurrent().ReloadWeapon();
        UpdatePartPositions();
    }

    /// <summary>Dresses the stored weapon in its stored skin.</summary>
    public void AdjustSkin()
    {
        currentWeapon = GameManager.CurrentWeaponIndex;
        ShowStoredSkin();
        OnWeaponOrSkinChanged?.Invoke();
    }

    /// <summary>Bursts when an upgraded weapon swells back.</summary>
    public void StartParticle()
    {
        if (!GetCurrentWeapon().scaleable) return;

        After(ParticleDelay, () =>
        {
            // Asked again because a reload during the delay clears scaleable, and the current
            // weapon may have changed.
            if (GetCurrentWeapon().scaleable) OpenLevelUpParticle();
        });
    }

    public void OpenLevelUpParticle() => LevelUpParticle.Play();

    public void OnNewWeaponChanged() => After(ParticleDelay, OpenLevelUpParticle);

    protected override void OnCreate()
    {
        currentWeapon = GameManager.CurrentWeaponIndex;
        LoadWeapon();
        GameManager.Instance.OnGoIdle += GoIdle;
    }

    protected override void OnStart() => ShowStoredSkin();

    WeaponController ActivateCurrent()
    {
        WeaponController weapon = GetCurrentWeapon();
        // Harmless to repeat: the fever effect is spawned only while the controller has none.
        weapon.InitWeaponObject();
        weapon.Object.Active = true;
        return weapon;
    }

    void ShowStoredSkin()
    {
        IReadOnlyList<WeaponData.SkinData> skins = weaponDatas[currentWeapon].skins;
        ActivateCurrent().AdjustSkin(skins[WeaponSave.ReadChoice(WeaponSave.SkinKey(currentWeapon), skins.Count)]);
        // The markers hold on to the parts they were last given, so they must be pointed at this
        // weapon's.
        UpdatePartPositions();
    }

    void SwapCarriedWeapon(WeaponController old, PlayerController runner)
    {
        old.Object.Active = false;
        WeaponController weapon = ActivateCurrent();
        weapon.ReloadWeapon(); // The extra guns are copied before its first frame.
        weapon.GoRunWhileRunner();
        runner.SetBlendParticleToWeaponController();

        // The flag is up only while the extra guns are made again, after the levels and blend
        // particle that Copy hands on are in place.
        runner.IsEvolve = true;
        if (runner.doubleWeapon) runner.GoDoubleWeapon();
        if (runner.tripleWeapon) runner.GoTripleWeapon();
        runner.IsEvolve = false;
    }

    void PunchCarriedWeapons(PlayerController runner)
    {
        GetCurrentWeapon().StartBlendParticle();
        foreach (WeaponController? gun in (ReadOnlySpan<WeaponController?>)[GetCurrentWeapon(), runner.weapon2, runner.weapon3])
        {
            // A runner without a second or third gun has nothing to punch there.
            if (gun.Exists()) gun.Object.PunchScale(new Vector3(0.3f), 0.4f, vibrato: 0);
        }
    }
}
