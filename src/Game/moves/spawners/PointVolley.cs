namespace AethraClash.Game;

/// <summary>Sets a unit at each of the points under its part "tfUnits", and looses them at the opponent one by one.</summary>
public abstract class PointVolley : UnitVolley
{
    Node tfUnits = null!;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        var points = tfUnits.Children;
        var hit = SharedHit(hitName, points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            var shot = Make<UltraSkillUnit>(owner.CalculatorSpawnPosition(points[i].LocalPosition));
            shot.Node.Right = Opponent.Position - shot.Node.Position;
            shot.Init(owner, hit, ReleaseTime(i), targetMask, onEndHit: null);
        }
    }

    protected override void OnCreate() => tfUnits = Part("tfUnits");
}

/// <summary>A volley from set points.</summary>
public sealed class UltraQV : PointVolley;

/// <summary>The twin of <see cref="UltraQV"/>.</summary>
public sealed class VornBelgrin : PointVolley;
