namespace AethraClash.Engine;

/// <summary>Plays an effect in the world, from its start whenever its node is activated.</summary>
public sealed class EffectRenderer : VisualRenderer, IPooled
{
    /// <summary>The orders of effects behind the fighters and in front of them.</summary>
    public const int BehindOrder = -10,
        FrontOrder = 50;

    NodePool? pool;

    public EffectRenderer(string name, string? palette = null)
        : base(new Effect(name, palette)) => Order = Effect.Recipe.Behind ? BehindOrder : FrontOrder;

    public Effect Effect => (Effect)Visual;

    /// <summary>Whether the node goes back to its pool, or is destroyed, when the effect has finished.</summary>
    public bool RemovesNode { get; init; }

    void IPooled.OnSpawned(NodePool from) => pool = from;

    protected override void OnEnable() => Effect.Restart();

    protected internal override void Update()
    {
        base.Update();
        if (!RemovesNode || !Effect.IsFinished)
            return;
        if (pool != null)
            pool.Despawn(Node);
        else
            Node.Destroy();
    }
}
