/*
 * Builds the dialog with the figure on the left and the score, bar, message and button on the
 * right. The texts stay empty here, because ShowBank fills them each time the dialog walks in.
 */
namespace AethraClash.Game;

public sealed partial class PopupPiggybank
{
    readonly PiggyFigure imgPiggybank = new();
    readonly Amount txtProcess = Kit.Amount(Icons.Gem, size: 56).Named("Score");
    readonly ProgressBar sliderPiggybank = Kit.Bar(Tone.Violet, 40);
    readonly Label txtCurrenScore = Kit.Number();
    readonly Label txtMaxScore = Kit.Number().Colored(Theme.Gold);
    readonly Label txtLable = Kit.Body();
    readonly NoticeDot objNoteBuy = Kit.Dot();
    /// <summary>
    /// The title and the button are made in Build, the one from the finished frame and the other
    /// with an instance method that a field initialiser cannot use. ShowBank reads both, so Build
    /// has to run before it.
    /// </summary>
    Label txtTitle = null!;
    PlateButton btnBuy = null!;

    protected override Widget Build()
    {
        btnBuy = Kit.PrimaryButton("Smash", null, OnBuyPiggy, PiggyFigure.Hammer).Sized(300, 76).With(objNoteBuy);
        var frame = Kit.Dialog(
            null,
            OnBack,
            width: 960,
            Kit.Row(
                new CardFrame(imgPiggybank) { Tone = Tone.Violet, Bleeds = true }.Sized(440, 420),
                Kit.Well(
                        txtProcess,
                        new Column(
                            2,
                            sliderPiggybank.StretchX(),
                            Kit.Row(txtCurrenScore, Kit.Spacer(), txtMaxScore).StretchX()
                        ).StretchX(),
                        txtLable.StretchX().Tall(100),
                        btnBuy
                    )
                    .Sized(440, 420)
            )
        );
        txtTitle = frame.Title;
        return frame;
    }
}
