/*
 * Hands out boosters for videos and shows which are taken. AdsBoost starts a video, whose callback
 * calls Take and then ShowBoosters. The taken state lives in GameManager's stored flags, not in
 * the dialog, so the rows are redrawn from there.
 */
namespace AethraClash.Game;

// The boosters, each of which is had for a video and lasts one fight.
public sealed partial class BoosterDialog
{
    /// <summary>
    /// The numbers index the boosters array and pass through AdsBoost as plain ints, so they must
    /// match the order in Build.
    /// </summary>
    public enum BoosterType
    {
        DMG = 0,
        HP = 1,
        KI = 2,
    }

    public static double DamagePercent => Percent(ETalent.DMG_BOOSTER, 0.2);
    public static double HealthPercent => Percent(ETalent.HP_BOOSTER, 0.3);

    /// <summary>
    /// The |= only ever adds: taking HP leaves a DMG booster that was taken earlier in place.
    /// </summary>
    public static void Take(BoosterType booster)
    {
        Game.BoostPower |= booster == BoosterType.DMG;
        Game.BoostHp |= booster == BoosterType.HP;
        Game.BoostKi |= booster == BoosterType.KI;
        DataManager.I.SaveGameData();
    }

    public void AdsBoost(int boostType)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.WatchVideo(
            $"BuyBoosterDialog_{boostType}",
            () =>
            {
                Take((BoosterType)boostType);
                ShowBoosters();
            }
        );
    }

    /// <summary>
    /// Adds the talent's share to the basis: 0.05 on a basis of 0.2 gives 25. Rounding keeps
    /// floating-point remainders out of the caption.
    /// </summary>
    static double Percent(ETalent talent, double basis) =>
        Math.Round((ConfigDataManager.configTalentData.GetTalentValue(talent) + basis) * 100, 2);

    void ShowBoosters()
    {
        boosters[(int)BoosterType.DMG].Show(Game.BoostPower, "Prefight.Damage", DamagePercent);
        boosters[(int)BoosterType.HP].Show(Game.BoostHp, "Prefight.Health", HealthPercent);
        // The Ki caption is given no percentage.
        boosters[(int)BoosterType.KI].Show(Game.BoostKi, "Prefight.Ki");
    }

    /// <summary>
    /// The offer and the tick share one column and one height, and Show activates just one of them,
    /// so swapping them does not shift the row.
    /// </summary>
    sealed class Booster : Row
    {
        readonly Label effect = Kit.Text(null, Theme.Inked(22));
        readonly Widget offer;
        readonly Widget taken = new Row(
            4,
            Kit.Icon(Icons.Tick, 36),
            Kit.Caption("Prefight.Taken").Colored(Theme.Health)
        ).Tall(48);

        public Booster(BoosterType type, Picture icon, Action<int> onTake)
            : base(6)
        {
            offer = Kit.VideoButton("Take", () => onTake((int)type)).Sized(148, 48);
            this.Named($"Booster{type}")
                .Pad(12)
                .Grow()
                .With(Kit.Surface(UiArt.Row), Kit.Icon(icon, 72), new Column(4, effect, offer, taken).Wide(150));
        }

        public void Show(bool isTaken, string key, params object[] values)
        {
            (offer.Active, taken.Active) = (!isTaken, isTaken);
            effect.Localized(key, null, values);
        }
    }
}
