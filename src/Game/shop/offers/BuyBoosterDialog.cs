/*
 * Sells one booster for gems or a video. Setup remembers which booster is offered and fills the
 * icon, texts and price to match; both buttons end in Grant, which takes that booster and hides
 * the dialog. WalkOut shows the pre-fight booster dialog.
 */
namespace AethraClash.Game;

/// <summary>Sells one booster for the next fight, for gems or a video, and then leads back to the pre-fight dialog.</summary>
public sealed partial class BuyBoosterDialog : BaseDialog
{
    BoosterDialog.BoosterType boosterType;

    /// <summary>
    /// The price rises by 10 gems with each map: 50 at map 0, 80 at map 3. It is worked out anew
    /// when shown and when charged.
    /// </summary>
    static int Price => 50 + 10 * DataManager.I.MapCurrent;
    /// <summary>
    /// The booster type is part of the name, so spending and videos are reported separately for
    /// each booster, as in BuyBoosterDialog_HP.
    /// </summary>
    string Location => $"{nameof(BuyBoosterDialog)}_{boosterType}";

    public override void Setup(DialogParams? dialogParams)
    {
        // Without a BuyBoosterParams record the dialog keeps the booster it had, which on a fresh
        // dialog is the enum's zero value.
        if (dialogParams is BuyBoosterParams offer)
            boosterType = offer.boosterType;

        btnGem.ShowPrice(Icons.Gem, Price);
        var (health, damage) = (Percent(BoosterDialog.HealthPercent), Percent(BoosterDialog.DamagePercent));
        (imgIcon.Picture, txtBoosterName.Text, txtBoosterName2.Text, txtBoosterDesc.Text) = boosterType switch
        {
            BoosterDialog.BoosterType.KI => (
                Icons.Ki,
                "KI",
                Localization.Get("Other.FullKi"),
                Localization.Get("Other.BuyBoosterDesc3")
            ),
            BoosterDialog.BoosterType.HP => (
                Icons.Health,
                Localization.Get("Other.HealthPoint"),
                $"+{health} HP",
                Localization.Get("Other.BuyBoosterDesc2", health)
            ),
            _ => (
                Icons.Damage,
                Localization.Get("Heroes.Damage"),
                Localization.Get("Prefight.Damage", BoosterDialog.DamagePercent),
                Localization.Get("Other.BuyBoosterDesc1", damage)
            ),
        };
    }

    public override void WalkOut() => DialogManager.Show(DialogIndex.BoosterDialog);

    public void OnGem()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (DataManager.I.TrySpendDiamond(Price, Location))
            Grant();
        else
            Shortage.Show(CurrencyType.GEM, optionKey: "Other.OK");
    }

    public void OnVideo()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.WatchVideo(Location, Grant);
    }

    public void OnBack() => DialogManager.Hide(MenuSoundIndex.BACK);

    /// <summary>
    /// Invariant formatting keeps the point as decimal mark whatever the device's culture, so 12.5
    /// gives "12.5%".
    /// </summary>
    static string Percent(double value) => FormattableString.Invariant($"{value}%");

    void Grant()
    {
        BoosterDialog.Take(boosterType);
        DialogManager.Hide();
    }
}
