namespace AethraClash.Game;

/// <summary>Puts its node the further to the right, the wider the screen is.</summary>
public sealed class MenuIcon : Component
{
    const float OffsetPerAspect = 125;

    protected override void OnCreate() =>
        Node.LocalPosition = Node.LocalPosition with
        {
            X = Screen.CanvasSize.X / Screen.CanvasSize.Y * OffsetPerAspect,
        };
}
