namespace Brassline.Engine;

/// <summary>Game time, in seconds. "Real" values ignore the time scale; calendar time is <see cref="Clock"/>'s.</summary>
public static class Time
{
    public const float DefaultStep = 0.022222223f;

    /// <summary>After a hitch the game slows down instead of leaping ahead.</summary>
    const float LongestFrame = 0.1f;

    static float unstepped;

    /// <summary>0 stops fixed steps, scaled waits and scaled tweens.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The length of a fixed step.</summary>
    public static float Step
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = DefaultStep;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Elapsed;

    public static float RealNow => (float)RealElapsed;

    public static int FrameCount { get; private set; }

    public static int StepCount { get; private set; }

    public static bool InStep { get; internal set; }

    /// <summary>How far this frame lies between the last fixed step and the next.</summary>
    internal static float StepBlend => Numbers.Clamp01(unstepped / Step);

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed { get; private set; }

    internal static void Reset() =>
        (Scale, Step, Delta, RealDelta, Elapsed, RealElapsed, unstepped) = (1, DefaultStep, 0, 0, 0, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        (RealDelta, Delta) = (seconds, MathF.Min(seconds, LongestFrame) * Scale);
        RealElapsed += RealDelta;
        Elapsed += Delta;
        unstepped += Delta;
    }

    internal static bool TakeStep()
    {
        if (unstepped < Step || Scale == 0) return false;

        unstepped -= Step;
        StepCount++;
        return true;
    }
}
