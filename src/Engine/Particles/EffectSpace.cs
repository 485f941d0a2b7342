namespace AethraClash.Engine;

/// <summary>What a recipe hands down to its layers, and a layer to the effect nested in it.</summary>
/// <param name="Placement">From here to the space of the outermost effect.</param>
/// <param name="PeakScale">The largest that the placement's scale ever gets, so that art is rasterised at one size.</param>
/// <param name="Length">The effect's length in the units of this space.</param>
readonly record struct EffectSpace(
    Matrix3x2 Placement,
    float PeakScale,
    float Length,
    EffectPalette Palette,
    Color Tint,
    DrawStyle Style
);
