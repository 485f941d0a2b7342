namespace AethraClash.Game;

/// <summary>A dash through the opponent, with one strengthened hit on the way.</summary>
public sealed class UltraDunstar : BodyStrike
{
    Vector2 moveStart;
    Vector2 ownerStart;
    Vector2 target;
    float duration;
    float age;

    public UltraDunstar() => waitEndTime = true;

    /// <summary>The length of the dash.</summary>
    public float space { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        hitData = SharedHit(hitName);
        (moveStart, ownerStart, age) = (Node.Position, owner.Position, 0);
        target = Map.Clamp(moveStart + Node.Right * space, Vector2.Zero);
        duration = Vector2.Distance(moveStart, target) / speed;
        StartTimeOut(duration);
    }

    protected override SoundIndex HitSound => hitData.hitSound;

    // No tween: one would go on dragging an owner who has been knocked out of the dash.
    protected override void Run()
    {
        if (!isEndSkill && Strikes(Area, out var point))
            Strike(Beat.End, point);

        age += Time.Delta;
        float share = age < duration ? Ease.OutQuad.Apply(age / duration) : 1;
        Node.Position = Vector2.Lerp(moveStart, target, share);
        Carry(owner, Vector2.Lerp(ownerStart, target, share));
        RunTimeOut();
    }
}
