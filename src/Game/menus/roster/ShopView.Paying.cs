namespace AethraClash.Game;

// What unlocks and upgrades share: each of these tells the player why, when its answer is no.
public sealed partial class ShopView
{
    /// <summary>Takes a price in coins, gems or tickets. Any other currency costs nothing.</summary>
    bool Pay(CurrencyType currency, int amount, string location) =>
        currency switch
        {
            CurrencyType.AURELE => Take(Data.aurel, Data.SpendAurel, currency, amount, location),
            CurrencyType.GEM => Take(Data.diamond, Data.SpendDiamond, currency, amount, location),
            CurrencyType.TICKET_SPIN => Take(Data.ticket_spin, Data.SpendTicketSpin, currency, amount, location),
            _ => true,
        };

    bool Take(int held, Action<int, string> spend, CurrencyType currency, int amount, string location)
    {
        if (held >= amount)
            spend(amount, location);
        else
            Shortage.Show(currency, go: currency == CurrencyType.TICKET_SPIN ? SpinForHero : null);
        return held >= amount;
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
