namespace Brassline.Game;

/// <summary>Swallows a bullet and fires one from each of its arms.</summary>
public sealed class BulletMultiplier : Component
{
    /// <summary>Each is the child of an arm. They lie outside the trigger, or the new bullets would split again.</summary>
    public required IReadOnlyList<SceneObject> spawnPoints { get; init; }

    /// <summary>The reach of the new bullets, in percent of the runner's.</summary>
    public required float rangePercent { get; init; }

    public required WeaponSkillsSO bulletSo { get; init; }
    public required HitPulse Pulse { get; init; }

    /// <summary>Swings from side to side, if there is one.</summary>
    public SceneObject? objectToRotate { get; init; }

    public float rotateSpeed { get; init; }
    public float rotateAngle { get; init; }

    public void SetArm(int index, bool shown, Vector3 localAngles)
    {
        if (spawnPoints[index].Parent is { } arm) (arm.Active, arm.LocalAngles) = (shown, localAngles);
    }

    protected override void OnFrame() => objectToRotate?.Turned(y: rotateAngle * MathF.Sin(Time.RealNow * rotateSpeed));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.TryGet(out BulletController? bullet)) return;

        bullet.Stop();
        Pulse.Play();
        PlayerController runner = PlayerController.Instance;
        for (int i = 0; i < spawnPoints.Count; i++)
        {
            if (spawnPoints[i] is not { IsActiveInTree: true } muzzle) continue;

            BulletController.CreateBullet(new Shot(WeaponManager.Instance.GetCurrentWeapon(), runner.Power, muzzle.Position,
                muzzle.Angles, rangePercent * runner.fireRange / 100, bulletSo));
        }
    }
}
