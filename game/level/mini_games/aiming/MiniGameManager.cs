namespace Brassline.Game;

/// <summary>Keeps a piece of the interface darting, on a wavy line, from one point of a circle to another.</summary>
public sealed class MiniGameManager : Component
{
    const float Radius = 50, Overshoot = 1.1f;

    Vector2 start, goal;
    float elapsed, duration;

    /// <summary>What is moved.</summary>
    public required SceneObject TargetTransform { get; init; }

    /// <summary>The middle of the circle, a sibling of what is moved.</summary>
    public required SceneObject TargetPos { get; init; }

    public float MovementSpeed { get; init; } = 1000;
    public float curveAmount { get; init; } = 1;

    /// <summary>Half waves in one move.</summary>
    public float curveOffset { get; init; } = 10;

    public float curveMultiplier { get; init; } = 50;

    protected override void OnFrame()
    {
        if (elapsed >= duration) BeginMove();
        elapsed += Time.Delta;
        TargetTransform.LocalPosition = new Vector3(elapsed < duration ? PointAt(elapsed / duration) : goal, 0);
    }

    void BeginMove()
    {
        start = TargetTransform.LocalPosition.AsVector2();
        goal = TargetPos.LocalPosition.AsVector2() + Space.Polar(Chance.Range(0f, 360f), Radius);
        (elapsed, duration) = (0, Overshoot * Vector2.Distance(start, goal) / MovementSpeed);
    }

    Vector2 PointAt(float share)
    {
        Vector2 straight = Vector2.Lerp(start, goal, share * Overshoot);
        Vector2 aside = new Vector3(straight.Y - goal.Y, goal.X - straight.X, 0).Normalized.AsVector2();
        return straight + aside * (curveMultiplier * curveAmount * MathF.Sin(share * MathF.PI * curveOffset));
    }
}
