using Brassline.Game;

namespace Brassline.Playtest;

public sealed partial class Bot
{
    /// <summary>Units a second: a brisk thumb.</summary>
    public const float SidewaysSpeed = 45;

    const float ThumbHeight = 620, LongestWaitForRun = 8;
    const int FramesPerDecision = 3;

    readonly LanePlanner planner = new();

    /// <summary>The runner as it stands when the bot lets go of it.</summary>
    public event Action<PlayerController>? RunEnded;

    /// <summary>When false, the bot leaves the runner in the middle of the track.</summary>
    public bool Steers { get; set; } = true;

    /// <summary>Drags until the runner stands there, or at the edge if that lies beyond it.</summary>
    public void Steer(float x)
    {
        float reachable = Math.Clamp(x, -PlayerController.SideLimit, PlayerController.SideLimit);
        session.Until(
            () =>
            {
                if (PlayerController.Current is not { gameOn: true, control: true } runner) return false;
                if (MathF.Abs(runner.Position.X - reachable) < 0.001f) return true;

                DragTowards(runner, x);
                return false;
            },
            $"The runner's place at {x}");
        Hand.Lift();
    }

    /// <summary>Plays until the run ends or something asks for an answer.</summary>
    public void Run()
    {
        float begun = Time.RealNow, lane = 0;
        bool wasLive = false;
        for (int frame = 0; PlayerController.Current is { } runner; frame++)
        {
            if (Time.RealNow - begun > LongestLevel) throw new ScriptException("The run does not end.");
            if (frame % GlanceFrames == 0 && IsInterrupted(runner)) break;
            if (!runner.gameOn && (wasLive || Time.RealNow - begun > LongestWaitForRun)) break;

            wasLive |= runner.gameOn;
            if (runner is { gameOn: true, control: true } && Time.Scale > 0)
            {
                if (Steers && frame % FramesPerDecision == 0) lane = planner.BestLane(runner);
                DragTowards(runner, lane);
            }
            else if (runner.shotting) Shoot(MiniGameController.Instance);
            else Hand.Lift();
            session.Frames();
        }
        Hand.Lift();
        if (PlayerController.Current is { } finished) RunEnded?.Invoke(finished);
    }

    static bool IsInterrupted(PlayerController runner) =>
        !(runner is { gameOn: true, control: true } && Time.Scale > 0) && Buttons().Overlaps(Dismissals);

    /// <summary>One frame's worth of thumb.</summary>
    void DragTowards(PlayerController runner, float x)
    {
        float pixelsPerUnit = 1 / (Time.Step * runner.SwipeSpeed), here = runner.Position.X;
        float move = Numbers.MoveTowards(here, x, SidewaysSpeed * Session.FrameSeconds) - here;
        Vector2 next = Hand.Position + Vector2.UnitX * (move * pixelsPerUnit);
        if (!Hand.IsDown) Hand.Set(new Vector2(Screen.Centre.X + here * pixelsPerUnit, ThumbHeight), down: true);
        else Hand.Set(next, down: Screen.Contains(next));
    }
}
