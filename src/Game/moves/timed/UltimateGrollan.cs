namespace AethraClash.Game;

/// <summary>Stands back and, with its first tick, calls up an effect of its own on the opponent.</summary>
public sealed class UltimateGrollan()
    : TimedMove(
        new()
        {
            Place = MovePlace.WithOwner,
            OwnerGap = 100,
            Waits = true,
            Effects = HitShow.AllByRankUp,
        }
    )
{
    const float EffectSeconds = 3;

    bool spawnHit;

    public required ParticleEffect hitFx { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        spawnHit = false;
    }

    protected override void CheckHit()
    {
        if (!spawnHit)
            SpawnHitFx();
        base.CheckHit();
    }

    void SpawnHitFx()
    {
        spawnHit = true;
        owner.effectSpam.Despawn(owner.effectSpam.SpawnPrefab(hitFx.prefab, Opponent.Position), EffectSeconds);
    }
}
