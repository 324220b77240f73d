namespace Brassline.Game;

/// <summary>Sends targets across the range's lanes, faster as the game goes on, now and then a special one.</summary>
public sealed class ShootinRangeTargetSpawner : Component
{
    static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    readonly List<int> freeSpawnIndices = [];
    float specialTimer, elapsedSpawnTime;
    bool nextIsSpecial, running, started;
    Coroutine? spawning;

    public required IReadOnlyList<SceneObject> spawnPoints { get; init; }
    public float travelDistance { get; init; } = 50;
    public float minYSpawnPos { get; init; } = 3.2f;
    public float maxYSpawnPos { get; init; } = 4.25f;
    public float startingZDistance { get; init; } = 8;
    public float zDistanceBetweenTargets { get; init; } = 1.5f;

    public ShootingRangeConfig Config { get; set; } = new();

    /// <summary>Spawn time as the spawner counts it: two intervals for each target sent.</summary>
    public float ElapsedSpawnTime => elapsedSpawnTime;

    public void PauseGame(bool paused)
    {
        spawning?.Stop();
        spawning = null;
        running = !paused;
        if (running) spawning = Run(Spawn());
    }

    /// <summary>
    /// Seconds a target takes across, faster by the factor at each interval of spawn time. None for a target that would not
    /// move.
    /// </summary>
    public static float? TravelTime(ShootingRangeConfig config, bool special, float elapsed, float distance)
    {
        float speed = special ? config.specialTargetStartSpeed : config.regularTargetStartSpeed;
        if (speed <= 0) return null;

        float steps = config.speedIncreaseIntervalInSeconds > 0 ? MathF.Floor(elapsed / config.speedIncreaseIntervalInSeconds) : 0;
        float factor = Math.Clamp(config.speedIncreaseFactor, 0, 100) * steps;
        return distance / (speed * (1 + factor / 100));
    }

    /// <summary>No point comes again before every one was used.</summary>
    public int NextSpawnIndex()
    {
        if (freeSpawnIndices.Count == 0)
            for (int i = 0; i < spawnPoints.Count; i++) freeSpawnIndices.Add(i);
        int at = Chance.Range(0, freeSpawnIndices.Count), index = freeSpawnIndices[at];
        freeSpawnIndices.RemoveAt(at);
        return index;
    }

    /// <summary>Decides whether the next target is special, and gives the wait before it.</summary>
    public float NextSpawnStep()
    {
        float s = Chance.Range(Config.specialTargetSpawnMinIntervalInSeconds, Config.specialTargetSpawnMaxIntervalInSeconds);
        nextIsSpecial = s <= specialTimer;
        float r = Chance.Range(Config.regularTargetSpawnMinIntervalInSeconds, Config.regularTargetSpawnMaxIntervalInSeconds);
        specialTimer = nextIsSpecial ? 0 : specialTimer + r;
        return r;
    }

    protected override void OnDisable() => running = false;

    IEnumerator<Wait> Spawn()
    {
        if (!started) (specialTimer, started) = (0, true);
        while (running)
        {
            Send(NextSpawnIndex(), nextIsSpecial);
            elapsedSpawnTime += NextSpawnStep();
            yield return Wait.Seconds(MathF.Max(NextSpawnStep(), 0.05f));
        }
    }

    void Send(int index, bool special)
    {
        if (TravelTime(Config, special, elapsedSpawnTime, travelDistance) is not { } seconds) return;

        SceneObject point = spawnPoints[index];
        SceneObject target = ObjectPooler.Instance.SpawnFromPool(
            special ? ShootingRangeTarget.SpecialPool : ShootingRangeTarget.RegularPool, point.Position, point.Rotation * AboutFace);
        target.Position = new Vector3(target.Position.X, target.Position.Y + Chance.Range(minYSpawnPos, maxYSpawnPos),
            spawnPoints[0].Position.Z + zDistanceBetweenTargets * index);
        float goal = spawnPoints[index % 2 == 1 ? 0 : 1].Position.X;
        target.KillTweens();
        target.MoveTo(Axis.X, goal, seconds, Ease.Linear).ThenInactive();
    }
}
