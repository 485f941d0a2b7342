namespace AethraClash.Game;

/// <summary>A move that makes all its units at once and releases them in turn. Those that it has released outlive it.</summary>
public abstract class UnitVolley : BaseSkill
{
    readonly List<MoveUnit> units = [];

    /// <summary>The template of the units.</summary>
    public required string unit { get; init; }

    /// <summary>The hit that the units share out.</summary>
    public HitDataIndexName hitName { get; init; }

    /// <summary>The seconds until the first release, and between releases.</summary>
    public float timeStartAttack { get; init; }
    public float timeNextAttack { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        ShowPlayerAlone();
        AimAtOpponent();
        StartRoutine(ResetView());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var made in units)
            if (made.IsAlive() && !made.isRuning)
                made.Node.Destroy();
        units.Clear();
    }

    protected float ReleaseTime(int index) => timeStartAttack + timeNextAttack * index;

    protected T Make<T>(Vector2 position)
        where T : MoveUnit
    {
        var made = owner.effectSpam.Create(unit, position).Get<T>()!;
        units.Add(made);
        return made;
    }

    IEnumerable<Wait> ResetView()
    {
        yield return Wait.Seconds(timeStartAttack);
        CameraFxHandle.I.ResetShow();
    }
}
