namespace AethraClash.Game;

/// <summary>A combo step that asks the AI, once, whether to go on.</summary>
public sealed class NPCAtkComboState(NpcControl npc, int comboIndex) : AtkComboState(npc, comboIndex)
{
    bool isAiThinking;

    public override void EnterState()
    {
        base.EnterState();
        isAiThinking = false;
    }

    public override void CheckNextState()
    {
        if (RunTime > Data.endTime)
        {
            npc.ChangeState(npc.idleState);
        }
        else if (!isAiThinking && RunTime > Data.changeTime)
        {
            isAiThinking = true;
            npc.aiControl.AtkComboThinking(ComboIndex, IsHitOP, IsHitBlock);
        }
    }
}

/// <summary>The computer's counter stance.</summary>
public sealed class NPCCounterState(NpcControl npc) : CounterState(npc)
{
    public override void CheckNextState()
    {
        if (CounterActive && RunTime > Data.counterTime)
            npc.aiControl.CounterThinging();
        else if (!CounterActive && RunTime > Data.endTime)
            npc.aiControl.EndCurrentTask();
    }
}

/// <summary>The computer's dash, open to it only while the player is exposed.</summary>
public sealed class NPCDashState(NpcControl npc) : DashState(npc)
{
    public override bool CanEnterState() => npc.Opponent.canBeDashAtk && base.CanEnterState();

    public override void CheckNextState()
    {
        if (RunTime > Data.endTime)
            npc.aiControl.EndCurrentTask();
        else if (RunTime > Data.changeTime)
            npc.aiControl.DashAtkThinging();
    }
}

/// <summary>The computer's KI blast.</summary>
public sealed class NPCNormalMoveState(NpcControl npc) : NormalMoveState(npc)
{
    /// <summary>Another blast, from the other hand.</summary>
    public void ResetMove()
    {
        ExitState();
        EnterState();
    }

    public override void CheckNextState()
    {
        if (RunTime > Data.endTime)
            npc.aiControl.NormalMoveThinging();
    }
}

/// <summary>The computer's strong attack.</summary>
public sealed class NPCSuperMoveState(NpcControl npc) : SuperMoveState(npc)
{
    public override void CheckNextState()
    {
        if (!IsOver)
            return;

        if (IsHitOP)
            npc.aiControl.StrongAtkThinging();
        else
            npc.aiControl.EndCurrentTask();
    }
}
