using SkiaSharp;

namespace AethraClash.Game;

/// <summary>How a shape of a part is painted; the first word of its class.</summary>
public enum Finish
{
    /// <summary>Shaded and inked, and part of the bold silhouette.</summary>
    Solid,

    /// <summary>One colour with a thin ink line.</summary>
    Inlay,

    /// <summary>One colour and no line.</summary>
    Flat,
    Line,

    /// <summary>A white-hot core with a coloured edge.</summary>
    Light,

    /// <summary>A soft round glow.</summary>
    Halo,
}

/// <summary>One flat shape of a part, with the details that are clipped to it.</summary>
/// <param name="Weight">How deep a solid's shadow is, or how wide a line or a light's edge.</param>
public sealed record PartShape(
    SKPath Path,
    Finish Finish,
    string Material,
    float Weight,
    float Opacity,
    PartShape[] Details
);
