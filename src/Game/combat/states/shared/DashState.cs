/*
 * Runs a dash in two parts: ResetDash takes the KI and starts the vanishing, and once waitTime has
 * passed ExcuseState strikes a single time beside the opponent. Derived states decide when to
 * leave or dash again.
 */
namespace AethraClash.Game;

/// <summary>Vanishes, and reappears striking at arm's length from the opponent.</summary>
public abstract class DashState(BaseCharacter parent) : FighterState(parent, StateID.DashStateID)
{
    const float StrikeDistance = 15;

    bool isAtk;

    protected DashStateData Data => PowerData.dashStateData;

    public override bool CanEnterState() => Fighter.KI >= Data.kiCost;

    public override void EnterState() => ResetDash();

    /// <summary>Pays for a dash and starts it, also in the middle of another.</summary>
    public void ResetDash()
    {
        // KI is not checked here, so a caller that restarts a dash must ask CanEnterState first.
        RunTime = 0;
        isAtk = false;
        Fighter.PlayAnimation(AnimationIndex.TELEPORT);
        Fighter.PlaySound(SoundIndex.TELEPORT);
        Fighter.KI -= Data.kiCost;
    }

    public override void ExcuseState()
    {
        if (!isAtk && RunTime > Data.waitTime)
            Strike();
        RunTime += Time.Delta;
    }

    void Strike()
    {
        isAtk = true;
        // The direction has to be read before the fighter is moved, since it picks the strike
        // animation.
        var angle = Mover.CalDashPosition(Fighter.Opponent.Position);
        Fighter.StandOffOpponent(StrikeDistance);
        Fighter.UpdateFacingEnemy();
        Fighter.animator.Restart(StrikeFrom(angle));
    }

    static string StrikeFrom(Vector2 angle) =>
        (Math.Abs(angle.X) > Math.Abs(angle.Y)) switch
        {
            true when angle.X > 0 => AnimationIndex.TELEPORT_ATK_BACK,
            false when angle.Y > 0 => AnimationIndex.TELEPORT_ATK_DOWN,
            _ => AnimationIndex.ATK_COMBO_1,
        };
}
