namespace AethraClash.Game;

/// <summary>
/// Keeps the picture of a move on the opponent, so that a move which hits at any distance is seen to do so. It stays the
/// right way up and faces as the owner does, however the move itself was aimed.
/// </summary>
public sealed class OpponentAnchor : Component
{
    BaseSkill move = null!;
    Effect effect = null!;

    /// <summary>The part stays where it is, and its effect stretches from there to the opponent.</summary>
    public bool stretches { get; init; }

    protected override void OnCreate() =>
        (move, effect) = (Node.FindAbove<BaseSkill>()!, Node.Get<EffectRenderer>()!.Effect);

    protected override void LateUpdate()
    {
        var root = move.Node;
        var target = move.owner.Opponent.Position;
        float facing = (move.owner.Flip ? -1 : 1) * MathF.Sign(root.LocalScale.X);
        if (stretches)
        {
            var reach = root.ToLocal(target) - Node.LocalPosition;
            Node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
            Node.LocalScale = new(1, facing);
            effect.Length = reach.Length();
        }
        else
        {
            Node.Position = target;
            Node.LocalRotation = -root.LocalRotation;
            Node.LocalScale = new(facing, 1);
        }
    }
}
