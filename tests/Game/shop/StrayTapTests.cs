namespace AethraClash.Game.Tests;

/// <summary>
/// A player who taps on at one spot to hurry a reveal along must not buy anything with the taps that land on a paying
/// button after it comes there.
/// </summary>
public sealed class StrayTapTests
{
    const double TapGap = 0.3;

    public static TheoryData<string> Reveals => ["chest", "hero card", "lucky card", "second win"];

    [Theory]
    [MemberData(nameof(Reveals))]
    public void Taps_at_one_spot_start_no_video_until_the_player_stops_to_look(string reveal)
    {
        var (game, button, spot) = Open(reveal);
        using var _ = game;

        for (var tap = 0; tap < 40; tap++)
            game.Tap(spot).Wait(TapGap);
        Assert.True(game.Sees(button));
        Assert.Equal(button.Split('/')[^1], Canvas.WidgetAt(spot)?.Name);
        Assert.Empty(Videos(game));

        game.Wait(1).Tap(spot);
        Assert.Single(Videos(game));
    }

    static (Player Game, string Button, Vector2 Spot) Open(string reveal)
    {
        if (reveal == "second win")
        {
            // The coins' choice comes in with the last star, and after the second level even turning them down plays
            // a video. Where it will stand is learnt from a first run, as it is laid out only when it comes.
            Vector2 spot;
            using (var rehearsal = ToSecondWin())
                spot = WidgetSearch
                    .PressablePoint(rehearsal.Until("PopupWin/NoThanks").Wait(1).Find("NoThanks"))!
                    .Value;
            return (ToSecondWin(), "PopupWin/NoThanks", spot);
        }

        var game = Player.AtMainMenu();
        switch (reveal)
        {
            case "chest":
                DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams().OnGecCommonData());
                return (game, "PopupShowReward/Video", new(0, -215));
            case "hero card":
                var card = new PopupShowCardHeroParams
                {
                    ID = 2,
                    value = 3,
                    isX2 = true,
                };
                DialogManager.Show(DialogIndex.PopupShowCardHero, card);
                return (game, "PopupShowCardHero/Video", new(0, -215));
            default:
                var face = WidgetSearch.PressablePoint(
                    game.ShowPanel(new PopupLuckyCard()).Wait(1.5).Find("Card1/Face")
                );
                game.Tap("Card0/Free");
                return (game, "Card1/Face", face!.Value);
        }
    }

    /// <summary>Wins the second level for the first time, takes the free lucky card and leaves the rest.</summary>
    static Player ToSecondWin()
    {
        var game = Player.InFight(new() { Level = 1 }, save => save.Cleared(1));
        game.Fell(game.Enemy).Until("Card0/Free").Tap("Card0/Free").Until("PopupShowCardHero").Wait(1);
        return game.Tap("PopupShowCardHero/Close").Tap("PopupLuckyCard/Close").Until("PopupWin");
    }

    static IEnumerable<string> Videos(Player game) =>
        game.Ads.Shown.Where(ad => ad.Format == AdFormat.Rewarded).Select(ad => ad.Placement);
}
