// A crowded world without drawing: 5,000 objects, 500 tweens, 200 routines and 300 swept colliders among 300 targets.
using System.Diagnostics;

const int WarmFrames = 3000, TimedFrames = 3000;

DirectoryInfo profile = Directory.CreateTempSubdirectory("brassline-benchmark-");
GameLoop.Open(new LaunchOptions { Profile = profile.FullName, Seed = 1 });
// Each toy has four parts, which makes 5,000 objects. Toys 0-299 are bullets, 300-599 targets,
// 300-799 tweened and 800-999 blinkers.
for (int i = 0; i < 1000; i++)
{
    SceneObject toy = new SceneObject("toy", i < 300 ? "Bullet" : "").At(Chance.Range(-6f, 6f), 0, Chance.Range(0, Bullet.Range))
        .With(Enumerable.Range(0, 4).Select(_ => new SceneObject("part"))).Spawn();
    if (i < 300) toy.Sensor(Volume.Sphere(0.3f)).Add(new Bullet());
    else if (i < 600) toy.Trigger(Volume.Box(3, 4, 1));
    if (i is >= 300 and < 800) toy.MoveTo(Axis.X, -toy.Position.X, Chance.Range(0.5f, 2f)).Looped(type: LoopType.Yoyo);
    if (i >= 800) toy.Add(new Blinker());
}

// Created before the allocation count begins, so that it stays out of the result.
double[] times = new double[TimedFrames];
// Untimed frames let compilation and early growth pass before measuring.
for (int frame = 0; frame < WarmFrames; frame++) GameLoop.Frame(1 / 60f);
long allocated = GC.GetAllocatedBytesForCurrentThread();
for (int frame = 0; frame < TimedFrames; frame++)
{
    long begun = Stopwatch.GetTimestamp();
    GameLoop.Frame(1 / 60f);
    times[frame] = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
}
// Taken before the sort and the report, whose string would add to it; it covers this thread only.
allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

// Once sorted, index 1500 is the median and 2970 the 99th percentile.
Array.Sort(times);
Console.WriteLine($"median {times[TimedFrames / 2]:F2} ms, p99 {times[TimedFrames * 99 / 100]:F2} ms, "
    + $"{allocated} bytes in {TimedFrames} frames, {Bullet.Hits} contacts");
GameLoop.Close();
profile.Delete(recursive: true);

sealed class Bullet : Component
{
    public const float Range = 1500;

    /// <summary>
    /// Nothing resets this after warming, so the contacts printed come from all 6,000 frames.
    /// </summary>
    public static int Hits { get; private set; }

    protected override void OnStep()
    {
        // Going back to zero keeps the bullets among the targets; at 120 a second a lap takes
        // about 12.5 seconds.
        if (Position.Z > Range) Object.Place(Position with { Z = 0 });
        else Position += Vector3.Forward * 120 * Time.Step;
    }

    protected override void OnTriggerEnter(Collider other) => Hits++;
}

sealed class Blinker : Component
{
    protected override void OnStart() => Run(Blink());

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            Object.Children[0].Active ^= true;
            yield return Wait.Seconds(0.05f);
        }
    }
}
