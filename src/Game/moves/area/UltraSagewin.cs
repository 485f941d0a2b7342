/*
 * Runs as an AreaMove whose part tfHit starts 200 above the opponent and falls a little each frame
 * before the base does its wait and hit test.
 */
namespace AethraClash.Game;

/// <summary>Drops its part "tfHit" on the opponent from high above.</summary>
public sealed class UltraSagewin()
    : AreaMove(
        new()
        {
            Repeats = true,
            EvenPace = true,
            Over = AreaOver.Always,
        }
    )
{
    const float DropHeight = 200;

    Node tfHit = null!;
    float currentSpeed;

    public float speed { get; init; }

    /// <summary>Touching the opponent drops the speed to <see cref="slowSpeed"/> for good.</summary>
    public bool slowWhenHit { get; init; }
    public float slowSpeed { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        // Without the Mirrors trait the base leaves the rotation alone, so a reused object is set
        // upright here.
        Node.LocalRotation = 0;
        currentSpeed = speed;
        (tfHit.Position, tfHit.Active) = (Opponent.Position + new Vector2(0, DropHeight), true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tfHit = Part("tfHit");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tfHit.Active = false;
    }

    protected override void Run()
    {
        // The fall also runs during delayHit. At a speed of 400 an upright part covers the 200 in
        // half a second.
        tfHit.Position -= tfHit.Up * currentSpeed * Time.Delta;
        base.Run();
    }

    protected override Beat NextBeat()
    {
        // CheckHit asks for a beat only on contact, so the first touch slows the fall until
        // StartSkill restores the speed.
        if (slowWhenHit)
            currentSpeed = slowSpeed;
        return CountThenEnd();
    }

    protected override Vector2 EffectPoint(Vector2 contact) => contact;
}
