/*
 * Shows a card for packs, gems, coins and chests, each leading to its part of the shop. Every card
 * is made by Department, which puts the click sound in front of the card's own action. Going back
 * asks for the previous view and passes the main menu along.
 */
namespace AethraClash.Game;

/// <summary>The shop's front door: a card for each department.</summary>
public sealed class IAPShopView : View
{
    public override void WalkedIn() => GlobalGUI.I.loadUIView.EndLoadView();

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchPrevious(ViewIndex.MenuView);
    }

    protected override Widget Build() =>
        Kit.Page(
                "Menu.Shop",
                OnBack,
                new Row(
                    Theme.LargeGap,
                    Department("Packs", "Pack.Title", Icons.Gift, Tone.Red, OnShowPacks),
                    Department("Gems", "Heroes.Gem", Icons.GemChest, Tone.Violet, OnShowGemPacks),
                    Department("Coins", "Heroes.Coin", Icons.CoinChest, Tone.Gold, OnShowCoinPacks),
                    Department("Chests", "Legacy.Chests", Icons.ChestEpic, Tone.Blue, OnShowChest)
                ).Named("Departments")
            )
            .WithHeader(TopUIMenu.Create())
            .Over(Backdrops.Shop);

    /// <summary>
    /// The name identifies the button, while key is the caption's text key. Callers pass only the
    /// opening action, since the sound is added here; playing it in the action too would double it.
    /// </summary>
    static Button Department(string name, string key, Picture icon, Tone tone, Action open) =>
        Kit.Pressable(
            name,
            () =>
            {
                AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
                open();
            },
            new PosterCard(key, Kit.Icon(icon, 200).Bobbing(4), tone).Sized(270, 380)
        );
}
