namespace AethraClash.Game;

/// <summary>How a <see cref="MoveAnchor"/> holds its part.</summary>
public enum AnchorHold
{
    OnOpponent,

    /// <summary>The part stays where it is, and its effect stretches from there to the opponent.</summary>
    ToOpponent,
    InPlace,
}

/// <summary>
/// Keeps a part of a move the right way up and facing as the owner does, however the move was aimed. Held to the
/// opponent, it lets a move that hits at any distance be seen to do so.
/// </summary>
public sealed class MoveAnchor : Component
{
    BaseSkill move = null!;
    Effect effect = null!;

    public AnchorHold hold { get; init; }

    protected override void OnCreate() =>
        (move, effect) = (Node.FindAbove<BaseSkill>()!, Node.Get<EffectRenderer>()!.Effect);

    protected override void LateUpdate()
    {
        var root = move.Node;
        var target = move.owner.Opponent.Position;
        float facing = (move.owner.Flip ? -1 : 1) * MathF.Sign(root.LocalScale.X);
        if (hold == AnchorHold.ToOpponent)
        {
            var reach = root.ToLocal(target) - Node.LocalPosition;
            (Node.LocalRotation, Node.LocalScale) = (reach.Angle(), new(1, facing));
            effect.Length = reach.Length();
            return;
        }

        (Node.LocalRotation, Node.LocalScale) = (-root.LocalRotation, new(facing, 1));
        if (hold == AnchorHold.OnOpponent)
            Node.Position = target;
    }
}
