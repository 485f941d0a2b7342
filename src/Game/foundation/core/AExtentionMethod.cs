namespace AethraClash.Game;

/// <summary>Depth-first searches below a node; the node itself is never a match.</summary>
public static class AExtentionMethod
{
    public static Node? FindDeepChild(this Node aParent, string aName) =>
        OutermostMatches(aParent, child => child.Name == aName).FirstOrDefault();

    public static Node? FindDeepChildWithStartName(this Node aParent, string startName) =>
        OutermostMatches(aParent, NameStartsWith(startName)).FirstOrDefault();

    /// <summary>Every match, leaving out those nested in another match.</summary>
    public static Node[] FindDeepChildsWithStartName(this Node aParent, string startName) =>
        [.. OutermostMatches(aParent, NameStartsWith(startName))];

    /// <summary>The first match and its matching siblings.</summary>
    public static Node[] FindChildsSameDeep(this Node trans, string startName) =>
        [.. trans.FindDeepChildWithStartName(startName)?.Parent?.Children.Where(NameStartsWith(startName)) ?? []];

    /// <summary>The first <typeparamref name="T"/> of each direct child that has one.</summary>
    public static T[] GetComponentsInChildrenFD<T>(this Node trans)
        where T : Component => [.. trans.Children.Select(child => child.Get<T>()).OfType<T>()];

    static Func<Node, bool> NameStartsWith(string start) =>
        node => node.Name.StartsWith(start, StringComparison.Ordinal);

    static IEnumerable<Node> OutermostMatches(Node parent, Func<Node, bool> matches) =>
        parent.Children.SelectMany(child => matches(child) ? [child] : OutermostMatches(child, matches));
}
