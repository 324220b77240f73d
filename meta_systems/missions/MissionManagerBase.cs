/*
 * Runs the life of a mission roll, from the stored ids to live mission objects and back. Init
 * loads the save and then rebuilds the saved roll, or generates a first one when no ids are saved.
 * Missions report back through Completed and Claimed, which the manager uses to refresh the shared
 * counter and to stop a finished mission from counting. Missions holds the live objects and
 * MissionsSave only their ids, so the two must change together, as they do in GenerateNewMissions.
 * Subclasses supply the missions through CreateMissions and GetAllMissions.
 */
using Newtonsoft.Json;
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>The ids of the roll in force and of the roll before it.</summary>
public class MissionSaveBase
{
    public List<string> previousMissions { get; set; } = [];
    public List<string> currentMissions { get; set; } = [];
}

/// <summary>
/// Keeps a roll of missions in a stored list of ids: makes a new roll that avoids the last, restores the current one, and
/// counts the missions that are done but not claimed.
/// </summary>
public abstract class MissionManagerBase<TManager, TSave> : Component
    where TManager : MissionManagerBase<TManager, TSave> where TSave : MissionSaveBase, new()
{
    public TSave? MissionsSave { get; protected set; }
    public required IntScriptableData completedMissionsCount { get; init; }
    /// <summary>
    /// Read when a roll is generated. A restored roll keeps the size it was saved with, so a new
    /// value shows only from the next generation.
    /// </summary>
    public int missionsCount { get; set; } = 3;
    public required IMissionListCreator creator { get; init; }
    public IMission[]? Missions { get; set; }

    public event Action? MissionsUpdated;
    public event Action<IMission>? MissionClaimed;

    public int MissionsCount => missionsCount;
    public IMissionListCreator Creator => creator;

    /// <summary>
    /// Both tests count: MissionBase reports HasBeenClaimed as true until its Init has run, so the
    /// claimed flag alone could count a mission that was never done.
    /// </summary>
    public int ClaimedMissionsCount => Missions?.Count(mission => mission.IsCompleted && mission.HasBeenClaimed) ?? 0;

    protected abstract string SaveKeyName { get; }

    public virtual void Init()
    {
        // Must come before the restore. With no save loaded, the restore would find no ids,
        // generate a new roll and write it over the stored one.
        LoadFromDisk();
        RestoreTodayMissions();
    }

    public virtual void GenerateNewMissions()
    {
        DisposeMissions();
        TSave save = MissionsSave ??= new TSave();
        // Without a predicate the whole roll moves out. With missionsCount 3, a roll of a, b, c
        // and a predicate that accepts a and b, previousMissions becomes a, b, currentMissions
        // keeps c, and two new missions are asked for.
        Predicate<string> moves = AddToPreviousMissionsPredicate() ?? (_ => true);
        // Copied before the removal below, which reads this new list. It replaces the older one,
        // so ids from two rolls ago may be drawn again.
        save.previousMissions = [.. save.currentMissions.Where(id => moves(id))];
        save.currentMissions.RemoveAll(save.previousMissions.Contains);

        Predicate<IMission> fresh = mission => !save.previousMissions.Contains(mission.Id) && mission.CanBeCompleted;
        Missions = Missions is null
            ? CreateMissions(missionsCount, fresh)
            :
            [
                .. Missions.Where(mission => save.currentMissions.Contains(mission.Id)),
                .. CreateMissions(missionsCount - save.currentMissions.Count, fresh),
            ];
        ProcessGeneratedMissions();

        foreach (IMission mission in Missions)
        {
            // An id not yet saved marks a new mission, which starts from zero; a kept one is only
            // set up again, so its stored progress survives.
            if (!save.currentMissions.Contains(mission.Id))
            {
                save.currentMissions.Add(mission.Id);
                mission.Reset();
            }
            else
            {
                mission.Init();
            }
            // Comes after Reset on purpose. Reset first reads the old stored counter and may raise
            // Completed from it; if the manager were already listening, it would dispose the
            // mission that is just starting.
            Listen(mission);
        }
        RefreshCompletedMissionsCounter();
        SaveToDisk();
        TriggerMissionsUpdated();
    }

    /// <summary>Replaces the roll without saving it; the manager does not listen to the new missions.</summary>
    public void SetMissions(IEnumerable<IMission> missions, bool reset)
    {
        DisposeMissions();
        Missions = [.. missions];
        foreach (IMission mission in Missions)
        {
            if (reset) mission.Reset();
            else mission.Init();
        }
        ProcessGeneratedMissions();
        TriggerMissionsUpdated();
    }

    public void TriggerMissionsUpdated() => MissionsUpdated?.Invoke();

    protected virtual void LoadFromDisk()
    {
        // Stored text that reads as JSON null also ends in a new save.
        TSave save = Store.Has(SaveKeyName)
            ? JsonConvert.DeserializeObject<TSave>(Store.GetString(SaveKeyName, "{}")) ?? new TSave()
            : new TSave();

        // A list stored as null reads as an empty one.
        save.previousMissions ??= [];
        save.currentMissions ??= [];
        MissionsSave = save;
    }

    protected virtual void SaveToDisk() =>
        Store.SetString(SaveKeyName, JsonConvert.SerializeObject(MissionsSave ??= new TSave()));

    protected virtual void DisposeMissions()
    {
        foreach (IMission mission in Missions ?? [])
        {
            // The handlers go first, so nothing the mission raises from here on reaches the
            // manager.
            Unlisten(mission);
            mission.Dispose();
        }
    }

    protected virtual void RefreshCompletedMissionsCounter() =>
        completedMissionsCount.Value = Missions?.Count(mission => mission.IsCompleted && !mission.HasBeenClaimed) ?? 0;

    protected virtual void OnMissionCompleted(IMission mission)
    {
        RefreshCompletedMissionsCounter();
        // Disposing stops further counting but does not end the mission: its claimed flag stays
        // usable, so it can still be claimed.
        mission.Dispose();
    }

    protected virtual void OnMissionClaimed(IMission mission)
    {
        RefreshCompletedMissionsCounter();
        MissionClaimed?.Invoke(mission);
    }

    /// <summary>Which ids of the ending roll are kept out of the next; null for all of them.</summary>
    protected virtual Predicate<string>? AddToPreviousMissionsPredicate() => null;

    /// <summary>
    /// Called once Missions is filled, but at different moments: before the missions are reset or
    /// set up in GenerateNewMissions, after it in SetMissions. A restored roll does not pass
    /// through here.
    /// </summary>
    protected virtual void ProcessGeneratedMissions() { }

    protected virtual void RestoreTodayMissions()
    {
        DisposeMissions();
        TSave save = MissionsSave ??= new TSave();
        if (save.currentMissions.Count == 0)
        {
            GenerateNewMissions();
            return;
        }

        // The order is the one GetAllMissions returns, not that of the saved ids.
        Missions = GetAllMissions(mission => save.currentMissions.Contains(mission.Id));
        foreach (IMission mission in Missions)
        {
            // Listening starts before Init here, unlike in GenerateNewMissions: a mission restored
            // as completed raises Completed from Init, and OnMissionCompleted then disposes it.
            Listen(mission);
            mission.Init();
            if (mission.IsCompleted && mission.HasBeenClaimed) mission.Dispose();
        }
        RefreshCompletedMissionsCounter();
        TriggerMissionsUpdated();
    }

    protected abstract IMission[] CreateMissions(int count, Predicate<IMission>? filter);

    protected abstract IMission[] GetAllMissions(Predicate<IMission>? filter);

    protected void Listen(IMission mission)
    {
        // Removing first keeps a single subscription when a mission is listened to twice; removing
        // an absent handler does nothing.
        Unlisten(mission);
        mission.Claimed += OnMissionClaimed;
        mission.Completed += OnMissionCompleted;
    }

    void Unlisten(IMission mission)
    {
        mission.Claimed -= OnMissionClaimed;
        mission.Completed -= OnMissionCompleted;
    }
}
