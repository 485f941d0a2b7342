namespace AethraClash.Engine;

/// <summary>The game's scenes, by number. Loading one destroys every node of the last that was not kept.</summary>
public static class Scenes
{
    static State Shared => Runtime.Shared<State>();

    /// <summary>Raised with a scene's number once its components have been created, before they start.</summary>
    public static event Action<int> Loaded
    {
        add => Shared.Loaded += value;
        remove => Shared.Loaded -= value;
    }

    /// <summary>The number of the loaded scene; -1 before the first.</summary>
    public static int Current => Shared.Current;

    /// <summary>The parent of the loaded scene's nodes.</summary>
    public static Node Root => Shared.Root;

    /// <param name="build">Fills the scene's root, which is dormant until it returns.</param>
    public static void Register(int index, Action<Node> build) => Shared.Builders[index] = build;

    public static T Add<T>(T node)
        where T : Node => Root.Add(node);

    /// <summary>Lets a node outlive scene loads.</summary>
    public static void Keep(Node node) => node.SetParent(Shared.Kept);

    /// <summary>Changes scene at the start of the next step, unless the load is held. A later load replaces it.</summary>
    public static SceneLoad Load(int index) => Shared.Pending = new(index);

    /// <summary>A component of a type on any live node.</summary>
    public static T? Find<T>()
        where T : class => Runtime.Current.Root.Find<T>(liveOnly: true);

    internal static void Advance()
    {
        var state = Shared;
        if (state.Pending is not { } load)
            return;
        load.Progress = SceneLoad.Ready;
        if (load.IsHeld)
            return;
        state.Pending = null;
        Log.Guard(Replace, load.Index);
        load.Progress = 1;
    }

    static void Replace(int index)
    {
        var state = Shared;
        var build = state.Builders[index];
        state.Root.Destroy();
        state.Current = index;
        state.Root = new Node("Scene");
        try
        {
            build(state.Root);
        }
        catch (ContentException error)
        {
            // With the last scene gone and this one unbuilt, the player would face an empty window for good.
            Runtime.Current.Fail(error.Message);
            return;
        }
        Runtime.Current.Root.Add(state.Root);
        state.Loaded?.Invoke(index);
    }

    sealed class State
    {
        public readonly Dictionary<int, Action<Node>> Builders = [];
        public readonly Node Kept = Runtime.Current.Root.Add(new Node("Kept"));
        public Node Root = Runtime.Current.Root.Add(new Node("Scene"));
        public int Current = -1;
        public SceneLoad? Pending;
        public Action<int>? Loaded;
    }
}
