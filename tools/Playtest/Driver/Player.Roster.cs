namespace AethraClash.Playtest;

public sealed partial class Player
{
    /// <summary>The hero in the middle of the roster's carousel.</summary>
    public int RosterHero => ((ShopView)ViewManager.I.currentView!).Selected;

    /// <summary>Opens the roster on a hero, for a player who has been through its guide and may try heroes.</summary>
    public static Player AtRoster(int hero, Action<SaveBuilder>? save = null, Setup? setup = null) =>
        AtMainMenu(
                builder => builder.Preference(ShopView.GuideName, 2).With(() => save?.Invoke(builder)),
                (setup ?? new()) with
                {
                    Remote = setup?.Remote ?? new() { ["show_button_try"] = "1" },
                }
            )
            .ShowRoster(hero);

    public Player ShowRoster(int hero) => Show(ViewIndex.ShopView, new ShopViewParams(hero)).Wait(0.5);
}
