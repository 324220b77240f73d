/*
 * Shows the steps in turn, 0.7 seconds apart, each time it is enabled, and calls done one wait
 * after the last: four steps take 2.8 seconds.
 */
namespace Brassline.Game;

/// <summary>Counts down to the start of a game: "3", "2", "1", "GO!", each springing up.</summary>
public sealed class RangeCountdown : Component
{
    const float StepSeconds = 0.7f;

    public required Label text { get; init; }
    public required IReadOnlyList<Words> steps { get; init; }
    public required Action done { get; init; }

    protected override void OnEnable() => Run(Count());

    IEnumerator<Wait> Count()
    {
        foreach (Words step in steps)
        {
            text.Show(step);
            // Lasts 0.42 seconds, so the label settles before the next step.
            text.Object.Scaled(1.6f).ScaleTo(1, StepSeconds * 0.6f, Ease.OutBack);
            yield return Wait.Seconds(StepSeconds);
        }
        done();
    }
}
