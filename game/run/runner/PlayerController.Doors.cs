/*
 * Sorts a touched door into rewarded, blocked or open, and turns the ones that count into a change
 * of stat. Both the rewarded and the open path meet in Apply, which rolls the guns, changes the
 * stat, closes the door and only then calls AdjustDerivedStats. A rewarded door is kept in doorRw
 * because its video answers later, through CallRewardedDoor. The roll shares holderTween with the
 * shake of spilled coins, so starting one ends the other.
 */
namespace Brassline.Game;

// Passing a door: the change of stat, and the show that goes with it.
public sealed partial class PlayerController
{
    DoorController? doorRw;
    Tween holderTween;

    public required ParticleEffect GreenParticleSystem { get; init; }
    public required ParticleEffect RedParticleSystem { get; init; }

    /// <summary>The reward of a door's video; the runner may be well past the door by now.</summary>
    public void CallRewardedDoor()
    {
        if (doorRw.Exists()) RewardedDoorAction(doorRw);
    }

    /// <summary>
    /// Without the open doors' cap on power; the floor of 1 still holds.
    /// </summary>
    public void RewardedDoorAction(DoorController door) => Apply(door, maxPower: int.MaxValue);

    public void StartPositiveEffect(string text) => ShowDoorEffect(text, isGood: true);

    public void StartNegativeEffect(string text) => ShowDoorEffect(text, isGood: false);

    /// <summary>One full roll of everything that the runner carries.</summary>
    public void SpinGuns(float seconds) => MoveHolder(holder => holder.SpinBy(Vector3.Forward * 360, seconds, Ease.OutBack));

    void TouchDoor(DoorController door, Collider collider)
    {
        Haptics.Light();
        if (door.RewardedDoor)
        {
            (doorRw, collider.Enabled) = (door, false);
            if (door.RewardedDoorFirst) RewardedDoorAction(door);
            else AdManager.Instance.CallRewarded(DoorRv.Placement, CallRewardedDoor);
        }
        else if (door.IsBlocked)
        {
            // Only the first touch pushes back, and it costs no coins. The collider stays on,
            // unlike on the other two paths.
            if (!door.IsTouched) PushBack(dropMoney: false);
            door.IsTouched = true;
        }
        else
        {
            collider.Enabled = false;
            Apply(door, DoorManager.Instance.CurrentMaxPower);
        }
    }

    void Apply(DoorController door, int maxPower)
    {
        SpinGuns(0.5f);
        switch (door.DoorType)
        {
            case DoorType.Power:
                float shown = door.doorPowerFloat;
                // Whole numbers lose their decimals: 2 reads "+2", 2.5 reads "+2.5" and -3 reads
                // "-3".
                ShowChange(shown.ToString(shown % 1 == 0 ? "F0" : "F1"), UIManager.Instance.powerString, isGood: shown >= 0);
                // The cast drops the fraction, so a gain of 2.9 adds 2. With power 3, a loss of 5
                // stops at 1. maxPower must be at least 1, or Clamp throws.
                RawPower = Math.Clamp(RawPower + (int)door.GetPower(), 1, maxPower);
                break;
            case DoorType.Rate:
                ShowChange(Numbers.Text(door.Value), UIManager.Instance.fireRateString, isGood: door.Value >= 1);
                // Rate and Range have a floor of 1 but no cap here, and their doors count as good
                // only from a value of 1 up, where power's do from 0.
                Rate = Math.Max(1, Rate + (int)door.GetRate());
                break;
            case DoorType.Range:
                ShowChange(Numbers.Text(door.Value), UIManager.Instance.rangeString, isGood: door.Value >= 1);
                Range = Math.Max(1, Range + (int)door.GetRange());
                break;
            case DoorType.Multiplier:
                StartPositiveEffect($"+ {UIManager.Instance.multiplierString}");
                // A flag, not a count: Fire then adds two angled bullets to each volley, and a
                // second such door adds no more.
                multiplier = true;
                break;
            case DoorType.BulletSize:
                fireBulletScale += door.ScaleValue;
                break;
            case DoorType.Money:
                OpenMoneyParticle();
                break;
        }
        door.CloseDoor();
        AdjustDerivedStats();
    }

    void ShowChange(string amount, LocalizedString stat, bool isGood)
    {
        // Only a gain needs its sign written; a negative amount brings its own minus.
        if (isGood) StartPositiveEffect($"+{amount} {stat}");
        else StartNegativeEffect($"{amount} {stat}");
    }

    void ShowDoorEffect(string text, bool isGood)
    {
        AudioManager.Instance.PlaySound(isGood ? SoundNames.PositiveDoor : SoundNames.NegativeDoor);
        UIManager.Instance.ShowEvolveText(text, isGood);
        (isGood ? RedParticleSystem : GreenParticleSystem).Stop();
        (isGood ? GreenParticleSystem : RedParticleSystem).Play();
    }

    // Each spin or shake starts from rest, or two in a row would leave the gun askew.
    void MoveHolder(Func<SceneObject, Tween> move)
    {
        // The old tween must end before the reset, or it would go on turning the holder away from
        // rest.
        holderTween.Kill();
        WeaponHitAndRotateParent.LocalRotation = Quaternion.Identity;
        holderTween = move(WeaponHitAndRotateParent);
    }
}
