namespace AethraClash.Game;

/// <summary>One unit holds the opponent; a second, made later, finishes it and ends the move. Neither outlives the move.</summary>
public abstract class UnitPair : BaseSkill
{
    FlyingUnit? holder;
    FlyingUnit? finisher;

    /// <summary>The templates of the two units.</summary>
    public required string unit1 { get; init; }
    public required string unit2 { get; init; }

    /// <summary>Where on the owner's body the second is made.</summary>
    public Vector2 unit2Pos { get; init; }

    /// <summary>The seconds until the second is made, and those that it then waits.</summary>
    public float delaySpawnUnit2 { get; init; }
    public float unit2Delay { get; init; }

    public HitDataIndexName hitName { get; init; } = HitDataIndexName.ULTIMATE_END;
    public HitDataIndexName hitNormalName { get; init; } = HitDataIndexName.ULTIMATE_NORMAL;

    protected void Launch(Vector2 finisherHeading)
    {
        holder = Make(unit1, Opponent.Position);
        holder.Init(owner, HitOf(hitNormalName), delay: 0, targetMask, onEndHit: null);
        StartRoutine(SendFinisher(finisherHeading));
    }

    protected virtual void Finish() => ReportOver();

    protected override void OnDisable()
    {
        base.OnDisable();
        holder?.Node.Destroy();
        finisher?.Node.Destroy();
        holder = finisher = null;
    }

    FlyingUnit Make(string template, Vector2 position) =>
        owner.effectSpam.Create(template, position).Get<FlyingUnit>()!;

    IEnumerable<Wait> SendFinisher(Vector2 heading)
    {
        yield return Wait.Seconds(delaySpawnUnit2);
        finisher = Make(unit2, owner.CalculatorSpawnPosition(unit2Pos));
        finisher.Node.Right = heading;
        finisher.Init(owner, HitOf(hitName), unit2Delay, targetMask, Finish);
    }
}

/// <summary>Drops its finisher from above.</summary>
public sealed class UltraYelvo : UnitPair
{
    /// <summary>The effect shown on the owner at the end.</summary>
    public string? fxEnd { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        owner.OnRightBody();
        Launch(-Vector2.UnitY);
    }

    protected override void Finish()
    {
        owner.effectSpam.SpawnHitFX(fxEnd, owner.Position);
        base.Finish();
    }
}

/// <summary>Sends its finisher the way the opponent lay at the start.</summary>
public sealed class UltraOmvarro : UnitPair
{
    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        Launch(owner.GetOpDirection());
    }
}
