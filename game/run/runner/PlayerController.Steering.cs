namespace Brassline.Game;

// Following the finger, and the pace down the track.
public sealed partial class PlayerController
{
    /// <summary>How far from the middle of the track the runner can go.</summary>
    public const float SideLimit = 6;

    const float LeanSpeed = 3;
    static readonly Vector3 LeanBounds = new(0, 0, 15);

    float lastPointerX, draggedSinceStep, extraSpeed;
    string? lastSpeedId;
    bool press;

    /// <summary>Units a second.</summary>
    public required float ForwardSpeed { get; init; }

    /// <summary>A pixel of drag moves the runner by this, times the fixed step.</summary>
    public required float SwipeSpeed { get; init; }

    /// <summary>The forward speed, with that of a band underfoot.</summary>
    public float Speed => ForwardSpeed + extraSpeed;

    /// <summary>Limits the turn about each axis to its bound in degrees; a bound of 0 leaves that axis free.</summary>
    public static Quaternion ClampRotation(Quaternion q, Vector3 bounds)
    {
        return Quaternion.Normalize(new(Limit(q.X / q.W, bounds.X), Limit(q.Y / q.W, bounds.Y), Limit(q.Z / q.W, bounds.Z), 1));

        static float Limit(float halfAngleTangent, float bound)
        {
            float most = MathF.Tan(bound * Space.Degree / 2);
            return bound > 0 ? Math.Clamp(halfAngleTangent, -most, most) : halfAngleTangent;
        }
    }

    /// <summary>Only the band that set a speed can take it away, so leaving one band for the next keeps the pace.</summary>
    public void SetExtraSpeed(float speed, string id)
    {
        if (speed == 0 && id != lastSpeedId) return;

        (extraSpeed, lastSpeedId) = (speed, id);
    }

    // Frames outnumber fixed steps: following the finger in the step would lag behind it and stutter.
    void Steer()
    {
        float dragged = press && Pointer.IsDown ? Pointer.Position.X - lastPointerX : 0;
        (press, lastPointerX) = (Pointer.IsDown && !Interface.TookPress, Pointer.Position.X);
        if (!gameOn || !control || Time.Scale == 0 || dragged == 0) return;

        Vector3 place = Object.LocalPosition;
        Object.LocalPosition = place with { X = Math.Clamp(place.X + dragged * Time.Step * SwipeSpeed, -SideLimit, SideLimit) };
        draggedSinceStep += dragged;
    }

    void LeanGun()
    {
        // Beyond half a turn a flick would lean the gun the wrong way.
        var goal = Quaternion.Euler(0, 0, -Math.Clamp(draggedSinceStep, -170, 170));
        draggedSinceStep = 0;
        Quaternion lean = Quaternion.Lerp(GetParentWeapon.LocalRotation, goal, LeanSpeed * Time.Step);
        GetParentWeapon.LocalRotation = ClampRotation(lean, LeanBounds);
    }

    /// <summary>An arc back along the track, which leaves the steering free and always ends on the floor.</summary>
    Tween LeapBack(float distance, float height, float seconds, Ease ease)
    {
        this.Animate(0, 1, seconds, t => Position = Position with { Y = runPosition.Y + 4 * height * t * (1 - t) }, ease);
        return Object.MoveTo(Axis.Z, -distance, seconds, ease).Relative();
    }
}
