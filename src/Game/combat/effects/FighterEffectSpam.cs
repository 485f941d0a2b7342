namespace AethraClash.Game;

/// <summary>A fighter's way into the battle's effect pool. What has no colours of its own wears the fighter's.</summary>
public sealed class FighterEffectSpam : Component
{
    const float TransformFlashSeconds = 0.3f;

    static readonly Vector2 Feet = new(0, -FighterTemplates.BodySize.Y / 2);
    static readonly FighterEffectItem auraPrefab = new("Effects/aura-charge");
    static readonly FighterEffectItem tranformAuraPrefab = new("Effects/aura-power");
    static readonly FighterEffectItem superAuraFx = new("Effects/power-burst");
    static readonly FighterEffectItem moveFXPrefab = new("Effects/dust-dash", Feet);
    static readonly FighterEffectItem blockFxPrefab = new("Effects/block");
    static readonly FighterEffectItem fxChangeHero = new("Effects/hero-change");

    readonly List<Node> objectSpawn = [];
    BaseCharacter fighter = null!;
    NodePool effectPool = null!;

    public EffectPalette Palette { get; set; }

    public void Init()
    {
        fighter = Node.Get<BaseCharacter>()!;
        effectPool = NodePool.Named(GameConfig.EFFECT_POOL_NAME)!;
        foreach (var item in new[] { auraPrefab, moveFXPrefab, blockFxPrefab, fxChangeHero })
            AddNewPrefab(item.prefab, preloadAmount: 2);
    }

    /// <summary>Has instances made ahead of their use, unless the pool knows the template already.</summary>
    public void AddNewPrefab(string? prefab, int preloadAmount)
    {
        if (prefab is not null)
            effectPool.Preload(prefab, preloadAmount);
    }

    public void AddNewPrefabs(IEnumerable<TimedSpawn> entries)
    {
        foreach (var entry in entries)
            AddNewPrefab(entry.prefab, preloadAmount: 1);
    }

    /// <summary>One of each kind of effect that waits in the pool.</summary>
    public List<Effect> Resting() =>
        [
            .. effectPool
                .Node.FindAll<EffectRenderer>()
                .Where(renderer => !renderer.IsRunning)
                .DistinctBy(renderer => renderer.Effect.Recipe)
                .Select(renderer => renderer.Effect),
        ];

    /// <summary>Has an effect's pictures painted ahead of its first showing: coarsely, since many never show.</summary>
    public static void Rehearse(Effect effect) =>
        Pictures.Rehearse(effect, CameraSettings.Battle.CloseZoom / 2, seconds: 0.6f);

    public Node SpawnPrefab(string prefab, Vector2? position = null) =>
        Dress(effectPool.Spawn(prefab, position), Palette);

    /// <summary>Makes an object outside the pool; the caller destroys it.</summary>
    public Node Create(string prefab, Vector2 position)
    {
        var made = Dress(Templates.Build(prefab), Palette);
        made.Position = position;
        return Scenes.Add(made);
    }

    public void Despawn(Node prefab, float time) => effectPool.Despawn(prefab, time);

    public void DespawnPrefab(Node prefab) => effectPool.Despawn(prefab);

    public void DespawnPrefabs(List<Node> prefabs)
    {
        for (int i = 0; i < prefabs.Count; i++)
            DespawnPrefab(prefabs[i]);
    }

    public void ShowAura(bool isShow, bool isOnGround, Color auraColor)
    {
        if (isShow)
        {
            fighter.PlaySound(SoundIndex.KI_CHARGE_START);
            fighter.PlaySound(SoundIndex.KI_CHARGE_LOOP);
        }
        else
        {
            fighter.audioHandle.StopSoundSmooth(SoundIndex.KI_CHARGE_LOOP);
        }

        SetAura(auraPrefab, isShow, auraColor);
    }

    public void ShowAuraTranform(bool isShow, Color auraColor) => SetAura(tranformAuraPrefab, isShow, auraColor);

    public void ActiveSuperAuraFX() => CreateOnBody(superAuraFx);

    public void ActiveTransformAuraFx() => CreateOnBody(tranformAuraPrefab).Destroy(TransformFlashSeconds);

    public void SpawnMoveFX(bool isFlip) => Mirror(SpawnOnBody(moveFXPrefab), isFlip);

    public void SpawnJumpFX() => fighter.PlaySound(SoundIndex.JUMP);

    /// <summary>The block spark, facing this fighter's blow.</summary>
    public void SpawnBlockFX(Vector2 position) => Mirror(SpawnPrefab(blockFxPrefab.prefab, position), !fighter.Flip);

    /// <summary>A hit's effect, if it has one, flying the way this fighter faces.</summary>
    public Node? SpawnHitFX(string? prefab, Vector2 position) =>
        prefab is null ? null : Mirror(SpawnPrefab(prefab, position), fighter.Flip);

    public void SpawnFxChangeHero(Vector2 position) => SpawnPrefab(fxChangeHero.prefab, position);

    /// <summary>A point beside the body on the world's axes, whichever way the fighter faces or leans.</summary>
    public Vector2 CalculatorSpawnPosition2(Vector2 offset) => fighter.bodyTrans.Position + offset;

    static Node Mirror(Node effect, bool isFlip)
    {
        if (isFlip)
            effect.LocalScale *= new Vector2(-1, 1);
        return effect;
    }

    static Node Dress(Node node, EffectPalette palette)
    {
        if (node.Get<EffectRenderer>()?.Effect is { HasOwnPalette: false } effect)
            effect.Palette = palette;
        for (int i = 0; i < node.Children.Count; i++)
            Dress(node.Children[i], palette);
        return node;
    }

    Node SpawnOnBody(FighterEffectItem item) => SpawnPrefab(item.prefab, fighter.CalculatorSpawnPosition(item.offset));

    Node CreateOnBody(FighterEffectItem item)
    {
        var effect = Create(item.prefab, item.offset);
        effect.SetParent(fighter.bodyTrans);
        return effect;
    }

    /// <summary>Hiding either aura hides both.</summary>
    void SetAura(FighterEffectItem item, bool isShow, Color color)
    {
        if (isShow)
        {
            var aura = Dress(SpawnOnBody(item), EffectPalette.From(color));
            aura.LocalRotation = fighter.bodyTrans.LocalRotation;
            objectSpawn.Add(aura);
        }
        else
        {
            DespawnPrefabs(objectSpawn);
            objectSpawn.Clear();
        }
    }
}
