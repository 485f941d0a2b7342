namespace AethraClash.Game;

/// <summary>A fighter's attack box. It reports one contact each time it is switched on.</summary>
public sealed class CheckAtkCollider(Vector2 size) : Component
{
    BaseCharacter parent = null!;
    bool isChecked;

    protected override void OnCreate() => parent = Node.FindAbove<BaseCharacter>()!;

    protected override void OnEnable() => isChecked = false;

    // Late, so that a blow lands on the very frame on which the animation shows it.
    protected override void LateUpdate()
    {
        if (
            isChecked
            || Physics.Overlap(Shape.Box(Node.Position, size, Node.Rotation), parent.opMask) is not { } contact
        )
            return;
        isChecked = true;
        parent.hitOpponent(contact.Point);
    }
}
