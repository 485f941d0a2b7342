/*
 * Opens dialogs and screens one after another and yields a name while each is showing. The walk is
 * lazy: it stands still at a yield until the caller asks for the next stop, so a caller must look
 * at the screen before moving on, and must enumerate to the end to see all of it. Dialogs are
 * hidden after their stop, so that they do not cover the next.
 */
namespace AethraClash.Playtest;

/// <summary>A walk through the dialogs and screens that belong to no one feature, for the gallery and the tests.</summary>
public static class CommonScreens
{
    /// <summary>Names each stop while it is on screen.</summary>
    public static IEnumerable<string> Tour(Player game)
    {
        var text = Localization.Get("Dialog.ExitQuestion");
        (string, DialogIndex, DialogParams?)[] dialogs =
        [
            ("message", DialogIndex.MessageDialog, new MessageDialogParams { msg = text }),
            ("option", DialogIndex.MessageWithOptionDialog, new MessageWithOptionDialogParams { msg = text }),
            ("yes-no", DialogIndex.YesNoDialog, new YesNoDialogParams { msg = text }),
            ("fragments", DialogIndex.MessageShopViewDialog, new MessageShopViewDialogParams(12, 30, text)),
            ("exit", DialogIndex.ExitGameDialog, null),
            ("rating", DialogIndex.RatingDialog, null),
            ("settings", DialogIndex.SettingView, null),
        ];
        foreach (var (name, dialog, request) in dialogs)
        {
            game.Show(dialog, request).Wait(0.4);
            yield return name;
            DialogManager.Hide();
        }

        DialogManager.I.ShowPopupLanguage(null);
        game.Wait(0.5);
        yield return "language";
        DialogManager.Hide();

        game.Show(ViewIndex.CreditView);
        // The menu is hung on the credits view just shown, so this must follow Show.
        ViewManager.I.currentView!.Root.With(TopUIMenu.Create(withTickets: true).At(Anchor.TopRight, -20, -6));
        var (title, hint) = (Localization.Get("Help.Ultra"), Localization.Get("Help.UltraHint"));
        DialogManager.I.ShowToolTip(new(-440, -140), title, hint);
        DialogManager.I.ShowWarning(hint);
        game.Wait(0.5);
        yield return "overlays";
        DialogManager.Hide();

        // The credits view is still open from the overlays stop; only the tooltip's and warning's
        // layer was hidden, and time now runs on before it is named.
        game.Wait(5);
        yield return "credits";

        game.Show(ViewIndex.HelpView).Wait(0.5);
        yield return "help";
    }
}
