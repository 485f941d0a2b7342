namespace AethraClash.Game;

// The popups that lie over the dialogs without being on the stack.
public sealed partial class DialogManager
{
    public const string ToolTipTemplate = "ui/Popup/ToolTip";
    public const string WarningTemplate = "ui/Popup/PopupWarning";
    public const string LanguageTemplate = "ui/Popup/PopupLanguage";

    /// <param name="pos">The point of the canvas to explain.</param>
    /// <param name="hideTime">Seconds until it closes by itself; with 0 it stays.</param>
    public void ShowToolTip(Vector2 pos, string title, string info, Action? hide = null, float hideTime = 0) =>
        popups.Front<ToolTip>(ToolTipTemplate).Show(pos, title, info, hide, hideTime);

    /// <summary>Takes the tooltip away without its hide action, and tells whether one was showing.</summary>
    public bool IsCloseToolTip()
    {
        if (popups.Existing<ToolTip>() is not { Node.Active: true } tip)
            return false;

        tip.Node.Active = false;
        return true;
    }

    public void ShowWarning(string title) =>
        popups.Front<WarningDialog>(WarningTemplate).OnShow(title, currentDialog?.contentRect);

    public void ShowFeatureUnlock(Picture icon, string title, string info) =>
        popups.Front<FeatureUnlockPopup>(FeatureUnlockPopup.Template).Show(icon, title, info);

    public void HideFeatureUnlock()
    {
        if (popups.Existing<FeatureUnlockPopup>() is { } feature)
            feature.Node.Active = false;
    }

    public void ShowPopupLanguage(Action? callback) => popups.Front<PopupLanguage>(LanguageTemplate).Show(callback);

    public void HidePopupLanguage() => popups.Existing<PopupLanguage>()?.Hide();

    public bool HasPopupLanguage() => popups.Existing<PopupLanguage>() is { isShow: true };

    /// <summary>Closes a feature's announcement, the language picker, or else the tooltip unless a tutorial holds it open.</summary>
    bool CloseOverlay()
    {
        if (popups.Existing<FeatureUnlockPopup>() is { Node.Active: true })
        {
            HideFeatureUnlock();
            return true;
        }

        if (!HasPopupLanguage())
            return !(IsOpen && currentDialog!.IsTutorial()) && IsCloseToolTip();

        HidePopupLanguage();
        return true;
    }
}
