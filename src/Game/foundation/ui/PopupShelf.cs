namespace AethraClash.Game;

/// <summary>The popups of a manager that are neither screens nor stacked dialogs; each is made on first use.</summary>
public sealed class PopupShelf(Node parent)
{
    readonly Dictionary<Type, Component> popups = [];

    /// <summary>The popup of a template, moved in front of its siblings.</summary>
    public T Front<T>(string path)
        where T : Component
    {
        var popup = Existing<T>() ?? Templates.Create<T>(path, parent);
        popups[typeof(T)] = popup;
        popup.Node.MoveToFront();
        return popup;
    }

    public T? Existing<T>()
        where T : Component => popups.GetValueOrDefault(typeof(T)) is T popup && popup.IsAlive() ? popup : null;

    public void DestroyAll()
    {
        foreach (var popup in popups.Values.ToArray())
            popup.Node.Destroy();
        popups.Clear();
    }
}
