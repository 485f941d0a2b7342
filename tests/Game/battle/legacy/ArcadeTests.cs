/*
 * Plays the older arcade and survival modes from hero select to the reward screen and back.
 * AtSelect opens the select with hero 7 and a chosen number of coins; each test then fights, wins
 * or loses, and follows the offers on RewardView. Coins are compared with the prize shown, so that
 * nothing is paid twice or without its video.
 */
namespace AethraClash.Game.Tests;

public sealed class ArcadeTests
{
    [Fact]
    public void An_arcade_win_pays_what_the_select_promised_once_and_leads_back_to_it()
    {
        using var game = AtSelect(GameMode.ARCADE);

        game.Tap("Hero7").Tap("Difficulty").Tap("HARD");
        Assert.Equal("x 1000", game.Text("ArcadeView/Reward"));
        game.StartArcadeFight();
        Assert.Equal([7, 0], game.Hero.baseCharInfos.Select(member => member.charId));

        game.Fell(game.Enemy).UntilArcadeResult().Tap("RewardView/Video").UntilGone("RewardView/Video");
        // The view is kept so that its exit can be called again after Continue. The total must
        // stay at 2000, the promised 1000 doubled by the video.
        var result = (RewardView)ViewManager.I.currentView!;
        game.Tap("RewardView/Continue");
        result.OnMainMenu();

        Assert.Equal(2000, game.UntilAt(ViewIndex.ArcadeView).Coins);
    }

    /// <summary>
    /// Five beaten enemies finish the run and pay 3000; a loss after one still pays 250.
    /// </summary>
    [Theory]
    [InlineData(5, "x3000")]
    [InlineData(1, "x250")]
    public void A_survival_run_pays_by_the_enemies_beaten_and_the_next_starts_afresh(int beaten, string prize)
    {
        using var game = AtSelect(GameMode.SURVIVAL);
        Assert.Equal("x???", game.Text("ArcadeView/Reward"));
        game.StartArcadeFight();

        for (var count = 1; count <= beaten; count++)
        {
            var enemy = game.Enemy;
            Assert.Single(enemy.baseCharInfos);
            game.Fell(enemy);
            // The fifth win ends the run, so there is no next enemy to wait for.
            if (count < 5)
                game.Until(() => game.Enemy != enemy).Wait(3.2);
        }
        _ = beaten == 5 ? game.UntilArcadeResult() : game.LoseArcadeFight();

        Assert.Equal(prize, game.Text("RewardView/Reward"));
        game.Tap("RewardView/Continue").UntilAt(ViewIndex.ArcadeView);
        Assert.Equal(prize, $"x{game.Coins}");
        // The list must be empty again, or the next run would start with enemies from this one.
        Assert.Empty(GameManager.I.arcadeLastEnemy);
    }

    [Fact]
    public void A_loss_pays_only_for_a_video_and_offers_a_rematch()
    {
        using var game = AtSelect(GameMode.ARCADE).StartArcadeFight().LoseArcadeFight();

        Assert.False(game.Sees("RewardView/Continue") || game.Sees("ReviveCoins"));
        game.Tap("GET 50 COIN").UntilGone("RewardView/Video").Tap("Rematch").Until("PrepareFightView");

        Assert.Equal(50, game.Coins);
    }

    [Fact]
    public void A_revive_that_is_left_costs_two_hundred_coins_and_the_fight_can_still_be_won()
    {
        // 199 coins are one short of the price, so the first try must open the shortage message.
        using var game = AtSelect(GameMode.ARCADE, coins: 199).StartArcadeFight().LoseArcadeFight();
        // With the counter at 0, the result screen shown again offers a revive.
        game.Battle.RebornCounter = 0;
        game.Show(ViewIndex.RewardView).Tap("ReviveCoins").Until(Shortage.Text(CurrencyType.AURELE)).Back();

        // With no video available, the attempt returns to the result and the offer stays open.
        game.Ads.Available = false;
        game.Tap("ReviveVideo").Wait(1).UntilArcadeResult();
        // One more coin makes exactly 200, and the revive leaves 0.
        DataManager.I.AddAurel(1, "test");
        game.Tap("ReviveCoins").UntilFighting();

        Assert.Equal((0, true), (game.Coins, game.Sees("Controls/ATK")));
        Assert.Equal("x400", game.Fell(game.Enemy).UntilArcadeResult().Text("RewardView/Reward"));
    }

    static Player AtSelect(GameMode mode, int coins = 0) =>
        Player.AtMainMenu(save => save.Coins(coins).Hero(7)).ShowInMode(ViewIndex.ArcadeView, mode);
}
