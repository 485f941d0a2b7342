using System.Text.Json;

namespace AethraClash.Game;

/// <summary>One node of a move's template: where it is, what it shows, what it is to queries, and what it does.</summary>
public record MovePart
{
    public string name { get; init; } = "";
    public Vector2 at { get; init; }
    public float rotation { get; init; }
    public bool active { get; init; } = true;

    /// <summary>The recipe under content/effects that it shows, in the owner's colours.</summary>
    public string? effect { get; init; }

    /// <summary>A palette to use whoever the owner is.</summary>
    public string? palette { get; init; }
    public float size { get; init; } = 1;
    public float? length { get; init; }
    public float? thickness { get; init; }

    /// <summary>The size of a box collider.</summary>
    public Vector2? box { get; init; }

    /// <summary>The radius of a circle collider.</summary>
    public float? circle { get; init; }
    public string tag { get; init; } = "";

    /// <summary>The name of its component's class.</summary>
    public string? @class { get; init; }

    /// <summary>Values for the class's <c>init</c> properties.</summary>
    public JsonElement? settings { get; init; }

    /// <summary>The seconds after which the whole object goes back to the pool by itself.</summary>
    public float? lifeTime { get; init; }
    public MovePart[] parts { get; init; } = [];

    public Node Build()
    {
        var node = new Node(name)
        {
            LocalPosition = at,
            LocalRotation = rotation,
            Active = active,
            Tag = tag,
            Layer = FightLayers.Moves,
        };
        if (@class is not null)
            node.Attach(MoveClasses.Create(@class, settings));
        if (box is { } boxSize)
            node.Attach(new BoxCollider(boxSize));
        if (circle is { } radius)
            node.Attach(new CircleCollider(radius));
        if (lifeTime is { } seconds)
            node.Attach(new AutoDestroyFX { lifeTime = seconds });
        if (effect is not null)
            Show(node, effect);
        return node.With([.. parts.Select(part => part.Build())]);
    }

    void Show(Node node, string recipe)
    {
        var shown = node.AddEffect(recipe, palette);
        shown.Scale = size;
        shown.Length = length ?? shown.Length;
        shown.Thickness = thickness ?? shown.Thickness;
    }
}
