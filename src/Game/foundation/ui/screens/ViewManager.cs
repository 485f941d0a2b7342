namespace AethraClash.Game;

/// <summary>Switches between the screens and remembers the way back.</summary>
public sealed partial class ViewManager : SingletonMono<ViewManager>
{
    readonly List<ViewIndex> stack = [];
    ViewParams? paramSwitchView;
    Action? switchAction;
    PopupShelf popups = null!;

    /// <summary>The screens to go back to, the latest last.</summary>
    public static IReadOnlyList<ViewIndex> stackView => I.stack;

    /// <summary>The screen that is shown, or is being switched to.</summary>
    public ViewIndex currentViewIndex { get; private set; } = ViewIndex.EmptyView;
    public View? currentView { get; private set; }
    public UIPooling view_Pool { get; private set; } = null!;

    /// <summary>True from a request to switch until the new screen has walked in.</summary>
    public bool IsSwitching { get; private set; }

    public static void SwitchView(ViewIndex viewID, Action? switchAction = null) =>
        SwitchView(viewID, null, switchAction);

    public static void SwitchView(ViewIndex viewID, ViewParams? viewParams, Action? switchAction = null) =>
        I._SwitchView(viewID, viewParams, switchAction);

    public static void SwitchView(Action? switchAction) => SwitchView(ViewIndex.EmptyView, switchAction);

    /// <summary>Draws the curtain and switches behind it; the new screen lifts it.</summary>
    public static void SwitchBehindCurtain(ViewIndex viewID, ViewParams? viewParams = null) =>
        GlobalGUI.I.loadUIView.StartoadView(() => SwitchView(viewID, viewParams));

    /// <summary>Goes back one screen; with nowhere to go back to, to the main menu.</summary>
    public static void SwitchPrevious(ViewParams? viewParams = null, Action? switchAction = null) =>
        SwitchView(I.Previous, viewParams, switchAction);

    /// <summary>Goes back one screen, or to the given one where that would be the empty screen.</summary>
    public static void SwitchPrevious(ViewIndex viewDefault) =>
        SwitchView(I.Previous == ViewIndex.EmptyView ? viewDefault : I.Previous);

    /// <summary>Forgets the way back, then switches.</summary>
    public static void BackEmptyWithView(ViewIndex viewID, ViewParams? viewParams = null, Action? switchAction = null)
    {
        I.stack.Clear();
        SwitchView(viewID, viewParams, switchAction);
    }

    public static void RefreshView() => I.currentView?.Refresh();

    /// <summary>Destroys the end-of-fight popups, so that each battle gets fresh ones.</summary>
    public void OnResetPopup() => popups.DestroyAll();

    ViewIndex Previous => stack is [.., var top] ? top : ViewIndex.MenuView;

    protected override void OnCreate()
    {
        var entries = Enum.GetValues<ViewIndex>()
            .Select(index => new UIPoolObject(UITemplates.NameOf(index), preInstance: index == ViewIndex.MenuView));
        view_Pool = new(UITemplates.ViewFolder, Node, entries);
        popups = new(Node);
        _SwitchView(currentViewIndex, null, null);
    }

    protected override void Update()
    {
        // Behind a curtain a screen is already on its way out, and a second request would go back twice.
        if (!Input.BackPressed || IsSwitching || GlobalGUI.I.IsCovering)
            return;

        if (currentView is null)
            DialogManager.TakeBackKey();
        else
            currentView.OnBackKey();
    }
}
