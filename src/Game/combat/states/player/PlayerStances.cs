/*
 * Turns the player's input into changes of state, with one chain of tests per frame in which the
 * first match wins. Idle and move try the shared action buttons first and then pass to each other
 * as the stick is moved or let go. Block and charge hold while their button is down and fall back
 * to idle.
 */
namespace AethraClash.Game;

/// <summary>Waits for a command.</summary>
public sealed class PlayerIdleState(PlayerControl player) : IdleState(player)
{
    public override void CheckNextState()
    {
        // Once a button has been obeyed the state may have changed, so the tests below must not
        // change it again.
        if (player.ObeyActionButtons())
            return;

        // The stick goes before the dash here, while the move state tests the dash first.
        if (player.inputCtr.IsMoving)
            player.ChangeState(player.moveState);
        else if (player.inputCtr.teleport)
            player.TryChangeState(player.dashState);
    }
}

/// <summary>Follows the stick.</summary>
public sealed class PlayerMoveState(PlayerControl player) : MoveState(player)
{
    protected override Vector2 Steering => new(player.inputCtr.moveX, player.inputCtr.moveY);

    public override void LoadData() =>
        MoveSpeed = new(PowerData.getMoveSpeed_X(player.Level), PowerData.getMoveSpeed_Y(player.Level));

    /// <summary>
    /// Takes over the speed the fighter already has, so that a run does not begin from a
    /// standstill.
    /// </summary>
    public override void EnterState() => Velocity = Mover.velocity;

    public override void CheckNextState()
    {
        if (player.ObeyActionButtons())
            return;

        if (player.inputCtr.teleport)
            player.TryChangeState(player.dashState);
        else if (!player.inputCtr.IsMoving)
            player.ChangeState(player.idleState);
    }
}

/// <summary>Guards for as long as the button is held.</summary>
public sealed class PlayerBlockState(PlayerControl player) : BlockState(player)
{
    public override void CheckNextState()
    {
        if (!player.inputCtr.blockHold)
            player.ChangeState(player.idleState);
    }
}

/// <summary>Charges for as long as the button is held; the way into the counter and the strong attack.</summary>
public sealed class PlayerChargeEnergyState(PlayerControl player) : ChargeEnergyState(player)
{
    /// <summary>
    /// Outside a fight or tutorial the wind-up and aura still run, but KI does not rise.
    /// </summary>
    protected override bool GainsKi => InGameManager.I.isFighting || TutorialScene.isTutorial;

    public override void CheckNextState()
    {
        var input = player.inputCtr;
        // A refused ultimate still uses up the frame's decision, whereas an ultra that cannot be
        // entered lets the attack button be tested.
        if (input.blockPress)
            player.ChangeState(player.counterState);
        else if (input.vorn)
            player.TryChangeState(player.ultimateMoveState);
        else if (input.ultra && player.ultraMoveState.CanEnterState())
            player.ChangeState(player.ultraMoveState);
        else if (input.attack)
            player.ChangeState(player.superMoveState);
        else if (InGameManager.I.isFighting && !input.charge && WaitTime < 0)
            player.ChangeState(player.idleState);
    }

    /// <summary>
    /// Runs when charging reaches the maximum, not when the state is entered with KI already full.
    /// </summary>
    protected override void OnFull() => InputNote.I.ShowNoti(Localization.Get("Other.FullKi"));
}
