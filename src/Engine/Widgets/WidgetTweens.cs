namespace AethraClash.Engine;

/// <summary>Tweens of what only widgets have: opacity, offset, a counted number.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float opacity, float seconds) =>
        Tween.To(widget, () => widget.Opacity, value => widget.Opacity = value, opacity, seconds);

    /// <summary>Moves it relative to the place that layout gives it; zero is that place.</summary>
    public static Tween ShiftTo(this Widget widget, Vector2 offset, float seconds) =>
        Tween.To(widget, () => widget.Offset, value => widget.Offset = value, offset, seconds);

    public static Tween CountTo(this Label label, long from, long to, float seconds, string? format = null) =>
        Tween.Run(label, seconds, t => label.Set(from + (long)Math.Round((to - from) * (double)t), format));
}
