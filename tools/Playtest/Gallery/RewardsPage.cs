/*
 * Walks one game through a chain of reward and purchase dialogs, mostly stepping back from one
 * before showing the next. The waits choose the moment of an animation that a shot catches, and
 * the save's lives, fragments and gems feed the dialogs, so steps that spend or claim affect the
 * ones after them.
 */
namespace AethraClash.Playtest;

/// <summary>The dialogs that present a reward, and those that sell lives, tickets and boosters.</summary>
sealed class RewardsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Lives(42).Fragments(5, 7), setup));

        game.Show(DialogIndex.BuyAurelDialog, new GemDialogParams { value = 120 }).Wait(2);
        studio.Shot("claim");
        game.Back();
        DialogManager.I.OnClaimCoin(250, DataManager.CheatLocation, new(0, -120), DialogManager.I.vtTargetCoin);
        // Short enough to catch the coins on their way to the target; the longer wait after the
        // shot lets them land before the next dialog.
        game.Wait(0.55);
        studio.Shot("coins-flying");
        game.Wait(1.5)
            .Show(
                DialogIndex.BuyAurelDialog,
                new HeroFragmentDialogParams
                {
                    id = 5,
                    value = 3,
                    isX2 = false,
                }
            );
        studio.Shot("claim-hero");

        game.Back().Show(DialogIndex.PopupBuyPacks, new BuyPackDialogParams().OnGetStarterPack("")).Wait(0.6);
        studio.Shot("pack-starter");
        game.Back().Show(DialogIndex.PopupBuyPacks, new BuyPackDialogParams().OnGetPackKey("", 3)).Wait(3);
        studio.Shot("pack-keys");

        // One reveal gives four shots: 0.15 seconds in, 1.2 seconds later, after its cards are
        // tapped through, and after the offer is declined.
        game.Back().Show(DialogIndex.PopupShowReward, new RewardParams().OnGetEpicData()).Wait(0.15);
        studio.Shot("reveal-deal");
        game.Wait(1.2);
        studio.Shot("reveal-hero");
        game.TapThroughCards().Wait(2.5);
        studio.Shot("reveal-offer");
        game.Tap("PopupShowReward/NoThanks").Wait(1);
        studio.Shot("reveal-summary");

        game.Back()
            .Show(
                DialogIndex.PopupShowCardHero,
                new PopupShowCardHeroParams
                {
                    ID = 1,
                    value = 3,
                    isX2 = true,
                }
            )
            .Wait(2);
        studio.Shot("hero-card");

        game.Back().Show(DialogIndex.PopupLife);
        studio.Shot("lives");
        // Spends all the gems the player holds, so that the tap on Gem cannot be paid for and
        // brings up the shortage.
        DataManager.I.SpendDiamond(game.Gems, DataManager.CheatLocation);
        game.Tap("PopupLife/Gem").Wait(0.5);
        studio.Shot("shortage");
        // Two steps back: one leaves what the Gem tap opened, the other the lives dialog under it.
        game.Back().Back().Show(DialogIndex.PopupTicketSpin);
        studio.Shot("tickets");

        game.Back().ShowPanel(new PopupLuckyCard()).Wait(1.5);
        studio.Shot("lucky-cards");
        game.Tap("Card1/Free").Wait(1.2).Tap("PopupShowCardHero/Close").Wait(0.6);
        studio.Shot("lucky-cards-opened");

        game.Show(DialogIndex.BuyBoosterDialog, new BuyBoosterParams { boosterType = BoosterDialog.BoosterType.HP });
        studio.Shot("booster");
    }
}
