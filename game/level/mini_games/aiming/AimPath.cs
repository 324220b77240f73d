namespace Brassline.Game;

/// <summary>A figure that keeps crossing the middle: a swing along x and one along y, the whole of it turning.</summary>
/// <param name="Periods">Seconds for a swing there and back.</param>
/// <param name="Turning">Degrees a second.</param>
public readonly record struct AimFigure(Vector2 Reach, Vector2 Periods, float Turning = 0)
{
    public Vector3 At(float seconds) =>
        Quaternion.Euler(0, 0, Turning * seconds)
            .Turn(new Vector3(Reach * Vector2.Sin(new Vector2(MathF.Tau * seconds) / Periods), 0));
}

/// <summary>Moves a gallery's aim point about the place where it was built.</summary>
public sealed class AimPath : Component
{
    AimFigure? figure;
    Vector3 middle;
    float seconds;

    /// <summary>By gallery type.</summary>
    public required IReadOnlyList<AimFigure> Figures { get; init; }

    public void Follow(MiniGameType type) => (figure, middle) = (Figures[(int)type], Object.LocalPosition);

    protected override void OnFrame()
    {
        if (figure is { } followed) Object.LocalPosition = middle + followed.At(seconds += Time.Delta);
    }
}
