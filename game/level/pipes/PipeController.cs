namespace Brassline.Game;

/// <summary>Stands across the track, fills with the targets shot down before it, and opens its three doors as it does.</summary>
public sealed class PipeController : Component
{
    const int LeastHealth = 3, MostHealth = 999, HighestPlace = 21;
    const float DropSeconds = 0.2f, SinkDepth = 10, SinkSeconds = 0.5f;

    static readonly float[] Thresholds = [0.33f, 0.66f, 0.99f];

    float currentAnimBlend, targetAnimBlend;
    int addCount;
    Tween filling;

    /// <summary>Raised when it has sunk, and when it is destroyed.</summary>
    public event Action? OnPipePassed;

    /// <summary>Gives 1, 2 and 3 upgrades whatever the pipe level.</summary>
    public bool TutoPipe { get; init; }

    public required PipeGauge Gauge { get; init; }
    public required IReadOnlyList<PipeDoor> pipeDoorArray { get; init; }

    /// <summary>What is painted by pipe level.</summary>
    public required IReadOnlyList<ITinted> levelSpriteRenderers { get; init; }

    public required IReadOnlyList<Color> levelColors { get; init; }

    /// <summary>The bottom of the stack of dropped targets.</summary>
    public required SceneObject targetEndPosition { get; init; }

    public required float YIncreaseValue { get; init; }
    public required SplinePath splinePath { get; init; }

    /// <summary>How many targets fill it.</summary>
    public int TotalHealth { get; set => field = Math.Clamp(value, LeastHealth, MostHealth); } = LeastHealth;

    public bool IsGoingDown { get; private set; }

    public void AdjustPipeLevel() => ShowLevel(Math.Max(Store.GetInt("UpgradePipeCount"), 0));

    /// <summary>A target has entered: carries a model of it to the stack.</summary>
    public void ActivateSplineFollower() => GetDeformer().Init(this, splinePath);

    public void DropTargetModel(SceneObject target)
    {
        target.SetParent(Object);
        float height = Math.Min(addCount++, HighestPlace) * YIncreaseValue;
        target.MoveLocalTo(Object.ToLocal(targetEndPosition.Position) + Vector3.Up * height, DropSeconds, Ease.Linear);
        AddTarget(1);
    }

    public void AddTarget(int power)
    {
        targetAnimBlend += (float)power / TotalHealth;
        filling.Kill();
        filling = this.Animate(currentAnimBlend, targetAnimBlend, DropSeconds, ShowFill, Ease.Linear);
    }

    /// <summary>The runner has chosen a door: the others shut it out, and the pipe sinks.</summary>
    public void CloseAllCollider()
    {
        IsGoingDown = true;
        Object.MoveTo(Axis.Y, -SinkDepth, SinkSeconds, Ease.Linear).Relative().OnComplete(() =>
        {
            OnPipePassed?.Invoke();
            Object.Active = false;
        });
        foreach (PipeDoor door in pipeDoorArray) door.doorCollider.Enabled = false;
    }

    protected override void OnStart()
    {
        if (TutoPipe) ShowLevel(0);
        else AdjustPipeLevel();
    }

    protected override void OnDestroy() => OnPipePassed?.Invoke();

    static TargetSplineFollower GetDeformer() =>
        ObjectPooler.Instance.SpawnFromPool(PoolNames.PipeTarget, Vector3.Zero, Quaternion.Identity).Get<TargetSplineFollower>();

    void ShowLevel(int level)
    {
        for (int number = 1; number <= pipeDoorArray.Count; number++)
            pipeDoorArray[number - 1].Initialize(number, level + number);
        foreach (ITinted part in levelSpriteRenderers) part.Color = levelColors[Math.Max(level, 0) % levelColors.Count];
    }

    void ShowFill(float fill)
    {
        Gauge.Show(currentAnimBlend = fill);
        for (int i = 0; i < Thresholds.Length; i++)
        {
            if (fill >= Thresholds[i] && !pipeDoorArray[i].IsOpen) pipeDoorArray[i].GoOpenDoor();
        }
    }
}
