/*
 * Entry pays the KI cost and clears both spawn flags; ExcuseState then spawns the particle and the
 * blast, once each, when RunTime passes their own timeCreate. CanEnterState has to be asked first,
 * because EnterState subtracts the cost without checking it.
 */
namespace AethraClash.Game;

/// <summary>Throws a KI blast, from each hand in turn.</summary>
public abstract class NormalMoveState(BaseCharacter parent) : FighterState(parent, StateID.NormalMoveStateID)
{
    bool isLeftHand;
    bool isSpawnParticle;
    bool isSpawnProjectile;

    protected NormalMoveData Data => PowerData.normalMoveData;

    public override void LoadData()
    {
        Fighter.effectSpam.AddNewPrefab(Data.projectile.prefab, preloadAmount: 3);
        Fighter.effectSpam.AddNewPrefab(Data.particleFx?.prefab, preloadAmount: 3);
    }

    public override bool CanEnterState() => Fighter.KI >= Data.kiCost;

    public override void EnterState()
    {
        Fighter.KI -= Data.kiCost;
        Fighter.ForceFacingEnemy();
        Fighter.PlaySound(SoundIndex.NORMAL_SKILL);
        Fighter.PlayAnimation(isLeftHand ? Data.anim0 : Data.anim1);
        isSpawnParticle = isSpawnProjectile = false;
        RunTime = 0;
    }

    public override void ExcuseState()
    {
        RunTime += Time.Delta;
        // The particle is optional: without one the pattern fails each frame and only the blast is
        // spawned.
        if (!isSpawnParticle && Data.particleFx is { } effect && RunTime > effect.timeCreate)
        {
            isSpawnParticle = true;
            Fighter.Spawn(effect, Fighter.GetOpDirection());
        }

        if (!isSpawnProjectile && RunTime > Data.projectile.timeCreate)
        {
            isSpawnProjectile = true;
            var blast = Fighter.SpawnMove(Data.projectile, Fighter.GetOpDirection());
            Fighter.effectSpam.Despawn(blast.Node, KiBlast.FlightTime);
            blast.StartSkill(Fighter);
        }
    }

    /// <summary>
    /// Flips on leaving, not on release, so a throw cut short before its blast also passes the turn
    /// to the other hand.
    /// </summary>
    public override void ExitState() => isLeftHand = !isLeftHand;
}
