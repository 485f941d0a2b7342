namespace AethraClash.Game;

/// <summary>A great ball that travels towards the opponent. Pushed harder than it pushes, it rolls back.</summary>
public sealed class UltraLumara : SwellingMove
{
    protected override Shape Area => Shape.Circle(Node.Position, height);

    protected override bool EndEffectFollowsRankUp => true;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        AimAtOpponent();
    }

    protected override void Swell(float share) => Node.LocalScale = new(Ease.OutBack.Apply(share));

    protected override void Act()
    {
        Node.Position += Node.Right * TakeNetSpeed() * Time.Delta;
        if (!Strikes(Area, out var point))
            return;
        SlowOnContact();
        Strike(EndAtCount(), point);
    }
}
