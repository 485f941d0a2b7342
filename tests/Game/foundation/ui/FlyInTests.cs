namespace AethraClash.Game.Tests;

public sealed class FlyInTests
{
    [Theory]
    [InlineData(-5, new int[0])]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(25, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 25 })]
    public void An_amount_arrives_in_shares_and_the_last_takes_the_remainder(int value, int[] balances)
    {
        using var game = Player.AtMainMenu(save => save.Coins(0));
        var (seen, finishes) = (new List<int>(), 0);

        DialogManager.I.OnClaimCoin(
            value,
            "Test",
            default,
            new(100, 300),
            () => seen.Add(game.Coins),
            () => finishes++
        );
        game.Wait(1.6);

        Assert.Equal(balances, seen);
        Assert.Equal(value > 0 ? 1 : 0, finishes);
        Assert.Empty(DialogManager.I.Node.Children.OfType<Fx_ClampItem>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_in_the_air_at_a_quit_or_a_scene_change_is_credited_once(bool quits)
    {
        using var game = Player.AtMainMenu(save => save.Gems(0).Lives(120));
        DialogManager.I.OnClaimDiamond(105, "Test", default, default, () => throw new InvalidOperationException());
        DialogManager.I.OnClaimDogtag(30, default, default);
        game.Wait(1.2);
        Assert.InRange(game.Gems, 10, 90);

        if (quits)
            game.Restart();
        else
            Scenes.Load(SceneIndex.MainScene);
        game.Wait(2);

        Assert.Equal((105, 150), (game.Gems, game.Lives));
    }
}
