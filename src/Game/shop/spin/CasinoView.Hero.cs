/*
 * Chooses the hero shown beside the wheel, fills its panel and unlocks it for spin tickets.
 * ShowHero sets ID_Hero and the figures, then calls CheckYelvo, which hides the panel of an
 * unlocked hero and goes on to OnChangeMoney for the tickets. These write to widgets that Build
 * assigns, so Build has to run first.
 */
namespace AethraClash.Game;

// The featured hero, who is unlocked with spin tickets.
public sealed partial class CasinoView
{
    const int TicketPrice = 10;

    /// <summary>Whom the wheel offers until it has drawn one.</summary>
    public const int FirstFeatured = 8;

    public int ID_Hero { get; private set; } = FirstFeatured;

    static IReadOnlyList<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    public static int GetIDHero()
    {
        // Only an id above 0 counts as a request; -1, which stands for none, leads on to the draw.
        if (IdFromShop > 0)
            return IdFromShop;

        // Heroes priced in tickets and still locked share an equal weight of 10, and the others
        // get 0. Prices are looked up by the hero's index, so both lists must keep the same order.
        var prices = ConfigDataManager.HeroPrices.gem_unlock;
        return WeightedChoice.Draw([
            .. Heroes.Select(
                (hero, id) => prices[id].currencyType == CurrencyType.TICKET_SPIN && !hero.getUnlocked() ? 10 : 0
            ),
        ]);
    }

    public static CharacterInfo GetCharacterInfor(int id) => CharacterInfo.OfHero(id);

    public void OnChangeMoney()
    {
        var tickets = DataManager.I.ticket_spin;
        txtValueTicketCurrent.Localized("Spin.ToGet", null, tickets);
        // Without the cast, whole-number division would give 0 for 7 tickets in place of 0.7.
        barTickets.Fill = (float)tickets / TicketPrice;
        // The button and the progress share one place in the layout, so exactly one of them is
        // active.
        objBtnGetYelvo.Active = tickets >= TicketPrice;
        objGetYelvo.Active = !objBtnGetYelvo.Active;
    }

    public void CheckYelvo()
    {
        objYelvo.Active = !Heroes[ID_Hero].getUnlocked();
        OnChangeMoney();
    }

    public void UnlockYelvo()
    {
        // Checked again here, since this method is public and can be called without the button.
        if (DataManager.I.ticket_spin < TicketPrice)
            return;

        DataManager.I.SpendTicketSpin(TicketPrice, Location);
        Heroes[ID_Hero].setUnlocked();
        // The panel is checked again only when the dialog closes; if no dialog opens, there is
        // nothing to subscribe to.
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = ID_Hero })?.onClose += CheckYelvo;
    }

    void ShowHero(int id)
    {
        ID_Hero = id;
        var (hero, fighter) = (Heroes[id], GetCharacterInfor(id));
        var level = hero.getMaxLevel_RankCurrent();
        heroUI.OnShowRankMax(id);
        txtNameHero.Text = hero.name;
        rank.Rank = hero.getRank();
        txtHP.Value = fighter.getMaxHP(level);
        txtDmg.Value = fighter.totalDamage(level);
        txtSpeed.Value = fighter.totalMoveSpeed(level);
        txtKI.Value = hero.rankup.MAX_KI[0];
        CheckYelvo();
    }
}
