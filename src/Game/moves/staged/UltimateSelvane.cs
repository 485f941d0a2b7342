namespace AethraClash.Game;

/// <summary>Rises from where the opponent stands and carries it up.</summary>
public sealed class UltimateSelvane : StagedMove
{
    /// <summary>The radius of its contact circle.</summary>
    public float height { get; init; }
    public float moveSpeed { get; init; } = 500;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        PlaceOnOpponent();
        InvokeOnStart();
    }

    protected override void Act()
    {
        var next = Node.Position + new Vector2(0, moveSpeed * Time.Delta);
        if (CanLiftTo(next))
            Node.Position = Opponent.Position = next;
        if (Strikes(Shape.Circle(Node.Position, height), out var point))
            Strike(CountThenEnd(), point);
    }
}
