/*
 * Turns raises of game events into stored progress and a reward that is paid once. A counted event
 * raises the stored counter, whose change handler writes CurrentProgress, and that in turn raises
 * ProgressionChanged and, at the objective, Completed. Init connects a mission to its stored
 * values and must run before it can count or be claimed; Reset does the same and then clears them.
 * Dispose only disconnects the counting, and a later Init connects it again. Each class in the
 * chain extends Init, Reset and ForceCompleted of the one above, so the order of the base calls
 * matters.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// A single value, so a mission offers a skip or a replacement, not both.
/// </summary>
public enum MissionSkipMode { None, Skip, Replace }

public enum MissionSkipType { RewardVideo, Currency, Both }

public enum MissionReplaceType { RewardVideo, Currency, Both }

/// <summary>A goal that counts something up to an objective and can be claimed once for a reward.</summary>
public interface IMission : IDisposable
{
    event Action<IMission>? ProgressionChanged, Completed, Claimed;

    string Id { get; }
    string Name { get; }
    Sprite? Icon { get; }
    MissionTier Tier { get; }
    MissionReward? RewardType { get; }
    int Reward { get; }
    string Group { get; }
    string ProgressionInfo { get; }
    float ProgressionAmount { get; }
    bool IsCompleted { get; }
    bool CanBeClaimed { get; }
    bool HasBeenClaimed { get; }
    /// <summary>
    /// Fixed when the mission is built. The manager tests it only when it draws new missions, not
    /// when it restores a roll.
    /// </summary>
    bool CanBeCompleted { get; }
    MissionSkipMode SkipMode { get; }
    MissionSkipType SkipType { get; }
    MissionReplaceType ReplaceType { get; }

    /// <param name="force">Completes it first.</param>
    void Claim(object? source, bool force);

    void Init();

    void Reset();

    void ForceCompleted();
}

/// <summary>What every mission shares: its identity and settings from its asset, and a claimed flag that is stored.</summary>
public abstract class MissionBase(string domain, MissionData data, bool canBeCompleted) : IMission
{
    /// <summary>
    /// Null until Init. Until then reads give true and writes are dropped.
    /// </summary>
    BoolDataAccessor? _hasBeenClaimed;

    public event Action<IMission>? ProgressionChanged, Completed, Claimed;

    /// <summary>The stored keys are made from it.</summary>
    public string Id { get; } = $"{domain}_{data.Id}";

    public string Name { get; } = data.Name;
    public Sprite? Icon { get; } = data.icon;
    public MissionTier Tier { get; } = data.tier;
    public MissionReward? RewardType { get; } = data.hasReward ? data.rewardType : null;
    public int Reward { get; } = data.Reward;
    public string Group { get; } = data.group;
    public bool CanBeCompleted { get; } = canBeCompleted;
    public MissionSkipMode SkipMode { get; } = data.skipMode;
    public MissionSkipType SkipType { get; } = data.skipType;
    public MissionReplaceType ReplaceType { get; } = data.replaceType;

    public abstract string ProgressionInfo { get; }
    public abstract float ProgressionAmount { get; }
    public abstract bool IsCompleted { get; }

    public bool CanBeClaimed => IsCompleted && !HasBeenClaimed;

    /// <summary>A mission that was never set up counts as claimed, so that it pays nothing.</summary>
    public bool HasBeenClaimed
    {
        // Once set up, a flag with no stored value reads as not claimed.
        get => _hasBeenClaimed is null || (_hasBeenClaimed.TryGetValue(out bool claimed) && claimed);
        protected set => _hasBeenClaimed?.Value = value;
    }

    public void Claim(object? source, bool force)
    {
        // Forcing only completes the mission. One already claimed still stops at the next check
        // and pays nothing more.
        if (force) ForceCompleted();
        if (!IsCompleted || HasBeenClaimed) return;

        // Set before the event and the reward, so that listeners already see the mission as
        // claimed, the manager leaves it out of its count, and a second Claim made from a handler
        // returns early.
        HasBeenClaimed = true;
        Claimed?.Invoke(this);
        RewardType?.Get(this, source);
    }

    public virtual void Init()
    {
        // Keeps the accessor when Init runs again, as it does when a mission is taken up after
        // Dispose.
        if (_hasBeenClaimed is not null) return;

        _hasBeenClaimed = new BoolDataAccessor(Id + "_Claimed");
        SaveData.RegisterSavedDataBank(_hasBeenClaimed);
    }

    public virtual void Reset()
    {
        // Needed first: without the accessor the write below would be lost and the mission would
        // go on reading as claimed.
        Init();
        HasBeenClaimed = false;
    }

    public abstract void ForceCompleted();

    public virtual void Dispose() { }

    protected void TriggerProgressionChanged() => ProgressionChanged?.Invoke(this);

    protected void TriggerCompleted() => Completed?.Invoke(this);
}

/// <summary>A mission that is done once its progress reaches the objective.</summary>
public abstract class CountedObjectiveMission(string domain, MissionData data, bool canBeCompleted)
    : MissionBase(domain, data, canBeCompleted)
{
    /// <summary>
    /// Held in memory only; StoredCounterMission fills it from its counter on Init.
    /// </summary>
    int _currentProgress;

    public int Objective { get; } = data.Objective;

    public override string ProgressionInfo => $"{_currentProgress}/{Objective}";
    /// <summary>
    /// An objective of zero counts as full, which avoids a division by zero and agrees with
    /// IsCompleted, where 0 &lt;= 0 holds.
    /// </summary>
    public override float ProgressionAmount => Objective == 0 ? 1 : (float)_currentProgress / Objective;
    public override bool IsCompleted => Objective <= _currentProgress;

    /// <summary>Held at the objective; every write that leaves it completed says so again.</summary>
    public int CurrentProgress
    {
        get => _currentProgress;
        set
        {
            // With an objective of 5, a write of 7 stores 5 and shows "5/5". There is no lower
            // bound.
            _currentProgress = Math.Min(value, Objective);
            TriggerProgressionChanged();
            if (IsCompleted) TriggerCompleted();
        }
    }

    public override void Init()
    {
        base.Init();
        CurrentProgress = 0;
    }

    public override void Reset()
    {
        // Calls the most derived Init, so in a stored counter mission the old count is read first
        // and only then cleared.
        Init();
        HasBeenClaimed = false;
        CurrentProgress = 0;
    }

    public override void ForceCompleted()
    {
        // Raises Completed through the setter, so listeners react before Dispose runs.
        CurrentProgress = Objective;
        Dispose();
    }
}

/// <summary>Keeps its progress in a stored counter, which goes on past the objective; the subclass says what counts.</summary>
public abstract class StoredCounterMission(string domain, MissionData data, bool canBeCompleted)
    : CountedObjectiveMission(domain, data, canBeCompleted)
{
    IntDataAccessor? _eventCounter;

    protected int Counter
    {
        // Zero before Init and when nothing has been stored yet.
        get => _eventCounter is not null && _eventCounter.TryGetValue(out int count) ? count : 0;
        set => _eventCounter?.Value = value;
    }

    protected abstract void Listen();

    protected abstract void StopListening();

    public override void Init()
    {
        base.Init();
        Listen();
        _eventCounter ??= new IntDataAccessor(Id + "_EventCounter");
        // Removed before it is added, so that repeated Init calls leave one handler; two would
        // write the progress twice for each change.
        _eventCounter.OnValueChange -= OnEventCounterChanged;
        _eventCounter.OnValueChange += OnEventCounterChanged;
        SaveData.RegisterSavedDataBank(_eventCounter);
        // Replaces the zero set by the base Init with the stored count. A count at or past the
        // objective raises Completed here, during Init.
        CurrentProgress = Counter;
    }

    public override void Reset()
    {
        base.Reset();
        // The base only zeroed the progress in memory; without this the next Init would bring back
        // the old count.
        Counter = 0;
    }

    public override void ForceCompleted()
    {
        base.ForceCompleted();
        // Stored after the base call has disposed the mission, so the change handler is off and
        // Completed is not raised a second time. The stored value keeps the mission completed
        // after the next Init.
        Counter = Objective;
    }

    public override void Dispose()
    {
        StopListening();
        _eventCounter?.OnValueChange -= OnEventCounterChanged;
    }

    void OnEventCounterChanged(int count) => CurrentProgress = count;
}

/// <summary>Counts the raises of an event.</summary>
public class EventCounterCountedObjectiveMission(
    string domain, MissionData data, bool canBeCompleted, ScriptableEvent eventToCount, Func<bool>? countPredicate)
    : StoredCounterMission(domain, data, canBeCompleted)
{
    protected override void Listen() => eventToCount.OnInvoked += OnEventInvoked;

    protected override void StopListening() => eventToCount.OnInvoked -= OnEventInvoked;

    void OnEventInvoked()
    {
        // With no predicate the call gives null, which differs from false, so the event counts.
        if (countPredicate?.Invoke() != false) Counter++;
    }
}

/// <summary>The same, for an event that carries a value, which must pass a test to count.</summary>
public class EventCounterCountedObjectiveMission<T>(
    string domain, MissionData data, bool canBeCompleted, ScriptableEvent<T> eventToCount, Predicate<T>? countPredicate)
    : StoredCounterMission(domain, data, canBeCompleted)
{
    protected override void Listen() => eventToCount.OnInvoked += OnEventInvoked;

    protected override void StopListening() => eventToCount.OnInvoked -= OnEventInvoked;

    void OnEventInvoked(T value)
    {
        // The test sees the value carried by this raise, and only a result of false keeps it from
        // counting.
        if (countPredicate?.Invoke(value) != false) Counter++;
    }
}
