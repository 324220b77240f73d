/*
 * Runs the game in steps of one sixtieth of a second on a fake clock and turns logged errors into
 * script failures. Start boots the game and plays frames until loading ends. Wait and Until, like
 * the bot's own loops, then go through Frames, which moves the clock and afterwards checks what
 * the frame left behind. A session can launch the game once; Dispose closes it if it still runs.
 */
using System.Collections.Concurrent;
using Brassline.Content;
using Brassline.Desktop;
using Brassline.Game;
using Microsoft.Extensions.Time.Testing;

namespace Brassline.Playtest;

/// <summary>The real game on a virtual clock, started once. Its frames run only when asked for.</summary>
public sealed partial class Session : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    const float PatienceSeconds = 120;

    readonly PlaytestOptions options;
    /// <summary>
    /// The log handler fills this queue and CheckErrors empties it, so a line may arrive from
    /// another thread while a frame is being checked.
    /// </summary>
    readonly ConcurrentQueue<string> errors = new();
    readonly List<string> allowedErrors = [];
    readonly BackgroundWait background = new();
    FrameStats stats = new();
    GameWindow? window;
    Film? film;
    Overlaps? overlaps;
    /// <summary>
    /// hasLived stays true after Close, unlike IsRunning, which is how Launch refuses a second
    /// start.
    /// </summary>
    bool online = true, hasLived;
    string systemLanguage = Localization.English;

    public Session(PlaytestOptions options)
    {
        this.options = options;
        Hand = new Hand(this);
        Bot = new Bot(this);
        Log.Written += line =>
        {
            if (line.Severity == LogSeverity.Error) errors.Enqueue(line.ToString());
        };
    }

    /// <summary>
    /// Frames moves this one step at a time, while the bot's wait for energy jumps it ahead without
    /// running frames.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero));

    public Hand Hand { get; }

    public Bot Bot { get; }

    public bool IsRunning { get; private set; }

    public string Profile => options.Profile ?? Path.Combine(options.Scratch, "profile");

    /// <summary>Exists once the script has changed a shipped file.</summary>
    string PrivateShipped => Path.Combine(options.Scratch, "shipped");

    public void Frames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            background.Settle();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            stats.Measure(options.ShotsOnly ? null : window);
            film?.OnFrame();
            overlaps?.OnFrame();
            if (overlaps?.Fault is { } fault) throw new ScriptException(fault);
            CheckErrors();
        }
    }

    /// <summary>
    /// Rounds to the nearest frame: 0.5 s gives 30 frames, 0.005 s gives none.
    /// </summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails when it has not within two minutes.</summary>
    public void Until(Func<bool> condition, string what = "The condition")
    {
        for (int frame = 0; !condition(); frame++)
        {
            // Patience is counted in frames, about 7,200 of them, so a slow machine does not use
            // it up sooner.
            if (frame * FrameSeconds > PatienceSeconds)
                throw new ScriptException($"{what} did not come within {PatienceSeconds} s.");
            Frames();
        }
    }

    public void Dispose()
    {
        if (IsRunning) Close();
        window?.Dispose();
    }

    void Start()
    {
        Launch();
        bool loaded = false;
        // Must be attached before Until runs the frames in which loading can finish.
        Kontrol.FinishedLoading += () => loaded = true;
        Until(() => loaded, "The end of the loading screen");
        // Starts afresh so that the loading frames do not count in the figures.
        stats = new FrameStats();
    }

    /// <summary>Boots as far as the loading screen's first frame.</summary>
    void Launch()
    {
        if (hasLived)
            throw new ScriptException(IsRunning ? "The game is already running." : "A second start needs a fresh process.");

        if (options.Window) window = new GameWindow(options.Size.Width, options.Size.Height);
        // Connection, language and shipped folder are read here once, so they must be settled
        // before the launch.
        BrasslineGame.Start(new LaunchOptions
        {
            Profile = Profile,
            ShippedFolder = Directory.Exists(PrivateShipped) ? PrivateShipped : AppContext.BaseDirectory,
            Clock = Clock,
            Seed = options.Seed,
            Offline = !online,
            Developer = options.Developer,
            Language = systemLanguage,
            LiveOpsHost = options.LiveOpsHost,
        });
        IsRunning = hasLived = true;
    }

    void Close()
    {
        // Cleared first, so that Dispose does not close the game again if closing throws.
        IsRunning = false;
        GameLoop.Close();
        background.Settle();
    }

    void CheckErrors()
    {
        while (errors.TryDequeue(out string? error))
        {
            // An allowed entry matches as a case-sensitive part of the line; a matching error is
            // dropped and the next one examined.
            if (!allowedErrors.Exists(error.Contains)) throw new ScriptException($"An error was logged: {error}");
        }
    }
}
