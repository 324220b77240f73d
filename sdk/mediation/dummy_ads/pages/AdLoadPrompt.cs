namespace Orvo.Sdk.Ads.Dummy;

/// <summary>A pretended load that a tester can fail, prolong or cut short. Left alone, it succeeds in its time.</summary>
sealed class AdLoadPrompt : Component
{
    const float AddedSeconds = 1;

    readonly TaskCompletionSource<bool> outcome = new();
    float loadSeconds, elapsedSeconds;

    public required Group Group { get; init; }
    public required Label AdLoadHeader { get; init; }
    public required Label AdUnitIdLabel { get; init; }
    public required Image ProgressBar { get; init; }
    public required Button CancelButton { get; init; }
    public required Button AddTimeButton { get; init; }
    public required Button SkipButton { get; init; }

    public bool IsCompleted => outcome.Task.IsCompleted;

    /// <returns>Whether the ad counts as loaded.</returns>
    public Task<bool> Run(string adUnitId, string adName, TimeSpan loadTime)
    {
        (AdLoadHeader.Text, AdUnitIdLabel.Text, loadSeconds) = ($"{adName} loading", adUnitId, (float)loadTime.TotalSeconds);
        CancelButton.Clicked += () => CompletePrompt(false);
        SkipButton.Clicked += () => CompletePrompt(true);
        AddTimeButton.Clicked += () => loadSeconds += AddedSeconds;
        return outcome.Task;
    }

    protected override void OnFrame()
    {
        elapsedSeconds += Time.RealDelta;
        if (elapsedSeconds >= loadSeconds) CompletePrompt(true);
        else ProgressBar.Fill = elapsedSeconds / loadSeconds;
    }

    // It turns invisible but keeps its place, so that the prompts below do not jump from under the pointer.
    void CompletePrompt(bool success)
    {
        (Enabled, Group.Alpha, Group.BlocksPresses) = (false, 0, false);
        outcome.TrySetResult(success);
    }
}
