/*
 * Runs the shop dialog: Setup picks the tab it opens on, and Select changes the chosen tab, the
 * title and the visible panel together. A click on the strip reaches Select through OnTab and
 * GoToPanel, while the coin tab calls GoToPanel itself when gems run short. ShowCoin works the
 * badges out afresh on walking in, and is handed to WatchItems on enabling.
 */
using static AethraClash.Game.PopupIapParams;

namespace AethraClash.Game;

/// <summary>The shop. It only switches tabs and keeps their badges; all that is sold lives in the tabs.</summary>
public sealed partial class PopupIAP : BaseDialog
{
    static readonly string[] nameTab = ["Pack.Title", "Gem.Title", "Coin.Title", "Chest.Title", "Menu.Fragments"];

    public TypePopup targetPanel { get; private set; }

    public override void Setup(DialogParams? dialogParams)
    {
        // Without a request there is no tab to open, so the node is switched off and the rest is
        // skipped.
        if (dialogParams is not PopupIapParams request)
        {
            Node.Active = false;
            return;
        }

        // Both icons are set in either case, so a shop set up again after the sale gets its plain
        // icons back.
        var isSale = CurrentUser.main._X2SuperSaleSchedule.IsCounDown();
        tfTab.Buttons[(int)TypePopup.GEMS].Icon.Picture = isSale ? Icons.GemChest : Icons.Gems;
        tfTab.Buttons[(int)TypePopup.COINS].Icon.Picture = isSale ? Icons.CoinChest : Icons.Coins;
        Select(request.targetPanel);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        ShowCoin();
    }

    public override bool IsTutorial() => epicChest.tutorialKey.isTutorialRunning;

    public void GoToPanel(TypePopup panel)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        Select(panel);
    }

    /// <summary>Marks the tabs on which something is to be had for free.</summary>
    public void ShowCoin()
    {
        var user = CurrentUser.main;
        // A schedule that is not counting down has its offer ready, and one ready offer of the two
        // lights the dot.
        Mark(TypePopup.GEMS, !user._freeGemSchedule.IsCounDown() || !user._freeGemVideoSchedule.IsCounDown());
        Mark(TypePopup.COINS, !user._freeCoinSchedule.IsCounDown() || !user._freeCoinVideoSchedule.IsCounDown());
        Mark(TypePopup.CHEST, commonChest.CanOpen || epicChest.CanOpen);
        Mark(TypePopup.FRAGMENT, ModuleShop.checkNote());
    }

    public void Back() => DialogManager.Hide(MenuSoundIndex.CLICK);

    protected override void OnEnable() => DataManager.I.WatchItems(this, ShowCoin);

    void OnTab(int tab)
    {
        if ((TypePopup)tab != targetPanel)
            GoToPanel((TypePopup)tab);
    }

    void Select(TypePopup panel)
    {
        (targetPanel, tfTab.Selected) = (panel, (int)panel);
        txtTitle.Localized(nameTab[(int)panel]);
        foreach (var (index, content) in panels.Index())
            content.Active = index == (int)panel;
    }

    void Mark(TypePopup tab, bool isWaiting) => tfTab.Dots[(int)tab].Active = isWaiting;
}
