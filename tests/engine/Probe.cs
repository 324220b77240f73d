/*
 * Lets engine tests check which callbacks ran and in what order. Probes write their callbacks into
 * the journal that JournalTest hands them, and a test compares the text from Read with what it
 * expects. EveryStep writes nothing; it runs a given action on its object in each fixed step.
 */
namespace Brassline.Tests;

/// <summary>Writes every callback it gets into a journal, as "name.callback".</summary>
sealed class Probe(List<string> journal) : Component
{
    public Action<Probe, string>? Also { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note($"enter:{other.Object.Name}");

    protected override void OnTriggerExit(Collider other) => Note($"exit:{other.Object.Name}");

    void Note(string callback)
    {
        journal.Add($"{Object.Name}.{callback}");
        // Runs after the entry is written, so callbacks it sets off directly are journaled behind
        // the one that caused them.
        Also?.Invoke(this, callback);
    }
}

/// <summary>Does one thing in every fixed step.</summary>
sealed class EveryStep(Action<SceneObject> act) : Component
{
    protected override void OnStep() => act(Object);
}

public abstract class JournalTest : EngineTest
{
    protected List<string> Journal { get; } = [];

    /// <summary>The journal since it was last read.</summary>
    protected string Read()
    {
        // Two entries read as "a.create a.enable", and an empty journal as an empty string.
        string entries = string.Join(' ', Journal);
        Journal.Clear();
        return entries;
    }

    /// <summary>
    /// The object is returned unspawned, so a test can add to it first. Probes made here share one
    /// journal, which shows their order across objects.
    /// </summary>
    private protected SceneObject Probed(string name, Action<Probe, string>? also = null) =>
        new SceneObject(name).Add(new Probe(Journal) { Also = also });
}
