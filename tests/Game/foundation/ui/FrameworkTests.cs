/*
 * Puts recording pages in place of real screens and dialogs and checks the order in which the
 * managers call them. The constructor starts a game, registers the pages and opens the first view;
 * the pages then write to one shared list, Notes, which the tests compare with the expected
 * sequence. Other tests look at the stacks, the fading of dialogs and the loading curtain, which
 * take no notes of their own.
 */
namespace AethraClash.Game.Tests;

/// <summary>The screen and dialog managers, tried with pages that only note what happens to them.</summary>
public sealed class FrameworkTests : IDisposable
{
    const ViewIndex First = ViewIndex.ShopView;
    const ViewIndex Second = ViewIndex.IAPShopView;
    const DialogIndex Lower = DialogIndex.PopupLife;
    const DialogIndex Upper = DialogIndex.popupTalent;
    const DialogIndex Page = DialogIndex.PopupUnlock;
    const DialogIndex OtherPage = DialogIndex.PopupInforRank;

    /// <summary>
    /// The initializer runs before the constructor's body, so a game is already running when the
    /// templates are registered and Notes is first used.
    /// </summary>
    readonly Player game = Player.AtMainMenu();

    public FrameworkTests()
    {
        UITemplates.View<NotingView>(First);
        UITemplates.View<NotingView>(Second);
        UITemplates.Dialog<NotingDialog>(Lower);
        UITemplates.Dialog<NotingDialog>(Upper);
        UITemplates.Dialog<PageDialog>(Page);
        UITemplates.Dialog<PageDialog>(OtherPage);
        // Going through the empty view gives the first one something to go back to. Notes is
        // cleared last, so that a test sees only what it causes itself.
        game.Show(ViewIndex.EmptyView).Show(First);
        Notes.Clear();
    }

    /// <summary>
    /// The managers create the pages, so the tests cannot hand them a list. Both sides reach the
    /// same one through the runtime.
    /// </summary>
    static List<string> Notes => Runtime.Shared<List<string>>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_walks_out_then_in_and_the_back_key_retraces_it()
    {
        // A copy, because the switch changes the stack and the way back has to restore it.
        var stack = ViewManager.stackView.ToArray();

        ViewManager.SwitchView(Second, () => Notes.Add("done"));
        game.UntilSettled();
        Assert.Equal(["ShopView out", "IAPShopView set up", "IAPShopView in", "done"], Notes);

        // The second press comes while the first is still switching and must be ignored. If it
        // counted, the game would go on past the first view to the empty one.
        game.Back().Back().UntilSettled();
        Assert.Equal(First, game.View);
        Assert.Equal(stack, ViewManager.stackView);
        Assert.False(game.Sees("IAPShopView"));
    }

    [Fact]
    public void Going_back_from_nowhere_or_to_the_empty_screen_takes_the_default()
    {
        // The view before this one is the empty screen, so the given default is taken instead. At
        // the end the stack is empty and no default is given, which leads to the menu.
        ViewManager.SwitchPrevious(Second);
        Assert.Equal(Second, game.UntilSettled().View);

        ViewManager.BackEmptyWithView(First);
        game.UntilSettled().Back().UntilSettled();
        Assert.Empty(ViewManager.stackView);

        ViewManager.SwitchPrevious();
        Assert.Equal(ViewIndex.MenuView, game.View);
    }

    [Fact]
    public void Hiding_a_dialog_runs_its_close_action_once_then_reveals_the_one_below()
    {
        game.Show(Lower);
        var upper = DialogManager.Show(Upper)!;
        upper.onClose += () => Notes.Add("closed");
        Notes.Clear();

        DialogManager.HideAndRun(upper, () => Notes.Add("callback"));
        // The order is the rule here: the dialog's own close action, then the dialog below, then
        // the caller's callback, which can therefore rely on the lower one being back.
        Assert.Equal(["closed", "PopupLife in", "callback"], Notes);

        // Opened and closed a second time, the dialog must not run the old action again, so
        // "closed" is still noted just once.
        game.Show(Upper).Back();
        Assert.Equal(Lower, game.Dialog);
        Assert.Single(Notes, "closed");
    }

    [Fact]
    public void No_unseen_dialog_counts_as_open()
    {
        game.Show(Lower).Show(Upper).Show(Lower);
        // Switched off behind the manager's back, the top dialog no longer counts and the one
        // below is current. Closing that one must also clear the hidden one from the stack, and
        // the press must not reach the view.
        DialogManager.CurrentDialog()!.Node.Active = false;
        Assert.Equal(Upper, game.Dialog);

        game.Back();
        Assert.Equal((DialogIndex.None, First), (game.Dialog, game.View));
        Assert.Empty(DialogManager.I.dialogStack);
    }

    [Fact]
    public void A_dialog_that_reopens_from_its_close_action_is_open_and_walks_in_once()
    {
        // The close action opens the dialog again while it is still being closed. The manager must
        // neither close the new opening nor announce it twice.
        DialogManager.Show(Lower)!.onClose += () => DialogManager.Show(Lower);
        Notes.Clear();

        game.Back();

        Assert.Equal(Lower, game.Dialog);
        Assert.Equal(["PopupLife in"], Notes);
    }

    [Fact]
    public void Protected_and_covered_dialogs_stay_open()
    {
        var lower = DialogManager.Show(Lower);
        var upper = (NotingDialog)DialogManager.Show(Upper)!;
        // A dialog covered by another cannot be hidden. The refusal is reported as three errors
        // and changes nothing on screen.
        Assert.Equal(3, game.ErrorsDuring(() => DialogManager.Hide(lower)).Length);

        // The key passes a dialog that ignores it by, to the screen's own back action.
        upper.isSkipDevice = true;
        game.Back().UntilSettled();
        Assert.Equal((Upper, ViewIndex.EmptyView), (game.Dialog, game.View));
        // From here IsTutorial returns true, and Hide has to leave the dialog open. It must also
        // still be the one that is hit at the corner of the screen.
        upper.Teaching = true;
        DialogManager.Hide();

        Assert.Equal(Upper, game.Dialog);
        Assert.Same(upper.Root, Canvas.WidgetAt(Vector2.Zero));
    }

    [Fact]
    public void A_bound_label_follows_the_language_also_while_its_dialog_is_closed()
    {
        game.Show(Lower);
        LanguageSetting.Current = GameLanguage.TBN;
        Assert.Equal("CARGANDO", game.Text("PopupLife"));

        // The language changes while nobody sees the label. Reopening has to show the new text,
        // not the one from before the dialog closed.
        game.Back();
        LanguageSetting.Current = GameLanguage.English;
        Assert.Equal("LOADING", game.Show(Lower).Text("PopupLife"));
    }

    /// <summary>
    /// Only a page opened during the fade starts at full opacity. After 0.3 seconds the fade is
    /// over and the page starts at 0, and so does the small dialog that follows a page at once. The
    /// last row shows that the closing dialog need not be a page itself.
    /// </summary>
    [Theory]
    [InlineData(Page, OtherPage, 0.0, 1)]
    [InlineData(Page, OtherPage, 0.3, 0)]
    [InlineData(Page, Lower, 0.0, 0)]
    [InlineData(Lower, Page, 0.0, 1)]
    public void A_page_that_takes_the_place_of_a_dialog_fading_out_is_shown_at_once_and_anything_else_fades_in(
        DialogIndex closed,
        DialogIndex opened,
        double secondsBetween,
        float opacity
    )
    {
        game.Show(closed);
        DialogManager.Hide();
        game.Wait(secondsBetween);

        var dialog = DialogManager.Show(opened)!;
        Assert.Equal(opacity, dialog.Root.Opacity);
        game.Wait(0.05);
        Assert.Equal(opened, game.Dialog);
        // After 0.05 seconds a dialog that fades in must still be short of full opacity, while one
        // shown at once must have stayed there.
        Assert.Equal(opacity == 1, dialog.Root.Opacity == 1);
    }

    [Fact]
    public void A_curtain_drawn_while_it_lifts_stays_and_keeps_both_promises()
    {
        var curtain = GlobalGUI.I.loadUIView;
        curtain.StartoadView(() => curtain.EndLoadView(() => Notes.Add("lifted")));
        // Lands in the middle of the lifting, which began as soon as the curtain was drawn. The
        // second call therefore meets a curtain that is half gone.
        game.Wait(0.45);

        curtain.StartoadView(() => Notes.Add("drawn"));
        game.Wait(1).Back();

        // The interrupted lifting still runs its callback, and before that of the new drawing, so
        // no caller waits forever.
        Assert.Equal(["lifted", "drawn"], Notes);
        // The curtain is back at full opacity, and the back press made under it has not changed
        // the view.
        Assert.Equal((1, First), (curtain.Root.Opacity, game.View));
        Assert.Same(curtain.Root, Canvas.WidgetAt(Vector2.Zero));
    }

    /// <summary>
    /// Notes each stage under its node's name, which is how one class can serve for both views and
    /// still be told apart. Going back is left to the view manager's stack.
    /// </summary>
    sealed class NotingView : View
    {
        public override void Setup(ViewParams? viewParams) => Notes.Add($"{Node.Name} set up");

        public override void WalkedIn() => Notes.Add($"{Node.Name} in");

        public override void WalkedOut() => Notes.Add($"{Node.Name} out");

        public override void OnBack() => ViewManager.SwitchPrevious();

        protected override Widget Build() => new();
    }

    /// <summary>A dialog that fills the screen, as most pages do.</summary>
    sealed class PageDialog : BaseDialog
    {
        protected override Widget Build() => new Backdrop(Backdrops.Plain);
    }

    sealed class NotingDialog : BaseDialog
    {
        /// <summary>
        /// Lets a test turn the tutorial protection on while the dialog is open.
        /// </summary>
        public bool Teaching { get; set; }

        public override bool IsTutorial() => Teaching;

        public override void WalkIn() => Notes.Add($"{Node.Name} in");

        /// <summary>
        /// The label is bound to a key instead of a fixed text, which the language test depends on.
        /// </summary>
        protected override Widget Build() =>
            new Label(new(Font.Body, 20)).Localized("Other.Loading", LocalizeMono.TypeText.ABC);
    }
}
