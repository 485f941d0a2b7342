/*
 * Sweeps a ray over each frame's step before moving, and ends at the first contact other than
 * itself. A timer set in StartSkill takes back a shot that meets nothing.
 */
namespace AethraClash.Game;

/// <summary>The shot that a counter fires. It ends at its first contact, taking a blast that it meets with it.</summary>
public sealed class CounterKi : BaseSkill
{
    HitData hitData = null!;

    public float moveSpeed { get; init; } = 500;
    public float lifeTime { get; init; } = 5;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        hitData = HitOf(HitDataIndexName.COUNTER_ATK);
        owner.effectSpam.Despawn(Node, lifeTime);
    }

    public override void GetDestroy() => ReturnToPool();

    protected override void Run()
    {
        // At 500 units a second, a frame of 0.02 s gives a ray of 10 units, exactly the stretch
        // about to be crossed.
        float step = moveSpeed * Time.Delta;
        foreach (var contact in Query.Ray(Node.Position, Node.Right, step, targetMask))
        {
            if (contact.Node == Node)
                continue;

            // A contact that cancels the blast earns only the effect, never damage.
            if (!ContactQuery.CancelsBlast(contact) && ContactQuery.IsFighter(contact))
                Deal(hitData, Opponent.Position, hitData.hitFx);
            else
                owner.effectSpam.SpawnHitFX(hitData.hitFx, contact.Point);
            ReturnToPool();
            return;
        }

        Node.Position += Node.Right * step;
    }
}
