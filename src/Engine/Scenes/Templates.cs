namespace AethraClash.Engine;

/// <summary>The recipes from which objects are made, by resource path.</summary>
public static class Templates
{
    static State Shared => Runtime.Shared<State>();

    /// <summary>The paths registered one by one.</summary>
    public static IEnumerable<string> Paths => Shared.ByPath.Keys;

    public static void Register(string path, Func<Node> build) => Shared.ByPath[path] = build;

    /// <summary>Registers a template that is one node carrying one component.</summary>
    public static void Register<T>(string path)
        where T : Component, new() => Register(path, () => new Node().With(new T()));

    /// <summary>Registers a family of templates, such as one for each file of a content folder.</summary>
    /// <param name="lookUp">Given the rest of a path, its recipe, or none if the family has no such member.</param>
    public static void RegisterFamily(string prefix, Func<string, Func<Node>?> lookUp) =>
        Shared.Families.Add((prefix, lookUp));

    public static bool Exists(string path) => Find(path) != null;

    /// <summary>Makes a dormant instance, named after the last part of its path.</summary>
    public static Node Build(string path)
    {
        var node = (Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\"."))();
        node.Name = path[(path.LastIndexOf('/') + 1)..];
        return node;
    }

    /// <summary>Makes an instance under a parent, or in the scene.</summary>
    public static Node Create(string path, Node? parent = null) => (parent ?? Scenes.Root).Add(Build(path));

    /// <summary>Makes an instance and gives its component of a type.</summary>
    public static T Create<T>(string path, Node? parent = null)
        where T : class =>
        Create(path, parent).Find<T>() ?? throw new InvalidOperationException($"\"{path}\" has no {typeof(T).Name}.");

    static Func<Node>? Find(string path)
    {
        if (Shared.ByPath.TryGetValue(path, out var build))
            return build;
        foreach (var (prefix, lookUp) in Shared.Families)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && lookUp(path[prefix.Length..]) is { } member)
                return member;
        return null;
    }

    sealed class State
    {
        public readonly Dictionary<string, Func<Node>> ByPath = [];
        public readonly List<(string Prefix, Func<string, Func<Node>?> LookUp)> Families = [];
    }
}
