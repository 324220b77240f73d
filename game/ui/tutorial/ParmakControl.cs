namespace Brassline.Game;

/// <summary>A finger that shows a drag, again and again: press, drag, release, return.</summary>
public sealed class ParmakControl : Component
{
    const float Press = 0.2f, PressSeconds = 0.2f, MoveSeconds = 0.5f;

    Vector3 startPos, endPos;

    /// <summary>The finger that was enabled last.</summary>
    public static ParmakControl? Instance { get; private set; }

    /// <summary>Placed from the middle of the screen.</summary>
    public required SceneObject ParmakObject { get; init; }

    /// <summary>Makes it switch itself off before its next step.</summary>
    public bool stopped { get; set; }

    /// <summary>Drags between the places where these two objects of the world are seen.</summary>
    public void SetPos(SceneObject first, SceneObject second)
    {
        SetStartdPos(first);
        endPos = Seen(second);
    }

    public void SetStartdPos(SceneObject first) => startPos = Seen(first);

    protected override void OnEnable()
    {
        (Instance, stopped) = (this, false);
        Run(Loop());
    }

    /// <summary>Starts the drag again from the first place, for a move that has changed.</summary>
    public void Restart()
    {
        StopRoutines();
        ParmakObject.KillTweens();
        Run(Loop());
    }

    protected override void OnDisable()
    {
        ParmakObject.KillTweens();
        if (Instance == this) Instance = null;
    }

    static Vector3 Seen(SceneObject place) => new(UIManager.GetObjectCanvasPos(place.Position), 0);

    IEnumerator<Wait> Loop()
    {
        yield return Wait.Frame;
        ParmakObject.At(startPos).Scaled(1);
        for (int step = 0; !stopped; step++)
        {
            yield return (step % 4) switch
            {
                0 => ParmakObject.ScaleTo(1 - Press, PressSeconds, Ease.Linear),
                1 => ParmakObject.MoveLocalTo(endPos, MoveSeconds),
                2 => ParmakObject.ScaleTo(1, PressSeconds, Ease.Linear),
                _ => ParmakObject.Sequence().Then(ParmakObject.MoveLocalTo(startPos, MoveSeconds)).Pause(0.1f),
            };
        }
        Object.Active = false;
    }
}
