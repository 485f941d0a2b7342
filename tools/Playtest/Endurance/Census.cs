using System.Collections.Concurrent;
using System.Reflection;

namespace AethraClash.Playtest;

/// <summary>Counts what a game keeps alive, by following every reference from its runtime.</summary>
/// <param name="Objects">Nodes and components, with those that are destroyed but still held.</param>
/// <param name="Listeners">Delegates: subscriptions to events, and callbacks.</param>
public sealed record Census(int Objects, int Listeners)
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static Census Of(Runtime runtime)
    {
        // The options lead out of the game, to its log and its textures.
        HashSet<object> found = new(ReferenceEqualityComparer.Instance) { runtime, runtime.Options };
        for (Stack<object> waiting = new([runtime]); waiting.TryPop(out var holder); )
            foreach (object? held in HeldBy(holder))
                if (held != null && MayHoldMore(held.GetType()) && (held is ValueType || found.Add(held)))
                    waiting.Push(held);
        return new(found.Count(item => item is Node or Component), found.Count(item => item is Delegate));
    }

    static IEnumerable<object?> HeldBy(object holder) =>
        holder switch
        {
            Delegate { HasSingleTarget: true } call => [call.Target],
            Delegate calls => calls.GetInvocationList(),
            Array array => MayHoldMore(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
            _ => FieldsByType.GetOrAdd(holder.GetType(), FieldsOf).Select(field => field.GetValue(holder)),
        };

    static FieldInfo[] FieldsOf(Type? type) =>
        type == null
            ? []
            : [.. type.GetFields(OwnFields).Where(field => MayHoldMore(field.FieldType)), .. FieldsOf(type.BaseType)];

    static bool MayHoldMore(Type type) =>
        !(type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
        && !type.IsAssignableTo(typeof(Picture))
        && !type.IsAssignableTo(typeof(MemberInfo));
}
