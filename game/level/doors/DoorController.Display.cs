/*
 * Keeps a door's texts and its positive or negative look in step with its values. AdjustDoor
 * redraws everything: SetDoor calls it last, once a rewarded door has its own sign, and so do a
 * change of language and DoorManager after it rewrites the values. A hit goes through Upgrade,
 * which needs only ShakeDoor and ShowValue because the name and the gain stay the same.
 */
namespace Brassline.Game;

// What a door shows.
public sealed partial class DoorController
{
    const float PowerTolerance = 0.001f, ShakeTime = 0.2f;

    Tween shake;

    public required SceneObject positiveDoor { get; init; }
    public required SceneObject negativeDoor { get; init; }
    public required DoorSign NormalSign { get; init; }

    /// <summary>The texts that the player sees.</summary>
    public DoorSign Sign => rvDoor?.Sign ?? NormalSign;

    /// <summary>Brings the texts and the look up to date with the values.</summary>
    public void AdjustDoor()
    {
        Sign.NameText.Show(StatName());
        Sign.ShowIncrement(canIncreaseWhenHit && !isFeverPickup ? GainPerHit : 0);
        ShowValue();
    }

    public void ShakeDoor()
    {
        // A shake under way is left to finish, so rapid fire does not pile up tweens. The rotation
        // needs no check of its own, as it starts with the scale and lasts as long.
        if (shake.IsAlive) return;

        shake = Frame.ShakeScale(new Vector3(0.2f), ShakeTime, vibrato: 2);
        Frame.ShakeRotation(new Vector3(2), ShakeTime, vibrato: 2);
    }

    static Words Localized(string key, string fallback) =>
        LocalizationManager.GetLocalizadText(key).Length > 0 ? new LocalizedString(key) : fallback;

    Words StatName() => DoorType switch
    {
        DoorType.Power => Localized("door.power", "POWER"),
        DoorType.Rate => Localized("door.fire-rate", "FIRERATE"),
        DoorType.Range when RewardedDoor => Localized("door.fire-range", "FIRERANGE"),
        DoorType.Range => Localized("door.range", "RANGE"),
        DoorType.Multiplier => new LocalizedString("door.multiplier"),
        DoorType.BulletSize => new LocalizedString("door.bullet-size"),
        _ => new LocalizedString("door.money"),
    };

    void ShowValue()
    {
        // The tolerance absorbs float drift: a power of -0.0005 counts as positive, to match the
        // "+0" that ShowPower prints for it.
        bool isPositive = DoorType == DoorType.Power ? doorPowerFloat >= -PowerTolerance : Value >= 0;
        if (DoorType == DoorType.Power) ShowPower();
        else Sign.ValueText.Show(Value, isPositive ? "+" : "");

        if (DoorType != DoorType.Money) (positiveDoor.Active, negativeDoor.Active) = (isPositive, !isPositive);
    }

    void ShowPower()
    {
        // A negative number brings its own minus sign, so only a positive one is given a prefix.
        if (MathF.Abs(doorPowerFloat) <= PowerTolerance) Sign.ValueText.Show(0, "+");
        else Sign.ValueText.Show(doorPowerFloat, "0.0", doorPowerFloat > 0 ? "+" : "", "");
    }
}
