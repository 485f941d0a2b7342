namespace AethraClash.Engine;

/// <summary>How a label's text looks. Lengths are in canvas units.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the foot of the letters, which then fade to it from <see cref="Color"/>.</summary>
    public Color? GradientTo { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>The colour of both outline and shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the shadow drops below the letters.</summary>
    public float Shadow { get; init; }

    /// <summary>Extra space after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Where the text sits in a box that is larger than it.</summary>
    public Anchor Align { get; init; } = Anchor.Center;

    public bool Uppercase { get; init; }
}
