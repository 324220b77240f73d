using Newtonsoft.Json;
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>How many missions of a tier a roll holds.</summary>
public sealed record Difficulty(MissionTier difficulty, int count);

public sealed class DailyMissionsSave : MissionSaveBase
{
    /// <summary>Local time of the last roll, in ticks.</summary>
    public long todayMissionsDateTicks { get; set; } = Clock.Now.Ticks;
}

/// <summary>What the daily missions read of the game's remote configuration.</summary>
public interface IMissionRemoteConfig
{
    bool Enabled { get; }
    int StartAtLevel { get; }
    int MissionsCount { get; }
    bool AllowReplaceWithCurrency { get; }
    bool AllowSkipWithCurrency { get; }
}

public interface IDailyMissionsRemoteConfig : IMissionRemoteConfig
{
    IReadOnlyList<Difficulty> MissionDifficulties { get; }
    int MissionsRefreshIntervalInHours { get; }

    /// <summary>The row of the objective tables that a new roll takes, such as the player's best weapon.</summary>
    int ObjectiveRowForNewRoll { get; }
}

/// <summary>The daily missions' settings: whether they follow the remote configuration, and which.</summary>
public sealed class DailyMissionSettings
{
    public static DailyMissionSettings? Instance { get; private set; }

    public bool useMissionsRemoteConfig { get; init; } = true;
    public IDailyMissionsRemoteConfig? remoteConfig { get; init; }

    public bool UseMissionsRemoteConfig => useMissionsRemoteConfig && remoteConfig is not null;
    public IDailyMissionsRemoteConfig? MissionsRemoteConfig => remoteConfig;

    public void Initialize()
    {
        Instance = this;
        MetaServices.PackageAnalyticsInstalled(MetaPackages.PackageInfo_DailyMissions.Id);
    }
}

/// <summary>
/// The roll of three daily missions, one a tier, from three groups where it can. A new roll comes a fixed number of
/// hours after the last; the objectives of a roll come from the table row stored with it.
/// </summary>
public sealed class DailyMissionManager : MissionManagerBase<DailyMissionManager, DailyMissionsSave>
{
    public const string Domain = "DailyMissions", ObjectiveIndexKey = "CurrentObjectiveIndex";

    const int DefaultIntervalHours = 24, LongestIntervalHours = 365 * 24;

    bool _isReplacingMissions;
    Routine? ticking;
    float lastTick;

    public static DailyMissionManager? Instance { get; private set; }

    public IDailyMissionsRemoteConfig? Config { get; private set; }
    public bool keepNotCompletedMissionsForNextDay { get; init; }
    public IReadOnlyList<Difficulty> missionDifficulties { get; set; } = [];
    public TimeSpan TimeUntilTomorrow { get; private set; }
    public DateTime NextDay { get; private set; }
    public int RemainingHours { get; private set; }
    public int RemainingMinutes { get; private set; }
    public int RemainingSeconds { get; private set; }

    public event Action<int, int, int>? TimeLeftUpdated;

    /// <summary>The row of the objective tables for this roll; a negative stored row reads the first.</summary>
    public int CurrentObjectiveIndex
    {
        get => Math.Max(0, Store.GetInt(ObjectiveIndexKey, Config?.ObjectiveRowForNewRoll ?? 0));
        set => Store.SetInt(ObjectiveIndexKey, value);
    }

    public IReadOnlyList<Difficulty> MissionDifficulties { get => missionDifficulties; set => missionDifficulties = value; }

    protected override string SaveKeyName => "DailyMissionsSave";

    /// <summary>An interval below an hour would roll again at once, for ever; one beyond a year is taken as a year.</summary>
    int IntervalHours => Config?.MissionsRefreshIntervalInHours is >= 1 and var hours
        ? Math.Min(hours, LongestIntervalHours)
        : DefaultIntervalHours;

    public override void Init()
    {
        Config = DailyMissionSettings.Instance?.MissionsRemoteConfig;
        base.Init();
        if (IsDue()) GenerateNewMissions();
        else RestoreTodayMissions();

        RefreshNextDay();
        ticking?.Stop();
        UpdateRemainingTime();
        ticking = new Routine().While(() => true, Tick).Start(this);
        MetaServices.PackageAnalyticsEnabled(MetaPackages.PackageInfo_DailyMissions.Id, true);
    }

    public override void GenerateNewMissions()
    {
        CurrentObjectiveIndex = Config?.ObjectiveRowForNewRoll ?? 0;
        MissionChance.Reseed(Clock.Now);
        base.GenerateNewMissions();
        MissionsSave!.todayMissionsDateTicks = Clock.Now.Ticks;
        SaveToDisk();
    }

    public void RefreshNextDay() => NextDay = RollTime().AddHours(IntervalHours);

    public void UpdateRemainingTime()
    {
        DateTime now = Clock.Now;
        if (now > NextDay)
        {
            EndOfDay();
            return;
        }

        TimeUntilTomorrow = NextDay - now;
        (int hours, int minutes, int seconds) = (TimeUntilTomorrow.Hours, TimeUntilTomorrow.Minutes, TimeUntilTomorrow.Seconds);
        if ((hours, minutes, seconds) == (RemainingHours, RemainingMinutes, RemainingSeconds)) return;

        (RemainingHours, RemainingMinutes, RemainingSeconds) = (hours, minutes, seconds);
        TimeLeftUpdated?.Invoke(hours, minutes, seconds);
    }

    public void EndOfDay()
    {
        GenerateNewMissions();
        RefreshNextDay();
        UpdateRemainingTime();
    }

    /// <summary>Puts another mission of the tier in its place, from a group not shown when there is one.</summary>
    public void ReplaceMission(IMission outgoing, Predicate<IMission>? filter)
    {
        _isReplacingMissions = true;
        DailyMissionsSave save = MissionsSave ??= new DailyMissionsSave();
        IMission[] current = [.. (Missions ?? []).Where(mission => save.currentMissions.Contains(mission.Id))];
        Predicate<IMission> usable = mission => filter?.Invoke(mission) != false && mission.CanBeCompleted;
        IMission[] candidates =
        [
            .. creator.GetAllMissions(Domain, outgoing.Tier, usable)
                .Where(mission => mission.Id != outgoing.Id && !current.Any(shown => shown.Group == mission.Group)),
        ];
        if (candidates.Length == 0)
        {
            Log.Warning($"Failed to replace mission {outgoing.Id} with a mission from a not displayed group. " +
                "Will try to find a mission with an existing group");
            candidates = [.. creator.GetAllMissions(Domain, outgoing.Tier, usable).Where(mission => mission.Id != outgoing.Id)];
        }
        if (candidates.Length == 0)
        {
            Log.Error($"Couldn't replace mission {outgoing.Id}, no new mission found");
            _isReplacingMissions = false;
            return;
        }

        MissionChance.Reseed(Clock.Now);
        IMission incoming = candidates[MissionChance.Dice.Range(0, candidates.Length)];
        int place = save.currentMissions.IndexOf(outgoing.Id);
        if (place >= 0) save.currentMissions[place] = incoming.Id;
        else save.currentMissions.Add(incoming.Id);
        SaveToDisk();

        incoming.Reset();
        outgoing.Dispose();
        List<IMission> roll = [.. Missions ?? []];
        int shownAt = roll.IndexOf(outgoing);
        if (shownAt >= 0) roll[shownAt] = incoming;
        else roll.Add(incoming);

        SetMissions(roll, reset: false);

        // Unlike a roll, a replacement is not watched by itself, and the badge would not count it.
        foreach (IMission mission in roll) Listen(mission);
        RefreshCompletedMissionsCounter();
        _isReplacingMissions = false;
    }

    protected override void OnCreate()
    {
        if (this.GivesWayTo(Instance)) return;

        Instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;

        DisposeMissions();
        ticking?.Stop();
        Instance = null;
    }

    /// <summary>A save that cannot be read gives way to a new roll.</summary>
    protected override void LoadFromDisk()
    {
        try
        {
            base.LoadFromDisk();
        }
        catch (JsonException exception)
        {
            Log.Warning($"{SaveKeyName} cannot be read, so new missions are rolled: {exception.Message}");
            MissionsSave = new DailyMissionsSave();
        }

        // Ids that no mission has any more are dropped; with none left a new roll follows.
        HashSet<string> known = [.. GetAllMissions(null).Select(mission => mission.Id)];
        MissionsSave!.currentMissions.RemoveAll(id => !known.Contains(id));
    }

    protected override Predicate<string>? AddToPreviousMissionsPredicate() => id =>
        Missions?.FirstOrDefault(mission => mission.Id == id) is not { } mission || !keepNotCompletedMissionsForNextDay ||
        mission.IsCompleted;

    protected override void ProcessGeneratedMissions()
    {
        if (_isReplacingMissions || Missions is null) return;

        Missions = [.. Missions.OrderBy(mission => IndexOfTier(mission.Tier))];
    }

    protected override IMission[] CreateMissions(int count, Predicate<IMission>? filter)
    {
        DailyMissionsSave save = MissionsSave ??= new DailyMissionsSave();
        IMission[] kept = [.. (Missions ?? []).Where(mission => save.currentMissions.Contains(mission.Id))];

        List<IMission> made = Pass(distinctGroups: true);
        if (made.Count >= count) return [.. made];

        Log.Warning($"It seems there are not enough different mission groups to generate {count} missions. " +
            "Some mission groups will appear several times");
        made = Pass(distinctGroups: false);
        if (made.Count < count)
            Log.Warning($"Failed to create {count} missions, maybe not enough missions are available with current difficulty settings");
        return [.. made];

        List<IMission> Pass(bool distinctGroups)
        {
            List<IMission> appended = [];
            foreach (Difficulty tier in missionDifficulties)
            {
                int wanted = tier.count - kept.Count(mission => mission.Tier == tier.difficulty);
                appended.AddRange(creator.Create(Domain, tier.difficulty, wanted, mission =>
                    filter?.Invoke(mission) != false && !kept.Any(own => own.Id == mission.Id) &&
                    (!distinctGroups || !kept.Concat(appended).Any(own => own.Group == mission.Group))));
            }
            return appended;
        }
    }

    protected override IMission[] GetAllMissions(Predicate<IMission>? filter) =>
        [.. missionDifficulties.SelectMany(tier => creator.GetAllMissions(Domain, tier.difficulty, filter))];

    bool IsDue()
    {
        DateTime rolled = RollTime();
        return rolled == DateTime.MinValue || Clock.Now > rolled.AddHours(IntervalHours);
    }

    /// <summary>A stored time outside the calendar counts as long ago.</summary>
    DateTime RollTime()
    {
        long ticks = MissionsSave?.todayMissionsDateTicks ?? 0;
        return ticks > DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.AddHours(-48).Ticks
            ? new DateTime(ticks, DateTimeKind.Local)
            : DateTime.MinValue;
    }

    void Tick()
    {
        if (Time.RealNow - lastTick < 1) return;

        lastTick = Time.RealNow;
        UpdateRemainingTime();
    }

    int IndexOfTier(MissionTier tier)
    {
        for (int i = 0; i < missionDifficulties.Count; i++)
        {
            if (missionDifficulties[i].difficulty == tier) return i;
        }
        return missionDifficulties.Count;
    }
}
