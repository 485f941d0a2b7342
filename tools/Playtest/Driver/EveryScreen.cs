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

    /// <summary>The dialogs that older code and saves still name, and that nothing draws any more.</summary>
    public static DialogIndex[] WithoutTemplate { get; } =
    [
        DialogIndex.None,
        DialogIndex.BuyDiamondDialog,
        DialogIndex.NoelGiftDialog,
        DialogIndex.PopupSuperSale,
        DialogIndex.PopupHeroSale,
        DialogIndex.PopupComboTolk,
        DialogIndex.PopupMirrel,
    ];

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
        // A member without a template would be left out in silence: its registration line is missing.
        var unregistered = Enum.GetValues<DialogIndex>().Except(Dialogs).Except(WithoutTemplate).Select(Name);
        var unseen = Enum.GetValues<ViewIndex>().Except(Views).Where(view => view != ViewIndex.None).Select(Name);
        Expect(
            !unregistered.Concat(unseen).Any(),
            $"No template answers to {string.Join(", ", unregistered.Concat(unseen))}: register it in its area's ITemplateSet."
        );
        var drawn = new HashSet<string>();
        foreach (var dialog in Dialogs)
        {
            game.Show(dialog, DialogRecords.For(dialog)).Wait(1);
            Expect(DialogManager.I.dialogStack.Any(open => open.dialogID == dialog), $"{dialog} did not open.");
            yield return $"dialog-{dialog}";
            drawn.Add(Name(dialog));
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
            drawn.Add(Name(view));
            game.Show(ViewIndex.EmptyView);
            Expect(view == ViewIndex.EmptyView || !shown!.Node.IsLive, $"{view} did not close.");
            CloseDialogs(game);
        }

        var left = Dialogs.Select(Name).Concat(Views.Select(Name)).Except(drawn).ToList();
        Expect(left.Count == 0, $"Every-screen did not draw {string.Join(", ", left)}.");
    }

    static string Name<T>(T member)
        where T : struct, Enum => $"{typeof(T).Name}.{member}";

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
