namespace AethraClash.Game;

// Finding the opponent, and hitting it.
public abstract partial class BaseSkill
{
    /// <summary>The move's own queries.</summary>
    protected ContactQuery Query { get; } = new();

    /// <summary>A point on the opponent's body, for a hit that needs no contact.</summary>
    protected Vector2 PointOnOpponent() => Opponent.Position + Scatter(10);

    /// <summary>Whether an area touches the opponent, and where. The KI blasts that it touches are cancelled.</summary>
    protected bool Strikes(in Shape area, out Vector2 point) => Query.Strikes(area, targetMask, Node, out point);

    /// <summary>Whether an area touches the opponent, and nothing more.</summary>
    protected bool Reaches(in Shape area) => Physics.Overlap(area, owner.opMask) is not null;

    protected HitData HitOf(HitDataIndexName slot) =>
        owner.GetHitData(slot)
        ?? throw new InvalidOperationException($"{owner.Node.Name} has no hit {slot} for {Node.Name}.");

    /// <summary>The owner's hit as units and dashes deal it: shared out, doubled, and with next to no knock-back.</summary>
    protected HitData SharedHit(HitDataIndexName slot, int units = 1)
    {
        var hit = HitOf(slot);
        return hit with
        {
            dame = units == 0 ? 0 : hit.dame / units * 2,
            pushForce = hit.pushForce / 100,
            useFxWithRankUp = false,
            hitFxs = [],
        };
    }

    /// <summary>Deals a hit with the effect for the owner's rank-ups.</summary>
    protected void Deal(HitData hit, Vector2 point) => Deal(hit, point, hit.FxAt(owner.rankUp));

    /// <summary>Deals a hit with a chosen effect, or none.</summary>
    protected void Deal(HitData hit, Vector2 point, string? effect) => owner.DealMoveHit(hit, point, effect);
}
