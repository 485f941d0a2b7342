namespace AethraClash.Game;

/// <summary>The ultimate beam: it aims itself, and its last tick is the end hit.</summary>
public sealed class Vornika : GrowingBeam
{
    float hitDelayLeft;

    /// <summary>The beam fires level, the way its owner faces.</summary>
    public bool isFlipScaleX { get; init; }

    /// <summary>Seconds for which the beam grows without hitting.</summary>
    public float delayHit { get; init; }

    protected override bool EndEffectFollowsRankUp => true;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        hitDelayLeft = delayHit;
        if (isFlipScaleX)
            MirrorToOwner();
        else
            AimAtOpponentFromAfar();
    }

    protected override void CheckHit()
    {
        if (hitDelayLeft > 0)
            hitDelayLeft -= Time.Delta;
        else
            base.CheckHit();
    }

    protected override Beat NextBeat() => EndAtCount();

    // An opponent nearer than the caster's hand would turn the beam round; the state's own aim is right for that one.
    void AimAtOpponentFromAfar()
    {
        if (Vector2.Distance(owner.Position, Opponent.Position) > 2 * Vector2.Distance(owner.Position, Node.Position))
            AimAtOpponent();
    }
}
