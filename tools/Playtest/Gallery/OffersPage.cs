/*
 * Opens the offers one after another in a single game at the main menu and takes a shot of each,
 * then does the same for the pages of the combo offer. The table supplies the shot's name, the
 * dialog and the record it is opened with.
 */
namespace AethraClash.Playtest;

/// <summary>Every offer, and every page of the combo offer.</summary>
sealed class OffersPage : GalleryPage
{
    static readonly (string Name, DialogIndex Dialog, DialogParams? Record)[] Offers =
    [
        ("remove-ads", DialogIndex.PopupRemoveAds, null),
        ("treasure", DialogIndex.PopupPackMoney, null),
        ("chapter", DialogIndex.PopupPackChap1, new PopupPackChapterParams { chapter = 2 }),
        ("hero", DialogIndex.PopupCardHeroSale, new PopupCardHeroSaleParams { ID = 5 }),
        ("tolk", DialogIndex.PopupComboTolk, null),
        ("glacen", DialogIndex.PopupHeroSale, null),
        ("mirrel", DialogIndex.PopupMirrel, null),
        ("double-gems", DialogIndex.PopupSuperSale, null),
    ];

    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(setup: setup)).WithSpareOffers();
        // Both schedules are reset once, before the loop opens the first offer.
        CurrentUser.main._SaleHeroSchedule.OnResetTimer();
        CurrentUser.main._X2SuperSaleSchedule.OnResetTimer();

        foreach (var (name, dialog, record) in Offers)
        {
            game.Show(dialog, record).Wait(0.3);
            studio.Shot(name);
            // Each offer is closed before the next one opens, so no shot has an earlier dialog
            // beneath it.
            game.Back();
        }

        foreach (var page in ComboPage.All)
        {
            game.Show(DialogIndex.PackCombo, PopupCombo.At(page.id)).Wait(0.3);
            studio.Shot($"combo-{page.id}");
        }
    }
}
