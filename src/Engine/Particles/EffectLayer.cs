namespace AethraClash.Engine;

/// <summary>What a layer does once its life is over.</summary>
enum EffectEnding
{
    End,
    Hold,
    Repeat,
}

/// <summary>One entry of a recipe, as it is written. docs/effects.md explains each member.</summary>
sealed partial class EffectLayer
{
    // What it shows: exactly one of these.
    public string? Sprite { get; init; }
    public string? Line { get; init; }
    public string? Trail { get; init; }
    public string? Bolt { get; init; }
    public string? Effect { get; init; }

    // When, and how many.
    public float Delay { get; init; }
    public EffectRange Life { get; init; } = float.PositiveInfinity;
    public EffectEnding After { get; init; }
    public EffectEmitter? Emit { get; init; }

    // Where.
    public EffectCurve X { get; init; } = EffectCurve.Zero;
    public EffectCurve Y { get; init; } = EffectCurve.Zero;
    public EffectCurve Along { get; init; } = EffectCurve.Zero;
    public EffectRange Rotation { get; init; }
    public EffectCurve Turn { get; init; } = EffectCurve.Zero;
    public EffectRange Spin { get; init; }

    // How large.
    public EffectRange Size { get; init; } = 1;
    public EffectCurve Scale { get; init; } = EffectCurve.One;
    public EffectCurve ScaleX { get; init; } = EffectCurve.One;
    public EffectCurve ScaleY { get; init; } = EffectCurve.One;
    public float Flatten { get; init; } = 1;
    public Vector2 Pulse { get; init; }
    public EffectRange Tumble { get; init; }

    // How it looks.
    public EffectCurve Opacity { get; init; } = EffectCurve.One;
    public float Flicker { get; init; }
    public string? Palette { get; init; }
    public EffectGradient? Color { get; init; }
    public bool Additive { get; init; }
    public float Fps { get; init; }

    // Lines, trails and bolts.
    public EffectRange? Length { get; init; }
    public EffectCurve Taper { get; init; } = EffectCurve.One;
    public float Tile { get; init; }
    public float Scroll { get; init; }
    public float Jag { get; init; }
    public int Segments { get; init; } = 10;
}
