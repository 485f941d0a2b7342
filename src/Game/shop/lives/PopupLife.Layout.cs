/*
 * Builds the lives dialog and keeps the three widgets that change later: the refill icon, the life
 * bar and the description. Build assigns them inside the widget expression, so OnRefresh and
 * Grant, which write to them, can work only after it has run.
 */
namespace AethraClash.Game;

public sealed partial class PopupLife
{
    Image tfDogtag = null!;
    Label txtDesc = null!;
    ProgressBar barLives = null!;

    protected override Widget Build() =>
        Kit.Dialog(
            "Other.Lives",
            onClose: OnBack,
            Kit.Well(
                    new Widget(
                        Kit.Rays(250, Tone.Red.Light().WithAlpha(0.55f)),
                        tfDogtag = Kit.Icon(Icons.Life, 170).Bobbing(),
                        new Label(Theme.Golden(52), $"+{Refill.Amount}").At(Anchor.BottomRight, 50, 0).Floating()
                    ),
                    barLives = Kit.Bar(Tone.Red).Wide(380),
                    txtDesc = Kit.Body().Named("Description")
                )
                .StretchX(),
            Kit.Row(
                Kit.PriceButton("Gem", Icons.Gem, RefillPrice, OnGem).Wide(260),
                Kit.VideoButton("Free", OnFree).Wide(260)
            )
        );
}
