namespace AethraClash.Game.Tests;

/// <summary>
/// A player who taps on at one spot to hurry a reveal along must not buy anything with the taps that land on a paying
/// button after it comes there.
/// </summary>
public sealed class StrayTapTests
{
    const double TapGap = 0.3;

    public static TheoryData<string> Reveals => ["chest", "hero card", "lucky card"];

    [Theory]
    [MemberData(nameof(Reveals))]
    public void Taps_at_one_spot_start_no_video_until_the_player_stops_to_look(string reveal)
    {
        using var game = Player.AtMainMenu();
        var (button, spot) = Open(game, reveal);

        for (var tap = 0; tap < 40; tap++)
            game.Tap(spot).Wait(TapGap);
        Assert.True(game.Sees(button));
        Assert.Equal(button.Split('/')[^1], Canvas.WidgetAt(spot)?.Name);
        Assert.Empty(Videos(game));

        game.Wait(1).Tap(spot);
        Assert.Single(Videos(game));
    }

    static (string Button, Vector2 Spot) Open(Player game, string reveal)
    {
        switch (reveal)
        {
            case "chest":
                DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams().OnGecCommonData());
                return ("PopupShowReward/Video", new(0, -215));
            case "hero card":
                var card = new PopupShowCardHeroParams
                {
                    ID = 2,
                    value = 3,
                    isX2 = true,
                };
                DialogManager.Show(DialogIndex.PopupShowCardHero, card);
                return ("PopupShowCardHero/Video", new(0, -215));
            default:
                var face = WidgetSearch.PressablePoint(
                    game.ShowPanel(new PopupLuckyCard()).Wait(1.5).Find("Card1/Face")
                );
                game.Tap("Card0/Free");
                return ("Card1/Face", face!.Value);
        }
    }

    static IEnumerable<string> Videos(Player game) =>
        game.Ads.Shown.Where(ad => ad.Format == AdFormat.Rewarded).Select(ad => ad.Placement);
}
