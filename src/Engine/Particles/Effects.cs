namespace AethraClash.Engine;

/// <summary>Puts effects on nodes.</summary>
public static class Effects
{
    /// <summary>Each recipe is a template under this path: "Effects/hit-light", or "Effects/ki-impact:ice" in a palette.</summary>
    public const string Prefix = "Effects/";

    public static void RegisterTemplates() => Templates.RegisterFamily(Prefix, FindTemplate);

    /// <summary>Gives a node an effect that plays whenever the node is active.</summary>
    public static Effect AddEffect(this Node node, string name, string? palette = null) =>
        node.Attach(new EffectRenderer(name, palette)).Effect;

    /// <summary>Reads every recipe and sprite, on any thread, and gives the sprites' pictures.</summary>
    public static IReadOnlyList<Picture> LoadAll()
    {
        foreach (string name in EffectRecipe.Names)
            EffectRecipe.Named(name);
        return [.. EffectSprite.Names.SelectMany(name => EffectSprite.Named(name).Plates)];
    }

    static Func<Node>? FindTemplate(string path)
    {
        var words = path.Split(':', 2);
        string? palette = words.ElementAtOrDefault(1);
        return EffectRecipe.Exists(words[0]) && (palette == null || EffectPalette.All.ContainsKey(palette))
            ? () => new Node().With(new EffectRenderer(words[0], palette) { RemovesNode = true })
            : null;
    }
}
