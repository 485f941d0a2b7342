namespace AethraClash.Game;

/// <summary>A move with a speed that a struggle sets against another's.</summary>
public abstract class PushingSkill : TickedSkill
{
    float oppSpeed;

    /// <summary>The move's own speed before any push.</summary>
    public float moveSpeed { get; init; } = 1;

    /// <summary>The thickness, radius or length of the move's query.</summary>
    public float height { get; init; }

    /// <summary>Touching the opponent drops the speed to <see cref="slowSpeed"/>.</summary>
    public bool slowWhenHit { get; init; }
    public float slowSpeed { get; init; }

    public float currentSpeed { get; private set; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        (currentSpeed, oppSpeed) = (moveSpeed, 0);
    }

    public override void OwnerPushSpeed(float speed) => currentSpeed += speed;

    public override void OppenentPushSpeed(float speed) => oppSpeed = speed;

    /// <summary>The move's speed less this frame's opposing push, which it uses up.</summary>
    protected float TakeNetSpeed()
    {
        float net = currentSpeed - oppSpeed;
        oppSpeed = 0;
        return net;
    }

    protected void SlowOnContact()
    {
        if (slowWhenHit)
            currentSpeed = slowSpeed;
    }
}
