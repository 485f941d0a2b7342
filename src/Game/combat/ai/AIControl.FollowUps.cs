/*
 * Decides what follows a combo step, dash, blast, strong attack or counter. Each method either
 * changes state at once, queues a change through ExecuteState, or sets a task that
 * IdleStateThinking carries out. Rolls against the rates in aiParam choose between these.
 */
namespace AethraClash.Game;

// What comes after an attack.
public sealed partial class AIControl
{
    const float PauseAfterBlockedStep = 0.05f;
    const float PauseAfterMissedStep = 0.1f;
    const float PauseBeforeChase = 0.2f;
    const int RepeatBlastRate = 60;
    const int MostBlastsInARow = 3;

    int normalMoveCount;

    public void AtkComboThinking(int comboIndex, bool isHitOp, bool isHitGuard)
    {
        if (isChangingState)
            return;

        // The last step has no successor, so the index is checked before comboIndex + 1 is looked
        // up.
        if (comboIndex < AtkComboState.StepCount - 1)
            ContinueCombo(npc.atkComboState[comboIndex + 1], isHitOp, isHitGuard);
        else if (isHitOp && WantsToDash(aiParam.dash_atk_combo_rate))
            ExecuteState(npc.dashState, PauseBeforeChase);
        else
            CompleteTask();
    }

    public void DashAtkThinging()
    {
        if (isChangingState)
            return;

        // Has to come before the branches: ForceChangeTask sets a new task there, which a later
        // CompleteTask would wipe out.
        CompleteTask();
        if (npc.ultimateMoveState.CanEnterState() && Passes(aiParam.super_skill_rate))
            ForceChangeTask(TaskIndex.WantToUltimateMove);
        else if (npc.ultraMoveState.CanEnterState() && Passes(aiParam.ultra_skill_rate))
            ForceChangeTask(TaskIndex.WantToUltraMove);
        else if (npc.dashState.CanEnterState())
            npc.dashState.ResetDash();
    }

    public void NormalMoveThinging()
    {
        // Counted before the test, so the counts 1 and 2 may repeat and 3 may not: a run ends
        // after three blasts at most. Each repeat also needs a roll below 60.
        normalMoveCount++;
        if (npc.normalMoveState.CanEnterState() && Passes(RepeatBlastRate) && normalMoveCount < MostBlastsInARow)
        {
            npc.normalMoveState.ResetMove();
            return;
        }

        normalMoveCount = 0;
        EndCurrentTask();
    }

    public void StrongAtkThinging() => ChaseOrRest(aiParam.dash_atk_strong_rate);

    public void CounterThinging()
    {
        if (IsInMeleeRange)
            ForceChangeTask(TaskIndex.WantToAtk);
        else
            ChaseOrRest(aiParam.dash_atk_counter_rate);
    }

    void ContinueCombo(BasicState nextStep, bool isHitOp, bool isHitGuard)
    {
        // A hit goes on without pause. A blocked step may turn into a strong attack and a missed
        // one may end the task; if that roll fails, the next step follows after 0.05 or 0.1
        // seconds.
        if (isHitOp)
            npc.ChangeState(nextStep);
        else if (isHitGuard && Passes(aiParam.counter_block_rate))
            ForceChangeTask(TaskIndex.WantToStrongAtk);
        else if (!isHitGuard && Passes(aiParam.stop_atk_rate))
            EndCurrentTask();
        else
            ExecuteState(nextStep, isHitGuard ? PauseAfterBlockedStep : PauseAfterMissedStep);
    }

    void ChaseOrRest(int dashRate)
    {
        if (WantsToDash(dashRate))
            npc.ChangeState(npc.dashState);
        else
            EndCurrentTask();
    }

    /// <summary>
    /// Whether the dash can be entered is asked first, so no roll is made for one that cannot.
    /// </summary>
    bool WantsToDash(int rate) => npc.dashState.CanEnterState() && Passes(rate);
}
