namespace AethraClash.Game;

/// <summary>An object that a move makes: it waits, then flies and hits by itself, and is destroyed rather than pooled.</summary>
public abstract class MoveUnit : Component
{
    readonly ContactQuery query = new();
    int targetMask;

    /// <summary>The radius of its contact circle.</summary>
    public float height { get; init; }
    public float speed { get; init; }

    /// <summary>Its wait is over.</summary>
    public bool isRuning { get; private set; }

    protected BaseCharacter owner { get; private set; } = null!;
    protected HitData hitData { get; private set; } = null!;

    protected void Prepare(BaseCharacter caster, HitData hit, float delay, int mask)
    {
        (owner, hitData, targetMask) = (caster, hit, mask);
        After(delay, () => isRuning = true);
    }

    protected override void Update()
    {
        // The owner has died or won.
        if (owner.stateID == StateID.NullStateID)
            Node.Destroy();
        else if (isRuning && Time.Scale > 0)
            Fly();
    }

    protected abstract void Fly();

    protected bool Strikes(out Vector2 point) =>
        query.Strikes(Shape.Circle(Node.Position, height), targetMask, Node, out point);

    protected void Deal(Vector2 point) => owner.DealMoveHit(hitData, point, hitData.hitFx);
}
