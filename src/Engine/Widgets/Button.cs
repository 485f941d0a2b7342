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

    /// <summary>
    /// How long after a press that went elsewhere, or that it refused, the button refuses a press. A button that spends
    /// something sets it, so that one that comes where the player was tapping takes none of those taps: they were aimed
    /// at what stood there before. A player who taps on keeps it refusing, and the first tap after a pause is taken.
    /// </summary>
    public float WarySeconds { get; set; }

    /// <summary>Whether a press now would be refused, as <see cref="WarySeconds"/> says.</summary>
    public bool IsWary =>
        WarySeconds > 0
        && Runtime.Shared<PointerRouter>().LastPress is var (at, taker)
        && taker != this
        && Time.UnscaledNow - at < WarySeconds;

    // Only the picture swells: the area that takes the press stays, or a press at its edge would slip off.
    internal override float DrawnScale => swell;

    protected virtual void Click() => OnClick?.Invoke();

    protected internal override void OnPress(Vector2 point) => IsPressed = Interactable && !IsWary;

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
