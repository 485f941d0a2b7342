namespace AethraClash.Game;

/// <summary>Asks the AI what to do; one time in four it hesitates first.</summary>
public sealed class NPCIdleState(NpcControl npc) : IdleState(npc)
{
    bool wait;

    public override void EnterState()
    {
        base.EnterState();
        wait = Rng.Range(0, 4) == 1;
    }

    public override void CheckNextState()
    {
        if (!wait || RunTime >= npc.aiControl.aiParam.idle_time)
            npc.aiControl.IdleStateThinking();
    }
}

/// <summary>Goes where the AI steers.</summary>
public sealed class NPCMoveState(NpcControl npc) : MoveState(npc)
{
    public Vector2 moveDirection { get; set; }

    protected override Vector2 Steering => moveDirection;

    protected override float Pace => npc.Pace;

    public override void LoadData() => MoveSpeed = new(PowerData.getMoveSpeed_X_NPC(), PowerData.getMoveSpeed_Y_NPC());

    public override void CheckNextState() => npc.aiControl.MoveStateThinking();
}

/// <summary>Guards for as long as the AI has asked.</summary>
public sealed class NPCBlockState(NpcControl npc) : BlockState(npc)
{
    float blockTime;

    /// <summary>Guards for at least <paramref name="seconds"/> more.</summary>
    public void SetBlockTime(float seconds) => blockTime = Math.Max(blockTime, seconds);

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        base.ReloadState(reloadData);
        npc.aiControl.BlockStateThinking();
    }

    public override void ExcuseState() => blockTime -= Time.Delta;

    public override void CheckNextState()
    {
        if (blockTime < 0)
            npc.aiControl.EndCurrentTask();
    }
}

/// <summary>Charges until the AI has better to do; at full KI it powers up when there is a further power level.</summary>
public sealed class NPCChargeEnergyState(NpcControl npc) : ChargeEnergyState(npc)
{
    const float PowerUpCost = 50;

    public override void EnterState()
    {
        base.EnterState();
        if (IsMaxKi && !npc.isMaxPowerLevel)
            PowerUp();
    }

    public override void CheckNextState() => npc.aiControl.ChargeEnergyStateThinking(IsMaxKi);

    void PowerUp()
    {
        npc.PowerUpLevel();
        npc.KI -= PowerUpCost;
        npc.effectSpam.ShowAuraTranform(true, PowerData.kiColor);
        npc.PlayAnimation(AnimationIndex.TRANSFORM);
        npc.PlaySound(SoundIndex.TRANSFORM);
        npc.effectSpam.ActiveSuperAuraFX();
        IsMaxKi = false;
        WaitTime = PowerData.chargeEnergyData.tranformTime;
    }
}
