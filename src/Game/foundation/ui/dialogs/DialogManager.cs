namespace AethraClash.Game;

/// <summary>Shows dialogs over one another, and hides them from the top down.</summary>
public sealed partial class DialogManager : SingletonMono<DialogManager>
{
    readonly List<BaseDialog> stack = [];
    BaseDialog? currentDialog;
    PopupShelf popups = null!;
    long backKeyFrame = -1;

    /// <summary>Whether a dialog is showing.</summary>
    public static bool IsOpen => CurrentDialog() is { isShow: true };

    /// <summary>The open dialogs, the top one last.</summary>
    public IReadOnlyList<BaseDialog> dialogStack => stack;
    public UIPooling dialog_Pool { get; private set; } = null!;

    /// <summary>The top dialog; when all are closed, the last that was.</summary>
    public static BaseDialog? CurrentDialog() => I.currentDialog;

    /// <summary>Shows a dialog on top and hands it back, for <c>Show(...)?.onClose += ...</c>.</summary>
    public static BaseDialog? Show(DialogIndex dialogID, DialogParams? dialogParams = null) =>
        I.Open(dialogID, dialogParams);

    public static BaseDialog? ShowShop(PopupIapParams.TypePopup tab) =>
        Show(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = tab });

    /// <summary>Closes whatever is on top.</summary>
    public static void Hide()
    {
        if (!I.CloseOverlay())
            Hide(CurrentDialog());
    }

    /// <summary>What a dialog's close button does.</summary>
    public static void Hide(MenuSoundIndex sound)
    {
        AudioManager.I.PlaySound(sound);
        Hide();
    }

    public static void Hide(BaseDialog? dialog) => HideAndRun(dialog, null);

    public static void HideAndRun(BaseDialog? dialog, Action? callback)
    {
        var current = CurrentDialog();
        if (dialog is null || (IsOpen && current!.IsTutorial()))
            return;

        if (dialog != current)
        {
            Log.Error("[DialogManager] Hide wrong dialog!!!");
            Log.Error($"Current dialog: {current?.dialogID ?? DialogIndex.None}");
            Log.Error($"Hide dialog: {dialog.dialogID}");
            return;
        }

        I.Close(dialog);
        callback?.Invoke();
    }

    /// <summary>
    /// Offers this step's back key to the dialogs, and tells whether one was open to take it. However many ask, one
    /// press closes one dialog.
    /// </summary>
    public static bool TakeBackKey()
    {
        if (I.backKeyFrame == Time.Frame)
            return true;
        var closedOverlay = I.CloseOverlay();
        if (!closedOverlay && !IsOpen)
            return false;

        I.backKeyFrame = Time.Frame;
        if (!closedOverlay && !CurrentDialog()!.isSkipDevice)
            Hide();
        return true;
    }

    protected override void OnCreate()
    {
        var entries = Enum.GetValues<DialogIndex>()
            .Select(index => new UIPoolObject(
                UITemplates.NameOf(index),
                preInstance: index == DialogIndex.BuyAurelDialog
            ));
        dialog_Pool = new(UITemplates.DialogFolder, Node, entries);
        popups = new(Node);
    }
}
