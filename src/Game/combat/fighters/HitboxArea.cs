namespace AethraClash.Game;

/// <summary>Marks a fighter's hurt box, and leads from a collider to the fighter.</summary>
public sealed class HitboxArea : Component
{
    public BaseCharacter parent { get; private set; } = null!;

    protected override void OnCreate() => parent = Node.FindAbove<BaseCharacter>()!;
}
