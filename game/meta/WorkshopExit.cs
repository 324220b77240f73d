namespace Brassline.Game;

/// <summary>Lowers the workshop out of the camera's way when a run starts, so that the track shows.</summary>
public sealed class WorkshopExit : Component
{
    public required float Drop { get; init; }

    /// <summary>How long the way down takes; at none the part goes at once.</summary>
    public float Seconds { get; init; } = 0.25f;

    /// <summary>Takes the workshop away at once, as the camera leaves the menu by another way than the run.</summary>
    public static void LeaveAll()
    {
        foreach (WorkshopExit exit in Scenes.All<WorkshopExit>()) exit.Object.Active = false;
    }

    protected override void OnCreate()
    {
        Vector3 home = Object.LocalPosition;
        GameManager.Instance.OnGoRun += () =>
        {
            if (!Object.Active) return;
            if (Seconds <= 0) Object.Active = false;
            else Object.MoveLocalTo(home + Vector3.Down * Drop, Seconds, Ease.OutCubic).ThenInactive();
        };
        GameManager.Instance.OnGoIdle += () =>
        {
            Object.KillTweens();
            Object.At(home).Active = true;
        };
    }
}
