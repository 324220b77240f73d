/*
 * Turns mission assets into mission objects and picks some of them for a roll.
 * MissionDataListCreator selects the assets of a tier, and MissionData.CreateMission passes each
 * to its IMissionCreator, which settles whether it can be completed and which events count. The
 * finished missions are then filtered, optionally shuffled with MissionChance.Dice and optionally
 * thinned to one a group. DailyMissionManager asks for them tier by tier and reseeds the dice
 * before it draws.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Describes one mission; its creator turns it into mission objects.</summary>
public class MissionData : DataAssetWithID
{
    public bool useCustomIdentifier { get; init; }
    public string identifier { get; init; } = "";

    /// <summary>With one place, {0}, for the objective.</summary>
    public required string formattedLabel { get; init; }

    public Sprite? icon { get; init; }
    public required string group { get; init; }
    public int objective { get; init; }
    public required MissionTier tier { get; init; }
    public required IMissionCreator missionCreator { get; init; }
    public bool hasReward { get; init; } = true;
    public MissionReward? rewardType { get; init; }
    public int reward { get; init; }
    public MissionSkipMode skipMode { get; init; }
    public MissionSkipType skipType { get; init; }
    public MissionReplaceType replaceType { get; init; }

    /// <summary>
    /// The custom identifier counts only when it is switched on and not empty. Daily saves keep
    /// these ids and drop those that no mission has on loading, so changing one loses the mission
    /// from a stored roll.
    /// </summary>
    public string Id => useCustomIdentifier && identifier.Length > 0 ? identifier : InternalId;

    /// <summary>The label in the player's language.</summary>
    public virtual string Name => Localization.Get(formattedLabel, Objective);

    /// <summary>
    /// Name fills its placeholder from this property and not from the field, so an override changes
    /// the label too.
    /// </summary>
    public virtual int Objective => objective;
    public virtual int Reward => reward;

    /// <summary>
    /// The creators here build a new object at each call, so two missions of the same data are
    /// matched by Id and not by reference.
    /// </summary>
    public IMission CreateMission(string domain) => missionCreator.Create(domain, this);
}

/// <summary>A difficulty; tiers are told apart by identity.</summary>
public sealed class MissionTier
{
    public required string displayName { get; init; }
}

/// <summary>What a mission pays.</summary>
public abstract class MissionReward
{
    public abstract Sprite? Icon { get; }

    public abstract void Get(IMission mission, object? source);
}

public sealed class CurrencyMissionReward : MissionReward
{
    public required CurrencyData currency { get; init; }
    public ICurrencyRewardHandler? handler { get; init; }

    public override Sprite? Icon => currency.icon;

    /// <summary>
    /// The amount comes from the mission, not the asset. Without a handler nothing is paid and no
    /// error is raised.
    /// </summary>
    public override void Get(IMission mission, object? source) => handler?.Get(source, currency, mission.Reward, null);
}

public interface IMissionCreator
{
    IMission Create(string domain, MissionData missionData);
}

/// <summary>Whether a mission can still be done; one that cannot is never rolled.</summary>
public interface IMissionCompletionCheck
{
    bool CanBeCompleted();
}

public interface IMissionCompletionCheck<in T>
{
    bool CanBeCompleted(T value);
}

public abstract class IntMissionCompletionCheck : IMissionCompletionCheck<int>
{
    public abstract bool CanBeCompleted(int value);
}

public interface IMissionCountCondition
{
    bool CanCount();
}

/// <summary>Makes missions that count an event without a value.</summary>
public sealed class EventCounterMissionCreator : IMissionCreator
{
    public required ScriptableEvent eventToCount { get; init; }
    public bool useCompletionCheck { get; init; }
    public IMissionCompletionCheck? CompletionCheck { get; set; }
    public bool useCountCondition { get; init; }
    public IMissionCountCondition? CountCondition { get; init; }

    public IMission Create(string domain, MissionData missionData)
    {
        // The check is asked once, and its answer is fixed in the mission; the count condition
        // below is handed over as a function instead. A switch that is on without its object
        // behaves as if it were off.
        bool canBeCompleted = !useCompletionCheck || CompletionCheck is null || CompletionCheck.CanBeCompleted();
        Func<bool> predicate = useCountCondition && CountCondition is { } condition ? condition.CanCount : static () => true;
        return new EventCounterCountedObjectiveMission(domain, missionData, canBeCompleted, eventToCount, predicate);
    }
}

/// <summary>Makes missions that count an event whose value matches one of <see cref="values"/>.</summary>
public abstract class EventCounterMissionCreator<T, TCheck> : IMissionCreator where TCheck : class, IMissionCompletionCheck<T>
{
    public required T[] values { get; init; }
    public required ScriptableEvent<T> eventToCount { get; init; }
    public bool useCompletionCheck { get; init; }
    public TCheck? CompletionCheck { get; init; }

    public IMission Create(string domain, MissionData missionData)
    {
        // One value that can still be done is enough. An empty list makes the mission impossible
        // when a check is in use.
        bool canBeCompleted = !useCompletionCheck || CompletionCheck is null || values.Any(CompletionCheck.CanBeCompleted);
        return new EventCounterCountedObjectiveMission<T>(domain, missionData, canBeCompleted, eventToCount,
            received => values.Any(possible => IsSameValue(received, possible)));
    }

    protected abstract bool IsSameValue(T receivedValue, T possibleValue);
}

public sealed class IntEventCounterMissionCreator : EventCounterMissionCreator<int, IntMissionCompletionCheck>
{
    protected override bool IsSameValue(int receivedValue, int possibleValue) => receivedValue == possibleValue;
}

public sealed class FloatEventCounterMissionCreator : EventCounterMissionCreator<float, IMissionCompletionCheck<float>>
{
    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, with a tiny floor for values near
    /// zero. At 1000 it is about 0.001, so 1000.0005 matches; at 1 it is about 0.000001, so 1.00001
    /// does not. NaN matches nothing.
    /// </summary>
    protected override bool IsSameValue(float receivedValue, float possibleValue) =>
        MathF.Abs(receivedValue - possibleValue) <=
        MathF.Max(1e-6f * MathF.Max(MathF.Abs(receivedValue), MathF.Abs(possibleValue)), float.Epsilon * 8);
}

public sealed class StringEventCounterMissionCreator : EventCounterMissionCreator<string, IMissionCompletionCheck<string>>
{
    protected override bool IsSameValue(string receivedValue, string possibleValue) => receivedValue == possibleValue;
}

/// <summary>
/// The draws of the rolls. They have a generator of their own, seeded by the time of the roll, so that rolling missions
/// does not change the chances of the runs.
/// </summary>
public static class MissionChance
{
    public static Dice Dice { get; private set; } = new(0);

    /// <summary>
    /// Replaces the generator itself, so read Dice at each draw; a kept reference would go on with
    /// the former seed.
    /// </summary>
    public static void Reseed(DateTime time) => Dice = new Dice(time.Ticks.GetHashCode());
}

/// <summary>Picks missions of one tier from a list of assets.</summary>
public interface IMissionListCreator
{
    IMission[] Create(string domain, MissionTier tier, int count, Predicate<IMission>? filter);

    IMission[] GetAllMissions(string domain, MissionTier tier, Predicate<IMission>? filter);
}

public sealed class MissionDataListCreator : IMissionListCreator
{
    public required IReadOnlyList<MissionData> missions { get; init; }
    public bool shuffleList { get; init; } = true;
    public bool excludeSeveralMissionsWithSameGroup { get; init; } = true;

    /// <summary>
    /// Missions that cannot be completed are included unless the filter drops them; a null filter
    /// keeps all. The filter takes a mission, so each asset of the tier is turned into one before
    /// it is judged.
    /// </summary>
    public IMission[] GetAllMissions(string domain, MissionTier tier, Predicate<IMission>? filter) =>
    [
        .. missions.Where(data => data.tier == tier).Select(data => data.CreateMission(domain))
            .Where(mission => filter?.Invoke(mission) != false),
    ];

    /// <summary>May give fewer than asked.</summary>
    public IMission[] Create(string domain, MissionTier tier, int count, Predicate<IMission>? filter)
    {
        List<IMission> candidates =
            [.. GetAllMissions(domain, tier, mission => filter?.Invoke(mission) != false && mission.CanBeCompleted)];
        // Picking runs from the front, so without the shuffle the order of the assets decides.
        if (shuffleList) MissionChance.Dice.Shuffle(candidates);
        // A count of zero or less gives no missions, here and in the loop below.
        // DailyMissionManager can ask for a negative count when it has kept more of a tier than it
        // wants.
        if (!excludeSeveralMissionsWithSameGroup) return [.. candidates.Take(count)];

        // The caller's filter has already run on every candidate before one is taken, so it cannot
        // see groups repeated within this pick; this set does.
        List<IMission> taken = [];
        HashSet<string> groups = [];
        foreach (IMission mission in candidates)
        {
            if (taken.Count >= count) break;
            // Add returns false for a group already taken, so groups A, A, B with a count of 2
            // give the first A and B. Missions without a group are exempt.
            if (mission.Group.Length == 0 || groups.Add(mission.Group)) taken.Add(mission);
        }
        return [.. taken];
    }
}
