/*
 * Registers the builders of the two fighters and holds the node tree they share. Register hands
 * Templates one factory per prefab path, and each factory calls Build with its own controller,
 * layer and drawing order. Build puts the components on the root node and hangs the body, the
 * attack box and the hurt box below it, where SpineAnimator and GroundShadow look for them on
 * creation.
 */
namespace AethraClash.Game;

/// <summary>The two fighter objects. They differ in their controller and in which side's boxes they see.</summary>
public static class FighterTemplates
{
    public const string Body = "BODY";
    /// <summary>
    /// SpineAnimator.OnCreate finds the attack box by this name, so node and lookup must share the
    /// constant.
    /// </summary>
    public const string AttackBox = "ATK_COLLIDER";

    public static Vector2 BodySize => new(14, 32);

    /// <summary>Wider than the body, so that two fighters come to rest at arm's length.</summary>
    static Vector2 HurtBoxSize => new(25, 30);

    static Vector2 AttackBoxSize => new(16, 24);

    static Vector2 AttackBoxOffset => new(9, 4);

    public static void Register()
    {
        // The opponent's layer goes into opMask, which Build also passes on as EnemyMask, so that
        // moveATK stops at the other side's boxes.
        Templates.Register(
            GameConfig.PLAYER_PREFAB_PATH,
            () =>
                Build(
                    new PlayerControl { opMask = Physics.Mask(FightLayers.Computer) },
                    FightLayers.Player,
                    FightOrder.Player
                )
        );
        Templates.Register(
            GameConfig.NPC_PREFAB_PATH,
            () =>
                Build(
                        new NpcControl { opMask = Physics.Mask(FightLayers.Player) },
                        FightLayers.Computer,
                        FightOrder.Computer
                    )
                    .With(new AIControl())
        );
    }

    /// <summary>
    /// The attack box starts inactive; SpineAnimator opens it for a strike and closes it again.
    /// </summary>
    static Node Build(BaseCharacter fighter, int layer, int order)
    {
        // One skeleton is shared by SpineAnimator, which plays it, and FighterFigure; with two,
        // the figure would not show what is played.
        var skeleton = new Skeleton();
        return new Node()
            .With(
                fighter,
                new SpineAnimator { SkeletonAnimation = skeleton },
                new FighterMoveController2D { EnemyMask = fighter.opMask, colliderSize = BodySize },
                new FighterEffectSpam(),
                new AudioHandle(),
                new GroundShadow { Order = FightOrder.Shadows }
            )
            .With(
                new Node(Body).With(
                    new Node("SPRITE").With(new FighterFigure(skeleton) { Order = order }),
                    new Node(AttackBox) { LocalPosition = AttackBoxOffset, Active = false }.With(
                        new CheckAtkCollider(AttackBoxSize)
                    )
                ),
                new Node("HITBOX") { Layer = layer }.With(new BoxCollider(HurtBoxSize), new HitboxArea())
            );
    }
}
