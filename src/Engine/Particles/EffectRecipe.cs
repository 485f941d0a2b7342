using System.Text.Json;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>A file of content/effects: layers, back to front.</summary>
public sealed class EffectRecipe : IJsonOnDeserialized
{
    const string Folder = "effects";

    [JsonInclude]
    internal EffectLayer[] Layers { get; init; } = [];

    /// <summary>The palette it has unless the game or an outer effect gives it one.</summary>
    public string? Palette { get; init; }

    /// <summary>How thick it is, as written; the game scales a beam to its hit box by this.</summary>
    public float Thickness { get; init; } = 1;

    /// <summary>Drawn behind the fighters.</summary>
    public bool Behind { get; init; }

    internal static IEnumerable<string> Names =>
        Content.List(Folder, "*.json").Select(file => file[(Folder.Length + 1)..^".json".Length]);

    internal EffectPalette Colors { get; private set; }

    /// <summary>When its last layer ends; infinite for one that runs until it is stopped.</summary>
    internal float Duration { get; private set; }

    public static bool Exists(string name) => Content.Exists($"{Folder}/{name}.json");

    public static EffectRecipe Named(string name) => Content.Json<EffectRecipe>($"{Folder}/{name}.json");

    internal static EffectPalette FindPalette(string name) =>
        EffectPalette.All.TryGetValue(name, out var palette)
            ? palette
            : throw new JsonException($"There is no palette \"{name}\".");

    void IJsonOnDeserialized.OnDeserialized()
    {
        Colors = FindPalette(Palette ?? "storm");
        Duration =
            Layers.Length > 0 ? Layers.Max(layer => layer.EndTime) : throw new JsonException("It has no layers.");
    }
}
