/*
 * Keeps the event's progress and dates in Store and moves it between running, expired and cooling
 * down. OnStart reads the config, settles a past cooldown, then a past expiry, and only then
 * starts or resumes the event and builds a panel for each unclaimed step. A panel stores its claim
 * through StoreClaim and later raises OnClaimedRewards, which runs ShiftRow to drop the first
 * panel and open the next. While the game runs, the timers end the event or the cooldown.
 * _initialized is true only while a built row is in play.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The chain offers: a timed event of reward steps claimed strictly in order, which may come back after a rest. Its button
/// on the home page counts down to the event's end; its screen shows the steps left.
/// </summary>
public sealed class ChainOffersManager : Manager<ChainOffersManager>
{
    public const string IndexKey = "CurrentChainOfferIndex", OccurrenceKey = "ChainOffersOccurence";
    const string ActiveKey = "IsChainOffersEventActive", ExpiredKey = "HasChainOffersEventExpired";
    const string ExpiryKey = "ChainOffersEventExpirationDate", CooldownKey = "IsChainOffersOnCooldown";
    const string CooldownEndKey = "CooldownEndDate", AutoOpenedKey = "ChainOffersAutoOpened";
    const string DotSessionKey = "ChainOffersMenuNotificationSession", FirstOpenedKey = "ChainOffersFirstOpened";
    const float ShiftDelay = 0.15f, ShiftSeconds = 0.35f, ShiftStagger = 0.06f, ShiftRest = 1;

    static readonly RemoteDocument<ChainOffersConfig> Document =
        new("CHAINREWARD_CONFIG", ChainOffersConfig.BuiltIn, ChainOffersConfig.Parse);

    readonly List<ChainOfferPanel> panels = [];
    ChainOffersConfig _config = ChainOffersConfig.Parse(ChainOffersConfig.BuiltIn)!;
    bool _initialized, _isAutoOpened;

    public required SceneObject screen { get; init; }
    public required SceneObject panelsParent { get; init; }
    public required SceneObject menuButton { get; init; }
    public required SceneObject menuDot { get; init; }
    public required SceneObject cooldownMarker { get; init; }
    public required SceneObject cooldownText { get; init; }
    public required TimerComponent menuTimer { get; init; }
    public required TimerComponent screenTimer { get; init; }
    public required TimerComponent cooldownTimer { get; init; }
    public required IReadOnlyList<SceneObject> arrows { get; init; }
    public required Func<ChainOfferCostType, Template> panelTemplate { get; init; }
    public required SkinsUiData skins { get; init; }

    /// <summary>Where the steps stand, the first one left first.</summary>
    public required IReadOnlyList<Vector3> slots { get; init; }

    /// <summary>The first step not claimed yet; a damaged count reads as none claimed.</summary>
    public static int CurrentIndex => Math.Max(Store.GetInt(IndexKey), 0);

    /// <summary>Whether the player has ever opened the series' screen.</summary>
    public static bool FirstOpened => Store.GetBool(FirstOpenedKey);

    public bool IsShifting { get; private set; }

    public bool IsOpen => screen.Active;

    static bool OnCooldown => Store.GetBool(CooldownKey);

    static int SessionCount => SessionTracker.Current?.SessionCount ?? 0;

    /// <summary>Asked by the offer series: opens by itself once an event, when the document allows it.</summary>
    public bool ShouldAutoOpen()
    {
        // Asking spends the chance: the key is stored here, before the screen shows, and
        // CheckCooldown clears it for the next event. _isAutoOpened makes HideScreen report back
        // to OfferManager.
        if (!_initialized || !_config.canAutoOpen || Store.GetBool(AutoOpenedKey)) return false;

        Store.SetBool(AutoOpenedKey, true);
        return _isAutoOpened = true;
    }

    public void ShowScreen()
    {
        if (OnCooldown) return;

        screen.Active = true;
        foreach (SceneObject arrow in arrows) arrow.Scale = Vector3.Zero;
        this.Delay(0.5f, () =>
        {
            foreach (SceneObject arrow in arrows) arrow.ScaleTo(1, 0.2f, Ease.OutBack);
        });
        if (CurrentIndex != 0 && panels.Count > 0) Pulse(panels[0]);
        if (!Store.GetBool(FirstOpenedKey))
        {
            Store.SetBool(FirstOpenedKey, true);
            Analytics.Checkpoint($"ChainReward_{Store.GetInt(OccurrenceKey)}_Step1");
        }
    }

    /// <summary>Every way off the screen comes here, so the board and an auto-opened series are always let go.</summary>
    public void HideScreen()
    {
        // OnEventEnd and ShiftRow call this with the screen open or not; leaving early keeps
        // OfferClosed from being reported for a screen that was not up.
        if (!screen.Active) return;

        screen.Active = false;
        menuDot.Active = false;
        if (!_isAutoOpened) return;

        _isAutoOpened = false;
        OfferManager.Current?.OfferClosed();
    }

    /// <summary>Stores a claim with its grant, before any effect.</summary>
    public void StoreClaim(int index) => Store.SetInt(IndexKey, index + 1);

    public void DebugResetChainOffers()
    {
        // Only stored values are cleared; panels already built stay as they are.
        foreach (string key in (string[])[IndexKey, ActiveKey, ExpiredKey, ExpiryKey, CooldownKey, CooldownEndKey])
            Store.Delete(key);
    }

    protected override void OnStart()
    {
        menuButton.Active = menuTimer.Object.Active = menuDot.Active = false;
        cooldownMarker.Active = cooldownText.Active = cooldownTimer.Object.Active = false;
        screen.Active = false;
        if (!VUZ.ChainrewardEnabled) return;

        _config = Document.Read(VUZ.ChainrewardConfig);
        // The cooldown is settled first, because its end clears the progress and flags that the
        // checks below read; a new event can then start in this same run.
        CheckCooldown();
        if (OnCooldown)
        {
            ShowCooldown();
            return;
        }

        CheckExpiry();
        if (Store.GetBool(ExpiredKey) || CurrentIndex >= _config.offersData.Count
            || _config.offersData.Count < ChainOffersConfig.LeastSteps || GameManager.Level < _config.startLevel) return;

        // An active event keeps its stored end, so a restart does not lengthen it.
        if (!Store.GetBool(ActiveKey)) StartEvent();
        BuildPanels();
        _initialized = true;
    }

    static DateTime ReadDate(string key) => StoredTime.Read(key, DateTimeKind.Local) ?? Clock.Now;

    /// <summary>
    /// The stored end of a span that began no later than now. With the clock set back since it was written, the end would
    /// lie further ahead than the whole span: it is taken, and kept, as the whole span from now. A span that no
    /// calendar holds caps nothing.
    /// </summary>
    static DateTime ReadEnd(string key, int spanHours)
    {
        DateTime end = ReadDate(key), now = Clock.Now;
        // AddHours throws beyond DateTime.MaxValue, so such a span skips the cap.
        if (spanHours < 0 || spanHours >= (DateTime.MaxValue - now).TotalHours) return end;

        // With 6 h and an end stored as 18:00, a clock set back to 09:00 gives a latest of 15:00;
        // 18:00 lies past it, so 15:00 is stored and returned.
        DateTime latest = now.AddHours(spanHours);
        if (end <= latest) return end;

        StoredTime.Write(key, latest);
        return latest;
    }

    DateTime ExpiryDate => ReadEnd(ExpiryKey, _config.timeAvailableInHours);

    DateTime CooldownEndDate => ReadEnd(CooldownEndKey, _config.recurrenceTimeInHours);

    void CheckCooldown()
    {
        // Reading CooldownEndDate may write to the store, so it is read only while a cooldown is
        // on.
        if (!OnCooldown || Clock.Now <= CooldownEndDate) return;

        Store.SetBool(CooldownKey, false);
        cooldownMarker.Active = cooldownText.Active = false;
        Store.SetInt(IndexKey, 0);
        Store.SetBool(ActiveKey, false);
        Store.SetBool(ExpiredKey, false);
        Store.SetBool(AutoOpenedKey, false);
        Store.SetInt(DotSessionKey, 0);
    }

    void ShowCooldown()
    {
        menuButton.Active = cooldownMarker.Active = cooldownText.Active = true;
        // Removing before adding keeps a single subscription however often this runs.
        cooldownTimer.OnTimerEnd -= OnCooldownEnd;
        cooldownTimer.OnTimerEnd += OnCooldownEnd;
        cooldownTimer.Init(CooldownEndDate);
        cooldownTimer.Object.Active = true;
    }

    void OnCooldownEnd()
    {
        cooldownTimer.OnTimerEnd -= OnCooldownEnd;
        cooldownTimer.Object.Active = false;
        // This has to precede BuildPanels, which starts from the index that the ended cooldown
        // sets back to 0.
        CheckCooldown();
        StartEvent();
        BuildPanels();
        _initialized = true;
    }

    void CheckExpiry()
    {
        if (!Store.GetBool(ActiveKey) || Clock.Now <= ExpiryDate) return;

        // The flag stays until a cooldown ends, so without recurrence an expired event does not
        // return.
        Store.SetBool(ExpiredKey, true);
        Recur();
    }

    void Recur()
    {
        if (!_config.recurrenceEnabled) return;

        // Reached both on expiry and after the last claim, so a finished series rests at once,
        // without waiting for its end date.
        Store.SetBool(CooldownKey, true);
        StoredTime.Write(CooldownEndKey, Clock.Now.AddHours(_config.recurrenceTimeInHours));
        ShowCooldown();
    }

    void StartEvent()
    {
        Store.SetBool(ActiveKey, true);
        StoredTime.Write(ExpiryKey, Clock.Now.AddHours(_config.timeAvailableInHours));
    }

    void BuildPanels()
    {
        panelsParent.DestroyChildren();
        panels.Clear();
        // Claimed steps get no panel: with CurrentIndex 3 the first panel is step 3, in slot 0.
        for (int index = CurrentIndex; index < _config.offersData.Count; index++)
        {
            ChainOfferData data = _config.offersData[index];
            ChainOfferPanel panel = panelTemplate(data.costType)().Spawn(panelsParent).Get<ChainOfferPanel>();
            // Steps beyond the last slot share it; with 4 slots, the fifth panel and those after
            // it stand in slot 3.
            panel.Object.LocalPosition = slots[Math.Min(panels.Count, slots.Count - 1)];
            panel.Setup(data, index, skins);
            panel.OnClaimedRewards += OnOfferClaimed;
            panels.Add(panel);
        }
        ShowArrows();
        DateTime expiry = ExpiryDate;
        foreach (TimerComponent timer in (TimerComponent[])[screenTimer, menuTimer])
        {
            timer.OnTimerEnd -= OnEventEnd;
            timer.OnTimerEnd += OnEventEnd;
            timer.Init(expiry);
        }
        menuButton.Active = menuTimer.Object.Active = screenTimer.Object.Active = true;
        cooldownMarker.Active = cooldownText.Active = false;
        if (Store.GetInt(DotSessionKey) != SessionCount || OnCooldown)
        {
            menuDot.Active = true;
            Store.SetInt(DotSessionKey, SessionCount);
        }
        // Each build counts, a restart during a running event included; the number goes into the
        // Checkpoint names.
        Store.Increment(OccurrenceKey);
    }

    void OnEventEnd()
    {
        menuTimer.OnTimerEnd -= OnEventEnd;
        screenTimer.OnTimerEnd -= OnEventEnd;
        menuButton.Active = menuTimer.Object.Active = false;
        HideScreen();
        _initialized = false;
        // This comes last because a cooldown that starts here shows the menu button again, which
        // was hidden above.
        CheckExpiry();
    }

    void ShowArrows()
    {
        // Arrow i needs a panel after panel i: 3 panels show arrows 0 and 1.
        for (int i = 0; i < arrows.Count; i++) arrows[i].Active = i < panels.Count - 1;
    }

    /// <summary>
    /// The index goes unused, as ShiftRow drops whichever panel stands first.
    /// </summary>
    void OnOfferClaimed(int index) => Run(ShiftRow());

    IEnumerator<Wait> ShiftRow()
    {
        // Panels ignore taps while this is set, so no claim starts from a row in motion.
        IsShifting = true;
        foreach (SceneObject arrow in arrows) arrow.ScaleTo(0, 0.2f);
        yield return Wait.Seconds(ShiftDelay);

        for (int i = 1; i < panels.Count; i++)
            panels[i].Object.MoveLocalTo(slots[Math.Min(i - 1, slots.Count - 1)], ShiftSeconds, Ease.OutBack).Delayed(i * ShiftStagger);
        // With 5 panels the last move starts 0.24 s late and ends at 0.59 s; the wait is 0.35 +
        // 0.3 + 1 = 1.65 s, so the moves are done before the list changes.
        yield return Wait.Seconds(ShiftSeconds + panels.Count * ShiftStagger + ShiftRest);

        panels[0].Object.Inactive().Destroy();
        panels.RemoveAt(0);
        ShowArrows();
        IsShifting = false;
        if (panels.Count == 0)
        {
            menuButton.Active = menuTimer.Object.Active = false;
            HideScreen();
            _initialized = false;
            Recur();
            yield break;
        }

        // StoreClaim has moved CurrentIndex on already, so the new first panel finds itself
        // unlocked here.
        foreach (ChainOfferPanel panel in panels) panel.UpdateLock();
        foreach (SceneObject arrow in arrows) arrow.ScaleTo(1, 0.2f, Ease.OutBack);
        Pulse(panels[0]);
    }

    /// <summary>
    /// Four yoyo loops of 0.5 s make two swells in 2 s and end at the starting scale.
    /// </summary>
    static void Pulse(ChainOfferPanel panel) =>
        panel.frame.ScaleTo(1.05f, 0.5f, Ease.InOutSine).From(Vector3.One).Looped(4, LoopType.Yoyo);
}
