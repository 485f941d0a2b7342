namespace AethraClash.Game;

/// <summary>The line under a panel of gifts: how they are earned, and a mark at its end.</summary>
public sealed class GiftFooter : Row
{
    public GiftFooter(string hintKey, Widget mark)
        : base(Theme.Gap) => this.Tall(34).StretchX(8).With(Kit.Note(hintKey).Aligned(Anchor.Left).Grow(), mark);
}
