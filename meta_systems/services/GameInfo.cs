/*
 * Gives the meta systems the current level number and raises CurrentLevelChanged when it moves.
 * GameInfoBase holds the event and the automatic switch; one subclass hears changes from a data
 * asset, the other polls the store through a Routine. Initialize starts the watching and Dispose
 * ends it, while OnEnteredLevel raises the event by hand, whatever the switch says.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Tells the meta systems which level the player is on.</summary>
public interface IGameInfo : IDisposable
{
    event Action<int>? CurrentLevelChanged;

    int CurrentLevel { get; }
    bool AutoTriggerCurrentLevelChangedEvent { get; set; }

    void Initialize();

    void OnEnteredLevel();
}

public abstract class GameInfoBase : IGameInfo
{
    public event Action<int>? CurrentLevelChanged;

    public abstract int CurrentLevel { get; }

    public bool AutoTriggerCurrentLevelChangedEvent { get; set; } = true;

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public void OnEnteredLevel() => TriggerCurrentLevelChanged();

    protected void TriggerCurrentLevelChanged() => CurrentLevelChanged?.Invoke(CurrentLevel);
}

/// <summary>For a game that keeps its level in a data asset.</summary>
public sealed class MetaGameInfo(IntScriptableData? currentLevel, int currentLevelOffset = 0) : GameInfoBase
{
    /// <summary>
    /// The sum is taken before the fallback: value 4 with offset 1 gives 5, but without an asset
    /// the result is 1 whatever the offset.
    /// </summary>
    public override int CurrentLevel => currentLevel?.Value + currentLevelOffset ?? 1;

    public override void Initialize()
    {
        // Drops an earlier subscription, so that a second Initialize does not announce each change
        // twice.
        Dispose();
        currentLevel?.OnValueChange += OnValueChange;
    }

    public override void Dispose() => currentLevel?.OnValueChange -= OnValueChange;

    void OnValueChange(int value)
    {
        if (AutoTriggerCurrentLevelChangedEvent) TriggerCurrentLevelChanged();
    }
}

/// <summary>For a game that keeps its level in the store, which has to be watched for changes.</summary>
public sealed class StoredKeyGameInfo(string currentLevelKey = "CurrentLevel", int currentLevelOffset = 0) : GameInfoBase
{
    Routine? watch;
    int announced;

    public override int CurrentLevel => Store.GetInt(currentLevelKey, 1) + currentLevelOffset;

    public override void Initialize()
    {
        Dispose();
        // The starting level counts as announced, so Look stays quiet until it changes.
        announced = CurrentLevel;
        watch = new Routine().While(() => true, Look).Start();
    }

    public override void Dispose() => watch?.Stop();

    void Look()
    {
        // While the switch is off, announced keeps its old value, so a level that still differs is
        // announced once the switch is on again.
        if (!AutoTriggerCurrentLevelChangedEvent || CurrentLevel == announced) return;

        announced = CurrentLevel;
        TriggerCurrentLevelChanged();
    }
}
