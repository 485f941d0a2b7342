/*
 * Turns the Steering a subclass supplies into motion: each frame eases Velocity towards steering
 * times top speed, moves through Mover, and keeps the velocity that Mover reports back. Animate
 * then picks the animation from the stronger axis of the steering, and a timer spaces out the
 * ground dust.
 */
namespace AethraClash.Game;

/// <summary>Flies where it is steered, always facing the opponent.</summary>
public abstract class MoveState(BaseCharacter parent) : FighterState(parent, StateID.MoveStateID)
{
    const float SmoothedMovementFactor = 20;
    const float ClosingSpeedBonus = 50;
    const float DustInterval = 0.1f;

    /// <summary>Backing away raises nothing, but holds off the next dust as long as its smoke would.</summary>
    const float SmokeInterval = 0.2f;

    float timeSpamFX;

    protected Vector2 Velocity { get; set; }

    protected Vector2 MoveSpeed { get; set; }

    protected abstract Vector2 Steering { get; }

    /// <summary>The share of a full step that is taken this frame.</summary>
    protected virtual float Pace => 1;

    public override void ExcuseState()
    {
        var steering = Steering;
        // A positive product means steering and opponent lie on the same vertical side; a product
        // of 0 earns no bonus.
        var closesVertically = steering.Y * Fighter.GetOpDirection().Y > 0;
        var topSpeed = MoveSpeed + new Vector2(0, closesVertically ? ClosingSpeedBonus : 0);
        // Capped at 1 so that a long frame lands on the target speed, not past it: 0.02 s gives a
        // share of 0.4, and 0.05 s or more gives 1.
        Velocity = Vector2.Lerp(Velocity, steering * topSpeed, Math.Min(1, Time.Delta * SmoothedMovementFactor));
        Mover.move(Velocity * Time.Delta * Pace);
        Velocity = Mover.velocity;
        Fighter.UpdateFacingEnemy();

        Animate(steering);
        if (Mover.becameGroundedThisFrame)
            Fighter.effectSpam.SpawnJumpFX();
        if (timeSpamFX >= 0)
            timeSpamFX -= Time.Delta;
    }

    void Animate(Vector2 steering)
    {
        if (steering == Vector2.Zero)
            return;

        if (Math.Abs(steering.Y) > Math.Abs(steering.X))
        {
            var descent = Mover.isGrounded ? AnimationIndex.IDLE : AnimationIndex.MOVE_DOWN;
            Fighter.PlayAnimation(steering.Y > 0 ? AnimationIndex.MOVE_UP : descent);
            return;
        }

        var advances = (steering.X > 0) == Fighter.isFacingRight;
        Fighter.PlayAnimation(advances ? AnimationIndex.MOVE_FORWARD : AnimationIndex.MOVE_BACK);
        // The timer counts down only while it is at least 0, so it comes to rest just below zero,
        // which is what lets the next dust through.
        if (!Mover.isGrounded || timeSpamFX >= 0)
            return;
        if (advances)
            Fighter.effectSpam.SpawnMoveFX(isFlip: !Fighter.isFacingRight);
        timeSpamFX = advances ? DustInterval : SmokeInterval;
    }
}
