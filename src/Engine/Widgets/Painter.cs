namespace AethraClash.Engine;

/// <summary>What a widget draws with: its place on the canvas and the fading and greying of its ancestors.</summary>
public readonly record struct Painter(DrawList List, Matrix3x2 Transform, float Opacity, bool Grey)
{
    public Painter Within(Matrix3x2 inner) => this with { Transform = inner * Transform };

    /// <summary>Stretches the part <paramref name="uv"/> of a picture over an area.</summary>
    /// <param name="scale">Units of the area for each unit of the picture, where the stretch would mislead.</param>
    public void Draw(Picture picture, Rect area, Rect uv, Color tint, DrawStyle style = default, float? scale = null) =>
        List.Draw(picture, area, uv, Transform, Tint(tint), Style(style), scale);

    /// <summary>The colour to hand to the list for a wanted tint.</summary>
    public Color Tint(Color color)
    {
        if (!Grey)
            return color.Faded(Opacity);

        var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new(light, light, light, color.A * Opacity);
    }

    public DrawStyle Style(DrawStyle style = default) => Grey ? style | DrawStyle.Grey : style;
}
