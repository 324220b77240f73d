namespace Brassline.Game;

/// <summary>Lowers the workshop out of the camera's way when a run starts, so that the track shows.</summary>
public sealed class WorkshopExit : Component
{
    const float Seconds = 0.25f;

    public required float Drop { get; init; }

    protected override void OnCreate()
    {
        Vector3 home = Object.LocalPosition;
        GameManager.Instance.OnGoRun += () =>
            Object.MoveLocalTo(home + Vector3.Down * Drop, Seconds, Ease.OutCubic).OnComplete(() => Object.Active = false);
        GameManager.Instance.OnGoIdle += () =>
        {
            Object.KillTweens();
            Object.At(home).Active = true;
        };
    }
}
