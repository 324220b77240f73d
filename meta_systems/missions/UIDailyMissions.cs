/*
 * Connects the daily missions to the menu: a button that starts the manager and opens a panel, and
 * the panel that lists the roll. The button applies the remote settings, then calls the manager's
 * Init, and hides itself while the panel is open. The panel listens to the manager only while
 * enabled; MissionsUpdated makes it match its rows to the roll, and the rows' static events tell
 * it about claims, removals and replacements. Rows are pooled in _missions and reused by position,
 * so a row may show different missions over time.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>The menu's button to the daily missions, with a badge of the missions waiting to be claimed.</summary>
public sealed class UIDailyMissionsButton : Component
{
    public required IntScriptableData completedDailyMissionsCount { get; init; }
    public required DailyMissionSettings settings { get; init; }
    public required SceneObject completedMissionsCounter { get; init; }
    public required Button button { get; init; }
    public required Label counter { get; init; }
    public required UIDailyMissionsPanel panel { get; init; }

    static string Package => MetaPackages.PackageInfo_DailyMissions.Id;

    protected override void OnCreate()
    {
        settings.Initialize();
        button.Clicked += Open;
        completedDailyMissionsCount.OnValueChange += ShowCount;
        panel.Opened += CheckVisibility;
        panel.Closed += CheckVisibility;
        // Without game info the level reads as 0 and no level change is followed.
        if (MetaServices.GameInfo is { } game) game.CurrentLevelChanged += OnLevelChanged;

        if (settings.UseMissionsRemoteConfig && settings.MissionsRemoteConfig is { } remote)
        {
            if (!remote.Enabled)
            {
                MetaServices.PackageAnalyticsEnabled(Package, false);
                Object.Active = false;
                return;
            }

            // Below its level the button is hidden, so nothing more is set up in this scene.
            if (Level < remote.StartAtLevel)
            {
                Object.Active = false;
                return;
            }

            // Must precede Init, which may generate a roll with these settings at once. A roll
            // restored from the save keeps its old size until the next generation.
            if (DailyMissionManager.Instance is { } manager)
                (manager.missionsCount, manager.missionDifficulties) = (remote.MissionsCount, remote.MissionDifficulties);
        }
        DailyMissionManager.Instance?.Init();
        // Draws the badge once directly, so it does not depend on Init having changed the count.
        ShowCount(completedDailyMissionsCount.Value);
        CheckVisibility();
    }

    protected override void OnEnable()
    {
        // A button that has been switched off, as OnCreate does below the start level, does not
        // report itself as suggested.
        if (Object.Active) MetaServices.PackageAnalyticsSuggested(Package, true);
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions of OnCreate. The count and the game info are not owned by this
        // button, and their events would otherwise keep calling it.
        button.Clicked -= Open;
        completedDailyMissionsCount.OnValueChange -= ShowCount;
        panel.Opened -= CheckVisibility;
        panel.Closed -= CheckVisibility;
        if (MetaServices.GameInfo is { } game) game.CurrentLevelChanged -= OnLevelChanged;
    }

    static int Level => MetaServices.GameInfo?.CurrentLevel ?? 0;

    void Open()
    {
        MetaServices.PackageAnalyticsTriggered(Package);
        panel.Show();
    }

    void ShowCount(int count)
    {
        completedMissionsCounter.Active = count > 0;
        counter.Show(count);
    }

    /// <summary>
    /// Fits the event's signature; the argument goes unused because CheckVisibility reads the level
    /// itself.
    /// </summary>
    void OnLevelChanged(int level) => CheckVisibility();

    void CheckVisibility()
    {
        // With a start level of 5, level 4 hides the button and level 5 shows it. A missing remote
        // config counts as a start level of 0.
        bool below = settings.UseMissionsRemoteConfig && Level < (settings.MissionsRemoteConfig?.StartAtLevel ?? 0);
        Object.Active = !below && !panel.Object.Active;
    }
}

/// <summary>The missions of the roll, the time to the next one, and a video that renews a roll that is all claimed.</summary>
public sealed class UIDailyMissionsPanel : Component
{
    const float ScrollSeconds = 0.25f;

    /// <summary>
    /// Rows in display order. Spare ones are deactivated and kept; a destroyed row must leave this
    /// list, or Refresh would use it again.
    /// </summary>
    readonly List<UIDailyMission> _missions = [];
    float _timeSinceOpened;

    public required ScrollView scrollRect { get; init; }
    public required Template missionTemplate { get; init; }
    public required SceneObject missionsRoot { get; init; }
    public required Label timer { get; init; }
    public bool hideClaimedMissions { get; init; }
    public required SceneObject allMissionsClaimedContent { get; init; }
    public required UIRewardVideoButton renewMissionsButton { get; init; }

    /// <summary>Fades the panel out before it hides.</summary>
    public required Group fade { get; init; }

    public event Action? Opened, Closed;

    static DailyMissionManager? Manager => DailyMissionManager.Instance;

    public void Show()
    {
        // Made active before Opened is raised, because the menu button's handler reads this state
        // to decide whether to hide.
        Object.Active = true;
        // Stops a fade-out still running from Hide, which would go on dimming the panel that has
        // just been reopened.
        fade.KillTweens();
        fade.Alpha = 1;
        Opened?.Invoke();
    }

    /// <summary>
    /// The panel stays active, and Closed is not raised, until the 0.2 second fade has ended.
    /// </summary>
    public void Hide() => fade.FadeTo(0, 0.2f).InRealTime().OnComplete(OnHideAnimationOver);

    public void OnHideAnimationOver()
    {
        // Inactive before Closed is raised, so that the menu button finds the panel gone and shows
        // itself again.
        Object.Active = false;
        fade.Alpha = 1;
        Closed?.Invoke();
    }

    public void OnRenewMissionsRewarded()
    {
        if (Manager is not { } manager) return;

        // Raises MissionsUpdated, so while the panel is enabled Refresh has already given the rows
        // their new missions when they pop below.
        manager.GenerateNewMissions();
        manager.RefreshNextDay();
        manager.UpdateRemainingTime();
        Run(ScrollToTop());
        foreach (UIDailyMission row in _missions) if (row.Object.Active) row.PopIn();
    }

    /// <summary>
    /// Clears children that are not in _missions: Refresh could not hide them, yet it looks at all
    /// children to tell whether the list is empty.
    /// </summary>
    protected override void OnCreate() => missionsRoot.DestroyChildren();

    protected override void OnEnable()
    {
        _timeSinceOpened = 0;
        Track("DailyMissions:Opened");
        if (Manager is { } manager)
        {
            manager.MissionsUpdated += Refresh;
            manager.TimeLeftUpdated += ShowTime;
            // Fills the timer at once instead of leaving the old text until the next
            // TimeLeftUpdated.
            ShowTime(manager.RemainingHours, manager.RemainingMinutes, manager.RemainingSeconds);
        }
        UIDailyMission.Claimed += OnRowClaimed;
        UIDailyMission.Hidden += OnRowHidden;
        UIDailyMission.Replaced += OnRowReplaced;
        // Picks up changes to the roll made while the panel was disabled and not listening.
        Refresh();
        Run(ScrollToTop());
    }

    protected override void OnDisable()
    {
        Track("DailyMissions:Closed");
        Track("DailyMissions:TimeSpent", _timeSinceOpened);
        if (Manager is { } manager)
        {
            manager.MissionsUpdated -= Refresh;
            manager.TimeLeftUpdated -= ShowTime;
        }
        UIDailyMission.Claimed -= OnRowClaimed;
        UIDailyMission.Hidden -= OnRowHidden;
        UIDailyMission.Replaced -= OnRowReplaced;
    }

    protected override void OnFrame() => _timeSinceOpened += Time.RealDelta;

    static void Track(string name, float value = 0) => OrvoQuillProxy.Instance?.TrackDesignEvent(name, value);

    void Refresh()
    {
        int shown = 0;
        foreach (IMission mission in Manager?.Missions ?? [])
        {
            if (hideClaimedMissions && mission.HasBeenClaimed) continue;

            // Shown never passes the number of rows, so at most one row is added per mission and
            // it lands at the end.
            if (shown == _missions.Count) _missions.Add(missionTemplate().Spawn(missionsRoot).Get<UIDailyMission>());
            UIDailyMission row = _missions[shown];
            // Places count from zero, so the first row is named mission0.
            row.Number(shown++);
            // Activated before the mission is set, because the row animates its bar only when it
            // is active.
            row.Object.Active = true;
            row.Mission = mission;
        }
        // With three rows, one mission claimed and claimed ones hidden, shown ends at 2 and the
        // third row is switched off.
        for (int i = shown; i < _missions.Count; i++) _missions[i].Object.Active = false;
        RefreshRenewButton();
        // A root with no children also shows the content, since All is true for an empty sequence.
        After(Wait.Frame, () => allMissionsClaimedContent.Active = missionsRoot.Children.All(child => !child.Active));
    }

    /// <summary>
    /// Hidden while there is no roll; a roll with no missions in it passes the test.
    /// </summary>
    void RefreshRenewButton() => renewMissionsButton.Object.Active =
        Manager?.Missions is { } roll && roll.All(mission => mission.HasBeenClaimed);

    /// <summary>
    /// Pads each part to two digits: 5, 7 and 9 show as "05:07:09".
    /// </summary>
    void ShowTime(int hours, int minutes, int seconds) => timer.Text = $"{hours:00}:{minutes:00}:{seconds:00}";

    IEnumerator<Wait> ScrollToTop() => Tween.Interpolate(float.Lerp, scrollRect.Offset, 0, ScrollSeconds,
        value => scrollRect.Offset = value, Easing.QuadraticOut, useTimeScale: false);

    void OnRowClaimed(UIDailyMission row)
    {
        if (hideClaimedMissions) row.Hide();
        // Needed here because MissionManagerBase raises MissionClaimed on a claim, not
        // MissionsUpdated, so the claim itself does not bring about a Refresh.
        RefreshRenewButton();
    }

    void OnRowHidden(UIDailyMission row)
    {
        if (!hideClaimedMissions) return;

        // Leaves the pool together with its object. The rows after it move up in the list but keep
        // their old names until the next Refresh.
        _missions.Remove(row);
        row.Object.Destroy();
        After(Wait.Frame, () => allMissionsClaimedContent.Active = _missions.Count == 0);
    }

    void OnRowReplaced(UIDailyMission row)
    {
        if (row.Mission is { } mission) Manager?.ReplaceMission(mission, null);
        // Runs even when the row had no mission and nothing was replaced.
        row.PopIn();
    }
}
