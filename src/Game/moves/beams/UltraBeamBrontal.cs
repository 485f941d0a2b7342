namespace AethraClash.Game;

/// <summary>A beam that rises like a blade and swings down on the opponent. It alone can start a struggle.</summary>
public sealed partial class UltraBeamBrontal : PushingSkill
{
    const float Width = 15;

    /// <summary>
    /// A struggle keeps the owner's state on until the beam reports; once the pushed move is gone and the swing is
    /// over, the beam may touch nothing ever again, so it gives up when it has touched nothing for this long.
    /// </summary>
    const float IdleSeconds = 1;

    Node tfStart = null!;
    Node tfEnd = null!;
    Effect line = null!;
    float age;
    float sweepTimeLeft;
    float sweepDirection;
    float idleTime;

    public UltraBeamBrontal() =>
        (hitName, hitNormalName, hitTimer) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL, 0.1f);

    /// <summary>Seconds until the swing.</summary>
    public float delay { get; init; }

    /// <summary>Seconds until the beam begins to grow out of nothing.</summary>
    public float delayScale { get; init; }

    /// <summary>Every hit of the swing, tick or end, rings with the end hit's sound.</summary>
    protected override SoundIndex HitSound => hitData.hitSound;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        sweepDirection = owner.Flip ? -1 : 1;
        sweepTimeLeft = moveSpeed / 720;
        age = idleTime = 0;
        isCheckHitKiBeam = canHitOp = false;
        Node.Right = -owner.Up.Perpendicular();
        DrawUpTo(height, isClash: false);
        if (Node.Get<BoxCollider>() is { } box)
            (box.Size, box.Offset) = (new(Width, height), new(0, tfStart.LocalPosition.Y + height / 2));
        Node.LocalScale = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        (tfStart, tfEnd) = (Part("tfStart"), Part("tfEnd"));
        line = tfStart.Find<EffectRenderer>()!.Effect;
    }

    protected override void Run()
    {
        if (isEndSkill)
            return;

        age += Time.Delta;
        Node.LocalScale = new(age >= delay ? 1 : Ease.OutQuad.Apply(Maths.InverseLerp(delayScale, delay, age)));
        if (age <= delay)
            return;

        Sweep();
        bool touches = CheckHit();
        // A miss without a struggle needs nothing: the owner's state ends at its own end time.
        if (!canHitOp)
            return;
        idleTime = touches || sweepTimeLeft > 0 ? 0 : idleTime + Time.Delta;
        if (idleTime > IdleSeconds)
            ReportOver();
    }

    void Sweep()
    {
        float seconds = Math.Min(Time.Delta, sweepTimeLeft);
        sweepTimeLeft -= seconds;
        Node.LocalRotation -= seconds * currentSpeed * sweepDirection;
    }

    /// <summary>The beam is drawn as far as what stops it; its tip shows only where two moves meet.</summary>
    void DrawUpTo(float length, bool isClash)
    {
        line.Length = length;
        tfEnd.LocalPosition = tfStart.LocalPosition + new Vector2(0, length);
        tfEnd.Active = isClash;
    }
}
