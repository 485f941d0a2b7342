namespace AethraClash.Game;

/// <summary>Jumps to the opponent and charges on, carrying it along until the stage ends.</summary>
public sealed class UltraTolk2 : VornTolk2
{
    const float GroundMargin = 25;

    Vector2 moveDirect;

    public UltraTolk2() => (hitName, hitNormalName) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL);

    public float speed { get; init; }

    bool HasRoom =>
        Node.Position is { X: var x, Y: var y }
        && x > Map.left + StageMargin
        && x < Map.right - StageMargin
        && y > Map.ground + GroundMargin
        && y < Map.sky - StageMargin;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        Node.Right = moveDirect = owner.Right;
        // The drake stays on its feet when the charge goes left.
        owner.FlipFX(Node);
    }

    protected override void CheckHit()
    {
        base.CheckHit();
        if (!IsRunning || !HasRoom)
            return;

        var step = moveDirect * speed * Time.Delta;
        Node.Position += step;
        Carry(owner, owner.Position + step);
        if (hitTime > 0)
            Carry(Opponent, Opponent.Position + step);
    }
}
