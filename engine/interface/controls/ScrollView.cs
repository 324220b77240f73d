namespace Brassline.Engine;

/// <summary>
/// Slides its content under a drag or the wheel, and lets it glide on. The content is pinned and pivoted at the top, or at
/// the left when it runs sideways.
/// </summary>
public sealed class ScrollView : Control
{
    const float PixelsPerNotch = 140, SpeedKeptEachSecond = 0.03f, RestingSpeed = 5;

    float grabbedAt, speed;

    public required Rect Content { get; init; }

    public bool Sideways { get; init; }

    /// <summary>How far it is scrolled from the start, in pixels.</summary>
    public float Offset
    {
        get => Along(Content.Object.LocalPosition.AsVector2());
        set => Content.Object.LocalPosition = new Vector3(Direction * Math.Clamp(value, 0, Range), 0);
    }

    /// <summary>The greatest offset.</summary>
    public float Range
    {
        get
        {
            Vector2 excess = Content.Local.Size - Object.Rect.Local.Size;
            return MathF.Max(Sideways ? excess.X : excess.Y, 0);
        }
    }

    protected internal override bool KeepsDrags => true;

    Vector2 Direction => Sideways ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Brings something of its content as near to the middle as it can.</summary>
    public void Reveal(SceneObject item)
    {
        Rect.Arrange(Object);
        Offset -= Along(Object.ToLocal(item.Position).AsVector2() - Object.Rect.Local.Centre);
        speed = 0;
    }

    internal void Turn(float notches) => (Offset, speed) = (Offset - notches * PixelsPerNotch, 0);

    protected override void OnPress(Vector2 point) => (grabbedAt, speed) = (Along(Object.Rect.FromScreen(point)) - Offset, 0);

    protected override void OnDrag(Vector2 point)
    {
        float before = Offset, goal = Along(Object.Rect.FromScreen(point)) - grabbedAt;
        if (float.IsNaN(goal) || Time.RealDelta == 0) return;

        Offset = goal;
        speed = float.Lerp(speed, (Offset - before) / Time.RealDelta, 0.4f);
    }

    protected override void OnFrame()
    {
        if (IsHeld) return;

        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKeptEachSecond, Time.RealDelta);
        if (speed != 0 || Offset > Range) Offset += speed * Time.RealDelta;
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Direction);
}
