namespace AethraClash.Game;

/// <summary>Jumps to the opponent with its owner and strikes at point-blank range.</summary>
public class VornTolk2() : AreaMove(new())
{
    /// <summary>How far from the opponent the owner lands.</summary>
    public float flashDelta { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        var from = owner.Position;
        owner.StandOffOpponent(flashDelta);
        Node.Position += owner.Position - from;
        objFx?.Active = true;
    }
}
