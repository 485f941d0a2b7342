namespace AethraClash.Engine;

/// <summary>Hands the pointer to the widgets: the press to the front-most one, a drag and the wheel to what scrolls.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far the pointer may stray, in canvas units, before a press becomes a scroll.</summary>
    const float DragThreshold = 10;

    Widget? hovered;
    Widget? pressed;
    Scroller? dragged;
    Vector2 pressedAt;
    Vector2? pointer;
    long routedFrame = -1;

    /// <summary>The text field that takes what is typed.</summary>
    public TextField? Focus { get; set; }

    /// <summary>When the last press came, in real time, and the widget that took it: none when it was refused.</summary>
    public (double At, Widget? Taker) LastPress { get; private set; } = (double.NegativeInfinity, null);

    /// <summary>Deals out this step's events, once, however many canvases ask.</summary>
    public void Route()
    {
        if (routedFrame == Time.Frame)
            return;

        routedFrame = Time.Frame;
        foreach (var input in Input.Events)
            Log.Guard(static call => call.Router.Handle(call.Input), (Router: this, Input: input));
        // Widgets move and vanish under a resting pointer too.
        if (pointer is { } point)
            Move(point);
    }

    void Handle(InputEvent input)
    {
        var point = Screen.ToCanvas(input.Position);
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(point);
                break;
            case InputKind.PointerMove:
                Move(point);
                break;
            case InputKind.PointerUp:
                Release(point);
                break;
            case InputKind.Wheel:
                Wheel(point, input.Amount);
                break;
            case InputKind.Text or InputKind.KeyDown:
                Focus?.Take(input);
                break;
        }
    }

    void Press(Vector2 point)
    {
        Cancel();
        Hover(point);
        (pressed, pressedAt) = (hovered, point);
        if (Focus != pressed)
            Focus?.Blur();
        pressed?.OnPress(point);
        LastPress = (Time.UnscaledNow, pressed is Button { IsPressed: false } ? null : pressed);
    }

    void Move(Vector2 point)
    {
        if (pressed is { IsLive: false })
            Cancel();

        if (pressed is { KeepsDrags: false } && ScrollerFor(pressed, point - pressedAt) is { } scroller)
        {
            Cancel();
            dragged = scroller;
            scroller.Grab(pressedAt);
        }

        if (dragged.IsAlive())
            dragged.Pull(point);
        pressed?.OnDrag(point);
        Hover(point);
    }

    void Release(Vector2 point)
    {
        Move(point);
        End(onWidget: pressed == hovered);
    }

    void Cancel() => End(onWidget: false);

    static void Wheel(Vector2 point, float notches)
    {
        for (Node? node = Canvas.WidgetAt(point); node is not null; node = node.Parent)
        {
            if (node is Scroller { Interactable: true, Range: > 0 } scroller)
            {
                scroller.Wheel(notches);
                return;
            }
        }
    }

    static Scroller? ScrollerFor(Widget widget, Vector2 travel)
    {
        for (Node? node = widget; node is not null; node = node.Parent)
        {
            if (
                node is Scroller { Interactable: true, Range: > 0 } scroller
                && Math.Abs(travel[(int)scroller.Axis]) > DragThreshold
            )
                return scroller;
        }
        return null;
    }

    void End(bool onWidget)
    {
        var (widget, scroller) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        scroller?.LetGo();
        widget?.OnRelease(onWidget);
    }

    void Hover(Vector2 point)
    {
        pointer = point;
        hovered?.IsHovered = false;
        hovered = dragged is null ? Canvas.WidgetAt(point) : null;
        hovered?.IsHovered = true;
    }
}
