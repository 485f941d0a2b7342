namespace AethraClash.Engine;

[Flags]
public enum DrawStyle
{
    Normal = 0,

    /// <summary>Adds light to what is behind.</summary>
    Additive = 1,

    /// <summary>Shows the picture without its colours.</summary>
    Grey = 2,

    /// <summary>Lies beside the quads of its picture just before it, never over them, so that their order is free.</summary>
    Adjoining = 4,
}

/// <summary>A corner of a quad. The uv runs from (0, 0) at the picture's top left to (1, 1) at its bottom right.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A piece of a picture on the screen, its corners going round, in window pixels from the top left.</summary>
/// <param name="Scale">How many pixels one unit of the picture covers, which is how finely to rasterise it.</param>
public readonly record struct Quad(
    Picture Picture,
    Vertex A,
    Vertex B,
    Vertex C,
    Vertex D,
    float Scale,
    DrawStyle Style,
    Rect Clip
);
