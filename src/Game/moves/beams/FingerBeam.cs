namespace AethraClash.Game;

/// <summary>A thin ray that only shows: it deals no hit and never ends by itself.</summary>
public sealed class FingerBeam : BaseSkill
{
    BeamLine line = null!;

    public float moveSpeed { get; init; } = 1;

    public float currentDistance { get; private set; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        Stretch(line.StartLength);
    }

    protected override void OnCreate() => line = new(Node, Part("startPoint"), Part("endPoint"));

    protected override void Run() => Stretch(currentDistance + moveSpeed * Time.Delta);

    void Stretch(float length)
    {
        currentDistance = length;
        line.SetTip(length);
        line.SetCollider(length);
    }
}
