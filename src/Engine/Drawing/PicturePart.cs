namespace AethraClash.Engine;

/// <summary>One of the pictures that another is painted from, drawn over its share of the whole in a colour.</summary>
/// <param name="Uv">Where it lies on the whole: from (0, 0) at the whole's top left to (1, 1) at its bottom right.</param>
public readonly record struct PicturePart(Picture Picture, Rect Uv, Color Tint);
