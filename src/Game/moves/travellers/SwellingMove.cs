namespace AethraClash.Game;

/// <summary>An ultra that swells for a while, with the camera on a player who casts it, before it can hit.</summary>
public abstract class SwellingMove : PushingSkill
{
    float age;

    protected SwellingMove() =>
        (hitName, hitNormalName) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL);

    /// <summary>The seconds of swelling.</summary>
    public float delay { get; init; }

    protected abstract Shape Area { get; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        age = 0;
        ShowPlayerAlone();
        Swell(0);
    }

    public override bool CanHitOppenent() => Reaches(Area);

    protected override void Run()
    {
        if (isEndSkill)
            return;
        if (age > delay)
        {
            Act();
            return;
        }

        age += Time.Delta;
        Swell(Math.Min(age / delay, 1));
        if (age > delay && owner is PlayerControl)
            CameraFxHandle.I.ResetShow();
    }

    protected virtual void Swell(float share) { }

    /// <summary>One frame of the move, once it has swollen.</summary>
    protected abstract void Act();
}
