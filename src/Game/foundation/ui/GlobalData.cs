namespace AethraClash.Game;

/// <summary>Keeps its node across scene loads, one node for each name.</summary>
public sealed class GlobalData : Component
{
    /// <summary>The one name whose first node stays; under any other, a newer node replaces the older.</summary>
    const string FirstStays = "!EventSystem";

    protected override void OnCreate()
    {
        var kept = Runtime.Shared<Registry>();
        Scenes.Keep(Node);
        if (kept.GetValueOrDefault(Node.Name) is { IsDestroyed: false } older)
        {
            if (Node.Name == FirstStays)
            {
                Node.Destroy();
                return;
            }
            older.Destroy();
        }
        kept[Node.Name] = Node;
    }

    sealed class Registry : Dictionary<string, Node>;
}
