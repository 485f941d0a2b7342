/*
 * Builds the card that the chest tabs share: the animated chest, its contents, the keys held, the
 * timer and the opening buttons. A tab calls Card from its Build with a Look, its own free button
 * and its gem offers. Card also fills the fields that the refresh and Reveal use, so it must run
 * before the tab is enabled.
 */
namespace AethraClash.Game;

public abstract partial class ChestTab
{
    const float ButtonHeight = 62;

    readonly Label txtTimeSchedule = Kit.Text(null, Theme.Inked(22) with { Uppercase = true }).Named("Timer");
    ChestFigure figure = null!;
    PlateButton btnFree = null!;

    protected PlateButton btnKey { get; private set; } = null!;
    protected Amount keysHeld { get; private set; } = null!;

    /// <summary>
    /// The price is for the whole offer and is not multiplied by chests: ten epic chests are passed
    /// as 10 and 9000.
    /// </summary>
    protected static Widget GemOffer(string name, int chests, int price, Action onPress)
    {
        var caption = new Row(
            6,
            Kit.Caption().Localized("Chest.Open", LocalizeMono.TypeText.ABC),
            new Label(Theme.Caption, $"x{chests}")
        );
        return new Column(
            0,
            caption.Faded(0.9f),
            Kit.PriceButton(name, Icons.Gem, price, onPress).Sized(220, ButtonHeight)
        );
    }

    protected Widget Card(Look look, PlateButton free, params ReadOnlySpan<Widget?> gemOffers)
    {
        // Passes a function and not a value, because CanOpen changes as the timer runs and keys
        // are spent.
        figure = new ChestFigure(look.Kind, look.Width, () => CanOpen);
        btnFree = free.Sized(190, ButtonHeight).With(Kit.Dot());
        // Has no caption yet; the refresh writes the key count, such as "3/1".
        btnKey = Kit.SecondaryButton("Key", null, OnOpenKey, look.Key).Paying().Sized(190, ButtonHeight);
        keysHeld = Kit.Amount(look.Key, size: 22).Named("Keys");
        var contents = Kit.Pill(
            Kit.Icon(Icons.Fragment, 34),
            new Label(Theme.Caption, $"x{look.Fragments}"),
            Kit.Icon(Icons.Coin, 34),
            new Label(Theme.Caption, $"{look.LeastCoins:N0}+")
        );
        var foot = new Column(
            6,
            new Image(Theme.Well.WithAlpha(0.92f)).Stretch().Floating(),
            txtTimeSchedule,
            Kit.Row(btnFree, btnKey),
            Kit.Row(gemOffers)
        );
        // The pills sit at 218, which is 6 above the foot's height of 212. Change the two numbers
        // together.
        return new CardFrame(
            figure.Shifted(0, 112),
            Kit.Title(look.TitleKey).StretchX(10).At(Anchor.Top, 0, -8),
            foot.Tall(212).StretchX().At(Anchor.Bottom),
            new Row(Theme.SmallGap, contents, Kit.Pill(keysHeld)).At(Anchor.Bottom, 0, 218)
        )
        {
            Tone = look.Tone,
            Bleeds = true,
        }
            .Stretch()
            .PoppingIn();
    }

    /// <summary>How a chest is presented, with the least that it holds.</summary>
    protected sealed record Look(
        string TitleKey,
        Tone Tone,
        ChestKind Kind,
        float Width,
        Picture Key,
        int Fragments,
        int LeastCoins
    );
}
