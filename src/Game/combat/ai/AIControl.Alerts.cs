/*
 * Collects what the opponent has just started as flags and lets the computer's fighter react to
 * them. Alert and AlertUltimateMove raise flags, the moving and charging decisions call
 * AnswerAlerts, and ResetAlertData lowers the flags again. The blocking decision reads the combo
 * flag directly.
 */
namespace AethraClash.Game;

// What the player has just begun. An alert is seen by one frame only, so a missed chance stays missed.
public sealed partial class AIControl
{
    const float BlockBlastSeconds = 1.5f;
    const float BlockUltimateSeconds = 3.5f;
    const float BlockComboSeconds = 1;

    bool alertNormalMove;
    bool alertUltimateMove;
    bool alertAtkCombo;
    bool alertAtkStrong;
    bool alertCounter;

    bool IsThreatened => GetOpDistance() < aiParam.defend_move_range;

    public void Alert(StateID id)
    {
        // Or-ing keeps flags raised by earlier calls, so several alerts can stand together until
        // the reset.
        alertAtkCombo |= id == StateID.AtkComboStateID;
        alertAtkStrong |= id == StateID.SuperMoveStateID;
        alertNormalMove |= id == StateID.NormalMoveStateID;
        alertCounter |= id == StateID.CounterStateID;
    }

    public void AlertUltimateMove() => alertUltimateMove = true;

    public void ResetAlertData() =>
        alertNormalMove = alertUltimateMove = alertAtkCombo = alertAtkStrong = alertCounter = false;

    /// <summary>True when an alert was acted on.</summary>
    bool AnswerAlerts()
    {
        // Each test rolls anew, and a failed roll falls through to the later ones: an ultimate
        // that draws no dash may still be blocked. Blasts and ultimates are answered at any
        // distance, the others only within defend_move_range.
        if (alertNormalMove && Passes(aiParam.defend_rate))
            Block(BlockBlastSeconds);
        else if (alertUltimateMove && WantsToDash(aiParam.dash_counter_rate))
            npc.ChangeState(npc.dashState);
        else if (alertUltimateMove && Passes(aiParam.defend_rate))
            Block(BlockUltimateSeconds);
        else if (alertAtkCombo && IsThreatened && Passes(aiParam.counter_atk_rate))
            Block(BlockComboSeconds);
        else if (alertAtkStrong && IsThreatened && Passes(aiParam.counter_strong_atk_rate))
            ForceChangeTask(TaskIndex.WantToAtk);
        else if (alertCounter && IsThreatened && Passes(aiParam.counter_counter_rate))
            ForceChangeTask(TaskIndex.WantToStrongAtk);
        else
            return false;
        return true;
    }

    void Block(float seconds)
    {
        // Only the state changes here; currentTask stays as it was, unlike with ForceChangeTask.
        npc.blockState.SetBlockTime(seconds);
        npc.ChangeState(npc.blockState);
    }
}
