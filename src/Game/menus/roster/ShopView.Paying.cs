namespace AethraClash.Game;

// What unlocks and upgrades share: each of these tells the player why, when its answer is no.
public sealed partial class ShopView
{
    /// <summary>Takes a price in coins, gems or tickets. Any other currency costs nothing.</summary>
    bool Pay(CurrencyType currency, int amount, string location)
    {
        var isPaid = currency switch
        {
            CurrencyType.AURELE => Data.TrySpendAurel(amount, location),
            CurrencyType.GEM => Data.TrySpendDiamond(amount, location),
            CurrencyType.TICKET_SPIN => Data.TrySpendTicketSpin(amount, location),
            _ => true,
        };
        if (!isPaid)
            Shortage.Show(currency, go: currency == CurrencyType.TICKET_SPIN ? SpinForHero : null);
        return isPaid;
    }

    void SpinForHero()
    {
        CasinoView.IdFromShop = Selected;
        ViewManager.SwitchBehindCurtain(ViewIndex.CasinoView);
    }

    bool PassesCampaignGate(Cost price, string optionKey)
    {
        if (price.IsReached())
            return true;
        var campaign = Localization.Get("Other.StoryMode");
        DialogManager.ShowOption(
            Localization.Get("Heroes.NotiLevel", price.ChapterText(), campaign, Hero.name),
            optionKey,
            GoToCampaign,
            "Other.Cancel"
        );
        return false;
    }
}
