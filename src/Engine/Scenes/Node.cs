namespace AethraClash.Engine;

/// <summary>
/// An object of the game: a place in the tree, a transform and components. A new node is dormant, so a whole tree can be
/// put together in peace; its components wake when it is added under a live node.
/// </summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The node's physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the scene with itself and all its ancestors switched on.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The place among its siblings; later ones are in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Counts the times the node stopped being live, which is how its routines know to end.</summary>
    internal int Deactivations { get; private set; }

    internal static Node CreateRoot() => new("Root") { isRoot = true, IsLive = true };

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <param name="keepWorld">Whether the node stays where it is seen, rather than keeping its local transform.</param>
    public virtual void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent)
            return;
        var world = WorldMatrix;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        InvalidateTransform();
        if (keepWorld)
            SetWorldMatrix(world);
        RefreshActivity();
    }

    /// <summary>Destroys the node and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = FindAll<Component>();
        MarkDestroyed();
        RefreshActivity();
        doomed.ForEach(component => component.Destroy());
        Detach();
    }

    /// <summary>Destroys the node after a wait in scaled time.</summary>
    public void Destroy(float seconds) => Routine.Delay(this, seconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name;

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnActivityChanged() { }

    internal void Remove(Component component) => components.Remove(component);

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(child => child.MarkDestroyed());
    }

    bool ShouldBeLive => Active && !IsDestroyed && (Parent?.IsLive ?? isRoot);

    // The whole subtree changes state before any component hears of it, so that a waking component finds the others.
    void RefreshActivity()
    {
        if (IsLive == ShouldBeLive)
            return;
        var affected = Runtime.Current.Components.Affected;
        int first = affected.Count;
        SpreadActivity(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    void SpreadActivity(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        if (!IsLive)
            Deactivations++;
        OnActivityChanged();
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
