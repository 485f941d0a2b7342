namespace AethraClash.Game;

/// <summary>One side of a fight: a body on the stage, a line-up of up to three members, and a state machine.</summary>
public abstract partial class BaseCharacter : Component
{
    public BaseCharacter Opponent { get; set; } = null!;

    public SpineAnimator animator { get; private set; } = null!;
    public FighterEffectSpam effectSpam { get; private set; } = null!;
    public AudioHandle audioHandle { get; private set; } = null!;
    public FighterMoveController2D moveHandler { get; private set; } = null!;

    /// <summary>The physics layers of the opponent's hurt box.</summary>
    public int opMask { get; init; }

    public BasicState currentState { get; private set; } = new NullState();

    public StateID stateID => currentState.ID;

    public abstract IdleState idleState { get; }
    public abstract ChargeEnergyState chargeEnergyState { get; }
    public abstract HitState hitNormalState { get; }
    public abstract HitState hitHardState { get; }
    public abstract DeadState deadState { get; }
    public abstract WinState winState { get; }

    /// <summary>The fighter's ultimate or ultra is running.</summary>
    public bool isStrongSkill { get; set; }

    /// <summary>The fighter is exposed to the computer's dash.</summary>
    public bool canBeDashAtk { get; set; }

    /// <summary>A counter stance is up.</summary>
    public bool canCounterAtk { get; set; }

    public bool trainingMode { get; set; }

    public bool isTraining => trainingMode;

    /// <summary>The computer may not use this fighter's ultra.</summary>
    public bool LockUltraSkill { get; set; }

    public bool isIniting { get; private set; }

    /// <summary>Every member's moves, effects and pictures are ready.</summary>
    public bool IsPrepared => preparing is not { IsRunning: true };

    Routine? preparing;

    /// <summary>The states that take something from the current member's data.</summary>
    protected abstract IEnumerable<BasicState> DataDrivenStates { get; }

    /// <summary>Builds the fighter from hero ids or computer fighter ids.</summary>
    public virtual void InitFighter(int[] charIds, bool isHero)
    {
        isIniting = true;
        trainingMode = GameManager.I.gameMode == GameMode.TRANING;
        LoadCharInfo(charIds, isHero);
        InitHub(isHero);
        MakeFighter(isHero);
        SwitchChar(0);
        isIniting = false;
        preparing = StartRoutine(Spread.Over(Preparations()));
    }

    public virtual void StartFight() => ChangeState(idleState);

    public virtual void OnWin() => ChangeState(winState);

    public virtual void OnPause() => audioHandle.PauseSound(SoundIndex.KI_CHARGE_LOOP);

    public virtual void OnResume() => audioHandle.ResumeSound(SoundIndex.KI_CHARGE_LOOP);

    public virtual void PlayAnimation(string name) => animator.Play(name);

    public virtual void PlaySound(SoundIndex sound) => audioHandle.PlaySound(sound);

    public virtual void AlertAI(StateID id) { }

    public virtual void AlertUltimateMove() { }

    public void SetTraining(bool isOn) => trainingMode = isOn;

    /// <summary>Leaves the current state for another, or for itself afresh. A fighter who is down stays down.</summary>
    public virtual void ChangeState(BasicState nextState)
    {
        if (IsDown)
            return;
        currentState.ExitState();
        currentState = nextState;
        nextState.EnterState();
    }

    /// <summary>Changes state if the new one may be entered, and says whether it did.</summary>
    public bool TryChangeState(BasicState nextState)
    {
        if (!nextState.CanEnterState())
            return false;
        ChangeState(nextState);
        return true;
    }

    /// <summary>Readies the states and the effect pool for the current member.</summary>
    public void LoadStateData()
    {
        LoadKillData();
        foreach (var hit in currentPowerData.hitDataList)
            effectSpam.AddNewPrefab(hit.hitFx, preloadAmount: 3);
    }

    protected override void OnCreate()
    {
        animator = Node.Get<SpineAnimator>()!;
        effectSpam = Node.Get<FighterEffectSpam>()!;
        audioHandle = Node.Get<AudioHandle>()!;
        moveHandler = Node.Get<FighterMoveController2D>()!;
        bodyTrans = Node.Find(FighterTemplates.Body)!;
        hurtBox = Node.Find<HitboxArea>()!.Node;
    }

    protected void RunState()
    {
        currentState.ExcuseState();
        currentState.CheckNextState();
    }

    void MakeFighter(bool isHero)
    {
        Node.Name = (isHero ? "Player_" : "NPC_") + currentPowerData.fighterName;
        effectSpam.Init();
        audioHandle.InitAudio(currentPowerData.soundData);
    }

    /// <summary>Takes up the current member's moves and colours.</summary>
    void LoadKillData()
    {
        effectSpam.Palette = EffectPalette.Named(currentPowerData.element);
        foreach (var state in DataDrivenStates)
            state.LoadData();
    }
}
