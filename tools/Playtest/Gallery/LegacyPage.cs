/*
 * Takes one game, started by EveryScreen, through popups, loose pieces of the level map, the
 * versus and story views, and an arcade run that is first won and then lost. The three methods act
 * on that same game in turn, so each step begins on the screen that the step before it left, and a
 * changed order would make taps miss their targets.
 */
namespace AethraClash.Playtest;

/// <summary>The older screens in use, and the older pieces that have no index.</summary>
sealed class LegacyPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(EveryScreen.Start);
        DrawPopups(studio, game);
        DrawPieces(studio, game);

        game.ShowInMode(ViewIndex.VersusView, GameMode.VERSUS).Tap("VersusView/P1").Tap("VersusView/P2").Wait(0.5);
        studio.Shot("versus-ready");
        game.Show(ViewIndex.StoryModeView).Tap("Difficulty").Wait(0.5);
        studio.Shot("story-difficulty");

        game.ShowInMode(ViewIndex.ArcadeView, GameMode.ARCADE).Tap("Hero7").Tap("ArcadeView/Fight").Wait(0.6);
        studio.Shot("arcade-boosters");
        // The fight is won by felling the enemy, and the next chain needs that win: it leaves the
        // result through Continue to reach the arcade view again.
        game.Tap("BoosterDialog/Start").UntilFighting().Fell(game.Enemy).UntilArcadeResult();
        studio.Shot("arcade-won");
        game.Tap("RewardView/Continue").UntilAt(ViewIndex.ArcadeView).StartArcadeFight().LoseArcadeFight();
        studio.Shot("arcade-lost");
        // The count goes back to zero before the reward view is shown again, so the shot after it
        // has no earlier revive on record.
        game.Battle.RebornCounter = 0;
        game.Show(ViewIndex.RewardView).Wait(0.5);
        studio.Shot("arcade-revive");
    }

    static void DrawPopups(Studio studio, Player game)
    {
        game.ShowUnlisted<BuyPoorComboPack1Dialog>();
        studio.Shot("combo-pack");
        game.Back().ShowPage<DemoFLB>();
        game.Wait(0.5);
        studio.Shot("leaderboard");

        var cards = game.Tap("DemoFLB/Close").ShowPage<PopupBlueprint>();
        cards.Show(onClose: null);
        game.Tap("Card0").Wait(1);
        studio.Shot("cards");
        // The reward and the 12 fragments, both for number 5, arrive while the card is open,
        // because the step after Exit needs an Unlock button to tap.
        cards.rewardItems.Add(new(id: 5, value: 1));
        new SaveBuilder().Fragments(hero: 5, count: 12);
        game.Tap("PopupBlueprint/Exit").Wait(0.5);
        studio.Shot("cards-unlock");
        game.Tap("PopupBlueprint/Unlock").UntilGone("PopupBlueprint");
    }

    static void DrawPieces(Studio studio, Player game)
    {
        var map = game.Show(ViewIndex.SelectLevelView).Find<SelectLevelGroup>("Levels_Map_1");
        var (open, locked, hero, chest) = (
            new LevelItem(),
            new LevelItem(),
            new SelectHeroItem(0),
            new FxClaimStarReward()
        );
        // The pieces join the map's own parent first, and only then do their OnShow calls run.
        map.Parent!.Add(Kit.Panel(Kit.Row(open, locked, hero, chest)).At(Anchor.Bottom));
        var lines = map.Parent.Add(new LineFXMap());
        // Index 0 puts the lines before the map and the panel among their siblings, although they
        // were added last.
        lines.SiblingIndex = 0;
        lines.OnShow(map);
        open.OnShow(0, isUnlocked: true);
        open.OnSelected(true);
        locked.OnShow(1, isUnlocked: false);
        hero.OnShow(card => card.OnSelectedCard());
        chest.OnShowAnim(onComplete: null);
        game.Wait(1);
        studio.Shot("pieces");
    }
}
