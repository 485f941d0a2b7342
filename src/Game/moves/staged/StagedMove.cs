namespace AethraClash.Game;

/// <summary>A move that arranges the fight in its own way, deals its ticks and then its end hit, and has a time-out.</summary>
public abstract class StagedMove : TickedSkill
{
    protected StagedMove() =>
        (hitName, hitNormalName) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL);

    /// <summary>Whether a fighter may be lifted to a place. The floor's margin is no bar, or nobody standing would ever rise.</summary>
    protected static bool CanLiftTo(Vector2 place) =>
        Map.Contains(place with { Y = Math.Max(place.Y, Map.ground + StageMargin + 1) }, StageMargin);

    protected override void Run()
    {
        if (!isEndSkill)
            Act();
        RunTimeOut();
    }

    /// <summary>One frame of the move, until its end hit.</summary>
    protected abstract void Act();
}
