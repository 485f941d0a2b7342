/*
 * Builds the revive popup and keeps the widgets that OnShow and ShowTimer write to, so Build must
 * have run before either. The button shows the same Price that OnGem charges.
 */
namespace AethraClash.Game;

public sealed partial class PopupRevive
{
    Label txtDesc = null!;
    ProgressBar imgProgress = null!;
    PlateButton btnReviveGem = null!;
    PlateButton btnFree = null!;
    Button btnNoThank = null!;

    /// <summary>
    /// The free button gets its count from OnShow. The refusal button sits in a holder of fixed
    /// height, which keeps its place while it is hidden.
    /// </summary>
    protected override Widget Build() =>
        Kit.Dialog(
            "Other.Revive",
            onClose: null,
            width: 760,
            Kit.Well(
                    new Widget(Kit.Rays(300), Kit.Icon(Icons.Revival, 150).Pulsing()).Tall(160),
                    txtDesc = Kit.Body(),
                    imgProgress = Kit.Bar(Tone.Red, 40).Wide(520)
                )
                .StretchX()
                .Clipped(),
            Kit.Row(
                btnReviveGem = Kit.PriceButton("Gem", Icons.Gem, Price, OnGem).Wide(210),
                Kit.VideoButton("Video", OnVideo).Wide(240).Shining(),
                btnFree = Kit.PrimaryButton("FreeRevival", null, OnFreeRevival, Icons.Revival).Wide(190)
            ),
            new Widget(btnNoThank = Kit.DeclineButton(OnRefuse).FadingIn()).Tall(54)
        );
}
