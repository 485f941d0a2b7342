namespace AethraClash.Game;

/// <summary>A figure that rises from the ground below the opponent and pounds it to a rhythm of its own.</summary>
public sealed class VornFerrow() : AreaMove(new() { Mirrors = true, Over = AreaOver.Always })
{
    const float GuardRadius = 80;
    const int EffectSpread = 20;

    Node tfUnit = null!;
    float timer;
    float lastHitTimer;
    int fxCount;

    /// <summary>The hits in all.</summary>
    public int totalHit
    {
        get => hitCount;
        init => hitCount = value;
    }
    public float timeStartAttack { get; init; }

    /// <summary>The figure vanishes with the end hit.</summary>
    public bool isClearSpine { get; init; }

    /// <summary>How many of the blows show an effect, whether or not they land.</summary>
    public int fxNum { get; init; } = 5;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        (tfUnit.Position, tfUnit.Active) = (new(Opponent.Position.X, 0), true);
        (timer, lastHitTimer, fxCount) = (0, 0, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tfUnit = Part("tfUnit");
    }

    protected override void CheckHit()
    {
        timer += Time.Delta;
        Strikes(Shape.Circle(Node.Position, GuardRadius), out _);
        if (timer < timeStartAttack || timer - lastHitTimer < hitTimer)
            return;

        lastHitTimer = timer;
        if (++fxCount <= fxNum)
            owner.effectSpam.SpawnHitFX(
                hitData.hitFx,
                Opponent.Position + new Vector2(Rng.Range(-EffectSpread, EffectSpread), 0)
            );
        if (!Reaches(Area))
            return;

        var beat = ++hitTime < totalHit ? Beat.Tick : Beat.End;
        if (beat == Beat.End && isClearSpine)
            tfUnit.Active = false;
        Strike(beat, Opponent.Position);
    }

    protected override string? EffectOf(Beat beat) => null;
}
