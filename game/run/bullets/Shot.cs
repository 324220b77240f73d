namespace Brassline.Game;

/// <summary>Everything a bullet is fired with.</summary>
/// <param name="Angles">The heading, in degrees.</param>
/// <param name="RangeTime">The bullet's life in seconds.</param>
/// <param name="multiBullet">It comes from the second or third gun.</param>
public readonly record struct Shot(
    WeaponController Weapon,
    int Damage,
    Vector3 Position,
    Vector3 Angles,
    float RangeTime,
    WeaponSkillsSO Skills,
    float ExtraScale = 0,
    bool multiBullet = false);
