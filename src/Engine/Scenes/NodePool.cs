namespace AethraClash.Engine;

/// <summary>Hands out instances of templates and takes them back for reuse.</summary>
public sealed class NodePool(string name) : Component
{
    readonly Dictionary<string, Stack<Entry>> idle = [];
    readonly Dictionary<Node, Entry> entries = [];
    readonly List<Entry> spawned = [];

    public string Name => name;

    /// <summary>The instances that are out.</summary>
    public IEnumerable<Node> Spawned => spawned.Select(entry => entry.Node);

    public static NodePool? Named(string name) =>
        Runtime.Current.Root.FindAll<NodePool>().Find(pool => pool.Name == name);

    /// <summary>Makes instances in advance, unless the pool knows the template already.</summary>
    public void Preload(string template, int count)
    {
        if (!idle.TryAdd(template, new()))
            return;
        for (int i = 0; i < count; i++)
            idle[template].Push(Make(template));
    }

    /// <summary>Activates an instance under the pool with its template's transform, at a position if one is given.</summary>
    public Node Spawn(string template, Vector2? position = null)
    {
        Preload(template, 0);
        Entry? entry;
        while (idle[template].TryPop(out entry) && entry.Node.IsDestroyed)
            entries.Remove(entry.Node);
        entry ??= Make(template);

        var node = entry.Node;
        node.SetParent(Node);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = entry.Home;
        if (position is { } place)
            node.Position = place;
        entry.ReturnAt = double.PositiveInfinity;
        entry.IsOut = true;
        spawned.Add(entry);
        node.Active = true;
        foreach (var listener in entry.Listeners)
            listener.OnSpawned(this);
        return node;
    }

    public bool IsSpawned(Node node) => entries.TryGetValue(node, out var entry) && entry.IsOut;

    /// <summary>Takes an instance back at once. One that is not out is left alone.</summary>
    public void Despawn(Node node)
    {
        if (!entries.TryGetValue(node, out var entry) || !entry.IsOut)
            return;
        entry.IsOut = false;
        spawned.Remove(entry);
        foreach (var listener in entry.Listeners)
            listener.OnDespawned();
        node.Active = false;
        if (!node.IsDestroyed)
            node.SetParent(Node);
        idle[entry.Template].Push(entry);
    }

    /// <summary>Takes an instance back after a wait in scaled time. The order lapses if it comes back sooner.</summary>
    public void Despawn(Node node, float seconds)
    {
        if (entries.TryGetValue(node, out var entry))
            entry.ReturnAt = Math.Min(entry.ReturnAt, Time.Now + seconds);
    }

    protected internal override void LateUpdate()
    {
        double now = Time.Now;
        for (int i = spawned.Count - 1; i >= 0; i--)
            if (i < spawned.Count && spawned[i].ReturnAt <= now)
                Despawn(spawned[i].Node);
    }

    Entry Make(string template)
    {
        var node = Templates.Build(template);
        node.Active = false;
        return entries[node] = new(template, Node.Add(node));
    }

    sealed class Entry(string template, Node node)
    {
        public readonly string Template = template;
        public readonly Node Node = node;
        public readonly List<IPooled> Listeners = node.FindAll<IPooled>();
        public readonly (Vector2, float, Vector2) Home = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        public bool IsOut;
        public double ReturnAt;
    }
}
