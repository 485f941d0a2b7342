namespace AethraClash.Game;

/// <summary>Steps right up to the opponent and cuts it from place to place.</summary>
public sealed class VornSelvane : TimedMove
{
    public VornSelvane()
        : base(
            new()
            {
                Place = MovePlace.OnOpponent,
                OwnerGap = 10,
                Shoves = true,
            }
        ) => (hitName, hitNormalName) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL);
}
