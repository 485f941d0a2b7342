/*
 * Maps a dialog to sample parameters, so that a caller such as EveryScreen.Tour can open any
 * dialog in one loop. A dialog without a case gets null, which Show is then given as its request;
 * a new dialog that needs parameters therefore needs a case here. Parameters are built anew on
 * each call, so nothing is shared between two openings.
 */
namespace AethraClash.Playtest;

/// <summary>What a dialog that cannot open without parameters is given by the tour and by every-screen.</summary>
public static class DialogRecords
{
    public static DialogParams? For(DialogIndex dialog)
    {
        // Looked up on each call and not kept in a field, so the text follows the localization in
        // force when the dialog is opened.
        var text = Localization.Get("Dialog.ExitQuestion");
        return dialog switch
        {
            DialogIndex.MessageDialog => new MessageDialogParams { msg = text },
            DialogIndex.MessageWithOptionDialog => new MessageWithOptionDialogParams { msg = text },
            DialogIndex.YesNoDialog => new YesNoDialogParams { msg = text },
            DialogIndex.MessageShopViewDialog => new MessageShopViewDialogParams(12, 30, text),
            DialogIndex.BuyAurelDialog => new GemDialogParams { value = 120 },
            DialogIndex.BuyBoosterDialog => new BuyBoosterParams(),
            DialogIndex.BoosterDialog => new BoosterDialogParams(),
            DialogIndex.PopupShowReward => new RewardParams().OnGetEpicData(),
            DialogIndex.PopupIAP => new PopupIapParams(),
            DialogIndex.PopupBuyPacks => new BuyPackDialogParams().OnGetStarterPack(nameof(DialogRecords)),
            DialogIndex.PopupCardHeroSale => new PopupCardHeroSaleParams { ID = 5 },
            DialogIndex.PopupPackChap1 => new PopupPackChapterParams { chapter = 2 },
            DialogIndex.PopupUnlock => new PopupUnlockParams { ID = 7 },
            DialogIndex.PopupInforRank => new InforRankParams(),
            DialogIndex.PopupShowCardHero => new PopupShowCardHeroParams { ID = 9, value = 3 },
            DialogIndex.PopupRankup => new PopupRankupParams(),
            _ => null,
        };
    }
}
