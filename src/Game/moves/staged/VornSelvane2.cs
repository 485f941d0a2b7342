/*
 * Each frame Act moves along the heading fixed in StartSkill, then tests a box for contacts and
 * sets reachTarget for the next frame. Contacts toss the opponent, and those that are fighters are
 * also struck.
 */
namespace AethraClash.Game;

/// <summary>Flies at the opponent, stops at whatever it touches, and tosses the opponent about while it does.</summary>
public sealed class VornSelvane2 : StagedMove
{
    Vector2 direction;
    bool reachTarget;

    /// <summary>The size of its upright contact box.</summary>
    public Vector2 size { get; init; }
    public float moveSpeed { get; init; } = 500;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        reachTarget = false;
        direction = (Opponent.Position - Node.Position).Normalized();
        InvokeOnStart();
    }

    protected override void Act()
    {
        if (!reachTarget)
            Node.Position += direction * moveSpeed * Time.Delta;

        // Cleared only after the movement step, which goes by the last frame's result; once
        // nothing is touched, flight resumes a frame later.
        reachTarget = false;
        foreach (var contact in Query.Overlap(Shape.Box(Node.Position, size, 0), targetMask))
        {
            if (contact.Node == Node)
                continue;
            reachTarget = true;
            MoveOpponentUp();
            if (ContactQuery.IsFighter(contact))
                Strike(CountThenEnd(), contact.Point);
        }
    }

    void MoveOpponentUp()
    {
        var place = Opponent.Position + new Vector2(Rng.Range(-10f, 10f), Rng.Range(3f, 5f));
        // A toss to a place that is not allowed is dropped, not clamped.
        if (CanLiftTo(place))
            Opponent.Position = place;
    }
}
