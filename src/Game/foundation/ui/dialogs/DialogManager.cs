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
    /// Offers this step's back key to the open dialog, as a screen does before its own back action. A dialog that the key
    /// may close is closed (or the language picker or the tooltip over it), and true says that the key is used. Otherwise
    /// false, also under a dialog that ignores the key, and the screen goes on to its own back action. However many ask,
    /// one press closes one dialog.
    /// </summary>
    public static bool TakeBackKey()
    {
        if (I.backKeyFrame == Time.Frame)
            return true;
        if (!IsOpen || CurrentDialog()!.isSkipDevice)
            return false;

        I.backKeyFrame = Time.Frame;
        Hide();
        return true;
    }

    /// <summary>
    /// As <see cref="TakeBackKey"/>, for the places whose back action waits until no dialog is open: true while one is,
    /// also one that ignores the key.
    /// </summary>
    public static bool TakeBackKeyOrHold()
    {
        var isHeld = IsOpen || I.backKeyFrame == Time.Frame;
        TakeBackKey();
        return isHeld;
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
