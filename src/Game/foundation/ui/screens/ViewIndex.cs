/*
 * Numbers the screens; ViewManager makes a pool entry for each value and finds its template by
 * UITemplates.NameOf.
 */
namespace AethraClash.Game;

/// <summary>The full screens.</summary>
public enum ViewIndex
{
    /// <summary>
    /// What a View's viewID holds until it first walks in.
    /// </summary>
    None = -1,
    EmptyView = 0,
    MenuView = 1,
    ArcadeView = 2,
    VersusView = 3,
    PrepareFightView = 4,
    UnlockFighterView = 5,
    SettingView = 6,
    CreditView = 7,
    PauseView = 8,
    HelpView = 9,
    SelectModeView = 10,
    ShopView = 11,
    RewardView = 12,
    IAPShopView = 13,
    TutorialView = 14,
    CasinoView = 15,
    SelectLevelView = 16,
    StoryModeView = 17,
    SelectMapView = 18,
    TournamentView = 19,
    ArenaView = 20,
    PvpView = 21,
}
