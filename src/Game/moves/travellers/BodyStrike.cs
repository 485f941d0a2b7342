namespace AethraClash.Game;

/// <summary>An ultra that hits with its owner's body, and ends by its time-out if nothing else ends it.</summary>
public abstract class BodyStrike : PushingSkill
{
    protected BodyStrike() =>
        (hitName, hitNormalName) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL);

    public float speed { get; init; }

    protected Shape Area => Shape.Circle(owner.Position, height);

    public override bool CanHitOppenent() => Reaches(Area);
}
