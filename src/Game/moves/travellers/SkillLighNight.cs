/*
 * StartSkill sets both the bolt's tip and its collider to the start length; Run then tests the
 * bolt's area each frame and strikes on contact until the end hit. CanHitOppenent tests a stretch
 * ahead instead, Range long.
 */
namespace AethraClash.Game;

/// <summary>A bolt of lightning that spans its whole length at once.</summary>
public sealed class SkillLighNight : TickedSkill
{
    const float Range = 2000;

    BeamLine bolt = null!;

    /// <summary>The bolt's thickness.</summary>
    public float height { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        bolt.SetTip(bolt.StartLength);
        bolt.SetCollider(bolt.StartLength);
    }

    public override bool CanHitOppenent() => Reaches(bolt.Ahead(Range, height));

    protected override void OnCreate() => bolt = new(Node, Part("startPoint"), Part("endPoint"));

    protected override void Run()
    {
        if (!isEndSkill && Strikes(bolt.Area(height), out var point))
            Strike(EndAtCount(), point);
    }

    /// <summary>
    /// The beat is ignored, so ticks show the end hit's effect too.
    /// </summary>
    protected override string? EffectOf(Beat beat) => hitData.hitFx;
}
