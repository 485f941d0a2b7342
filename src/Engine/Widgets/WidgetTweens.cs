namespace AethraClash.Engine;

public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float opacity, float seconds) =>
        Tween.To(widget, () => widget.Opacity, value => widget.Opacity = value, opacity, seconds);

    /// <summary>Moves it relative to the place that layout gives it; zero is that place.</summary>
    public static Tween ShiftTo(this Widget widget, Vector2 offset, float seconds) =>
        Tween.To(widget, () => widget.Offset, value => widget.Offset = value, offset, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    public static Tween TintTo(this Image image, Color tint, float seconds) =>
        Tween.To(image, () => image.Tint, value => image.Tint = value, tint, seconds, Color.Lerp);

    public static Tween SlideTo(this Slider slider, float target, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, target, seconds);

    public static Tween CountTo(this Label label, long from, long to, float seconds, string? format = null) =>
        Tween.Run(label, seconds, t => label.Set(from + (long)Math.Round((to - from) * (double)t), format));
}
