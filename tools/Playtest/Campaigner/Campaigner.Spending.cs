namespace AethraClash.Playtest;

// Coins go to the talents first, then to the team in its order. Gems buy forms, or else coins.
public sealed partial class Campaigner
{
    /// <summary>The heroes that every player is given.</summary>
    public static readonly int[] Team = [0, 7, 10];

    static ConfigUpgradeHeroRecord Prices => ConfigDataManager.configHeroUpgrade.records[0];

    static IEnumerable<int> OwnedTeam => Team.Where(id => HeroOf(id).getUnlocked());

    static int[] Slots => [GameManager.I.player, GameManager.I.player2, GameManager.I.player3];

    static bool CanLearnTalent => Data.CanUpgradeTalent && Data.aurel >= ConfigDataManager.configTalentData.UpgradeCoin;

    /// <summary>The first member whom neither its form nor the campaign holds back.</summary>
    static int? NextToUpgrade =>
        OwnedTeam
            .Where(id =>
                HeroOf(id).isShowUpgrade() && !IsAtFormsTop(id) && Prices.GetCostUpgrade(id).GetCoin().IsReached()
            )
            .Cast<int?>()
            .FirstOrDefault();

    static HeroDataRecord HeroOf(int id) => ConfigDataManager.configHeroData.records[id];

    static bool IsAtFormsTop(int id) =>
        HeroOf(id) is var hero && hero.isShowRankup() && hero.getLevel() + 1 >= hero.getMaxLevel_RankCurrent();

    static bool CanPayLevel(int id) => Prices.GetCostUpgrade(id).GetCoin().IsAffordable();

    void Shop()
    {
        LearnTalents();
        LineUp();
        foreach (int id in OwnedTeam.Where(id => IsAtFormsTop(id) && PopupRankup.RemainingToday(id) > 0))
            Evolve(id);
        if (NextToUpgrade is { } wanting && !CanPayLevel(wanting))
            BuyCoins();
        while (NextToUpgrade is { } id && CanPayLevel(id))
            ShowHero(id).Press("ShopView/Upgrade");
    }

    void LearnTalents()
    {
        if (!CanLearnTalent)
            return;

        menus.Home().Press("MenuView/Talents");
        while (CanLearnTalent)
        {
            int learnt = Data.GetTalentUpgradeCount();
            menus
                .Press("PopupTalent/Upgrade")
                .Until(() => Data.GetTalentUpgradeCount() > learnt, within: "PopupTalent");
            game.Wait(1.2);
        }
    }

    /// <summary>A hero who is won takes the first slot, so the team has to be put in order again.</summary>
    void LineUp()
    {
        foreach (var (slot, id) in OwnedTeam.Index())
        {
            if (Slots[slot] == id)
                continue;

            OpenRoster().Press($"ShopView/Slot{slot + 1}");
            ShowHero(id).Press("ShopView/Select");
        }
    }

    void Evolve(int id)
    {
        var hero = HeroOf(id);
        int form = hero.getRank_Upped();
        ShowHero(id).Press("ShopView/Rankup");
        if (Data.GetFragment(id) >= hero.ValueStoneRequire && game.Gems >= PopupRankup.GemsFor(hero.getRank()))
            menus.Press("PopupRankup/Pay");
        while (hero.getRank_Upped() == form && PopupRankup.RemainingToday(id) > 0)
            menus.Press("PopupRankup/Video");
    }

    void BuyCoins()
    {
        int pack = Array.FindLastIndex(
            StoreTable.Current.coinsPack[..StoreTable.TicketPack],
            pack => pack.costGem <= game.Gems
        );
        if (pack > 1)
            menus.Home().Press("MenuView/Shop").Press("PopupIAP/Tabs/Coins").Press($"PopupIAP/Pack{pack}").Home();
    }

    Navigator OpenRoster() =>
        (game.View == ViewIndex.ShopView ? menus : menus.Home().Press("MenuView/Heroes")).UntilAt(ViewIndex.ShopView);

    /// <summary>Brings a hero to the middle of the roster's carousel, a few cards at a time.</summary>
    Navigator ShowHero(int id)
    {
        const int CardsInSight = 4;
        OpenRoster();
        for (game.Wait(0.6); game.RosterHero != id; game.Wait(0.6))
            menus.Press(
                $"ShopView/Hero{Math.Clamp(id, game.RosterHero - CardsInSight, game.RosterHero + CardsInSight)}"
            );
        return menus;
    }
}
