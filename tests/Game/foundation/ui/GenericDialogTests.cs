/*
 * Drives the dialog layer through a running game: questions, notices, tooltips and toasts are
 * opened on the main menu, then answered, dismissed or left to time out. Player's calls chain and
 * lead to an assertion on what is visible, which callbacks ran or what a restart brings back.
 * DialogManager holds the current dialog and shows tooltips and warnings above it. Each test
 * builds its own game and disposes of it.
 */
namespace AethraClash.Game.Tests;

public sealed class GenericDialogTests
{
    [Theory]
    [InlineData(DialogIndex.MessageWithOptionDialog, "Update", "accepted")]
    [InlineData(DialogIndex.MessageWithOptionDialog, "Later", "refused")]
    [InlineData(DialogIndex.YesNoDialog, "Yes", "accepted")]
    [InlineData(DialogIndex.YesNoDialog, "No", "refused")]
    public void A_question_closes_and_then_runs_only_its_latest_answer(DialogIndex dialog, string button, string answer)
    {
        using var game = Player.AtMainMenu();
        List<string> events = [];
        // Leaves the first question with the back key. The list is not cleared afterwards, so a
        // "stale " entry from either callback would break the final comparison.
        game.Show(dialog, Question("stale ")).Back();

        game.Show(dialog, Question(""));
        // Hooked after Show because it needs the dialog that is now current. Its entry must
        // precede the answer, which fixes the order of closing and callback.
        DialogManager.CurrentDialog()!.onClose += () => events.Add("closed");
        game.Tap($"{dialog}/{button}");

        Assert.Equal(["closed", answer], events);

        DialogParams Question(string mark)
        {
            Action accept = () => events.Add(mark + "accepted");
            Action refuse = () => events.Add(mark + "refused");
            // Both kinds of dialog map onto the same two events, so one assertion serves all rows.
            // The captions Update and Later are also what the tap path looks for.
            return dialog == DialogIndex.YesNoDialog
                ? new YesNoDialogParams { OnYesOption = accept, OnNoOption = refuse }
                : new MessageWithOptionDialogParams
                {
                    OnOptionButton = accept,
                    OnBackButton = refuse,
                    option = "Update",
                    defaultOption = "Later",
                };
        }
    }

    [Theory]
    [InlineData(true, 0, 0, true)]
    [InlineData(false, 0, 0, false)]
    [InlineData(false, 1, 0, true)]
    [InlineData(false, 0, 1, true)]
    public void Missing_fragments_point_at_a_chest_that_can_be_opened(bool freeChest, int common, int epic, bool marked)
    {
        using var game = Player.AtMainMenu(save => save.Keys(common, epic));
        // Restarting the timer takes the free chest away, leaving the keys to decide. With no key
        // of either sort the dot must be absent.
        if (!freeChest)
            CurrentUser.main._CommonChestSchedule.OnResetTimer();

        game.Show(DialogIndex.MessageShopViewDialog, new MessageShopViewDialogParams(12, 30, "Not enough"));

        // 12 of 30 fills the bar to 12 / 30 = 0.4. A label outside a bar counts as 0 and fails
        // here.
        Assert.Equal(0.4f, game.Find<Label>("12/30").Parent is ProgressBar bar ? bar.Fill : 0);
        Assert.Equal(marked, game.Sees("Chests/Dot"));
    }

    [Fact]
    public void A_refused_rating_is_thanked_and_not_asked_for_again()
    {
        using var game = Player.AtMainMenu();

        game.Show(DialogIndex.RatingDialog).Tap("RatingDialog/No").Until("MessageDialog/Dialog.Thanks");

        game.KillAndRestart().UntilMainScene();
        // Read after the restart, so the refusal must have reached the save.
        Assert.Equal(1, DataManager.I.saveData.ratingCounter);
    }

    [Fact]
    public void The_game_quits_only_when_the_player_confirms()
    {
        using var game = Player.AtMainMenu();

        game.Show(DialogIndex.ExitGameDialog).Tap("ExitGameDialog/Cancel");
        Assert.Equal((false, DialogIndex.None), (game.Runtime.QuitRequested, game.Dialog));

        game.Show(DialogIndex.ExitGameDialog).Tap("ExitGameDialog/OK");
        Assert.True(game.Runtime.QuitRequested);
    }

    /// <summary>
    /// A point below the middle gets its bubble 100 higher (-200 to -100); one at or above it gets
    /// the bubble 80 lower (200 to 120, 0 to -80). Sideways the centre is held to 440 from the
    /// middle, so 630 is pulled in.
    /// </summary>
    [Theory]
    [InlineData(0, -200, 0, -100)]
    [InlineData(630, 200, 440, 120)]
    [InlineData(-630, 0, -440, -80)]
    public void A_tooltip_opens_towards_the_middle_and_stays_on_screen(float x, float y, float shownX, float shownY)
    {
        using var game = Player.AtMainMenu();

        DialogManager.I.ShowToolTip(new(x, y), "Title", "Info");

        Assert.Equal(new(shownX, shownY), game.Wait(0.5).Find("ToolTip/Bubble").Center);
    }

    [Fact]
    public void The_back_key_takes_a_tooltip_before_its_dialog_and_cancels_its_timer()
    {
        using var game = Player.AtMainMenu();
        var hides = 0;
        game.Show(DialogIndex.MessageDialog, new MessageDialogParams());

        DialogManager.I.ShowToolTip(default, "Title", "Info", () => hides++, hideTime: 1);
        // Two seconds outlast the one-second hide time, so a timer still running would have raised
        // the count.
        game.Back().Wait(2);
        Assert.Equal((false, DialogIndex.MessageDialog, 0), (game.Sees("ToolTip"), game.Dialog, hides));

        DialogManager.I.ShowToolTip(default, "Title", "Info", () => hides++, hideTime: 1);
        // Here the timer ends the tooltip and calls back once, leaving the back key for the
        // dialog.
        game.Wait(2).Back();
        Assert.Equal((false, DialogIndex.None, 1), (game.Sees("ToolTip"), game.Dialog, hides));
    }

    [Fact]
    public void A_toast_blocks_nothing_and_leaves_after_five_seconds()
    {
        using var game = Player.AtMainMenu();
        game.Show(DialogIndex.MessageDialog, new MessageDialogParams());

        DialogManager.I.ShowWarning("Locked");

        // The tap on OK goes through while the toast is up. The waits of 4 and 1.1 seconds put the
        // two checks on either side of five.
        Assert.True(game.Tap("MessageDialog/OK").Wait(4).Sees("PopupWarning/Locked"));
        Assert.False(game.Wait(1.1).Sees("PopupWarning"));
    }

    [Theory]
    [InlineData("English", 2520, 1080)]
    [InlineData("VietNam", 1280, 720)]
    [InlineData("Japan", 1280, 720)]
    [InlineData("BDN", 1280, 720)]
    [InlineData("TBN", 1024, 768)]
    public void Every_text_is_translated_and_fits_on_screen(string language, int width, int height)
    {
        using var game = Player.AtMainMenu(setup: new() { Language = language, Size = new(width, height) });
        var screen = Rect.Around(default, Screen.CanvasSize);

        // The query is deferred: labels are read as ToList pulls each stop. Testing two opposite
        // corners is enough to place a whole rectangle inside the screen.
        var misfits =
            from stop in CommonScreens.Tour(game)
            from label in game.Runtime.Root.Descendants().OfType<Label>()
            where
                label.IsLive
                && (
                    label.Overflows
                    || !screen.Contains(label.CanvasBounds.Min)
                    || !screen.Contains(label.CanvasBounds.Max)
                )
            select $"{stop}: {label.Text}";

        Assert.Empty(misfits.ToList());
        // Checked after ToList has run the query, so keys missed along the tour are included.
        Assert.Empty(Localization.MissingKeys);
    }
}
