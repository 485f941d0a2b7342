/*
 * Runs a move from its traits instead of from contact. StartSkill sets the wait, moves the owner
 * and then places the move. Run counts the wait down, then calls CheckHit each frame until the end
 * hit, and keeps the time-out running. CheckHit asks NextBeat whether a hit is due, and subclasses
 * can override either one or MoveOwner.
 */
namespace AethraClash.Game;

/// <summary>A move that needs no contact: it deals its ticks and its end hit wherever the opponent stands.</summary>
public abstract class TimedMove(TimedTraits traits) : TickedSkill
{
    float timeDelay;

    /// <summary>The seconds before the first tick, for the members that wait.</summary>
    public float delay { get; init; } = 0.5f;

    protected override bool EndEffectFollowsRankUp => traits.Effects == HitShow.AllByRankUp;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        timeDelay = traits.Waits ? delay : 0;
        MoveOwner();
        TakePlace();
        InvokeOnStart();
        // Counted from the start, so the wait uses part of it: a LifeTime of 1.5 with a delay of
        // 0.5 leaves about one second for hits.
        if (traits.LifeTime is { } seconds)
            owner.effectSpam.Despawn(Node, seconds);
    }

    protected override void Run()
    {
        if (timeDelay > 0)
        {
            timeDelay -= Time.Delta;
            return;
        }

        if (!isEndSkill)
            CheckHit();
        RunTimeOut();
    }

    protected virtual void MoveOwner()
    {
        if (traits.OwnerGap is { } gap)
            owner.StandOffOpponent(gap);
    }

    protected virtual Beat NextBeat() => CountThenEnd();

    protected virtual void CheckHit()
    {
        var beat = NextBeat();
        if (beat == Beat.None)
            return;
        // The shove comes first, so that the strike point is taken from where the opponent ends
        // up.
        if (traits.Shoves)
            RandomMoveOpponent();
        Strike(beat, PointOnOpponent());
    }

    protected override string? EffectOf(Beat beat) => traits.Effects == HitShow.None ? null : base.EffectOf(beat);

    void TakePlace()
    {
        if (traits.Place == MovePlace.WithOwner)
            FollowOwner();
        else if (traits.Place != MovePlace.WhereSpawned)
            PlaceOnOpponent();
        if (traits.Place == MovePlace.UprightOnOpponent)
            (Node.LocalRotation, Node.LocalScale) = (0, Vector2.One);
        else if (traits.Place == MovePlace.HeadUpOnOpponent)
            (Node.LocalRotation, Node.LocalScale) = (0, Node.LocalScale with { Y = MathF.Abs(Node.LocalScale.Y) });
    }
}
