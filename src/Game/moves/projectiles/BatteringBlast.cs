namespace AethraClash.Game;

/// <summary>A blast that, once it strikes, batters the opponent about the stage.</summary>
public abstract class BatteringBlast(HitDataIndexName tickSlot, int ticks) : KiBlast
{
    // The blast goes back to the pool as it strikes, so the battering runs on the owner and keeps its own references.
    protected override void SpawnHitFx() => owner.StartRoutine(Batter(owner, Opponent, HitOf(tickSlot)));

    IEnumerable<Wait> Batter(BaseCharacter attacker, BaseCharacter victim, HitData tick)
    {
        var fxTrans = hitFx is null ? null : attacker.effectSpam.SpawnPrefab(hitFx.prefab, victim.Position);
        for (int i = 0; i < ticks && victim.CanBeHit; i++)
        {
            Shove(victim);
            fxTrans?.Position = victim.Position;
            attacker.DealMoveHit(tick, victim.Position + Scatter(10), tick.FxAt(attacker.rankUp));
            yield return Wait.Seconds(Rng.Range(0.05f, 0.1f));
        }

        if (fxTrans is not null)
            attacker.effectSpam.DespawnPrefab(fxTrans);
    }
}

/// <summary>Strikes, then batters ten times.</summary>
public sealed class VornQuintar() : BatteringBlast(HitDataIndexName.VORN_NORMAL, ticks: 10);

/// <summary>Strikes, then batters twenty times.</summary>
public sealed class UltimatePlenn() : BatteringBlast(HitDataIndexName.ULTIMATE_NORMAL, ticks: 20);
