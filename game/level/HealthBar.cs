namespace Brassline.Game;

/// <summary>A bar in the world that empties from the right.</summary>
public sealed class HealthBar : Component
{
    /// <summary>The coloured part, with its origin at its left end.</summary>
    public required SceneObject Filling { get; init; }

    public float Fill
    {
        get => Filling.Scale.X;
        set => Filling.Scale = new Vector3(Numbers.Clamp01(value), 1, 1);
    }

    public void DrainTo(float fill, float seconds)
    {
        Filling.KillTweens();
        Filling.ScaleTo(Axis.X, Numbers.Clamp01(fill), seconds);
    }
}
