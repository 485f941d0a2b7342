namespace AethraClash.Game;

/// <summary>Flies through blasts at the opponent, and at its first tick stops and switches on its part "objHit".</summary>
public sealed class UltimateBrukka : StagedMove
{
    Node objHit = null!;
    Vector2 direction;

    /// <summary>The radius of its contact circle.</summary>
    public float height { get; init; }
    public float moveSpeed { get; init; } = 500;

    bool isHit => hitTime > 0;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        direction = owner.GetOpDirection();
        InvokeOnStart();
    }

    protected override void OnCreate() => objHit = Part("objHit");

    protected override void OnDisable()
    {
        base.OnDisable();
        objHit.Active = false;
    }

    protected override void Act()
    {
        if (!isHit)
            Node.Position += direction * moveSpeed * Time.Delta;
        if (Physics.Overlap(Shape.Circle(Node.Position, height), owner.opMask) is not { } contact)
            return;
        EnableHitFx();
        Strike(CountThenEnd(), contact.Point);
    }

    void EnableHitFx() => objHit.Active = true;
}
