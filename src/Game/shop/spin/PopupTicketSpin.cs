/*
 * Shows a pack of five tickets as a fan and hands it over when the button is pressed; OnBuy hides
 * the dialog and then claims the pack, while OnBack only hides it.
 */
namespace AethraClash.Game;

/// <summary>Offers a pack of spin tickets.</summary>
public sealed class PopupTicketSpin : BaseDialog
{
    static readonly Reward Pack = Reward.Tickets(5);

    public override void WalkIn()
    {
        base.WalkIn();
        Log.Info(nameof(WalkIn));
    }

    public void OnBuy()
    {
        DialogManager.Hide(MenuSoundIndex.CLICK);
        Pack.Claim(nameof(PopupTicketSpin));
    }

    public void OnBack() => DialogManager.Hide(MenuSoundIndex.BACK);

    protected override Widget Build() =>
        Kit.Dialog(
            "Heroes.TicketSpin",
            OnBack,
            Kit.Well(Fan(), Kit.Body("Spin.TicketsHint")).StretchX(),
            Kit.PrimaryButton("Buy", "Dialog.Claim", OnBuy).Wide(260)
        );

    /// <summary>
    /// For five tickets i runs from -2 to 2. The middle one stands upright at (0, 24), the outer
    /// ones lean 28 degrees at (±124, -12), which bends the row into an arc. The start of -2
    /// centres a pack of five only.
    /// </summary>
    static Widget Fan() =>
        new Widget([
            Kit.Rays(260),
            .. Enumerable
                .Range(-2, Pack.Amount)
                .Select(i => Kit.Icon(Icons.Ticket, 150).Rotated(-14 * i).Shifted(62 * i, 24 - 9 * i * i)),
            new Label(Theme.Golden(56), Pack.AmountText).At(Anchor.Bottom),
        ]).Sized(460, 220);
}
