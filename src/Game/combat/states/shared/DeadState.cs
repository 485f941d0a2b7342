/*
 * Brings a beaten fighter to the ground and then signals the interface through startShowDeadOne.
 */
namespace AethraClash.Game;

/// <summary>Falls out of the air and lies where it lands.</summary>
public abstract class DeadState(BaseCharacter parent) : FighterState(parent, StateID.NullStateID)
{
    const float Gravity = 900;
    const float Friction = 300;
    const float ThrowSpeed = 500;

    Vector2 velocity;

    public override void EnterState()
    {
        velocity = new(Fighter.isFacingRight ? -ThrowSpeed : ThrowSpeed, 0);
        // A fighter already on the ground would not become grounded later, so it lands at once.
        if (Mover.isGrounded)
            Land();
        else
            Fighter.PlayAnimation(AnimationIndex.DEAD);
    }

    public override void ExcuseState()
    {
        if (!Mover.isGrounded)
        {
            velocity.Y -= Gravity * Time.Delta;
            velocity.X = velocity.X > 0 ? velocity.X - Friction * Time.Delta : 0;
            Mover.move(velocity * Time.Delta);
            // Reads back the speed the mover ended with, so the next frame builds on the real
            // movement.
            velocity = Mover.velocity;
        }

        // Tested after the move, which may have just brought the fighter down.
        if (Mover.becameGroundedThisFrame)
            Land();
    }

    void Land()
    {
        Fighter.Crash();
        InGameGUI.I.startShowDeadOne = true;
    }
}
