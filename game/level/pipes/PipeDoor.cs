/*
 * PipeController numbers the door through Initialize and calls GoOpenDoor when the fill reaches
 * that door's threshold. The runner's touch sinks the whole pipe even if the door is shut, but
 * only an open one passes its number and upgrade count to the current weapon. Bullets stop at it
 * either way.
 */
namespace Brassline.Game;

/// <summary>One of a pipe's three doors. Open, it upgrades the gun for the rest of the run.</summary>
public sealed class PipeDoor : Component
{
    const float PulseGrowth = 0.3f, PulseSeconds = 0.2f;

    int doorNumber;

    public required WorldText Label { get; init; }
    public required Collider doorCollider { get; init; }
    public required SceneObject ClosedLook { get; init; }
    public required SceneObject OpenLook { get; init; }

    public int UpgradeCount { get; private set; }
    public bool IsOpen { get; private set; }
    public bool Taken { get; private set; }

    /// <summary>
    /// The count is the pipe level plus the door's number: at level 2 the doors give 3, 4 and 5.
    /// </summary>
    public void Initialize(int number, int upgradeCount)
    {
        (doorNumber, UpgradeCount) = (number, upgradeCount);
        Label.Show(upgradeCount, "+");
    }

    public void GoOpenDoor()
    {
        (IsOpen, OpenLook.Active, ClosedLook.Active) = (true, true, false);
        // Two yoyo loops grow the label by 0.3 and bring it back to its old size.
        Label.Object.ScaleTo(PulseGrowth, PulseSeconds, Ease.Linear).Relative().Looped(2, LoopType.Yoyo);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Has<PlayerController>())
        {
            // Switches off the colliders of all the pipe's doors, so that a neighbour is not
            // entered as well.
            Object.GetAbove<PipeController>().CloseAllCollider();
            PlayerTrigger();
        }
        else if (other.Object.TryGet(out BulletController? bullet))
        {
            bullet.Stop();
            ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.DoorHit, Physics.ContactPoint);
        }
    }

    void PlayerTrigger()
    {
        if (!IsOpen || Taken) return;

        Taken = true;
        AudioManager.Instance.PlaySound(SoundNames.PositiveDoor);
        WeaponManager.Instance.GetCurrentWeapon().OnPassedPipeDoor(doorNumber, UpgradeCount);
    }
}
