/*
 * Moves the weapon's local position and roll from pointer drags, one OnStep at a time, and keeps
 * the crosshair ahead of the muzzle. OnShootingRangeEnter fetches the weapon and muzzle but does
 * not start the aiming; OnShootingRangePause(false) turns on aiming, firing and the crosshair
 * together, and true turns them off. OnShootingRangeExit stops it all and puts the weapon back at
 * its local origin.
 */
namespace Brassline.Game;

/// <summary>Aims the runner's gun on the range: a drag moves it about and tilts it with the drag's speed.</summary>
public sealed class ShootingRangePlayerController : Component
{
    const float TurnRate = 3, MostTilt = 15, NoTurn = 0.0001f;

    bool pressed, gameActive;
    Vector2 lastPointer;
    SceneObject? weapon, muzzle;

    public float xSensitivity { get; init; } = 2;
    public float ySensitivity { get; init; } = 2;
    public bool invertY { get; init; }
    public float xLeftClamp { get; init; } = -8;
    public float xRightClamp { get; init; } = 20;
    public float yUpClamp { get; init; } = 20;
    public float yDownClamp { get; init; }
    public required SceneObject crosshairTransform { get; init; }
    public float crosshairDistance { get; init; } = 15;

    public bool IsActive => gameActive;

    public void OnShootingRangeEnter()
    {
        PlayerController runner = PlayerController.Instance;
        (weapon, muzzle) = (runner.GetParentWeapon, runner.BulletExitPos);
        crosshairTransform.Active = false;
    }

    public void OnShootingRangePause(bool paused)
    {
        // Drops a drag held across the pause; aiming resumes with a new press, which also sets a
        // new lastPointer.
        pressed = false;
        gameActive = !paused;
        PlayerController.Instance.fireOn = !paused;
        crosshairTransform.Active = !paused;
    }

    public void OnShootingRangeExit()
    {
        pressed = gameActive = false;
        PlayerController.Instance.fireOn = false;
        if (weapon is not null) (weapon.LocalPosition, weapon.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        crosshairTransform.Active = false;
    }

    protected override void OnStep()
    {
        if (!gameActive || weapon is null) return;

        float step = Time.Step;
        if (Pointer.Pressed) (pressed, lastPointer) = (true, Pointer.Position);
        else if (Pointer.Released)
        {
            pressed = false;
            weapon.LocalRotation = Quaternion.Lerp(weapon.LocalRotation, Quaternion.Identity, step * TurnRate);
        }
        else if (pressed)
        {
            Vector2 pointer = Pointer.Position;
            // Ten units to the right at sensitivity 2 give dx 20; with a step of 0.02 the weapon's
            // local X falls by 0.4 and the tilt aims for 10.
            float dx = (pointer.X - lastPointer.X) * xSensitivity, dy = (pointer.Y - lastPointer.Y) * ySensitivity * (invertY ? -1 : 1);
            Vector3 moved = weapon.LocalPosition + new Vector3(-dx * step, dy * step, 0);
            // Math.Clamp throws when a lower bound exceeds its upper one, so the clamp settings
            // must stay in order.
            weapon.LocalPosition = new Vector3(Math.Clamp(moved.X, xLeftClamp, xRightClamp), Math.Clamp(moved.Y, yDownClamp, yUpClamp),
                moved.Z);
            // Makes the next dx one step's movement alone, so a pointer held still asks for no
            // tilt and the gun levels out.
            lastPointer = pointer;
            Quaternion tilt = Quaternion.Euler(0, 0, 0.5f * dx);
            weapon.LocalRotation = Quaternion.Lerp(weapon.LocalRotation, tilt, step * TurnRate);
        }
        else weapon.LocalRotation = Quaternion.Lerp(weapon.LocalRotation, Quaternion.Identity, step * TurnRate);

        weapon.LocalRotation = PlayerController.ClampRotation(weapon.LocalRotation, new Vector3(NoTurn, NoTurn, MostTilt));
        if (muzzle is not null) crosshairTransform.Position = muzzle.Position + new Vector3(0, 0, crosshairDistance);
    }
}
