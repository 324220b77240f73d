namespace Brassline.Game;

/// <summary>A marker that stays in the middle of one part of the weapon.</summary>
public sealed class WeaponPart : Component
{
    CenterCalculator? center;

    public void SetTarget(SceneObject target) => center = target.Get<CenterCalculator>();

    protected override void OnFrame()
    {
        if (center.Exists()) Position = center.Center;
    }
}
