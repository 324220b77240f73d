namespace Brassline.Game;

/// <summary>What a weapon does: its base stats, its shot pattern and how far its parts can rise.</summary>
public sealed record WeaponSkillsSO
{
    public LocalizedString? weaponName { get; init; }

    /// <summary>The number of part levels, nine at most.</summary>
    public int maxPieceLevel { get; init; } = 1;

    public int firePower { get; init; } = 1;
    public int fireRate { get; init; }
    public int fireRange { get; init; }

    /// <summary>Weapon views show <see cref="fakeRate"/> and <see cref="fakeRange"/> instead of the real figures.</summary>
    public bool useFakeValues { get; init; }

    public int fakeRate { get; init; }
    public int fakeRange { get; init; }

    /// <summary>The level of the merge pieces bought for this weapon.</summary>
    public int startingMergePartLevel { get; init; }

    /// <summary>A shot is <see cref="shellCount"/> pellets, scattered within <see cref="shellCone"/> either way.</summary>
    public bool useShellShot { get; init; }

    public int shellCount { get; init; } = 1;
    public Vector2 shellCone { get; init; }

    /// <summary>Stands in for <see cref="weaponSkillString"/> where there is none.</summary>
    public string weaponSkillText { get; init; } = "";

    public LocalizedString? weaponSkillString { get; init; }

    public float bulletScale { get; init; } = 1;

    public bool canBulletExplode { get; init; }
    public float explodeRadius { get; init; }

    public bool canFireDouble { get; init; }
    public float doubleFireDelay { get; init; }

    /// <summary>In percent.</summary>
    public float doubleFireChance { get; init; }

    public bool canDamageDecreaseByTime { get; init; }

    /// <summary>By seconds of flight.</summary>
    public Curve damageMultiplierByDistance { get; init; } = Curve.Constant(1);

    public float goldMultiplier { get; init; } = 1;

    /// <summary>The first weapon's is the price of a merge piece until one is stored.</summary>
    public int startUpgradeCost { get; init; }

    public bool useExtraEffect { get; init; }

    /// <summary>Where the carried weapon stands, in its holder, while a charm just claimed is shown on it.</summary>
    public Vector3 localPosWhenCharmShow { get; init; }

    public string WeaponSkillText => weaponSkillString?.ToString() ?? weaponSkillText;
}
