namespace AethraClash.Game;

/// <summary>One strengthened blow at point-blank range. It is over before it has shown a frame, so its look is its OnEnd.</summary>
public sealed class VornBrukka : BaseSkill
{
    const float OwnerGap = 10;

    public HitDataIndexName hitName { get; init; } = HitDataIndexName.VORN_END;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        owner.StandOffOpponent(OwnerGap);
        PlaceOnOpponent();
        InvokeOnStart();
        Deal(SharedHit(hitName), Opponent.Position, effect: null);
        ReportOver();
    }
}
