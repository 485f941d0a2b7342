namespace AethraClash.Game;

/// <summary>A rush that takes the opponent along from its first hit, until the move nears the edge of the stage.</summary>
public sealed class UltraKettrin : BodyStrike
{
    Vector2 direction;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        Node.Right = direction = owner.Right;
        owner.FlipFX(Node);
    }

    protected override void Run()
    {
        if (!isEndSkill && Strikes(Area, out var point))
            Strike(CountThenEnd(), point);
        if (!isEndSkill && Map.Contains(Node.Position, StageMargin))
            Advance(direction * speed * Time.Delta);
        RunTimeOut();
    }

    void Advance(Vector2 step)
    {
        Node.Position += step;
        Carry(owner, owner.Position + step);
        if (hitTime > 0)
            Carry(Opponent, Opponent.Position + step);
    }
}
