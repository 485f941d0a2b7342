namespace AethraClash.Game;

/// <summary>A ball of KI that flies straight and bursts on the first thing it meets. Opposing blasts cancel each other.</summary>
public class KiBlast : BaseSkill
{
    /// <summary>The seconds after which whoever threw a blast that met nothing takes it back.</summary>
    public const float FlightTime = 2;

    HitData hitData = null!;
    Vector2 direction;

    public float moveSpeed { get; init; } = 500;
    public float radius { get; init; } = 5;
    public HitDataIndexName hitDataIndex { get; init; } = HitDataIndexName.PHI_TIEU;

    /// <summary>What the blast leaves on the opponent.</summary>
    public ParticleEffect? hitFx { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        hitData = HitOf(hitDataIndex);
        direction = Node.Right;
    }

    public override void GetDestroy() => ReturnToPool();

    protected override void Run()
    {
        CheckHit();
        Node.Position += direction * moveSpeed * Time.Delta;
    }

    protected virtual void SpawnHitFx()
    {
        if (hitFx is null)
            return;

        var effect = owner.effectSpam.SpawnPrefab(hitFx.prefab, Node.Position + direction * radius);
        effect.Right = direction;
        effect.SetParent(Opponent.Node, keepWorld: true);
        if (hitFx.lifeTime > 0)
            owner.effectSpam.Despawn(effect, hitFx.lifeTime);
    }

    void CheckHit()
    {
        foreach (var contact in Query.Overlap(Shape.Circle(Node.Position, radius), targetMask))
        {
            if (contact.Node.Tag == BlastTag)
            {
                Meet(contact.Node.Get<BaseSkill>()!);
            }
            else if (contact.Node != Node)
            {
                Burst(ContactQuery.IsFighter(contact));
                return;
            }
        }
    }

    void Meet(BaseSkill blast)
    {
        if (blast.owner == owner)
            return;
        // Both simply go: a cancelled blast bursts on nothing.
        blast.GetDestroy();
        ReturnToPool();
    }

    void Burst(bool isOnFighter)
    {
        if (isOnFighter)
        {
            Deal(hitData, Node.Position);
            SpawnHitFx();
        }
        else
        {
            owner.effectSpam.SpawnHitFX(hitData.FxAt(owner.rankUp), Node.Position);
        }

        ReturnToPool();
    }
}
