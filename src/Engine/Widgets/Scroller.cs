namespace AethraClash.Engine;

/// <summary>A clipped window onto something longer, moved by dragging and by the wheel, that coasts and springs back.</summary>
public abstract class Scroller : Widget
{
    const float WheelStep = 90;
    const float GlideRate = 12;
    const float CoastSeconds = 0.22f;
    const float OverpullGive = 0.35f;
    const float RestDistance = 0.5f;

    float position;
    float grabbedAt;
    float lastPosition;
    float speed;
    bool dragging;

    protected Scroller(Axis axis)
    {
        Axis = axis;
        Clips = true;
        TakesPresses = true;
    }

    public Axis Axis { get; }

    /// <summary>Whether the player may move it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far it has moved from its start. Setting it jumps there.</summary>
    public float Scroll
    {
        get => position;
        set => position = Target = value;
    }

    public bool IsScrolling => dragging || position != Target;

    /// <summary>The largest <see cref="Scroll"/> at rest.</summary>
    public abstract float Range { get; }

    /// <summary>Where it is gliding to.</summary>
    protected float Target { get; set; }

    protected bool IsDragging => dragging;

    public void ScrollToStart() => Scroll = 0;

    internal void Grab(Vector2 point)
    {
        (dragging, speed, lastPosition) = (true, 0, position);
        grabbedAt = Along(point) - position;
    }

    internal void Pull(Vector2 point)
    {
        var wanted = Along(point) - grabbedAt;
        Scroll = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverpullGive);
    }

    internal void LetGo()
    {
        dragging = false;
        GlideTo(position + speed * CoastSeconds);
    }

    /// <summary>Moves by notches of the wheel; turning it away from the player goes back towards the start.</summary>
    protected internal virtual void Wheel(float notches) => GlideTo(Target - notches * WheelStep);

    protected virtual void GlideTo(float scroll) => Target = Math.Clamp(scroll, 0, Range);

    /// <summary>Keeps it within content that has become shorter; to be called once the range is known.</summary>
    protected void KeepInRange()
    {
        if (!dragging && Target != Math.Clamp(Target, 0, Range))
            Scroll = Math.Clamp(Target, 0, Range);
    }

    protected override void Tick(float seconds)
    {
        if (!dragging)
        {
            position = float.Lerp(Target, position, MathF.Exp(-GlideRate * seconds));
            if (Math.Abs(position - Target) < RestDistance)
                position = Target;
        }
        else if (seconds > 0)
        {
            speed = float.Lerp(speed, (position - lastPosition) / seconds, 0.4f);
            lastPosition = position;
        }
    }

    float Along(Vector2 point) => Axis == Axis.Horizontal ? -ToLocal(point).X : ToLocal(point).Y;
}
