namespace AethraClash.Engine;

/// <summary>An area that queries can find, on its node's layer. It follows the node's transform.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>The area in the world.</summary>
    public abstract Shape Shape { get; }

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Physics.Colliders.Add(this);
        else
            Physics.Colliders.Remove(this);
    }
}

public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size { get; set; } = size;
    public override Shape Shape => Shape.Box(Node.ToWorld(Offset), Size * Node.WorldScale, Node.Rotation);
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;
    public override Shape Shape => Shape.Circle(Node.ToWorld(Offset), Radius * Node.WorldScale.X);
}
