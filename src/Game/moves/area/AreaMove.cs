namespace AethraClash.Game;

/// <summary>
/// A move that hits whoever stands in its box, and cancels the KI blasts there. It has no time-out. A part "objFx" is
/// shown once the wait is over.
/// </summary>
public abstract class AreaMove(AreaTraits traits) : TickedSkill
{
    Node? placedPart;
    float waitLeft;

    /// <summary>The seconds before the first query.</summary>
    public float delayHit { get; init; }

    /// <summary>The end hit reports nothing: the owner's state runs to its own end.</summary>
    public bool isWaitEndSkill
    {
        get => waitEndTime;
        init => waitEndTime = value;
    }

    protected BoxCollider boxHit { get; private set; } = null!;

    protected Node? objFx { get; private set; }

    /// <summary>The box of "boxHit"'s size, on the part that was put on the opponent where there is one.</summary>
    protected virtual Shape Area => Shape.Box((placedPart ?? boxHit.Node).Position, boxHit.Size);

    protected sealed override bool UsesCustomTimes => !traits.EvenPace && useHitTimerCustom;

    protected sealed override bool EndHitReportsOver =>
        traits.Over switch
        {
            AreaOver.Always => true,
            AreaOver.WithCustomTimes => useHitTimerCustom,
            AreaOver.Never => false,
            _ => !isWaitEndSkill,
        };

    public override void StartSkill(BaseCharacter owner_)
    {
        // The rhythm runs on from the object's last use.
        double lastHit = lastHitTime;
        base.StartSkill(owner_);
        (lastHitTime, waitLeft) = (lastHit, delayHit);
        if (traits.Mirrors)
            MirrorToOwner();
        placedPart?.Position = Opponent.Position;
    }

    protected override void OnCreate()
    {
        boxHit = Part("boxHit").Get<BoxCollider>()!;
        objFx = Node.Find("objFx");
        placedPart = traits.OnOpponent is { } name ? Part(name) : null;
        lastHitTime = double.NegativeInfinity;
    }

    protected override void Run()
    {
        if (isEndSkill && !traits.Repeats)
            return;
        if (waitLeft > 0)
        {
            waitLeft -= Time.Delta;
            return;
        }

        if (objFx is { Active: false })
            Reveal(objFx);
        CheckHit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        objFx?.Active = false;
    }

    protected virtual void Reveal(Node part) => part.Active = true;

    protected virtual void CheckHit()
    {
        if (Strikes(Area, out var point))
            Strike(NextBeat(), point);
    }

    protected virtual Beat NextBeat() => EndAtCount();

    protected override Vector2 EffectPoint(Vector2 contact) => Opponent.Position;
}
