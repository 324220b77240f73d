using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Brassline.Tests;

/// <summary>
/// An open engine on a temporary profile and a virtual clock. Tests are synchronous: the test's thread is the main
/// thread, and whatever awaits there moves on only when the test runs frames.
/// </summary>
[Collection("The one engine of this process")]
public abstract class EngineTest : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly SynchronizationContext? engineContext;
    readonly string folder = Directory.CreateTempSubdirectory("brassline-test-").FullName;
    readonly ConcurrentQueue<LogLine> lines = new();

    protected EngineTest()
    {
        Options = new LaunchOptions
        {
            Profile = Path.Combine(folder, "profile"),
            ShippedFolder = Directory.CreateDirectory(Path.Combine(folder, "shipped")).FullName,
            Clock = VirtualClock,
            Seed = 1,
        };
        Log.Written += lines.Enqueue;
        GameLoop.Open(Options);
        engineContext = SynchronizationContext.Current;
    }

    protected FakeTimeProvider VirtualClock { get; } = new(new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero));

    protected LaunchOptions Options { get; set; }

    protected IEnumerable<LogLine> Logged => lines;

    protected IEnumerable<string> Errors =>
        lines.Where(line => line.Severity == LogSeverity.Error).Select(line => line.ToString());

    public virtual void Dispose()
    {
        GameLoop.Close();
        Settle();
        Log.Written -= lines.Enqueue;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames, letting background work finish before and after each.</summary>
    protected void Frames(int count = 1)
    {
        // xunit wraps the context around a test, and would wait for ever for a continuation still queued when the test ends.
        SynchronizationContext.SetSynchronizationContext(engineContext);
        for (int frame = 0; frame < count; frame++)
        {
            Settle();
            VirtualClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameLoop.Frame(FrameSeconds);
        }
        Settle();
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    protected void Until(Func<bool> condition, float limitSeconds = 120)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < limitSeconds, $"The condition did not hold within {limitSeconds} s.");
            Frames();
        }
    }

    /// <summary>Runs frames until the task ends, and rethrows its failure.</summary>
    protected void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    /// <summary>Closes the engine and opens it again on the same profile.</summary>
    protected void Reopen(Action? whileClosed = null)
    {
        GameLoop.Close();
        Settle();
        whileClosed?.Invoke();
        GameLoop.Open(Options);
    }

    /// <summary>Holds the clock still for real work, however slow the machine, but not for a server that keeps silent.</summary>
    static void Settle() => Assert.True(
        SpinWait.SpinUntil(static () => Background.IsIdle || LoopbackServer.IsKeepingSomeoneWaiting, Patience),
        "Background work did not end.");
}
