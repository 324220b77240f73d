namespace Brassline.Engine;

/// <summary>Swings its object about one of its own axes, pulled by a damped spring towards a target angle.</summary>
public sealed class Hinge : Component
{
    Quaternion rest;
    float speed;

    public Vector3 Axis { get; init; } = Vector3.Right;
    public float Stiffness { get; init; } = 60;
    public float Damping { get; init; } = 3;

    /// <summary>In degrees from the pose the object was built in.</summary>
    public float TargetAngle { get; set; }

    public float Angle { get; private set; }

    public void Kick(float degreesPerSecond) => speed += degreesPerSecond;

    protected override void OnCreate() => rest = Object.LocalRotation;

    protected override void OnStep()
    {
        speed += ((TargetAngle - Angle) * Stiffness - speed * Damping) * Time.Step;
        Angle += speed * Time.Step;
        Object.LocalRotation = rest * Quaternion.Around(Axis, Angle);
    }
}
