namespace AethraClash.Game;

/// <summary>A currency's icon and a number with its thousands grouped.</summary>
public sealed class Amount : Row
{
    public Amount(Picture icon, float size)
        : base(size * 0.2f) => this.With(Icon = Kit.Icon(icon, size * 1.5f), Label = new(Theme.Inked(size)));

    public Image Icon { get; }
    public Label Label { get; }

    public long Value
    {
        get;
        set => Label.Set(field = value, "N0");
    }
}
