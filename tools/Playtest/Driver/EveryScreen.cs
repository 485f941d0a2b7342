namespace AethraClash.Playtest;

/// <summary>Every screen and dialog that has a template, opened the way a test or the gallery needs it.</summary>
public static class EveryScreen
{
    public static IEnumerable<ViewIndex> Views =>
        Enum.GetValues<ViewIndex>()
            .Where(view => Templates.Exists($"{UITemplates.ViewFolder}/{UITemplates.NameOf(view)}"));

    public static IEnumerable<DialogIndex> Dialogs =>
        Enum.GetValues<DialogIndex>()
            .Where(dialog => Templates.Exists($"{UITemplates.DialogFolder}/{UITemplates.NameOf(dialog)}"));

    /// <summary>A player some way into the campaign, with a level chosen.</summary>
    public static Player Start(Setup? setup = null)
    {
        var game = Player.AtMainMenu(save => save.Coins(12_400).Gems(350).Cleared(levels: 21), setup);
        new Match
        {
            Heroes = [0, 7, 10],
            Enemies = [44, 2, 3],
            Map = 1,
            Level = 6,
        }.Arrange(new());
        return game;
    }

    /// <summary>Names each stop while it is open, and fails if one does not open or does not close.</summary>
    public static IEnumerable<string> Tour(Player game)
    {
        foreach (var dialog in Dialogs)
        {
            game.Show(dialog, RecordFor(dialog)).Wait(1);
            Expect(DialogManager.I.dialogStack.Any(open => open.dialogID == dialog), $"{dialog} did not open.");
            yield return $"dialog-{dialog}";
            CloseDialogs(game);
        }

        // The pause screen comes last, since it needs a battle.
        foreach (var view in Views.OrderBy(view => view == ViewIndex.PauseView))
        {
            if (view == ViewIndex.PauseView)
                game.EnterBattle(new()).UntilFighting();
            game.Show(view).Wait(1);
            var shown = ViewManager.I.currentView;
            Expect(shown?.viewID == view, $"{view} did not open.");
            yield return $"view-{view}";
            game.Show(ViewIndex.EmptyView);
            Expect(view == ViewIndex.EmptyView || !shown!.Node.IsLive, $"{view} did not close.");
            CloseDialogs(game);
        }
    }

    static DialogParams? RecordFor(DialogIndex dialog)
    {
        var text = Localization.Get("Dialog.ExitQuestion");
        return dialog switch
        {
            DialogIndex.MessageDialog => new MessageDialogParams { msg = text },
            DialogIndex.MessageWithOptionDialog => new MessageWithOptionDialogParams { msg = text },
            DialogIndex.YesNoDialog => new YesNoDialogParams { msg = text },
            DialogIndex.MessageShopViewDialog => new MessageShopViewDialogParams(12, 30, text),
            DialogIndex.BuyAurelDialog => new GemDialogParams { value = 120 },
            DialogIndex.PopupShowReward => new RewardParams().OnGetEpicData(),
            DialogIndex.PopupIAP => new PopupIapParams(),
            DialogIndex.PopupBuyPacks => new BuyPackDialogParams().OnGetStarterPack(nameof(EveryScreen)),
            DialogIndex.PopupCardHeroSale => new PopupCardHeroSaleParams { ID = 5 },
            DialogIndex.PopupPackChap1 => new PopupPackChapterParams { chapter = 2 },
            DialogIndex.PopupUnlock => new PopupUnlockParams { ID = 7 },
            DialogIndex.PopupInforRank => new InforRankParams(),
            DialogIndex.PopupShowCardHero => new PopupShowCardHeroParams { ID = 9, value = 3 },
            DialogIndex.BuyBoosterDialog => new BuyBoosterParams(),
            DialogIndex.PopupRankup => new PopupRankupParams(),
            _ => null,
        };
    }

    /// <summary>Also those that a closing dialog opens.</summary>
    static void CloseDialogs(Player game)
    {
        const int MostTries = 5;
        for (var tries = 0; tries < MostTries && DialogManager.IsOpen; tries++)
        {
            game.EndGuides();
            DialogManager.Hide();
            game.Wait(0.2);
        }

        Expect(!DialogManager.IsOpen, $"{game.Dialog} did not close.");
    }

    static void Expect(bool isSo, string fault)
    {
        if (!isSo)
            throw new PlayException(fault);
    }
}
