/*
 * Builds the booster sale dialog with empty contents, which Setup fills for the booster on offer:
 * no picture, a price of 0 and no title. The title label belongs to the dialog frame, so Build
 * fetches it from there once the frame exists.
 */
namespace AethraClash.Game;

public sealed partial class BuyBoosterDialog
{
    Image imgIcon = null!;
    Label txtBoosterName = null!;
    Label txtBoosterName2 = null!;
    Label txtBoosterDesc = null!;
    PlateButton btnGem = null!;

    protected override Widget Build()
    {
        var frame = Kit.Dialog(
            null,
            OnBack,
            Kit.Well(
                    new Widget(Kit.Rays(240), imgIcon = Kit.Icon(null, 150).Bobbing()),
                    txtBoosterName2 = new Label(Theme.Golden(44)).Named("Gain"),
                    txtBoosterDesc = Kit.Body()
                )
                .StretchX(),
            Kit.Row(
                btnGem = Kit.PriceButton("Gem", Icons.Gem, 0, OnGem).Wide(260),
                Kit.VideoButton("Video", OnVideo).Wide(260)
            )
        );
        txtBoosterName = frame.Title;
        return frame;
    }
}
