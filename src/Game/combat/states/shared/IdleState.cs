/*
 * Restarts the state clock and plays the idle animation named by PowerData on entry, then updates
 * the facing every frame.
 */
namespace AethraClash.Game;

/// <summary>Stands guard, facing the opponent.</summary>
public abstract class IdleState(BaseCharacter parent) : FighterState(parent, StateID.IdleStateID)
{
    public override void EnterState()
    {
        RunTime = 0;
        Fighter.PlayAnimation(PowerData.animIdle);
    }

    public override void ExcuseState()
    {
        RunTime += Time.Delta;
        Fighter.UpdateFacingEnemy();
    }
}
