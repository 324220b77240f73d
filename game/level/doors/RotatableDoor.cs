namespace Brassline.Game;

/// <summary>A mount that can turn the doors on it.</summary>
public sealed class RotatableDoor : Component
{
    public required bool canRotate { get; set; }

    /// <summary>In degrees a second.</summary>
    public required float rotateSpeed { get; init; }

    protected override void OnFrame()
    {
        if (canRotate) Object.Rotate(y: rotateSpeed * Time.Delta);
    }
}
