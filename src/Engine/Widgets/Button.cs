namespace AethraClash.Engine;

/// <summary>A widget that swells under the pointer, sinks when pressed and acts when released over it.</summary>
public class Button : Control
{
    const float FeedbackRate = 22;

    float swell = 1;

    public Button(Action? onClick = null, params ReadOnlySpan<Widget?> children)
        : base(children) => OnClick = onClick;

    public Action? OnClick { get; set; }
    public float HoverScale { get; set; } = 1.04f;
    public float PressScale { get; set; } = 0.94f;
    public bool IsPressed { get; private set; }

    // Only the picture swells: the area that takes the press stays, or a press at its edge would slip off.
    internal override float DrawnScale => swell;

    protected virtual void Click() => OnClick?.Invoke();

    protected internal override void OnPress(Vector2 point) => IsPressed = Interactable;

    protected internal override void OnRelease(bool onWidget)
    {
        var clicked = IsPressed && onWidget && Interactable;
        IsPressed = false;
        if (clicked)
            Click();
    }

    protected override void Tick(float seconds)
    {
        var target =
            !Interactable || !IsHovered ? 1
            : IsPressed ? PressScale
            : HoverScale;
        swell = float.Lerp(target, swell, MathF.Exp(-FeedbackRate * seconds));
    }
}
