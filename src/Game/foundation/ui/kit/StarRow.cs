/*
 * Creates all its star icons once and lights the first few by swapping their pictures, so a change
 * of count never rebuilds the row.
 */
namespace AethraClash.Game;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class StarRow : Row
{
    public StarRow(int total, float size)
    {
        Stars = [.. Enumerable.Range(0, total).Select(_ => Kit.Icon(Icons.StarEmpty, size))];
        this.With(Stars);
    }

    public IReadOnlyList<Image> Stars { get; }

    public int Lit
    {
        get;
        set
        {
            // Stored unclamped: a value above the count lights every star, zero or less lights
            // none.
            field = value;
            for (var i = 0; i < Stars.Count; i++)
                Stars[i].Picture = i < value ? Icons.Star : Icons.StarEmpty;
        }
    }
}
