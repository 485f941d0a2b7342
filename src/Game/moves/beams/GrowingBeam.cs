/*
 * Each frame Run grows the beam by its net speed, then either reports a lost struggle at zero
 * length or looks for a contact, whose beat the subclass picks in NextBeat. Once the end hit is
 * dealt, the beam stands still.
 */
namespace AethraClash.Game;

/// <summary>A beam that stretches towards the opponent. Pushed back to nothing, it blows up in its owner's hands.</summary>
public abstract class GrowingBeam : PushingSkill
{
    const float GrowthPerSpeed = 3;
    const float Range = 2000;

    BeamLine line = null!;

    /// <summary>The tip stays where it was at the first hit.</summary>
    public bool hitStopMove { get; init; }

    public float currentDistance { get; private set; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        currentDistance = line.StartLength;
        line.SetTip(currentDistance);
        line.SetCollider(currentDistance);
    }

    /// <summary>
    /// Looks along the full range, not the present length, so a beam that is still short can answer
    /// yes.
    /// </summary>
    public override bool CanHitOppenent() => Reaches(line.Ahead(Range, height));

    protected override void OnCreate() => line = new(Node, Part("startPoint"), Part("endPoint"));

    protected override void Run()
    {
        if (isEndSkill)
            return;

        Grow();
        if (currentDistance <= 0)
            Report(SuperSkillReloadParam.StruggleLost);
        else
            CheckHit();
    }

    protected virtual void CheckHit()
    {
        if (!Strikes(line.Area(height), out var point))
            return;
        SlowOnContact();
        Strike(NextBeat(), point);
    }

    protected abstract Beat NextBeat();

    void Grow()
    {
        // At speed 200 against a push of 250, the beam shrinks by 150 units a second.
        currentDistance += TakeNetSpeed() * GrowthPerSpeed * Time.Delta;
        // Area measures to the tip, so a held tip also holds the hit box, while the collider goes
        // on changing.
        if (!hitStopMove || hitTime == 0)
            line.SetTip(moveSpeed > 0 ? currentDistance - 1 : currentDistance);
        line.SetCollider(currentDistance);
    }
}
