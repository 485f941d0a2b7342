namespace AethraClash.Game;

/// <summary>Moves a fighter within the view and above the ground, and knows what it is touching. Nothing is simulated.</summary>
public sealed class FighterMoveController2D : Component
{
    const float ContactMargin = 2;
    const float DashOffset = 20;

    MapInfo mapInfo = null!;

    /// <summary>The layers at which an attack step stops.</summary>
    public required int EnemyMask { get; init; }

    public required Vector2 colliderSize { get; init; }

    public CharacterCollisionState2D collisionState { get; private set; }

    /// <summary>The speed of the last step, as far as it went.</summary>
    public Vector2 velocity { get; private set; }

    public bool isGrounded => collisionState.below;

    public bool becameGroundedThisFrame => isGrounded && !wasGroundedLastFrame;

    public bool wasGroundedLastFrame { get; private set; }

    public bool hitWall => collisionState.left || collisionState.right;

    public bool hitSky => collisionState.above;

    Vector2 HalfSize => colliderSize / 2;

    public void move(Vector2 deltaMovement) => Step(Clamped(deltaMovement));

    /// <summary>A step that also stops at the opponent's body.</summary>
    public void moveATK(Vector2 deltaMovement)
    {
        var step = Clamped(deltaMovement);
        float length = step.Length();
        if (length > 0 && Physics.Ray(Node.Position, step, length + HalfSize.X, EnemyMask) is { } opponent)
            step *= Math.Max(0, opponent.Distance - HalfSize.X) / length;
        Step(step);
    }

    /// <summary>A random offset, whose direction picks the strike of a dash.</summary>
    public Vector2 CalDashPosition(Vector2 opPos) =>
        new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized() * DashOffset;

    /// <summary>The nearest place to a point at which the whole body is on the stage.</summary>
    public Vector2 InsideStage(Vector2 point) => mapInfo.Clamp(point, HalfSize);

    protected override void OnCreate() => mapInfo = InGameManager.I.currentMap;

    protected override void EarlyUpdate()
    {
        var (min, max) = (Node.Position - HalfSize, Node.Position + HalfSize);
        wasGroundedLastFrame = isGrounded;
        collisionState = new(
            left: min.X - mapInfo.left < ContactMargin,
            right: mapInfo.right - max.X < ContactMargin,
            above: mapInfo.sky - max.Y < ContactMargin,
            below: min.Y - mapInfo.ground < ContactMargin
        );
    }

    Vector2 Clamped(Vector2 step)
    {
        var camera = CameraFxHandle.I;
        var (left, right, top) = camera.skipUseFightSpace
            ? (mapInfo.left, mapInfo.right, mapInfo.sky)
            : (camera.left, camera.right, camera.top);
        var (min, max) = (Node.Position - HalfSize, Node.Position + HalfSize);
        return new(Clamped(step.X, left - min.X, right - max.X), Clamped(step.Y, mapInfo.ground - min.Y, top - max.Y));
    }

    static float Clamped(float step, float least, float most) =>
        step switch
        {
            > 0 => Math.Min(step, most),
            < 0 => Math.Max(step, least),
            _ => 0,
        };

    void Step(Vector2 step)
    {
        Node.Position += step;
        if (Time.Delta > 0)
            velocity = step / Time.Delta;
    }

    /// <summary>The bounds of the stage that the body touches.</summary>
    public readonly record struct CharacterCollisionState2D(bool left, bool right, bool above, bool below)
    {
        public bool hasCollision => left || right || above || below;
    }
}
