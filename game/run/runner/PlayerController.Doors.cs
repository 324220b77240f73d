namespace Brassline.Game;

public sealed partial class PlayerController
{
    // PENDING(run) level|    DoorController? doorRw;
    Tween? holderTween;

    public required ParticleEffect GreenParticleSystem { get; init; }
    public required ParticleEffect RedParticleSystem { get; init; }

    // PENDING(run) level|    /// <summary>The reward of a door's video; the runner may be well past the door by now.</summary>
    // PENDING(run) level|    public void CallRewardedDoor()
    // PENDING(run) level|    {
    // PENDING(run) level|        if (doorRw.Exists()) RewardedDoorAction(doorRw);
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    public void RewardedDoorAction(DoorController door) => Apply(door, maxPower: int.MaxValue);

    public void StartPositiveEffect(string text) => ShowDoorEffect(text, isGood: true);

    public void StartNegativeEffect(string text) => ShowDoorEffect(text, isGood: false);

    // PENDING(run) level|    void TouchDoor(DoorController door, Collider collider)
    // PENDING(run) level|    {
    // PENDING(run) level|        Haptics.Light();
    // PENDING(run) level|        if (door.RewardedDoor)
    // PENDING(run) level|        {
    // PENDING(run) level|            (doorRw, collider.Enabled) = (door, false);
    // PENDING(run) level|            if (door.RewardedDoorFirst) RewardedDoorAction(door);
    // PENDING(run) level|            else AdManager.Instance.CallRewarded("DoorRewarded", CallRewardedDoor);
    // PENDING(run) level|        }
    // PENDING(run) level|        else if ((door.BlockType != BlockTypes.None || door.TowerType != TowerTypes.None) && door.BlockHealth > 0)
    // PENDING(run) level|        {
    // PENDING(run) level|            if (!door.IsTouched) PushBack(dropMoney: false);
    // PENDING(run) level|            door.IsTouched = true;
    // PENDING(run) level|        }
    // PENDING(run) level|        else
    // PENDING(run) level|        {
    // PENDING(run) level|            collider.Enabled = false;
    // PENDING(run) level|            Apply(door, DoorManager.Instance.CurrentMaxPower);
    // PENDING(run) level|        }
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void Apply(DoorController door, int maxPower)
    // PENDING(run) level|    {
    // PENDING(run) level|        MoveHolder(holder => holder.SpinBy(new Vector3(0, 0, 360), 0.5f, Ease.OutBack));
    // PENDING(run) level|        switch (door.DoorType)
    // PENDING(run) level|        {
    // PENDING(run) level|            case DoorType.Power:
    // PENDING(run) level|                float shown = door.DoorPowerFloat;
    // PENDING(run) level|                ShowChange(shown.ToString(shown % 1 == 0 ? "F0" : "F1"), UIManager.Instance.powerString, isGood: shown >= 0);
    // PENDING(run) level|                RawPower = Math.Clamp(RawPower + (int)door.GetPower(), 1, maxPower);
    // PENDING(run) level|                break;
    // PENDING(run) level|            case DoorType.Rate:
    // PENDING(run) level|                ShowChange(Numbers.Text(door.Value), UIManager.Instance.fireRateString, isGood: door.Value >= 1);
    // PENDING(run) level|                Rate = Math.Max(1, Rate + (int)door.GetRate());
    // PENDING(run) level|                break;
    // PENDING(run) level|            case DoorType.Range:
    // PENDING(run) level|                ShowChange(Numbers.Text(door.Value), UIManager.Instance.rangeString, isGood: door.Value >= 1);
    // PENDING(run) level|                Range = Math.Max(1, Range + (int)door.GetRange());
    // PENDING(run) level|                break;
    // PENDING(run) level|            case DoorType.Multiplier:
    // PENDING(run) level|                StartPositiveEffect($"+ {UIManager.Instance.multiplierString}");
    // PENDING(run) level|                Multiplier = true;
    // PENDING(run) level|                break;
    // PENDING(run) level|            case DoorType.BulletSize:
    // PENDING(run) level|                FireBulletScale += door.ScaleValue;
    // PENDING(run) level|                break;
    // PENDING(run) level|            case DoorType.Money:
    // PENDING(run) level|                OpenMoneyParticle();
    // PENDING(run) level|                break;
    // PENDING(run) level|        }
    // PENDING(run) level|        door.CloseDoor();
    // PENDING(run) level|        AdjustDerivedStats();
    // PENDING(run) level|    }

    void ShowChange(string amount, LocalizedString stat, bool isGood)
    {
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
        holderTween?.Kill();
        WeaponHitAndRotateParent.LocalRotation = Quaternion.Identity;
        holderTween = move(WeaponHitAndRotateParent);
    }
}
