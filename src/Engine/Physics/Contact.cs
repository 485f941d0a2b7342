namespace AethraClash.Engine;

/// <summary>A collider that a query found, with a point where they touch and its distance from the query's origin.</summary>
public readonly record struct Contact(Collider Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}
