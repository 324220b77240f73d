namespace Brassline.Content;

/// <summary>
/// How each weapon handles. Its power is about a third of what its block run takes; doors bring the rest. A shell holds only
/// a third of the power, which its fall-off wins back, so that every weapon's figure is higher than the last one's.
/// </summary>
public static class WeaponSkills
{
    // What the reveal shows is the real figure on top of this, so that no weapon reads as having none.
    const int ShownBase = 100;

    /// <summary>Above the runner and towards the camera behind it, so that a new charm is seen close up over its page.</summary>
    static readonly Vector3 CharmShowPlace = V(0.4f, 16.2f, -8f);

    public static readonly IReadOnlyList<WeaponSkillsSO> All =
    [
        Gun("pip", levels: 5, power: 1, rate: 0, range: 30) with { startUpgradeCost = 50 },
        Gun("riveter", 6, 4, 60, 35),
        Gun("bugle", 7, 9, 40, 30).Bullets(1.4f),
        Gun("heron", 7, 11, 20, 110).Bullets(1.15f),
        Gun("boiler", 7, 28, 140, 45).Bullets(0.85f),
        Gun("snapper", 8, 46, 80, 45).FallOff(1.3f, 0.7f),
        Gun("bramble", 8, 56, 50, 115).Twice(15),
        Gun("voltkin", 8, 64, 120, 70).Twice(25),
        Gun("scalder", 8, 84, 90, 50).Shells(4, 0.06f).FallOff(3.45f, 2.55f),
        Gun("bumble", 8, 100, 170, 60).Twice(20).Bullets(0.8f),
        Gun("broadside", 9, 150, 50, 85).Blast(3).Bullets(1.5f),
        Gun("sixpence", 9, 200, 100, 80).Twice(20) with { goldMultiplier = 2 },
        Gun("frostfang", 9, 260, 90, 120).FallOff(0.8f, 1.35f),
        Gun("chuffer", 9, 300, 160, 75).Bullets(1.35f),
        Gun("gobstopper", 9, 370, 120, 65).Shells(5, 0.07f).FallOff(3, 3).Bullets(1.1f),
        Gun("skylark", 9, 440, 70, 120).Blast(4).Bullets(1.4f),
        Gun("riff", 9, 480, 150, 90).Twice(40),
        Gun("cinderwyrm", 9, 600, 140, 75).Blast(3.5f).FallOff(1.3f, 0.75f).Bullets(1.3f),
        Gun("orrery", 9, 1000, 130, 125).Blast(4.5f).Bullets(1.25f),
        Gun("sovereign", 9, 2400, 190, 125).Blast(4).Twice(35).Bullets(1.3f) with { goldMultiplier = 3 },
    ];

    static WeaponSkillsSO Gun(string name, int levels, int power, int rate, int range) => new()
    {
        weaponName = new($"weapon.{name}"),
        weaponSkillString = new($"weapon.{name}.skill"),
        maxPieceLevel = levels,
        firePower = power,
        fireRate = rate,
        fireRange = range,
        useFakeValues = true,
        fakeRate = ShownBase + rate,
        fakeRange = ShownBase + range,
        localPosWhenCharmShow = CharmShowPlace,
    };

    extension(WeaponSkillsSO skills)
    {
        WeaponSkillsSO Shells(int count, float spread) =>
            skills with { useShellShot = true, shellCount = count, shellCone = new(spread, spread / 5) };

        WeaponSkillsSO Twice(float percent) =>
            skills with { canFireDouble = true, doubleFireChance = percent, doubleFireDelay = 0.05f };

        WeaponSkillsSO Blast(float radius) => skills with { canBulletExplode = true, explodeRadius = radius };

        WeaponSkillsSO Bullets(float scale) => skills with { bulletScale = scale };

        WeaponSkillsSO FallOff(float near, float far) =>
            skills with { canDamageDecreaseByTime = true, damageMultiplierByDistance = new((0.08f, near), (0.5f, far)) };
    }
}
