namespace AethraClash.Game;

// Dealing and taking hits: both sides follow the same rules.
public abstract partial class BaseCharacter
{
    const float BlockedShare = 0.1f;

    /// <summary>How far behind the contact point a blow's spark is shown, which is inside the opponent's body.</summary>
    const float SparkDepth = 10;

    Node hurtBox = null!;

    /// <summary>The slot of the attack under way.</summary>
    public HitDataIndexName currentHitDataIndex { get; private set; }

    /// <summary>
    /// What is still in the air does no harm once a side has lost its last member, so the first to fall has lost; nor
    /// during the intro that follows a revive.
    /// </summary>
    public bool CanBeHit =>
        !IsDown
        && !Opponent.isIEDead
        && !InGameManager.I.isEndBattle
        && (InGameManager.I.isFighting || isSwitching || Opponent.isSwitching);

    bool IsBlocking => stateID == StateID.BlockStateID;

    public void SetHitDataIndex(HitDataIndexName index) => currentHitDataIndex = index;

    public HitData? GetHitData(HitDataIndexName index) => currentPowerData.FindHit(index);

    /// <summary>The attack box has touched the opponent.</summary>
    public virtual void hitOpponent(Vector2 point)
    {
        bool isOutpaced = stateID == StateID.SuperMoveStateID && Opponent.stateID == StateID.AtkComboStateID;
        if (isOutpaced || currentHitDataIndex == HitDataIndexName.NONE || !Opponent.CanBeHit)
            return;

        if (GetHitData(currentHitDataIndex) is not { } hit)
        {
            Log.Error($"{Node.Name} has no hit {currentHitDataIndex}.");
            return;
        }

        if (Opponent.IsBlocking && !hit.canBreakBlock)
            ShowBlocked();
        else if (!Opponent.Counters(hit))
            ShowLanded(hit, point);

        if (currentHitDataIndex == HitDataIndexName.SUPER_ATK_PUSH)
            currentState.ReloadState(null);
        Opponent.OnGetHit(hit, point);
    }

    /// <summary>One of this fighter's special moves lands a hit, with an effect if one is given.</summary>
    /// <remarks>Silent: the few moves whose hits sound play that sound themselves.</remarks>
    public void DealMoveHit(HitData hit, Vector2 point, string? effect)
    {
        effectSpam.SpawnHitFX(effect, point);
        Opponent.OnGetHit(hit, point);
    }

    public virtual void OnGetHit(HitData hit, Vector2 point)
    {
        if (!CanBeHit)
            return;

        bool canGuard = hit.hitType != HitType.Broken;
        if (canGuard && IsBlocking)
        {
            OnGetDame(hit, isHitBlock: true);
            currentState.ReloadState(null);
        }
        else if (canGuard && Counters(hit))
        {
            StrikeBack(hit, point);
        }
        else
        {
            OnGetDame(hit, isHitBlock: false);
            Reel(hit);
        }

        if (hit.hitDirection != HitDirection.None)
            Jolt(hit);
    }

    /// <summary>Takes a hit's damage.</summary>
    public abstract void OnGetDame(HitData hit, bool isHitBlock);

    protected static float ShareTaken(bool isHitBlock) => isHitBlock ? BlockedShare : 1;

    protected virtual void Jolt(HitData hit)
    {
        if (hit.hitType == HitType.Hard)
            CameraFxHandle.I.ShakeNormal();
        else
            CameraFxHandle.I.ShakeShort();
    }

    bool Counters(HitData hit) => canCounterAtk && stateID == StateID.CounterStateID && hit.canCounter;

    void ShowBlocked()
    {
        currentState.ReloadState(AtkReloadParam.Blocked);
        if (stateID != StateID.AtkComboStateID)
            return;
        effectSpam.SpawnBlockFX(Opponent.Position);
        PlaySound(SoundIndex.HIT_3);
    }

    void ShowLanded(HitData hit, Vector2 point)
    {
        effectSpam.SpawnHitFX(hit.hitFx, point + GetOpDirection() * SparkDepth);
        PlaySound(hit.hitSound);
        if (stateID == StateID.AtkComboStateID)
            currentState.ReloadState(AtkReloadParam.Landed);
    }

    void StrikeBack(HitData provocation, Vector2 point)
    {
        if (GetHitData(HitDataIndexName.COUNTER) is not { } answer)
            return;
        Opponent.OnGetHit(answer, Vector2.Zero);
        currentState.ReloadState(null);
        if (provocation.hitType == HitType.Normal)
            effectSpam.SpawnHitFX(answer.hitFx, point + GetOpDirection());
    }

    void Reel(HitData hit)
    {
        var reaction = hit.hitType == HitType.Hard ? hitHardState : hitNormalState;
        reaction.hitData = hit;
        if (currentState == reaction)
            reaction.ReloadState(null);
        else
            ChangeState(reaction);
    }
}
