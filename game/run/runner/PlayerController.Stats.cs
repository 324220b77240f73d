namespace Brassline.Game;

// Power, rate and range. They last for one run.
public sealed partial class PlayerController
{
    public const int MaxRate = 2500, MaxRange = 350;

    const float StartFireRange = 0.3f, FireRangeMultiplier = 0.001f, FireRangeGrace = 0.02f;

    int startRate;

    /// <summary>Rate points to seconds between shots.</summary>
    public required Curve rateCurve { get; init; }

    /// <summary>The power before any weapon power multiplies it. Every change works on this.</summary>
    public int RawPower { get; private set; }

    /// <summary>The damage of a shot. Setting it sets <see cref="RawPower"/>.</summary>
    public int Power { get => Numbers.Round(RawPower * powerController.PowerMultiplier); set => RawPower = value; }

    /// <summary>Fire-rate points. A live run can gain only so many.</summary>
    public int Rate { get; set => field = gameOn ? Math.Min(value, RateCap) : value; }

    /// <summary>Range points.</summary>
    public int Range { get; set; } = 1;

    public int RateCap => startRate + Math.Clamp(VUZ.MaxFirerateGainPerLevel, 0, MaxRate);

    /// <summary>Seconds between shots.</summary>
    public float fireRate { get; private set; }

    /// <summary>A bullet's life in seconds.</summary>
    public float fireRange { get; private set; }

    public float fireBulletScale { get; private set; }

    /// <summary>Every volley adds a bullet to each side.</summary>
    public bool multiplier { get; private set; }

    public int PowerBoostCount { get; set; }
    public int BoostRate { get; set; }
    public int BoostRange { get; set; }

    /// <summary>The skills that the run began with.</summary>
    public WeaponSkillsSO weaponSkillsSo
    {
        get => field ?? CurrentWeapon.weaponSkillsSo;
        private set;
    }

    /// <summary>Doubles the power as it reads, weapon powers included.</summary>
    public void DoublePower() => RawPower *= 2;

    public void AdjustFireRate()
    {
        Rate = Math.Clamp(Rate, 0, MaxRate);
        fireRate = rateCurve.Evaluate(BoostRate + Rate);
    }

    public void AdjustRangeRate()
    {
        Range = Math.Clamp(Range, 0, MaxRange);
        fireRange = StartFireRange + FireRangeGrace + FireRangeMultiplier * (BoostRange + Range);
    }

    /// <summary>Starts the stats from the weapon's parts and the charm.</summary>
    public void SetupPlayerStatsForRun()
    {
        int weapon = WeaponManager.Instance.currentWeapon;
        Rate = WeaponStatsUtil.GetExtraRateFromUpgrades(weapon);
        Range = WeaponStatsUtil.GetExtraRangeFromUpgrades(weapon);
        if (CharmManager.SelectedCharm is >= 1 and int charm)
        {
            Rate += Chance.Range(20, 30);
            Range += Chance.Range(15, 20);
            RawPower += charm;
        }
        startRate = Rate;
        AdjustDerivedStats();
    }

    /// <summary>Adds the weapon's own stats.</summary>
    public void SetExtraSkills(WeaponSkillsSO weaponSkillsSo)
    {
        this.weaponSkillsSo = weaponSkillsSo;
        Rate += weaponSkillsSo.fireRate;
        Range += weaponSkillsSo.fireRange;
        RawPower += weaponSkillsSo.firePower;
        AdjustDerivedStats();
    }

    void AdjustDerivedStats()
    {
        AdjustFireRate();
        AdjustRangeRate();
    }
}
