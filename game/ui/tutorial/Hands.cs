namespace Brassline.Game;

/// <summary>A hand that pulses on the spot.</summary>
public sealed class ScaleHand : Component
{
    const float Pulse = 0.2f;

    public required SceneObject target { get; init; }

    /// <summary>A hand of the interface grows first; any other shrinks first.</summary>
    public bool ui { get; init; }

    protected override void OnEnable() =>
        target.ScaleTo(ui ? 1 + Pulse : 1 - Pulse, 0.5f, Ease.Linear).From(Vector3.One).Looped(type: LoopType.Yoyo);

    protected override void OnDisable() => target.Scaled(1).KillTweens();
}

/// <summary>A hand that swings between two places.</summary>
public sealed class MoveHand : Component
{
    public required SceneObject RightPos { get; init; }
    public required SceneObject LeftPos { get; init; }

    protected override void OnEnable() => Run(Swing());

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Swing()
    {
        for (bool right = true; ; right = !right) yield return Object.MoveTo((right ? RightPos : LeftPos).Position, 1);
    }
}

/// <summary>Spins round the weapon once, to say that the weapon can be turned, and goes away.</summary>
public sealed class RotateWeaponTutorial : Component
{
    const float LeaveSeconds = 0.3f;

    protected override void OnEnable() => Rotator.Grabbed += Hide;

    protected override void OnDisable() => Rotator.Grabbed -= Hide;

    protected override void OnStart()
    {
        Object.SpinBy(new Vector3(0, 600, 0), 2, Ease.Linear);
        Object.MoveLocalTo(Axis.Y, -0.5f, LeaveSeconds, Ease.Linear).Relative().Delayed(1);
        Object.ScaleTo(0, LeaveSeconds, Ease.Linear).Delayed(1).OnComplete(Hide);
    }

    void Hide() => Object.Active = false;
}
