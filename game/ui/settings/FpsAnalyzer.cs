/*
 * Counts frames while IsRunning is on. Once a window has lasted updateInterval seconds, its rate
 * joins a running total, and the third window publishes the mean in AverageFrameRate, which stands
 * until the next.
 */
namespace Brassline.Game;

/// <summary>Samples the frame rate in short windows and averages them three at a time.</summary>
public sealed class FpsAnalyzer : LastingManager<FpsAnalyzer>
{
    const int WindowsPerAverage = 3;

    int framesCounted, frameRateCounts, frameRateTotal;
    float windowStart;

    public float updateInterval { get; init; } = 0.1f;

    public float AverageFrameRate { get; private set; }

    /// <summary>Switching it on starts afresh.</summary>
    public bool IsRunning
    {
        get;
        set
        {
            field = value;
            if (value) (framesCounted, frameRateCounts, frameRateTotal, windowStart) = (0, 0, 0, Time.RealNow);
        }
    }

    protected override void OnFrame()
    {
        if (!IsRunning) return;

        framesCounted++;
        float elapsed = Time.RealNow - windowStart;
        if (elapsed < updateInterval) return;

        // The cast drops the fraction: 7 frames in 0.11 seconds count as 63.
        frameRateTotal += (int)(framesCounted / elapsed);
        (framesCounted, windowStart) = (0, Time.RealNow);
        if (++frameRateCounts < WindowsPerAverage) return;

        // Whole-number division: 63, 60 and 58 total 181 and give 60.
        AverageFrameRate = frameRateTotal / frameRateCounts;
        frameRateCounts = frameRateTotal = 0;
    }
}
