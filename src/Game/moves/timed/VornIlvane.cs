namespace AethraClash.Game;

/// <summary>Steps through the opponent and batters it from behind.</summary>
public sealed class VornIlvane : TimedMove
{
    const float Beyond = 50;

    public VornIlvane()
        : base(new() { Place = MovePlace.OnOpponent, Shoves = true }) =>
        (hitName, hitNormalName) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL);

    // The owner lands with its back to the opponent, as one who has cut straight through.
    protected override void MoveOwner() =>
        owner.Position = Map.Clamp(owner.PointOffOpponent(-Beyond), new(StageMargin));
}
