namespace AethraClash.Game;

/// <summary>
/// A special move: an object that a fighter's state takes from the pool, places, aims and starts, and that runs by itself
/// from then on. Its settings are its <c>init</c> properties, which its file under content/moves fills.
/// </summary>
public abstract partial class BaseSkill : Component
{
    /// <summary>The tag of a move that other moves cancel on contact.</summary>
    public const string BlastTag = "KI_BLAST";

    /// <summary>The tag of a move that the sweeping beam can push against.</summary>
    public const string BeamTag = "KI_BEAM";

    /// <summary>Moves that shift a fighter keep it this far inside the stage.</summary>
    protected const float StageMargin = 40;

    const float TimeOutGrace = 0.2f;
    const float PlayerAloneZoom = 100;

    float coolDown;

    /// <summary>The time-out of the moves that have one, in seconds.</summary>
    public float timeLeft { get; init; }

    /// <summary>Parts that stay off until the move calls <see cref="InvokeOnStart"/>, and go off again at its end.</summary>
    public string[] OnStart { get; init; } = [];

    /// <summary>Effect templates that the move leaves where it stood when it goes back to the pool.</summary>
    public string[] OnEnd { get; init; } = [];

    public BaseCharacter owner { get; private set; } = null!;

    /// <summary>The layers that the move's queries see: the opponent's hurt box and every other move.</summary>
    public int targetMask { get; private set; }

    protected static MapInfo Map => InGameManager.I.currentMap;

    protected BaseCharacter Opponent => owner.Opponent;

    /// <summary>Instances are reused, so an override sets all of its run-time state here, after the base.</summary>
    public virtual void StartSkill(BaseCharacter owner_)
    {
        owner = owner_;
        targetMask = Physics.Mask(Node.Layer) | owner.opMask;
        StartTimeOut(timeLeft);
    }

    /// <summary>The owner pushes in a struggle.</summary>
    public virtual void OwnerPushSpeed(float speed) { }

    /// <summary>An opposing move pushes against this one for a frame.</summary>
    public virtual void OppenentPushSpeed(float speed) { }

    public virtual bool CanHitOppenent() => false;

    /// <summary>Another move has touched this one.</summary>
    public virtual void GetDestroy() { }

    /// <summary>The shove: throws the opponent a short way in any direction.</summary>
    public void RandomMoveOpponent() => Shove(Opponent);

    // A shove or an end hit needs no time to pass, so a stopped clock alone would not hold a move still.
    protected sealed override void Update()
    {
        if (Time.Scale > 0)
            Run();
    }

    /// <summary>One frame of the move.</summary>
    protected virtual void Run() { }

    protected override void OnDisable()
    {
        SwitchStartParts(false);
        if (Node.IsDestroyed || !owner.IsAlive())
            return;
        foreach (string effect in OnEnd)
            owner.effectSpam.SpawnHitFX(effect, Node.Position);
    }

    /// <summary>Puts a fighter at a place, or as near to it as the stage allows.</summary>
    protected static void Carry(BaseCharacter fighter, Vector2 place) =>
        fighter.Position = fighter.moveHandler.InsideStage(place);

    protected static void Shove(BaseCharacter fighter) =>
        fighter.Position = Map.Clamp(fighter.Position + Scatter(30), new(StageMargin));

    /// <summary>A whole-number offset of up to <paramref name="reach"/> on each axis.</summary>
    protected static Vector2 Scatter(int reach) => new(Rng.Range(-reach, reach), Rng.Range(-reach, reach));

    /// <summary>A named part of the template. Searching allocates, so look parts up once, in OnCreate.</summary>
    protected Node Part(string name) =>
        Node.Find(name) ?? throw new InvalidOperationException($"The move {Node.Name} has no part \"{name}\".");

    protected void InvokeOnStart() => SwitchStartParts(true);

    protected void Report(SuperSkillReloadParam message) => owner.currentState.ReloadState(message);

    /// <summary>Tells the owner that the move is over, which usually returns it to the pool at once.</summary>
    protected void ReportOver() => Report(SuperSkillReloadParam.Over);

    protected void StartTimeOut(float seconds) => coolDown = seconds + TimeOutGrace;

    /// <summary>One frame of the time-out, for the moves that have one.</summary>
    protected void RunTimeOut()
    {
        if (IsRunning && (coolDown -= Time.Delta) <= 0)
            ReportOver();
    }

    protected void ReturnToPool() => owner.effectSpam.DespawnPrefab(Node);

    protected void PlaceOnOpponent() => Node.Position = Opponent.Position;

    protected void AimAtOpponent() => Node.Right = Opponent.Position - Node.Position;

    /// <summary>Turns the camera on a player who casts the move; the computer gets no such attention.</summary>
    protected void ShowPlayerAlone()
    {
        if (owner is PlayerControl)
            CameraFxHandle.I.ShowP1(PlayerAloneZoom, slow: true);
    }

    protected void FollowOwner()
    {
        Node.SetParent(owner.Node);
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>Stands upright, mirrored to the way the owner faces.</summary>
    protected void MirrorToOwner() => (Node.LocalRotation, Node.LocalScale) = (0, new(owner.Flip ? -1 : 1, 1));

    void SwitchStartParts(bool isOn)
    {
        foreach (string name in OnStart)
            Node.Find(name)?.Active = isOn;
    }
}
