namespace AethraClash.Game;

/// <summary>A card with an item's picture and its amount along the foot.</summary>
public sealed class ItemCard : CardFrame
{
    /// <summary>The height of the foot as a share of the width.</summary>
    public const float FootShare = 0.26f;

    readonly Image foot;
    readonly Widget tick;

    public ItemCard(float width)
    {
        var footHeight = width * FootShare;
        Icon = Kit.Icon(null, width * 0.7f);
        Amount = new Label(Theme.Inked(Math.Max(15, MathF.Round(width * 0.19f))));
        Caption = new Label(Theme.Inked(Math.Max(14, MathF.Round(width * 0.135f))) with { Uppercase = true });
        foot = new Image(Theme.Well.WithAlpha(0.92f)).Tall(footHeight).StretchX().Pad((4, 0)).With(Amount);
        tick = new Image(Theme.Ink.WithAlpha(0.6f)).Stretch().Hidden().With(Kit.Icon(Icons.Tick, width * 0.55f));

        // Nothing here reaches the edge, and a clip would cost a draw call for each card.
        Inside.Clips = false;
        Inside.With(
            new Column(0, new Widget(Icon, Caption.At(Anchor.Bottom)).Grow().StretchX(4), foot).Stretch(),
            Kit.Icon(UiArt.Sparkle, width * 0.14f).At(Anchor.TopRight, -5, -5),
            tick
        );
        this.Sized(width, width * 1.1f);
    }

    public Image Icon { get; }
    public Label Amount { get; }

    /// <summary>An optional name under the picture.</summary>
    public Label Caption { get; }

    /// <summary>Dims the card under a tick.</summary>
    public bool Claimed
    {
        get => tick.Active;
        set => tick.Active = value;
    }

    /// <summary>Without an amount the card has no foot.</summary>
    public ItemCard Show(Picture? icon, string amount, Tone tone)
    {
        Icon.Picture = icon;
        Amount.Text = amount;
        foot.Active = amount.Length > 0;
        Tone = tone;
        return this;
    }
}
