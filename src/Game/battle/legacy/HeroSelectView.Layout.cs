/*
 * Supplies the shared layout of the hero selects. A variant calls Arrange from its Build and
 * passes its own right side and bar; Arrange creates the cells, the difficulty picker and the
 * title that HeroSelectView then works with. Those members stay null or empty until it has run, so
 * Setup must come later.
 */
namespace AethraClash.Game;

public abstract partial class HeroSelectView
{
    const int Columns = 5;
    const float SideWidth = 340;

    readonly Label txtReward = Kit.Number().Named("Reward").Colored(Theme.Gold);
    CharacterItem[] cells = [];

    private protected FighterStand playerStand { get; } = new FighterStand(facesLeft: false).Named("Player");
    private protected DifficultyPicker difficulty { get; private set; } = null!;
    private protected SlidingPanel heroList { get; private set; } = null!;
    protected Grid heroGrid { get; } = new Grid(Columns, Theme.SmallGap).Named("Heroes");
    protected Label txtTitle { get; private set; } = null!;

    protected Widget Prize() => Kit.Pill(Kit.Icon(Icons.Coins, 44), txtReward).Sized(190, 56);

    /// <summary>The player's hero on the left, the cells in the middle, and a bar that begins with the difficulty.</summary>
    /// <param name="behindCells">What takes the middle while the cells are away.</param>
    protected PageFrame Arrange(Widget right, Widget? behindCells, params ReadOnlySpan<Widget?> bar)
    {
        // A cell's id is the hero's position in the records, which OnCell later uses to look the
        // hero up.
        cells = [.. Heroes.Select((_, hero) => new CharacterItem(hero))];
        heroList = new(SlidingPanel.HeroesIn, SlidingPanel.HeroesOut, Kit.Panel(heroGrid.With(cells)).Pad(16));
        difficulty = new(OnDifficulty);
        var page = Kit.Page(
            null,
            OnBack,
            Kit.Row(
                    new Widget(playerStand).AtLeast(SideWidth, 0).Grow(),
                    new Widget(behindCells, heroList).Wide(540),
                    new Widget(right).AtLeast(SideWidth, 0).Grow()
                )
                .Stretch((0, 0, 0, 110)),
            Kit.Row([new Image(Theme.Ink.WithAlpha(0.72f)).Stretch().Floating(), difficulty, .. bar])
                .Pad((Theme.LargeGap, 0))
                .Tall(110)
                .StretchX()
                .At(Anchor.Bottom)
        );
        // The page is made without a title text; a variant sets it, as ArcadeView does in Setup.
        txtTitle = page.Title.Named("Title");
        return page;
    }

    protected static PlateButton FightButton(Action onClick) =>
        Kit.PrimaryButton("Fight", "Legacy.Fight", onClick, Icons.Swords).Sized(280, 84);
}
