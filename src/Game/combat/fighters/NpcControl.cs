/*
 * Builds the computer fighter's states and runs them each frame together with its AIControl.
 * InitFighter must come before the first Update or alert, because it fetches the AI that both use.
 * The player's fighter reports its state changes through AlertAI, and Update lets the states run
 * before those alerts are reset. OnDefeat decides whether the battle ends or a new enemy is called
 * in.
 */
namespace AethraClash.Game;

/// <summary>The computer's fighter.</summary>
public sealed partial class NpcControl : BaseCharacter
{
    const float SlowedPace = 0.25f;

    /// <summary>
    /// The state properties have no setter, so they can be filled only here, where each state can
    /// be given its fighter.
    /// </summary>
    public NpcControl()
    {
        idleState = new(this);
        moveState = new(this);
        // One state per combo step, with the array index equal to the step number the state
        // receives.
        atkComboState =
        [
            .. Enumerable.Range(0, AtkComboState.StepCount).Select(step => new NPCAtkComboState(this, step)),
        ];
        dashState = new(this);
        blockState = new(this);
        counterState = new(this);
        chargeEnergyState = new(this);
        normalMoveState = new(this);
        ultimateMoveState = new(this);
        ultraMoveState = new(this);
        superMoveState = new(this);
        hitNormalState = new(this);
        hitHardState = new(this);
        deadState = new(this);
        winState = new(this);
    }

    public override NPCIdleState idleState { get; }
    public NPCMoveState moveState { get; }
    public NPCAtkComboState[] atkComboState { get; }
    public NPCDashState dashState { get; }
    public NPCBlockState blockState { get; }
    public NPCCounterState counterState { get; }
    public override NPCChargeEnergyState chargeEnergyState { get; }
    public NPCNormalMoveState normalMoveState { get; }
    public NPCUltimateMoveState ultimateMoveState { get; }
    public NPCUltraMoveState ultraMoveState { get; }
    public NPCSuperMoveState superMoveState { get; }
    public override NPCHitNormalState hitNormalState { get; }
    public override NPCHitHardState hitHardState { get; }
    public override NPCDeadState deadState { get; }
    public override NPCWinState winState { get; }

    public AIControl aiControl { get; private set; } = null!;

    /// <summary>The computer's fighter moves in slow motion during the player's special moves.</summary>
    public float Pace => Opponent.isStrongSkill ? SlowedPace : 1;

    protected override IEnumerable<BasicState> DataDrivenStates =>
        [moveState, counterState, normalMoveState, ultimateMoveState, ultraMoveState];

    public override void InitFighter(int[] charIds, bool isHero)
    {
        // The base sets the fighter up first, so that InitData finds it ready.
        base.InitFighter(charIds, isHero);
        aiControl = Node.Get<AIControl>()!;
        aiControl.InitData();
    }

    /// <summary>
    /// PlayerControl.ChangeState calls this through Opponent each time the player's fighter changes
    /// state.
    /// </summary>
    public override void AlertAI(StateID id) => aiControl.Alert(id);

    public override void AlertUltimateMove() => aiControl.AlertUltimateMove();

    protected override void Update()
    {
        if (InGameManager.I.pause)
            return;

        RunState();
        aiControl.AdvanceDelayedChange();
        // Resetting comes after RunState and the delayed change, so that alerts raised since the
        // last update are still there for both.
        aiControl.ResetAlertData();
        // Set every frame because Pace follows the opponent's state; at 0.25 a one-second
        // animation lasts four seconds.
        animator.SkeletonAnimation.TimeScale = Pace;
    }

    protected override void OnDefeat()
    {
        // In survival a defeat ends the battle only when the run is over; otherwise the next enemy
        // is announced and the player gets no win yet.
        if (GameManager.I.gameMode == GameMode.SURVIVAL && !GameManager.I.CheckEndSurvivalMode())
        {
            InGameGUI.I.ActShowNewEnemy();
            return;
        }

        Opponent.OnWin();
        InGameManager.I.BattleEnd(isWin: true);
        InGameGUI.I.ActEndFight(isPlayerWin: true);
    }
}
