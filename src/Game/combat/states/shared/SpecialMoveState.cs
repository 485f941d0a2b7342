namespace AethraClash.Game;

/// <summary>An ultimate or an ultra: gathers power, releases a move, and holds the pose until the move reports back.</summary>
public abstract class SpecialMoveState(BaseCharacter parent, StateID id) : FighterState(parent, id)
{
    readonly List<Node> prepareFxSpawn = [];
    readonly List<Node> auraFxSpawn = [];
    int spawnPrepareFxIndex;
    int spawnAuraFxIndex;
    bool isSpawnProjectile;
    BaseSkill? superSkill;

    /// <summary>The move has met another in a struggle, so the state no longer ends by the clock.</summary>
    public bool hitUltimateMove { get; private set; }

    protected bool IsUltra => ID == StateID.UlTraMoveStateID;

    protected SpecialMoveData Data => IsUltra ? PowerData.ultraMoveData : PowerData.ultimateMoveData;

    /// <summary>Towards the opponent, as things stood on entry.</summary>
    protected Vector2 AtkDirection { get; private set; }

    protected virtual string? Animation => Data.anim;

    protected virtual Projectile? Move => Data.projectile;

    protected virtual ReadOnlySpan<ParticleEffect> PrepareFx => Data.prepareFx;

    /// <summary>The fighter's own hit that it takes on losing a struggle.</summary>
    protected virtual HitDataIndexName Backfire => HitDataIndexName.ULTIMATE_NORMAL;

    public override void LoadData()
    {
        Fighter.effectSpam.AddNewPrefabs(Data.prepareFx);
        Fighter.effectSpam.AddNewPrefabs(Data.auraFx);
        Fighter.effectSpam.AddNewPrefab(Move?.prefab, preloadAmount: 1);
    }

    public override bool CanEnterState() => Fighter.KI >= Data.kiCost;

    public override void EnterState()
    {
        Fighter.isStrongSkill = true;
        Fighter.KI -= Data.kiCost;
        Fighter.ForceFacingEnemy();
        if (Animation is { } animation)
            Fighter.PlayAnimation(animation);
        AtkDirection = Fighter.GetOpDirection();
        RunTime = 0;
        spawnPrepareFxIndex = spawnAuraFxIndex = 0;
        isSpawnProjectile = hitUltimateMove = false;
    }

    public override void ExcuseState()
    {
        Fighter.canBeDashAtk = RunTime < Data.chargeEnergyTime;
        SpawnDue(Data.auraFx, ref spawnAuraFxIndex, auraFxSpawn);
        SpawnDue(PrepareFx, ref spawnPrepareFxIndex, prepareFxSpawn);
        if (!isSpawnProjectile && Move is { } move && RunTime > move.timeCreate)
        {
            isSpawnProjectile = true;
            Release(move);
        }

        if (hitUltimateMove && WantsToPush())
            superSkill?.OwnerPushSpeed(Data.pushSpeed);
        RunTime += Time.Delta;
    }

    public override void CheckNextState()
    {
        if (!hitUltimateMove && RunTime > Data.endTime)
            Fighter.ChangeState(Fighter.idleState);
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        switch (reloadData)
        {
            // Lost is tested first: that message also carries the end flag.
            case SuperSkillReloadParam { isLosehitFight: true }:
                OnStruggleLost();
                break;
            case SuperSkillReloadParam { isEndSkill: true }:
                Fighter.ChangeState(Fighter.idleState);
                break;
            case SuperSkillReloadParam { isHitSuperSkill: true }:
                OnStruggle();
                break;
        }
    }

    public override void ExitState()
    {
        Fighter.isStrongSkill = Fighter.canBeDashAtk = hitUltimateMove = false;
        Return(auraFxSpawn);
        Return(prepareFxSpawn);
    }

    protected abstract bool WantsToPush();

    protected virtual void OnStruggle() => hitUltimateMove = true;

    protected virtual void OnStruggleLost()
    {
        // Whoever lost, there is nothing left to push against.
        InGameGUI.I.pushBtn.Active = false;
        if (Fighter.GetHitData(Backfire) is { } hit)
            Fighter.OnGetHit(hit, Vector2.Zero);
    }

    /// <summary>The move is due: closes in first when the move asks for it.</summary>
    protected virtual void Release(Projectile move)
    {
        if (Data.flash)
            Fighter.StandOffOpponent(Data.flashDelta);
        Launch(move);
    }

    /// <summary>The way an ultra that is to be aimed points from <paramref name="origin"/>.</summary>
    protected virtual Vector2 UltraAim(Vector2 origin) => AtkDirection;

    protected void Launch(Projectile move)
    {
        CameraFxHandle.I.ShakeShort();
        Fighter.PlaySound(SoundIndex.FINAL_SKILL_LAUNCH);
        Vector2? aim = Data switch
        {
            UltraMoveData { rightProjectile: true } => UltraAim(Fighter.CalculatorSpawnPosition(move.offset)),
            UltraMoveData => null,
            _ => AtkDirection,
        };
        superSkill = Fighter.SpawnMove(move, aim);
        Return(prepareFxSpawn);

        // Listed before it starts: a move may be over, and this state left, before StartSkill returns.
        if (!move.isAutoDestroy)
            auraFxSpawn.Add(superSkill.Node);
        superSkill.StartSkill(Fighter);
    }

    /// <summary>Dims the stage behind the fighter and hides the HUD, or undoes that.</summary>
    protected void ShowCutIn(bool isShow)
    {
        CameraFxHandle.I.skipUseFightSpace = isShow;
        if (!isShow)
            CameraFxHandle.I.ResetShow();
        InGameManager.I.OnHightLightSkill(Fighter is PlayerControl, isShow);
        if (isShow)
            InGameGUI.I.OnHideUI();
        else
            InGameGUI.I.OnShowUI();
    }

    void SpawnDue(ReadOnlySpan<ParticleEffect> effects, ref int next, List<Node> kept)
    {
        while (TimedSpawn.TakeDue(effects, ref next, RunTime) is { } effect)
        {
            // Left where it was put, pointed at the opponent as things stood on entry: a glide does not carry it. Pointed
            // to the left, it would stand on its head.
            var spawned = Fighter.Spawn(effect, AtkDirection);
            Fighter.FlipFX(spawned);
            if (!effect.isAutoDestroy)
                kept.Add(spawned);
        }
    }

    void Return(List<Node> kept)
    {
        Fighter.effectSpam.DespawnPrefabs(kept);
        kept.Clear();
    }
}
