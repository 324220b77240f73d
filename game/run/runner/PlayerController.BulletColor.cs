namespace Brassline.Game;

// The colour of the bullets, and the muzzle flash that goes with it.
public sealed partial class PlayerController
{
    const int WeaponColors = 4, FirstColorAgainWeapon = 3;

    readonly MuzzleFlash mainFlash = new(), secondFlash = new(), thirdFlash = new();
    Template? muzzleLook;
    int bulletColor;

    public static event Action? OnBulletTypeChanged;

    /// <summary>A muzzle flash for each bullet colour.</summary>
    public required IReadOnlyList<Template> FireParticleArray { get; init; }

    /// <summary>The weapon's own colour gives way to its skin's, and that to a power's.</summary>
    public int BulletColor
    {
        get => bulletColor;
        set
        {
            bulletColor = value;
            CheckBulletColorOverrides();
        }
    }

    public void SetupBulletType() => SetupBulletType(GameManager.CurrentWeaponIndex);

    public void SetupBulletType(int weaponIndex)
    {
        BulletColor = weaponIndex == FirstColorAgainWeapon ? 0 : weaponIndex % WeaponColors;
        muzzleLook = powerController.FireParticles ?? FireParticleArray[BulletColor];
        AdjustFireParticle();
        OnBulletTypeChanged?.Invoke();
        // In a run, a power's colour reaches each bullet at its next shot instead, which spreads the work.
        if (!GameManager.Instance.Running) BulletController.PrepareLooks();
    }

    public void CheckBulletColorOverrides()
    {
        if (CurrentWeapon.skin is { bulletType: >= 0 } skin) bulletColor = skin.bulletType;
        bulletColor = powerController.BulletColor ?? bulletColor;
    }

    /// <summary>Has the main gun's flash ready before its first shot.</summary>
    public void AdjustFireParticle() => mainFlash.Prepare(muzzleLook, weaponParentTransform);

    void OnPowersChanged(Power power) => SetupBulletType();
}
