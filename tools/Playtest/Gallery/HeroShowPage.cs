/*
 * Shows a hero's cards and forms, then follows one hero from offer to unlock and another through
 * its evolution. A single game runs through it all, so each dialog is closed before the next
 * opens. The stages of the unlock are caught by fixed waits from the moment its popup appears.
 */
namespace AethraClash.Playtest;

/// <summary>The hero cards, the forms of a hero, and the moments in which one is offered, won and evolved.</summary>
sealed class HeroShowPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Hero(0, level: 22).Fragments(0, 14), setup));
        var sheet = DialogManager.I.Node.Add(Cards());
        game.Wait(0.5);
        studio.Shot("cards");
        // The cards were added by hand to the dialogs' node, so they have to be removed by hand or
        // they would stay among the real dialogs.
        sheet.Destroy();

        game.Show(DialogIndex.PopupInforRank, new InforRankParams { ID = 0 }).Tap("InforRankDialog/Next").Wait(1);
        studio.Shot("forms");
        game.Back();

        PopupUnlockHeroByAds.Offer(4, isUnlockAds: true);
        game.Wait(2.5);
        studio.Shot("offer");
        game.Tap("Unlock").Until("PopupUnlock").Wait(0.85);
        // The waits add up from the popup: sealed at 0.85 seconds, the burst at 1.55 and unlocked
        // at 3.05.
        studio.Shot("sealed");
        game.Wait(0.7);
        studio.Shot("burst");
        game.Wait(1.5);
        studio.Shot("unlocked");
        game.Tap("PopupUnlock/Continue").Wait(1);

        // The rank is raised first, so that the popup announces a form the hero already has.
        ConfigDataManager.configHeroData.records[0].OnUpRank();
        game.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = 0, isRankup = true }).Wait(2.4);
        studio.Shot("evolved");
        game.Tap("PopupUnlock/Continue").Show(ViewIndex.UnlockFighterView).Wait(0.5);
        studio.Shot("new-fighter");
    }

    static Widget Cards()
    {
        CardHero[] cards = [new(220), new(), new(), new(), new(120), new(100)];
        // Each card shows the hero of its own index. The selected card and the one with details
        // are changed only after this.
        foreach (var (hero, card) in cards.Index())
            card.OnShow(hero);
        cards[2].OnSelectedCard(true);
        cards[3].ShowInfor(3, 2);
        var features = new UnlockStats();
        features.OnShow(0);
        return new Widget(new Backdrop(Backdrops.Plain), Kit.Column(Kit.Row(cards), features)).Stretch();
    }
}
