/*
 * Keeps one list per frame phase and walks it on each run, so that a component is called only for
 * the phases its type overrides. Components enter through Add when they start running, and each
 * run first calls Start on those still queued. Disabling removes nothing: the Listed flags tell
 * which lists still hold a component, and the next walk drops it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace AethraClash.Engine;

[Flags]
enum FramePhase
{
    Early = 1,
    Update = 2,
    Late = 4,
}

/// <summary>Makes the per-frame calls, in the order in which components were enabled.</summary>
sealed class ComponentLoop
{
    static readonly ConcurrentDictionary<Type, FramePhase> PhasesByType = new();

    /// <summary>
    /// An entry's index here and in the lists must equal its phase's bit number: Late is 4, so
    /// index 2.
    /// </summary>
    static readonly (FramePhase Phase, string Method, Action<Component> Call)[] Phases =
    [
        (FramePhase.Early, nameof(Component.EarlyUpdate), component => component.EarlyUpdate()),
        (FramePhase.Update, nameof(Component.Update), component => component.Update()),
        (FramePhase.Late, nameof(Component.LateUpdate), component => component.LateUpdate()),
    ];

    readonly List<Component>[] lists =
    [
        [],
        [],
        [],
    ];
    readonly Queue<Component> starting = new();

    /// <summary>Scratch space for nodes that are changing state; used as a stack, since such changes nest.</summary>
    public List<Component> Affected { get; } = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        // A component enabled again before a walk has dropped it is still listed; a second entry
        // would call it twice a step.
        var missing = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.Listed;
        component.Listed |= missing;
        for (int i = 0; i < Phases.Length; i++)
            if ((missing & Phases[i].Phase) != 0)
                lists[i].Add(component);
    }

    public void Run(FramePhase phase)
    {
        StartNewcomers();
        var runtime = Runtime.Current;
        int index = BitOperations.TrailingZeroCount((int)phase);
        var list = lists[index];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }
            list[kept++] = component;
            // A component disabled before its Start and enabled again earlier in this walk is
            // listed but not started, so its calls wait.
            if (component.HasStarted && runtime.MayRun(component.Node))
                Log.Guard(Phases[index].Call, component);
        }
        // Closes the gap left by dropped entries and keeps those added beyond the count during the
        // walk.
        list.RemoveRange(kept, count - kept);
    }

    void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before the call, so that a Start which toggles its own component does not queue
            // it again.
            component.HasStarted = true;
            Log.Guard(static self => self.Start(), component);
        }
    }

    // Most components have no per-frame work, and so are never listed.
    static FramePhase OverriddenPhases(Type type)
    {
        FramePhase phases = 0;
        foreach (var (phase, name, _) in Phases)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                phases |= phase;
        }
        return phases;
    }
}
