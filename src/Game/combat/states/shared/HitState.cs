namespace AethraClash.Game;

/// <summary>Reels from a hit. A hard hit throws the fighter, who rebounds from the walls and crashes on the ground.</summary>
public abstract class HitState(BaseCharacter parent, StateID id) : FighterState(parent, id)
{
    Vector2 hitDirection;
    float hitSpeed;

    public HitData hitData { get; set; } = new();

    protected bool HasRecovered => RunTime > hitData.stunTime;

    bool IsHard => ID == StateID.HitHardStateID;

    public override void EnterState()
    {
        if (IsHard)
            Fighter.canBeDashAtk = true;
        Reel(Fighter.PlayAnimation);
    }

    /// <summary>Whether another hit throws the fighter again from the start of the animation.</summary>
    protected virtual bool RestartsOnHit => false;

    /// <summary>Another hit: a reaction under way plays on, unless this one starts over.</summary>
    public override void ReloadState(ReloadStateParam? reloadData)
    {
        Reel(RestartsOnHit ? Fighter.animator.Restart : Fighter.PlayAnimation);
        if (IsHard)
            Fighter.UpdateFacingEnemy();
    }

    public override void ExcuseState()
    {
        if (RunTime < hitData.moveTime)
        {
            if (IsHard)
                Rebound();
            Mover.move(hitDirection * hitSpeed * Time.Delta);
            hitSpeed = Slowed(hitSpeed, hitData.friction);
        }

        RunTime += Time.Delta;
    }

    public override void ExitState() => Fighter.canBeDashAtk = false;

    void Reel(Action<string> play)
    {
        Fighter.ForceFacingEnemy();
        if (IsHard || hitData.hitDirection == HitDirection.Horizontal)
            play(AnimationIndex.HIT_NORMAL_1);
        else if (hitData.hitDirection == HitDirection.Vertical)
            play(AnimationIndex.HIT_NORMAL_0);
        hitDirection = -Fighter.GetOpDirection();
        hitSpeed = hitData.pushForce;
        RunTime = 0;
    }

    void Rebound()
    {
        if (Mover.hitWall)
            hitDirection.X = Mover.collisionState.left ? 1 : -1;
        // Always downwards: the fighter may touch the top for several frames running.
        if (Mover.hitSky)
            hitDirection.Y = -Math.Abs(hitDirection.Y);
        if (Mover.becameGroundedThisFrame)
        {
            hitDirection.X = 0;
            Fighter.canBeDashAtk = false;
            Fighter.Crash();
        }
    }
}
