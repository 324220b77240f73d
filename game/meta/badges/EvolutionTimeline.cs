/*
 * Turns weapon upgrades and evolutions into an animated level bar. The two weapon events only
 * change a count of pending steps; one coroutine, Fill, then works that count off through Advance,
 * a level at a time at most. StartLevel empties the bar and relabels it for each new level. The
 * canvas stays off until the run starts, and the bar slides in and out around each burst of steps
 * if it is hidden by default.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>A bar of the run that fills with every part upgrade, and levels up when it is full or the weapon evolves.</summary>
public sealed class EvolutionTimeline : Component
{
    int currentLevel = 1, currentLevelProgress, progressCountRemaining;
    Coroutine? filling;

    /// <summary>Upgrades for each level of the timeline.</summary>
    public required int maxProgress { get; init; }

    public required float singleProgressSliderDuration { get; init; }
    public required SceneObject canvas { get; init; }
    public required Image slider { get; init; }
    public required Label levelTextStart { get; init; }
    public required Label levelTextEnd { get; init; }

    /// <summary>Plays whenever it is switched on.</summary>
    public required SceneObject levelUpVfx { get; init; }

    public required Tweener<Vector3> levelUpTweener { get; init; }
    public required Tweener<Vector3> appearTweener { get; init; }

    static bool HiddenByDefault => VUZValuesManager.Instance.IsEvolutionTimelineHiddenByDefault;

    public void OnWeaponUpgrade() => ShowSteps(progressCountRemaining + 1);

    /// <summary>
    /// Replaces the pending count with what the current level still lacks: at 3 of 5, it becomes 2,
    /// whatever was waiting.
    /// </summary>
    public void OnWeaponEvolve() => ShowSteps(maxProgress - currentLevelProgress);

    public void EnableTimeline() => canvas.Active = true;

    protected override void OnCreate()
    {
        VUZValuesManager remote = VUZValuesManager.Instance;
        if (!remote.EvolutionTimelineEnabled || GameManager.Level < remote.EvolutionTimelineFirstLevel)
        {
            // Leaves before subscribing, so weapon events never reach a disabled timeline.
            Object.Active = false;
            return;
        }

        WeaponController.OnWeaponInGameUpgrade += OnWeaponUpgrade;
        WeaponController.OnWeaponEvolve += OnWeaponEvolve;
        GameManager.Instance.OnGoRun += EnableTimeline;
        canvas.Active = false;
        StartLevel();
        if (HiddenByDefault) appearTweener.ResetToStart();
        else appearTweener.ResetToEnd();
    }

    protected override void OnDestroy()
    {
        WeaponController.OnWeaponInGameUpgrade -= OnWeaponUpgrade;
        WeaponController.OnWeaponEvolve -= OnWeaponEvolve;
    }

    void ShowSteps(int remaining)
    {
        progressCountRemaining = remaining;
        // A running Fill rereads the count on each pass, so a second coroutine would only compete
        // for the same steps.
        if (IsLive && filling is not { IsRunning: true }) filling = Run(Fill());
    }

    void StartLevel()
    {
        levelTextStart.Show(currentLevel, prefix: "Lv ");
        levelTextEnd.Show(currentLevel + 1, prefix: "Lv ");
        (slider.Fill, currentLevelProgress) = (0, 0);
    }

    IEnumerator<Wait> Fill()
    {
        yield return Wait.Frame;
        if (HiddenByDefault)
        {
            appearTweener.Play();
            yield return Wait.While(() => appearTweener.IsPlaying);
        }

        // Steps that arrive while the bar lingers are shown before it leaves.
        while (progressCountRemaining > 0)
        {
            yield return Wait.For(Advance());
            if (progressCountRemaining <= 0 && HiddenByDefault) yield return Wait.Seconds(1.5f);
        }
        if (HiddenByDefault) appearTweener.PlayReversed();
    }

    IEnumerator<Wait> Advance()
    {
        // Stops at the level's end: at 3 of 5 with 4 pending, 2 are taken now and 2 are left for
        // Fill's next pass.
        int steps = Math.Min(progressCountRemaining, maxProgress - currentLevelProgress);
        currentLevelProgress += steps;
        progressCountRemaining -= steps;
        // Both counts are settled before this wait, so upgrades arriving during it add to the
        // remainder. The cast avoids integer division, which would give 0 until the level is full.
        yield return slider.FillTo(currentLevelProgress / (float)maxProgress, singleProgressSliderDuration);
        if (currentLevelProgress < maxProgress) yield break;

        // Switched off first, so that switching on replays it even if it was still active.
        levelUpVfx.Inactive().Active = true;
        levelUpTweener.Play();
        yield return Wait.Seconds(0.25f);
        currentLevel++;
        StartLevel();
    }
}
