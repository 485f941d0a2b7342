namespace AethraClash.Game;

/// <summary>One line of a list, on a raised plate.</summary>
public sealed class ListRow : Row
{
    public ListRow(ReadOnlySpan<Widget?> children)
        : base(Theme.Gap)
    {
        Justify = Alignment.Start;
        this.StretchX().AtLeast(0, 72).Pad((18, 8)).With(Background).With(children);
    }

    /// <summary>Give it <see cref="UiArt.RowSelected"/>, <see cref="UiArt.RowGold"/> or <see cref="UiArt.RowDim"/> to mark the row.</summary>
    public Image Background { get; } = Kit.Surface(UiArt.Row);
}
