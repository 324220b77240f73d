namespace Brassline.Game;

/// <summary>A turntable: it spins a model by itself, and lets the player spin it by dragging.</summary>
public sealed class Rotator : Component
{
    const float ReturnDelay = 0.5f;

    /// <summary>Side on, muzzle to the right.</summary>
    public static readonly Quaternion DefaultRotation = Quaternion.Euler(0, 270, -9);

    Vector2 initialTouchPosition;
    Quaternion initialRotation;
    bool isRotating;

    /// <summary>Degrees a second about each of the model's own axes, before <see cref="Speed"/>.</summary>
    public Vector3 Offset { get; init; }

    public int Speed { get; init; } = 1;
    public float rotateSpeed { get; init; } = 10;
    public bool allowManualRotate { get; set; } = true;

    /// <summary>Only a press in the upper half of the screen takes hold.</summary>
    public bool limitControl { get; init; }

    public bool RotateToDefault { get; init; }

    /// <summary>Spins on a stand, out of the player's reach.</summary>
    public bool isFinalGun { get; init; }

    /// <summary>A final gun's height by real time, if it is to move up and down.</summary>
    public Func<float, float>? yCurve { get; init; }

    /// <summary>The player took hold of a model, so the hint that says they can has done its work.</summary>
    public static event Action? Grabbed;

    // A prize stands in front of its page's backdrop, so a press that the backdrop took reached the prize first.
    static bool IsPressed => Pointer.PressedOnWorld
        || (Pointer.Pressed && Interface.ControlAt(Pointer.Position) is Blocker backdrop
            && backdrop.Object.FindAbove<Canvas>() is { Space: CanvasSpace.Camera });

    public void Reset() => Object.RotateLocalTo(DefaultRotation, 0.1f);

    protected override void OnDisable() => isRotating = false;

    protected override void OnFrame()
    {
        if (isFinalGun)
        {
            if (yCurve is not null) Object.LocalPosition = Object.LocalPosition with { Y = yCurve(Time.RealNow) };
        }
        else if (allowManualRotate && !GameManager.Instance.isMovingMergePiece) FollowPointer();
        else if (isRotating) LetGo();

        if (!isRotating && Offset != Vector3.Zero) Object.LocalRotation *= Quaternion.Euler(Offset * Speed * Time.Delta);
    }

    void FollowPointer()
    {
        if (IsPressed && (!limitControl || Pointer.Position.Y > Screen.Centre.Y))
        {
            (initialTouchPosition, initialRotation, isRotating) = (Pointer.Position, Object.Rotation, true);
            Grabbed?.Invoke();
        }
        if (!isRotating) return;

        // The angle that the pointer has swept, as seen from the screen's corner.
        Vector2 from = initialTouchPosition, to = Pointer.Position;
        float swept = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) / Space.Degree;
        Object.Rotation = initialRotation * Quaternion.Euler(0, swept * rotateSpeed, 0);
        if (!Pointer.IsDown) LetGo();
    }

    void LetGo()
    {
        isRotating = false;
        if (RotateToDefault) After(ReturnDelay, ReturnToDefault);
    }

    void ReturnToDefault()
    {
        if (Enabled && !isRotating) Object.RotateLocalTo(DefaultRotation, 0.2f);
    }
}
