using System.Diagnostics.CodeAnalysis;

namespace AethraClash.Engine;

public static class NodeExtensions
{
    /// <summary>The presence test: false for a reference that was never set and for a destroyed node.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(Node?)"/>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is { IsDestroyed: false, Node.IsDestroyed: false };

    /// <summary>Attaches components and hands the node back, for declaring trees.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    /// <summary>Adds children, skipping absent ones, and hands the node back, for declaring trees.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Node?> children)
        where T : Node
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }
}
