/*
 * Holds the computer fighter's task, its row of skill rates and at most one delayed change of
 * state. InitData must run first, since the decisions need npc and aiParam. GetNewTask weighs
 * distance, energy and rolls to pick a task, which the idle decisions carry out. ExecuteState
 * queues a state and AdvanceDelayedChange enters it when the delay is over; meanwhile
 * isChangingState holds back most other decisions.
 */
namespace AethraClash.Game;

/// <summary>The mind of the computer's fighter. It keeps one task; its skill is one row of the AI table.</summary>
public sealed partial class AIControl : Component
{
    const float DrainedKi = 30;
    const float LowKi = 100;

    NpcControl npc = null!;
    BasicState? pendingState;
    float pendingDelay;

    public ConfigAIRecord aiParam { get; set; } = null!;

    public TaskIndex currentTask { get; private set; }

    /// <summary>A change of state has been decided and is waiting for its moment.</summary>
    public bool isChangingState => pendingState is not null;

    bool IsFar => GetOpDistance() > aiParam.melee_range;

    /// <summary>
    /// Both comparisons are strict, so at exactly melee_range the fighter is neither far nor in
    /// melee range.
    /// </summary>
    bool IsInMeleeRange => GetOpDistance() < aiParam.melee_range;

    public void InitData()
    {
        npc = Node.Get<NpcControl>()!;
        aiParam = ConfigDataManager.configAI.records[GameManager.I.GetEnemyAILevel()];
        currentTask = TaskIndex.None;
        normalMoveCount = 0;
    }

    public float GetOpDistance() => Vector2.Distance(npc.Position, npc.Opponent.Position);

    public void ForceChangeTask(TaskIndex task)
    {
        // Set before the change of state, so that idle finds the new task and acts on it.
        currentTask = task;
        npc.ChangeState(npc.idleState);
    }

    public void EndCurrentTask() => ForceChangeTask(TaskIndex.None);

    public void CompleteTask() => currentTask = TaskIndex.None;

    public void ForceStopTask()
    {
        CompleteTask();
        pendingState = null;
    }

    /// <summary>Changes state after <paramref name="delay"/> seconds, unless a hit comes first.</summary>
    public void ExecuteState(BasicState next, float delay) => (pendingState, pendingDelay) = (next, delay);

    public void GetNewTask() => currentTask = ChooseTask();

    public TaskIndex ChooseMeleeTask()
    {
        // One roll is split into bands: with a combo rate of 50 and a strong rate of 30, below 50
        // is a combo, 50 to 79 a strong attack, and the rest a counter.
        var roll = Roll();
        return roll < aiParam.atk_combo_rate ? TaskIndex.WantToAtk
            : roll < aiParam.atk_combo_rate + aiParam.atk_strong_rate ? TaskIndex.WantToStrongAtk
            : TaskIndex.WantToCounter;
    }

    /// <summary>Counts a delayed change down; the fighter calls it once a frame.</summary>
    public void AdvanceDelayedChange()
    {
        // The delay shrinks only while a state is pending, because the first test cuts off the
        // second.
        if (pendingState is not { } next || (pendingDelay -= Time.Delta) > 0)
            return;
        // Cleared before the change, so a new delayed change queued while entering the state is
        // not lost.
        pendingState = null;
        npc.ChangeState(next);
    }

    static int Roll() => Rng.Range(0, 100);

    static bool Passes(int rate) => Roll() < rate;

    TaskIndex ChooseTask()
    {
        // The order sets the priorities. With full energy, an opponent at maximum power makes
        // transforming certain if the roll fails.
        var canPowerUp = !npc.isMaxPowerLevel;
        if (canPowerUp && npc.IsMaxKi() && (Passes(aiParam.transorm_rate) || npc.Opponent.isMaxPowerLevel))
            return TaskIndex.WantToTransform;
        // Far away, KI below 30 always charges, while 30 to just under 100 needs a roll.
        if (IsFar && (npc.KI < DrainedKi || (npc.KI < LowKi && Passes(aiParam.charge_rate))))
            return TaskIndex.WantToChargeEnergy;
        if (IsFar && canPowerUp && Passes(aiParam.transorm_rate))
            return TaskIndex.WantToTransform;
        if (Passes(aiParam.melee_rate))
            return ChooseMeleeTask();

        // Ranged moves are for distance only. Each rate applies to what earlier rolls left: with
        // melee_rate 50 and normal_skill_rate 40, a blast comes in about 20 of 100 choices that
        // get as far as the melee roll. None makes idle choose again.
        return !IsFar ? TaskIndex.None
            : Passes(aiParam.normal_skill_rate) ? TaskIndex.WantToNormalMove
            : Passes(aiParam.super_skill_rate) ? TaskIndex.WantToUltimateMove
            : Passes(aiParam.ultra_skill_rate) ? TaskIndex.WantToUltraMove
            : TaskIndex.None;
    }
}
