/*
 * Sets the guard pose and faces each blow without running a clock, so derived states must decide
 * for themselves when to leave.
 */
namespace AethraClash.Game;

/// <summary>Guards, turning to meet each blow.</summary>
public abstract class BlockState(BaseCharacter parent) : FighterState(parent, StateID.BlockStateID)
{
    public override void EnterState()
    {
        Fighter.PlaySound(SoundIndex.JUMP);
        Fighter.PlayAnimation(AnimationIndex.BLOCK);
    }

    public override void ReloadState(ReloadStateParam? reloadData) => Fighter.ForceFacingEnemy();
}
