/*
 * Shows the roster in four games: a seasoned player's in full, the same save on a narrow and a
 * wide screen, and a new player's under the guide. The first game goes through the upgrade and
 * rank-up, then the carousel stops, and last an unlocking with gems, which changes the roster and
 * so comes after the stops.
 */
namespace AethraClash.Playtest;

/// <summary>The roster with owned heroes and each kind of locked one, its effects, its guide and the rank-up.</summary>
sealed class RosterPage : GalleryPage
{
    static readonly (string Name, int Hero)[] Stops =
    [
        ("video", 1),
        ("fragments", 2),
        ("videos", 3),
        ("third-form", 4),
        ("mastered", 5),
        ("gift", 7),
        ("tickets", 8),
        ("gems", 14),
    ];

    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtRoster(0, Seasoned, setup));
        studio.Shot("owned");
        game.Tap("Upgrade").Wait(0.3);
        studio.Shot("upgrade");
        game.Tap("Rankup").Wait(1);
        studio.Shot("rank-up");
        game.Back();
        foreach (var (name, hero) in Stops)
        {
            // The carousel needs time to come to rest on the hero before the shot.
            game.Find<Carousel>("Carousel").ScrollTo(hero);
            game.Wait(1);
            studio.Shot(name);
        }

        game.Tap("ByFragments").Wait(0.6);
        studio.Shot("gate");
        // The unlocking is caught twice, 0.35 seconds after the tap and again half a second later.
        game.Back().Tap("ByGems").Wait(0.35);
        studio.Shot("sealed");
        game.Wait(0.5);
        studio.Shot("unlocked");

        foreach (var (name, width, height) in new[] { ("4x3", 1024, 768), ("21x9", 1680, 720) })
        {
            game = studio.Use(setup => Player.AtRoster(4, Seasoned, setup with { Size = new(width, height) }));
            studio.Shot(name);
            game.Tap("Rankup").Wait(1);
            studio.Shot($"rank-up-{name}");
        }

        // This save has coins and no progress, unlike Seasoned, because the shots that follow need
        // the guide to appear.
        game = studio.Use(setup => Player.AtMainMenu(save => save.Coins(2000), setup)).ShowRoster(0).Wait(0.6);
        studio.Shot("guide-upgrade");
        game.Tap("Guide/Upgrade").Wait(2);
        studio.Shot("guide-back");
    }

    /// <summary>
    /// Sets up the differences that the stops show: heroes 4 and 5 are at forms 2 and 3, hero 2 has
    /// only 10 fragments, and heroes such as 1 and 14 are given nothing.
    /// </summary>
    static void Seasoned(SaveBuilder save) =>
        save.Coins(48_250)
            .Gems(3_320)
            .Cleared(levels: 50)
            .Hero(0, level: 23)
            .Hero(4, level: 46, form: 2)
            .Hero(5, level: 69, form: 3)
            .Hero(9, level: 11)
            .Fragments(0, 14)
            .Fragments(2, 10)
            .Fragments(4, 12)
            .With(() => (GameManager.I.player2, GameManager.I.player3) = (4, -1));
}
