/*
 * Turns the current task into action while the fighter idles, moves, charges or blocks. Idle picks
 * a task when there is none, then strikes, casts, charges or walks closer; MoveStateThinking
 * finishes the approach. Charging and blocking can break off into a melee task, which passes
 * through idle again.
 */
namespace AethraClash.Game;

// The decisions of a fighter that is not attacking.
public sealed partial class AIControl
{
    const float BlockOnSeconds = 0.4f;

    public void IdleStateThinking()
    {
        // A queued change must run out first, or idle would queue the same attack again and
        // restart its delay.
        if (npc.trainingMode || isChangingState || !InGameManager.I.isFighting)
            return;

        if (npc.Opponent.isDead)
        {
            npc.ChangeState(npc.winState);
            return;
        }

        switch (currentTask)
        {
            case TaskIndex.None:
                // Only chooses; the new task is acted on at the next call.
                GetNewTask();
                break;
            case TaskIndex.WantToAtk:
                StrikeOrApproach(npc.atkComboState[0], aiParam.melee_range);
                break;
            case TaskIndex.WantToStrongAtk:
                StrikeOrApproach(npc.superMoveState, aiParam.strong_atk_range);
                break;
            case TaskIndex.WantToCounter:
                StrikeOrApproach(npc.counterState, aiParam.melee_range);
                break;
            case TaskIndex.WantToNormalMove:
                CastOrCharge(npc.normalMoveState);
                break;
            case TaskIndex.WantToUltimateMove:
                CastOrCharge(npc.ultimateMoveState);
                break;
            case TaskIndex.WantToUltraMove:
                CastOrCharge(npc.ultraMoveState);
                break;
            // WantToTransform and WantToChargeEnergy both land here and charge.
            default:
                npc.ChangeState(npc.chargeEnergyState);
                break;
        }
    }

    public void MoveStateThinking()
    {
        if (isChangingState || AnswerAlerts())
            return;

        var canRush = currentTask == TaskIndex.WantToStrongAtk && GetOpDistance() < aiParam.strong_atk_range;
        // Zero stops the walk once the fighter is close enough; otherwise it heads for the
        // opponent.
        npc.moveState.moveDirection = IsInMeleeRange || canRush ? Vector2.Zero : npc.GetOpDirection();
        if (IsInMeleeRange)
            Arrive();
        else if (canRush)
            npc.ChangeState(npc.superMoveState);
    }

    public void ChargeEnergyStateThinking(bool isMaxKi)
    {
        if (isChangingState || !InGameManager.I.isFighting)
            return;

        // Full energy ends the task, so idle chooses afresh with the new KI.
        if (isMaxKi)
            EndCurrentTask();
        else if (!AnswerAlerts() && IsThreatened && Passes(aiParam.melee_rate))
            ForceChangeTask(ChooseMeleeTask());
    }

    public void BlockStateThinking()
    {
        // A new combo sets the block time to 0.4 seconds, yet the roll below may still leave the
        // block in the same call.
        if (alertAtkCombo)
            npc.blockState.SetBlockTime(BlockOnSeconds);
        if (IsInMeleeRange && Passes(aiParam.block_counter_rate))
            ForceChangeTask(ChooseMeleeTask());
    }

    void Arrive()
    {
        // Strikes at once, without the action_delay that StrikeOrApproach adds from idle.
        if (currentTask == TaskIndex.WantToCounter)
            npc.ChangeState(npc.counterState);
        else if (currentTask == TaskIndex.WantToAtk)
            npc.ChangeState(npc.atkComboState[0]);
        else
            EndCurrentTask();
    }

    void StrikeOrApproach(BasicState attack, float range)
    {
        if (GetOpDistance() < range)
            ExecuteState(attack, aiParam.action_delay);
        else
            npc.ChangeState(npc.moveState);
    }

    /// <summary>
    /// A move that cannot be entered yet leads to charging with the task kept;
    /// ChargeEnergyStateThinking drops it when energy is full.
    /// </summary>
    void CastOrCharge(BasicState move) => npc.ChangeState(move.CanEnterState() ? move : npc.chargeEnergyState);
}
