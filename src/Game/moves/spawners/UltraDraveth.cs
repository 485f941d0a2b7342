namespace AethraClash.Game;

/// <summary>Rains units on the place where the opponent stood.</summary>
public sealed class UltraDraveth : UnitVolley
{
    const float DropHeight = 300;

    public int unitCount { get; init; }

    /// <summary>Half the width of the rain.</summary>
    public float targetRanger { get; init; } = 50;

    /// <summary>The move stands as its owner does instead of pointing at the opponent.</summary>
    public bool isFollowUp { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        if (isFollowUp)
            Node.Right = -owner.Up.Perpendicular();

        var hit = SharedHit(hitName, unitCount);
        for (int i = 0; i < unitCount; i++)
            Make<UltraDravethUnit>(Opponent.Position + new Vector2(Rng.Range(-targetRanger, targetRanger), DropHeight))
                .Init(owner, hit, ReleaseTime(i), targetMask);
    }
}
