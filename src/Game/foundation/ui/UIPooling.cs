namespace AethraClash.Game;

/// <summary>One template of a <see cref="UIPooling"/>, and its single instance once that has been made.</summary>
public sealed record UIPoolObject(string prefabName, bool preInstance = false)
{
    public Node? tfSpawned { get; set; }
}

/// <summary>Keeps one instance of each screen or dialog, which is then only switched on and off.</summary>
public sealed class UIPooling(string strRoot, Node tfParent, IEnumerable<UIPoolObject> entries)
{
    // Shortest first, so that "ShopView" finds itself rather than "IAPShopView".
    readonly UIPoolObject[] uIPoolObjects = [.. entries.OrderBy(entry => entry.prefabName.Length)];

    /// <summary>Switches on the instance of the first entry whose name contains the given one.</summary>
    public Node? Spawn(string name)
    {
        var instance = EntryNamed(name) is { } entry ? InstanceOf(entry) : null;
        instance?.Active = true;
        return instance;
    }

    public void Despawn(Node instance) => instance.Active = false;

    /// <summary>Makes, switched off, the instance of the first entry whose name contains the given one.</summary>
    public void Prepare(string name)
    {
        if (EntryNamed(name) is { } entry)
            InstanceOf(entry);
    }

    /// <summary>Makes, switched off, the instances that are wanted in advance.</summary>
    public void OnSpawnUI()
    {
        foreach (var entry in uIPoolObjects.Where(entry => entry.preInstance))
            InstanceOf(entry);
    }

    UIPoolObject? EntryNamed(string name) =>
        Array.Find(uIPoolObjects, entry => entry.prefabName.Contains(name, StringComparison.Ordinal));

    Node? InstanceOf(UIPoolObject entry)
    {
        if (entry.tfSpawned.IsAlive())
            return entry.tfSpawned;

        var path = $"{strRoot}/{entry.prefabName}";
        if (!Templates.Exists(path))
        {
            Log.Warning($"There is no template {entry.prefabName} in {strRoot}.");
            return null;
        }

        var instance = Templates.Build(path);
        instance.Active = false;
        return entry.tfSpawned = tfParent.Add(instance);
    }
}
