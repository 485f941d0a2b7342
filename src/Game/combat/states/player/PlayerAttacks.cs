namespace AethraClash.Game;

/// <summary>A combo step that chains on the attack button; the finisher leads into anything else.</summary>
public sealed class PlayerAtkComboState(PlayerControl player, int comboIndex) : AtkComboState(player, comboIndex)
{
    public override void CheckNextState()
    {
        var input = player.inputCtr;
        // The end is tested first: a step that has run out never chains, whatever was pressed.
        if (RunTime > Data.endTime)
            player.ChangeState(input.IsMoving ? player.moveState : player.idleState);
        else if (RunTime <= Data.changeTime)
            return;
        else if (ComboIndex < StepCount - 1)
        {
            // Only a press in this very frame chains: one made before the step may chain is spent.
            if (input.attack)
                player.ChangeState(player.atkComboState[ComboIndex + 1]);
        }
        else
            FollowUp(input);
    }

    void FollowUp(InputManager input)
    {
        if (player.ObeyHeldButtons() || (input.ki && player.TryChangeState(player.normalMoveState)))
            return;
        player.ObeySpecialButtons();
    }
}

/// <summary>The player's counter stance; unanswered, it settles into a block while the button is held.</summary>
public sealed class PlayerCounterState(PlayerControl player) : CounterState(player)
{
    public override void CheckNextState()
    {
        if (RunTime > (CounterActive ? Data.counterTime : Data.endTime))
            player.ChangeState(!CounterActive && player.inputCtr.blockHold ? player.blockState : player.idleState);
    }
}

/// <summary>The player's dash, which another press starts again.</summary>
public sealed class PlayerDashState(PlayerControl player) : DashState(player)
{
    public override void CheckNextState()
    {
        if (RunTime > Data.endTime)
            player.ChangeState(player.idleState);
        else if (player.inputCtr.teleport && CanEnterState())
            ResetDash();
    }
}

/// <summary>The player's KI blast.</summary>
public sealed class PlayerNormalMoveState(PlayerControl player) : NormalMoveState(player)
{
    public override void CheckNextState()
    {
        if (RunTime > Data.endTime)
            player.ChangeState(player.idleState);
    }
}

/// <summary>The player's strong attack.</summary>
public sealed class PlayerSuperMoveState(PlayerControl player) : SuperMoveState(player)
{
    public override void CheckNextState()
    {
        if (IsOver)
            player.ChangeState(player.idleState);
    }
}
