namespace AethraClash.Game;

/// <summary>A hit reaction that knocks the AI's plan out of its head.</summary>
public abstract class NPCHitState(NpcControl npc, StateID id) : HitState(npc, id)
{
    public override void EnterState()
    {
        base.EnterState();
        npc.aiControl.ForceStopTask();
    }

    public override void CheckNextState()
    {
        if (HasRecovered)
            npc.aiControl.EndCurrentTask();
    }
}

/// <summary>The computer's fighter flinches.</summary>
public sealed class NPCHitNormalState(NpcControl npc) : NPCHitState(npc, StateID.HitNormalStateID);

/// <summary>The computer's fighter is thrown.</summary>
public sealed class NPCHitHardState(NpcControl npc) : NPCHitState(npc, StateID.HitHardStateID);

/// <summary>The computer's fighter has fallen.</summary>
public sealed class NPCDeadState(NpcControl npc) : DeadState(npc);

/// <summary>The computer's fighter has won.</summary>
public sealed class NPCWinState(NpcControl npc) : WinState(npc)
{
    public override void EnterState()
    {
        GameManager.I.isWin = false;
        npc.aiControl.ForceStopTask();
        base.EnterState();
    }
}
