/*
 * Moves items along a belt past a row of machines, starting once the line's head is unlocked. Init
 * sets up the head and machines from the document, then either starts spawning or waits for a
 * purchase that leaves the head unlocked. After that OnFrame does the work: it sends an item every
 * spawnDelay seconds, advances the riders through Ride and returns finished items to a pool.
 * OnFactoryQuit ends only the spawning, so items already riding still run to the end.
 */
namespace Brassline.Game;

/// <summary>
/// A conveyor line: its head and machines, and the items that ride its belt past them, changing at each unlocked machine.
/// The items are only for the eye; the line's income is its machines'.
/// </summary>
public sealed class LineView : Component
{
    /// <summary>
    /// Elapsed counts seconds since the point at index Reached, not since the spawn, and ChangeAt
    /// is on that same clock. NextStage is -1 while no change is due. As a struct, a rider read
    /// from the list is a copy and must be stored back.
    /// </summary>
    struct Rider
    {
        public SceneObject Item;
        public float Elapsed, ChangeAt;
        public int Reached, NextStage;
    }

    readonly List<Rider> riders = [];
    readonly Stack<SceneObject> pool = new();
    float[] segmentDurations = [];
    float untilSpawn;
    AreaView? area;
    bool listening;

    /// <summary>The head, which feeds the line.</summary>
    public required MachineView line { get; init; }

    /// <summary>The machines after the head, in order.</summary>
    public required IReadOnlyList<MachineView> machines { get; init; }

    public int poolDefaultCapacity { get; init; } = 8;
    /// <summary>
    /// Limits only the idle items kept for reuse, not the number riding.
    /// </summary>
    public int poolMaxSize { get; init; } = 16;
    public required Template productionObject { get; init; }

    /// <summary>The start, one point at each machine, and the end.</summary>
    public required IReadOnlyList<SceneObject> productionPoints { get; init; }

    /// <summary>Seconds from the start to the end.</summary>
    public float moveDuration { get; init; } = 12;

    public float spawnDelay { get; init; } = 2.5f;

    /// <summary>Sets the belt and its rollers going, or stops them.</summary>
    public required Action<bool> ShowRunning { get; init; }

    public bool IsSpawning { get; private set; }

    public int RidingCount => riders.Count;

    /// <param name="document">None for a line that the document leaves out: its machines stay absent.</param>
    public void Init(LineData? document, int a, int l, AreaView purchases)
    {
        area = purchases;
        riders.Capacity = poolDefaultCapacity;
        ShowRunning(false);
        if (document is null || !purchases.IsOpen)
        {
            line.Absent();
            foreach (MachineView machine in machines) machine.Absent();
            return;
        }

        line.Init(a, l, 0, document.costPerLevel, document.incomePerLevel, document.timeToUnlockInMinutes, purchases);
        for (int i = 0; i < machines.Count; i++)
        {
            if (document.machines.ElementAtOrDefault(i) is { } data)
                machines[i].Init(a, l, i + 1, data.costPerLevel, data.incomePerLevel, data.timeToUnlockInMinutes, purchases);
            else machines[i].Absent();
        }

        // The head's Init sets IsUnlocked, so this test must come after it.
        if (line.IsUnlocked) StartSpawning();
        else
        {
            purchases.OnMachineUnlocked += OnMachineUnlocked;
            listening = true;
        }
        FactoryManager.Instance.OnFactoryQuit += OnFactoryQuit;
    }

    public void StartSpawning()
    {
        if (IsSpawning || productionPoints.Count < 2) return;

        IsSpawning = true;
        // Speed comes from the straight distance between the first and last points, so a belt that
        // bends takes longer than moveDuration. With points at 0, 3 and 12 on a straight line and
        // 12 seconds, speed is 1 and the segments take 3 and 9 seconds.
        float length = Vector3.Distance(productionPoints[0].Position, productionPoints[^1].Position);
        float speed = length / MathF.Max(moveDuration, 0.01f);
        segmentDurations = new float[productionPoints.Count - 1];
        for (int i = 0; i < segmentDurations.Length; i++)
            segmentDurations[i] = Vector3.Distance(productionPoints[i].Position, productionPoints[i + 1].Position) / speed;
        // Zero makes the next frame send the first item.
        untilSpawn = 0;
        ShowRunning(true);
    }

    /// <summary>
    /// The amount is not used: the purchase may concern another machine, so the head's own state
    /// decides.
    /// </summary>
    public void OnMachineUnlocked(int amount)
    {
        if (!line.IsUnlocked) return;

        StopListening();
        StartSpawning();
    }

    public void OnFactoryQuit() => IsSpawning = false;

    public void ReduceUnlockTime(int seconds)
    {
        line.ReduceUnlockTime(seconds);
        foreach (MachineView machine in machines) machine.ReduceUnlockTime(seconds);
    }

    protected override void OnFrame()
    {
        if (riders.Count == 0 && !IsSpawning) return;

        float delta = Time.Delta;
        if (IsSpawning && (untilSpawn -= delta) <= 0)
        {
            // Adding the delay instead of resetting to it carries the overshoot over, so frame
            // times do not make the spacing drift.
            untilSpawn += spawnDelay;
            Send();
        }
        // Backwards, so that RemoveAt does not shift riders still to be visited.
        for (int i = riders.Count - 1; i >= 0; i--)
        {
            Rider rider = riders[i];
            if (Ride(ref rider, delta)) riders[i] = rider;
            else
            {
                Release(rider.Item);
                riders.RemoveAt(i);
            }
        }
    }

    protected override void OnDisable() => IsSpawning = false;

    protected override void OnDestroy()
    {
        StopListening();
        FactoryManager.Current?.OnFactoryQuit -= OnFactoryQuit;
    }

    void StopListening()
    {
        if (listening && area is not null) area.OnMachineUnlocked -= OnMachineUnlocked;
        listening = false;
    }

    void Send()
    {
        SceneObject item = pool.Count > 0 ? pool.Pop() : productionObject().Spawn(Object);
        item.Place(productionPoints[0].Position);
        // A pooled item may still show a later stage from its last ride.
        item.Get<FactoryProductionObject>().UpdatePiece(0);
        item.Active = true;
        riders.Add(new Rider { Item = item, Reached = 0, NextStage = -1 });
    }

    // False once the item is at the end.
    bool Ride(ref Rider rider, float delta)
    {
        rider.Elapsed += delta;
        if (rider.NextStage >= 0 && rider.Elapsed >= rider.ChangeAt)
        {
            rider.Item.Get<FactoryProductionObject>().UpdatePiece(rider.NextStage);
            rider.NextStage = -1;
        }

        // A loop, since one long frame can pass several points. Leftover time carries into the
        // next segment: at 3.1 seconds of a 3-second segment Elapsed becomes 0.1, and a machine
        // whose first motion lasts 0.6 seconds sets ChangeAt to 0.4.
        while (rider.Reached < segmentDurations.Length && rider.Elapsed >= segmentDurations[rider.Reached])
        {
            rider.Elapsed -= segmentDurations[rider.Reached];
            rider.ChangeAt -= segmentDurations[rider.Reached];
            int point = ++rider.Reached;
            if (point == productionPoints.Count - 1) return false;

            // Point 1 belongs to machines[0], since point 0 is the start. A locked or absent
            // machine leaves the item as it is.
            if (machines.ElementAtOrDefault(point - 1) is { IsUnlocked: true } machine)
                (rider.NextStage, rider.ChangeAt) = (point, rider.Elapsed + machine.DoAction());
        }

        int from = rider.Reached;
        float share = rider.Elapsed / MathF.Max(segmentDurations[from], 0.0001f);
        rider.Item.Position = Vector3.Lerp(productionPoints[from].Position, productionPoints[from + 1].Position, share);
        return true;
    }

    void Release(SceneObject item)
    {
        if (pool.Count >= poolMaxSize)
        {
            item.Destroy();
            return;
        }
        item.Active = false;
        pool.Push(item);
    }
}
