/*
 * Spawns blasts around the opponent one at a time, and deals no hit itself: each blast runs as its
 * own skill for the same owner.
 */
namespace AethraClash.Game;

/// <summary>A volley of blasts that close in on the opponent from all around.</summary>
public sealed class VornGlacen : BaseSkill
{
    int fired;
    float sinceLastBlast;

    public int hitCount { get; init; } = 10;
    public float startDelay { get; init; } = 1;
    public float hitTimer { get; init; } = 0.15f;

    /// <summary>The template of the blasts.</summary>
    public required string kiBlast { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        (fired, sinceLastBlast) = (0, 0);
        InvokeOnStart();
    }

    protected override void Run()
    {
        sinceLastBlast += Time.Delta;
        // With the defaults, the first blast comes after 1 s and each later one once more than
        // 0.15 s has passed.
        if (fired < hitCount && sinceLastBlast > hitTimer && (fired > 0 || sinceLastBlast >= startDelay))
            Fire();
        RunTimeOut();
    }

    /// <summary>
    /// Keeps the offset on each axis at least 100 units from the opponent, on either side.
    /// </summary>
    static float RandomReach() => Rng.Range(100, 300) * (Rng.Range(0, 100) <= 50 ? -1 : 1);

    void Fire()
    {
        fired++;
        sinceLastBlast = 0;
        var from = new Vector2(RandomReach(), RandomReach());
        var blast = owner.effectSpam.SpawnPrefab(kiBlast, Opponent.Position + from);
        // This has to come before StartSkill, where a KiBlast copies its heading from the node.
        blast.Right = -from;
        owner.effectSpam.Despawn(blast, KiBlast.FlightTime);
        blast.Get<BaseSkill>()!.StartSkill(owner);
    }
}
