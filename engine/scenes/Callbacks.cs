using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.CompilerServices;

namespace Brassline.Engine;

/// <summary>The repeating callbacks come first, and index <see cref="CallbackSlots"/>.</summary>
enum Callback { Step, Frame, LateFrame, Create, Enable, Start, Disable, Destroy }

/// <summary>For each repeating callback, a component's position in its list plus one; 0 when it is not listed.</summary>
[InlineArray(Callbacks.Repeating)]
struct CallbackSlots
{
    int first;
}

/// <summary>
/// The live components that want each repeating callback, in the order they were enabled. A resting one keeps its place
/// but is passed over without being read, so that hundreds with nothing to do cost no more than a look at the list.
/// </summary>
static class Callbacks
{
    public const int Repeating = 3;

    static readonly List<Listed>[] Listeners = [[], [], []];
    // How many gaps each list has, and where the first is. Closing them renumbers every component listed after the first,
    // and a round passes over a gap as cheaply as over a resting one, so a list is closed up only once a quarter of it is
    // gaps.
    static readonly int[] Gaps = new int[Repeating], FirstGap = [int.MaxValue, int.MaxValue, int.MaxValue];
    static readonly Dictionary<Type, int[]> Overridden = [];
    static readonly Queue<Component> Starting = new();
    static readonly string[] Names = ["step", "frame", "late frame"];

    public static void StartSoon(Component component) => Starting.Enqueue(component);

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out Component? component)) component.Start();
    }

    public static void Add(Component component)
    {
        foreach (int callback in OverriddenBy(component.GetType()))
        {
            Listeners[callback].Add(new Listed(component, component.IsResting));
            component.Slots[callback] = Listeners[callback].Count;
        }
    }

    public static void Remove(Component component)
    {
        for (int callback = 0; callback < Repeating; callback++)
        {
            int slot = component.Slots[callback];
            if (slot > 0)
            {
                Listeners[callback][slot - 1] = default;
                FirstGap[callback] = Math.Min(FirstGap[callback], slot - 1);
                Gaps[callback]++;
            }
            component.Slots[callback] = 0;
        }
    }

    /// <summary>Passes a listed component over from now on, or calls it again, in the place it has.</summary>
    public static void Rest(Component component, bool resting)
    {
        for (int callback = 0; callback < Repeating; callback++)
        {
            if (component.Slots[callback] > 0)
                CollectionsMarshal.AsSpan(Listeners[callback])[component.Slots[callback] - 1].Resting = resting;
        }
    }

    /// <summary>Calls everyone listed now that is not resting; whoever joins meanwhile waits for the next round.</summary>
    public static void Run(Callback callback)
    {
        RunStarts();
        List<Listed> listeners = Listeners[(int)callback];
        CloseGaps(listeners, (int)callback);
        if (!AllocationCensus.Counting)
        {
            for (int i = 0, count = listeners.Count; i < count; i++)
            {
                // Read afresh for each: a callback may wake or put to rest any other, and the list may grow meanwhile.
                Listed listed = listeners[i];
                if (!listed.Resting) listed.Component?.Send(callback);
            }
            return;
        }
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i] is not { Resting: false, Component: { } listener }) continue;

            long mark = AllocationCensus.Mark();
            listener.Send(callback);
            AllocationCensus.Charge(Names[(int)callback], listener.GetType(), mark);
        }
    }

    // Those before the first gap keep their places, and are not visited.
    static void CloseGaps(List<Listed> listeners, int callback)
    {
        Span<Listed> listed = CollectionsMarshal.AsSpan(listeners);
        if (Gaps[callback] * 4 <= listed.Length) return;

        int kept = FirstGap[callback];
        (Gaps[callback], FirstGap[callback]) = (0, int.MaxValue);

        for (int i = kept; i < listed.Length; i++)
        {
            if (listed[i].Component is not { } component) continue;

            if (i != kept) listed[kept] = listed[i];
            component.Slots[callback] = ++kept;
        }
        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    static int[] OverriddenBy(Type type) =>
        Overridden.TryGetValue(type, out int[]? known) ? known : Overridden[type] = Inspect(type);

    static int[] Inspect(Type type) =>
    [
        .. Enumerable.Range(0, Repeating).Where(callback => type
            .GetMethod($"On{(Callback)callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!
            .DeclaringType != typeof(Component)),
    ];

    // Held beside the component, so that passing a resting one over reads only the list.
    struct Listed(Component component, bool resting)
    {
        public readonly Component? Component = component;
        public bool Resting = resting;
    }
}
