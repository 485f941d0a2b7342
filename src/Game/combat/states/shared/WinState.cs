/*
 * Entry chooses the standing or the falling animation by whether the fighter is grounded; in the
 * air, gravity builds up speed each frame until the landing frame switches to the standing one.
 */
namespace AethraClash.Game;

/// <summary>Comes down to the ground and strikes a pose, once, over the beaten opponent.</summary>
public abstract class WinState(BaseCharacter parent) : FighterState(parent, StateID.NullStateID)
{
    const float Gravity = 500;

    Vector2 velocity;

    public override void EnterState()
    {
        Fighter.StopFacingEnemy();
        Fighter.PlayAnimation(Mover.isGrounded ? AnimationIndex.STAND : AnimationIndex.MOVE_DOWN);
    }

    public override void ExcuseState()
    {
        if (!Mover.isGrounded)
        {
            // Gravity adds 50 to the downward speed per 0.1 s.
            velocity.Y -= Gravity * Time.Delta;
            Mover.move(velocity * Time.Delta);
            velocity = Mover.velocity;
        }

        if (Mover.becameGroundedThisFrame)
            Fighter.PlayAnimation(AnimationIndex.STAND);
    }
}
