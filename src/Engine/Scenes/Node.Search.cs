namespace AethraClash.Engine;

public partial class Node
{
    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? Find<T>(bool liveOnly = false)
        where T : class
    {
        if (liveOnly && !IsLive)
            return null;
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
            found = children[i].Find<T>(liveOnly);
        return found;
    }

    /// <summary>Every component of a type on this node or below it.</summary>
    public List<T> FindAll<T>()
    {
        List<T> found = [];
        AddAll(found);
        return found;
    }

    void AddAll<T>(List<T> found)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            child.AddAll(found);
    }

    /// <summary>The first node of a name below this one, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every node below this one, depth first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
