namespace AethraClash.Engine;

/// <summary>One character of a text with the look that its tags gave it, and its place once laid out.</summary>
internal record struct Letter(Glyph Glyph, float Size, Color? Color, float Advance)
{
    /// <summary>The start of its baseline, from the top of the block at the point that lines are aligned to.</summary>
    public Vector2 Pen { get; set; }

    public readonly int Code => Glyph.Character.Value;
}
