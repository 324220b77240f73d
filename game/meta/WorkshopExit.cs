namespace Brassline.Game;

/// <summary>Lowers the workshop out of the camera's way when a run starts, so that the track shows.</summary>
public sealed class WorkshopExit : Component
{
    public required float Drop { get; init; }

    /// <summary>How long the way down takes; at none the part goes at once.</summary>
    public float Seconds { get; init; } = 0.25f;

    protected override void OnCreate()
    {
        Vector3 home = Object.LocalPosition;
        GameManager.Instance.OnGoRun += () =>
        {
            if (Seconds <= 0) Object.Active = false;
            else Object.MoveLocalTo(home + Vector3.Down * Drop, Seconds, Ease.OutCubic).OnComplete(() => Object.Active = false);
        };
        GameManager.Instance.OnGoIdle += () =>
        {
            Object.KillTweens();
            Object.At(home).Active = true;
        };
    }
}
