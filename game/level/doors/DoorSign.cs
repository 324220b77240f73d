namespace Brassline.Game;

/// <summary>The texts on a door: its stat, its value, and what a hit adds.</summary>
public sealed class DoorSign : Component
{
    const float StepBackTime = 0.2f;

    public required WorldText NameText { get; init; }
    public required WorldText ValueText { get; init; }
    public required WorldText IncrementText { get; init; }

    /// <summary>Holds the increment's text.</summary>
    public required SceneObject IncrementBadge { get; init; }

    public void ShowIncrement(float increment)
    {
        IncrementBadge.Active = increment != 0;
        IncrementText.Text = increment.ToString();
        IncrementText.Color = increment < 0 ? Color.Red : Color.White;
    }

    /// <summary>Keeps the value readable while a blockade covers the door.</summary>
    public void StandBefore(Blockade blockade) => ValueText.Object.Parent!.LocalPosition = Vector3.Back * blockade.Depth;

    public void StepBack() => ValueText.Object.Parent!.MoveLocalTo(Vector3.Zero, StepBackTime);
}
