/*
 * Checks rewards that fly to their counter as icons. The balance has to be right from the start
 * and survive a restart, while the visible counter catches up icon by icon.
 */
namespace AethraClash.Game.Tests;

public sealed class FlyInTests
{
    [Theory]
    [InlineData(-5, new int[0])]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(25, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 25 })]
    public void An_amount_is_the_players_at_once_and_its_counter_counts_it_in_shares(int value, int[] shown)
    {
        using var game = Player.AtMainMenu(save => save.Coins(0));
        var (seen, finishes) = (new List<string>(), 0);

        DialogManager.I.OnClaimCoin(
            value,
            "Test",
            default,
            new(100, 300),
            () => seen.Add(game.Text("TopBar/Coins/Value")),
            () => finishes++
        );
        Assert.Equal(Math.Max(value, 0), game.Coins);
        // The balance is already paid out here, but the label still shows the old one, as no icon
        // has landed.
        Assert.Equal("0", game.Text("TopBar/Coins/Value"));
        // Each icon stands for one of them, whatever its share.
        var labels = DialogManager.I.Node.Children.OfType<Fx_ClampItem>().Select(icon => icon.txtValue?.Text);
        Assert.Equal(Enumerable.Repeat("x1", shown.Length), labels);
        game.Wait(1.6);

        Assert.Equal(shown.Select(balance => $"{balance:N0}"), seen);
        Assert.Equal(value > 0 ? 1 : 0, finishes);
        Assert.Empty(DialogManager.I.Node.Children.OfType<Fx_ClampItem>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_in_the_air_when_the_game_is_killed_or_quits_is_kept_once(bool isKilled)
    {
        using var game = Player.AtMainMenu(save => save.Gems(0).Lives(120));
        // A callback that throws must not cost the player any gems.
        DialogManager.I.OnClaimDiamond(105, "Test", default, default, () => throw new InvalidOperationException());
        DialogManager.I.OnClaimDogtag(30, default, default);
        game.Wait(1.2);

        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();
        game.UntilMainScene().Wait(2);

        // 120 lives and 30 more make 150. Exact values catch a reward that is lost as well as one
        // paid again after the restart.
        Assert.Equal((105, 150), (game.Gems, game.Lives));
    }
}
