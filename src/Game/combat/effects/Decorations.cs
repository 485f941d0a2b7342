namespace AethraClash.Game;

/// <summary>Sends a pooled object back to its pool a while after it was handed out.</summary>
public sealed class AutoDestroyFX : Component, IPooled
{
    public float lifeTime { get; init; } = 1;

    public void OnSpawned(NodePool pool) => pool.Despawn(Node, lifeTime);
}

/// <summary>Drifts in a straight line.</summary>
public sealed class AutoMoveFX : Component
{
    public Vector2 moveDirection { get; init; }

    public float speed { get; init; }

    protected override void Update() => Node.Position += moveDirection * speed * Time.Delta;
}

/// <summary>Spins about the vertical axis like a coin.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    float angle;
    float width;

    protected override void Start() => width = Node.LocalScale.X;

    protected override void Update()
    {
        angle += DegreesPerSecond * Time.Delta;
        Node.LocalScale = Node.LocalScale with { X = width * Maths.Direction(angle).X };
    }
}

/// <summary>Slides its node's <see cref="WrappedPicture"/> along with the game's time.</summary>
public sealed class ScrollTexture : Component
{
    public float scrollSpeed { get; init; } = 0.5f;

    protected override void Update() => Node.Get<WrappedPicture>()!.Offset = (float)(Time.Now * scrollSpeed % 1);
}
