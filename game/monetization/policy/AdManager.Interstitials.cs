/*
 * Decides whether an interstitial may play and carries the caller's callback through to its end.
 * CallInterstitial asks Decide which rule lets one through, resets what that rule measures, and
 * holds the callback until the SDK's close or show-failed event reaches EndInterstitial. A
 * Pressure pass resets nothing up front, as its clock restarts on close. CanShowInterstitial makes
 * the same decision without changing any state.
 */
using Orvo.Sdk;

namespace Brassline.Game;

// When an interstitial is due.
public sealed partial class AdManager
{
    const string LastInterLevelKey = "LastWatchedInterLevel", RvCooldownKey = "RvWatchedTimer";
    const int CooldownsByDay = 1, CooldownsBySession = 2;

    Action? onInterstitialDone;
    /// <summary>
    /// Seconds in and out of runs, unlike RunnerTime, and held only in memory. A closed video
    /// restarts it too.
    /// </summary>
    float timeSinceLastInter;

    /// <summary>Which rule, if any, lets an interstitial through.</summary>
    enum Pacing { Refused, Pressure, RunTime, Levels }

    public int LastIsWatchedLevel { get => Store.GetInt(LastInterLevelKey); set => Store.SetInt(LastInterLevelKey, value); }

    /// <summary>True from a watched video until the next interstitial that run time brings on.</summary>
    public bool ShouldUseRvCooldownTimeToShowIS
    {
        get => Store.GetBool(RvCooldownKey);
        set => Store.SetBool(RvCooldownKey, value);
    }

    public bool CanShowInterstitial => Decide() != Pacing.Refused;

    static bool PrefersHighValueInterstitial => VUZ.HighValueAdIs != 0 && Ads.IsHighValueInterstitialAvailable();

    /// <summary>Shows one if it is due. The callback runs when it is over or, if none shows, at once.</summary>
    public bool CallInterstitial(string placementName, Action? onDone)
    {
        switch (Decide())
        {
            case Pacing.Refused:
                onDone?.Invoke();
                return false;
            case Pacing.RunTime:
                RunnerTime = 0;
                if (ShouldUseRvCooldownTimeToShowIS) ShouldUseRvCooldownTimeToShowIS = false;
                break;
            case Pacing.Levels:
                LastIsWatchedLevel = GameManager.Level;
                break;
        }

        onInterstitialDone = onDone;
        if (PrefersHighValueInterstitial) Ads.ShowHighValueInterstitial(placementName);
        else Ads.ShowInterstitial(placementName);
        return true;
    }

    public bool IsInterstitialAvailable() => PrefersHighValueInterstitial || Ads.IsInterstitialAvailable();

    /// <summary>Players who watch no videos get interstitials by the clock, whatever the other rules say.</summary>
    public bool ShouldApplyInterPressureForNonRvWatchers()
    {
        VUZValuesManager.NonRvIsPressureConfig rule = Remote.NonRvIsPressureParams;
        if (!rule.enabled || timeSinceLastInter < rule.timer) return false;

        // With a regularLevelCheck of 5 and the last video on level 12, pressure begins at level
        // 17.
        return LastRvWatchedLevel > 0
            ? GameManager.Level - LastRvWatchedLevel >= rule.regularLevelCheck
            : GameManager.Level >= rule.firstLevelCheck;
    }

    static void SetEvolutiveInterCooldowns(ref int interCooldown, ref int rvCooldown)
    {
        int system = Remote.EvolutiveISSystem;
        if (system is not (CooldownsByDay or CooldownsBySession)) return;

        // Subtracting one turns a session count of 1 into age 0, so sessions and days both index
        // the steps from zero.
        int age = system == CooldownsByDay ? DaysSinceFirstLaunch : SessionTracker.Instance.SessionCount - 1;
        if (Remote.EvolutiveISConfig.At(age) is { } step)
            (interCooldown, rvCooldown) = (step.interFrequency, step.rvCooldownTimer);
    }

    /// <summary>
    /// The order matters: pressure is tested before FirstIs, so it can pass on earlier levels, and
    /// a positive interval paces by levels and leaves the run-time cooldowns unread.
    /// </summary>
    Pacing Decide()
    {
        if (!IsInterstitialAvailable()) return Pacing.Refused;
        if (ShouldApplyInterPressureForNonRvWatchers()) return Pacing.Pressure;

        int level = GameManager.Level, interval = VUZ.IsInterval;
        if (level < VUZ.FirstIs) return Pacing.Refused;
        if (interval > 0)
        {
            // With RvCooldown 2 and an interval of 3, a video on level 10 and an interstitial on
            // level 9 make level 12 the first one due.
            bool due = level - LastRvWatchedLevel >= VUZ.RvCooldown && level - LastIsWatchedLevel >= interval;
            return due ? Pacing.Levels : Pacing.Refused;
        }

        int interCooldown = VUZ.IsIntervaltimer, rvCooldown = VUZ.RvCooldowntimer;
        SetEvolutiveInterCooldowns(ref interCooldown, ref rvCooldown);
        return RunnerTime >= (ShouldUseRvCooldownTimeToShowIS ? rvCooldown : interCooldown) ? Pacing.RunTime : Pacing.Refused;
    }

    void OnInterstitialClosed(AdInfo ad)
    {
        timeSinceLastInter = 0;
        EndInterstitial();
        CountTowardsRvLimitRefresh();
    }

    /// <summary>
    /// The caller still goes on after a failed show, but neither timeSinceLastInter nor the video
    /// limit's refresh count moves.
    /// </summary>
    void OnAdShowFailed(AdInfo ad) => EndInterstitial();

    /// <summary>
    /// The field is emptied before the callback runs, so a callback that starts another
    /// interstitial can store its own without losing it.
    /// </summary>
    void EndInterstitial()
    {
        SetSound(on: true);
        (Action? done, onInterstitialDone) = (onInterstitialDone, null);
        done?.Invoke();
    }
}
