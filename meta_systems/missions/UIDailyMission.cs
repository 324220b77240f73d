/*
 * Binds one mission to one row of widgets and redraws the whole row whenever the mission changes.
 * Setting Mission moves the event handlers from the old mission to the new one, and Refresh then
 * derives all that is shown from the mission's current state. Button clicks and video callbacks
 * act on the mission first and then raise static events, through which the panel hides, removes or
 * replaces rows. Changes are ignored while the row is inactive, and OnEnable catches up on them.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// One mission's row: its label and progress, its reward, and a claim, skip or replace button as its state allows.
/// </summary>
public sealed class UIDailyMission : Component
{
    const float BarSeconds = 0.25f, EffectDelay = 0.2f;

    IMission? _mission;
    /// <summary>
    /// Kept so that Refresh can stop a running bar animation or a pending effect before it starts
    /// another.
    /// </summary>
    Coroutine? bar, effect;

    /// <summary>Shared by every row.</summary>
    public static event Action<UIDailyMission>? Claimed, Hidden, Replaced;

    public required Button button { get; init; }
    public required Image background { get; init; }
    public required Label label { get; init; }
    public required Image icon { get; init; }
    public required Image rewardIcon { get; init; }
    public required Label rewardAmount { get; init; }
    public bool hideRewardAmountIfOne { get; init; }
    public required SceneObject progression { get; init; }
    public required Image progressionBarFill { get; init; }
    public required SceneObject progressionBarFillCompleted { get; init; }
    public required SceneObject completedVfx { get; init; }
    public required Label progressionText { get; init; }
    public required SceneObject isCompletedCheck { get; init; }
    public required SceneObject claim { get; init; }
    public required SceneObject claimed { get; init; }
    public required UIRewardVideoButton skipWithRvButton { get; init; }
    public required UIRewardVideoButton replaceWithRvButton { get; init; }
    public required Color inProgressBackgroundColor { get; init; }
    public required Color completedBackgroundColor { get; init; }
    public required Color claimedBackgroundColor { get; init; }

    /// <summary>Plays the row's pop when the panel gives it a new mission.</summary>
    public event Action? onPopIn;

    public static DailyMissionSettings? Settings => DailyMissionSettings.Instance;

    public IMission? Mission
    {
        get => _mission;
        set
        {
            // Giving the row the mission it already has redraws nothing; the mission's own events
            // and OnEnable keep it current.
            if (value == _mission) return;

            // Must run before the field changes, since it removes the handlers from whatever
            // _mission holds.
            StopListenMission();
            _mission = value;
            ListenMission();
            // Empties the bar so that an active row fills it from zero, not from the last
            // mission's progress.
            progressionBarFill.Fill = 0;
            Refresh();
        }
    }

    public void Claim(bool force)
    {
        // A successful claim redraws the row through the mission's Claimed event before the row's
        // own event, below, reaches the panel.
        _mission?.Claim(this, force);
        Claimed?.Invoke(this);
    }

    public void OnSkippedWithRV()
    {
        Claim(force: true);
        // Sent after the claim, so the claimed count in the event includes this mission.
        Analytics("Skip", video: true);
    }

    public void OnReplacedWithRV()
    {
        // Handlers may give the row another mission here, and the analytics below reads _mission
        // only afterwards.
        Replaced?.Invoke(this);
        Analytics("GetNew", video: true);
    }

    /// <summary>
    /// Only raises Hidden. The row does not deactivate itself; the panel decides whether to remove
    /// it.
    /// </summary>
    public void Hide() => OnClaimedAnimationOver();

    public void OnClaimedAnimationOver() => Hidden?.Invoke(this);

    public void PopIn() => onPopIn?.Invoke();

    /// <summary>Names the row and its buttons after its place in the list, from the top.</summary>
    public void Number(int place)
    {
        Object.Name = $"mission{place}";
        button.Object.Name = $"mission{place}-claim";
        skipWithRvButton.Object.Name = $"mission{place}-skip";
        replaceWithRvButton.Object.Name = $"mission{place}-replace";
    }

    protected override void OnCreate()
    {
        button.Clicked += () =>
        {
            Claim(force: false);
            Analytics("Completed", video: false);
        };
        skipWithRvButton.onRewardedVideoAdRewardedCallback += OnSkippedWithRV;
        replaceWithRvButton.onRewardedVideoAdRewardedCallback += OnReplacedWithRV;
    }

    /// <summary>
    /// Makes up for mission events skipped while the row was inactive.
    /// </summary>
    protected override void OnEnable() => Refresh();

    /// <summary>
    /// The mission can outlive its row, and its events would otherwise go on calling a destroyed
    /// one. _mission itself stays set.
    /// </summary>
    protected override void OnDestroy() => StopListenMission();

    void ListenMission()
    {
        if (_mission is null) return;

        _mission.ProgressionChanged += OnMissionChanged;
        _mission.Claimed += OnMissionChanged;
        _mission.Completed += OnMissionChanged;
    }

    void StopListenMission()
    {
        if (_mission is null) return;

        _mission.ProgressionChanged -= OnMissionChanged;
        _mission.Claimed -= OnMissionChanged;
        _mission.Completed -= OnMissionChanged;
    }

    void OnMissionChanged(IMission mission)
    {
        // One write to a mission can raise both ProgressionChanged and Completed, so Refresh may
        // run twice in a row and must bear being repeated.
        if (mission == _mission && Object.IsActiveInTree) Refresh();
    }

    void Refresh()
    {
        // Cancels an effect still waiting from an earlier refresh; otherwise a mission claimed
        // within the 0.2 second delay would still light up.
        effect?.Stop();
        completedVfx.Active = false;
        if (_mission is not { } mission)
        {
            button.Interactable = false;
            label.Text = "";
            icon.Object.Active = rewardIcon.Object.Active = false;
            rewardAmount.Text = "0";
            progression.Active = true;
            progressionBarFill.Fill = 0;
            progressionText.Text = "0/0";
            isCompletedCheck.Active = claim.Active = claimed.Active = false;
            skipWithRvButton.Object.Active = replaceWithRvButton.Object.Active = false;
            return;
        }

        label.Text = mission.Name;
        icon.Object.Active = mission.Icon is not null;
        // With no icon the old sprite stays in place, but its object has just been hidden.
        if (mission.Icon is { } picture) icon.Sprite = picture;
        rewardIcon.Object.Active = rewardAmount.Object.Active = mission.RewardType is not null;
        if (mission.RewardType?.Icon is { } coin) rewardIcon.Sprite = coin;
        rewardAmount.Show(mission.Reward);
        // Has to follow the line that shows the amount for any reward. A reward of 1 then shows as
        // the icon alone.
        if (hideRewardAmountIfOne && mission.Reward == 1) rewardAmount.Object.Active = false;

        // Taken can be true while completed is false, since a mission that was never set up reads
        // as claimed. Such a row looks claimed and its button stays off.
        bool completed = mission.IsCompleted, taken = mission.HasBeenClaimed;
        if (Object.IsActiveInTree)
        {
            // Two animations at once would both write the fill. The new one starts from where the
            // bar stands: a step from 2/5 to 3/5 runs from 0.4 to 0.6 in a quarter of a second,
            // even when game time is paused.
            bar?.Stop();
            bar = Run(Tween.Interpolate(float.Lerp, progressionBarFill.Fill, mission.ProgressionAmount, BarSeconds,
                fill => progressionBarFill.Fill = fill, Easing.QuarticOut, useTimeScale: false));
        }
        else
        {
            // An inactive row takes the final value at once instead of animating.
            progressionBarFill.Fill = mission.ProgressionAmount;
        }
        progressionText.Text = mission.ProgressionInfo;
        progressionText.Object.Active = !completed;
        progressionBarFillCompleted.Active = isCompletedCheck.Active = completed;
        if (completed && !taken && Object.IsActiveInTree) effect = After(Wait.RealSeconds(EffectDelay), () => completedVfx.Active = true);
        claim.Active = completed && !taken;
        SetClaimed(taken);
        // Claimed is tested first because a claimed mission is normally completed as well.
        background.Color = taken ? claimedBackgroundColor : completed ? completedBackgroundColor : inProgressBackgroundColor;
        button.Interactable = mission.CanBeClaimed;
        RefreshSkip(mission);
    }

    void SetClaimed(bool taken)
    {
        // Set in both cases, since a row is reused and may have been faded for its last mission.
        Color faded = Color.White.WithAlpha(taken ? 0.5f : 1);
        rewardIcon.Color = rewardAmount.Color = faded;
        claimed.Active = taken;
    }

    // Neither a skip nor a replacement may be paid for with currency here: only videos.
    void RefreshSkip(IMission mission)
    {
        bool open = !mission.IsCompleted && !mission.HasBeenClaimed;
        // The Both setting passes as well, since only Currency is shut out. SkipMode has one
        // value, so at most one of the two buttons shows.
        skipWithRvButton.Object.Active = open && mission.SkipMode == MissionSkipMode.Skip && mission.SkipType != MissionSkipType.Currency;
        replaceWithRvButton.Object.Active =
            open && mission.SkipMode == MissionSkipMode.Replace && mission.ReplaceType != MissionReplaceType.Currency;
    }

    void Analytics(string type, bool video)
    {
        // The name needs the manager's counts, so without a manager nothing is sent.
        if (_mission is not { } mission || DailyMissionManager.Instance is not { } manager) return;

        // Trimmed so that a blank tier name counts as none and adds no trailing "_" to the id.
        string tier = mission.Tier.displayName.Trim(), kind = video ? $"{type}_RV" : type;
        int claimedCount = manager.ClaimedMissionsCount, count = manager.Missions?.Length ?? 0;
        int level = MetaServices.GameInfo?.CurrentLevel ?? 0;
        // A skip by video of mission daily_win in tier Easy, with 1 of 3 claimed at level 12,
        // gives "DailyMissions:Skip_RV:daily_win_Easy:1_3:Level_12".
        string name = tier.Length > 0
            ? $"DailyMissions:{kind}:{mission.Id}_{tier}:{claimedCount}_{count}:Level_{level}"
            : $"DailyMissions:{kind}:{mission.Id}:{claimedCount}_{count}:Level_{level}";
        OrvoQuillProxy.Instance?.TrackDesignEvent(name);
    }
}
