namespace AethraClash.Game;

public sealed partial class DialogManager
{
    public static BaseDialog? ShowMessage(string text) =>
        Show(DialogIndex.MessageDialog, new MessageDialogParams { msg = text });

    /// <summary>Shows a message that offers something to do about it, beside the button that only closes it.</summary>
    public static BaseDialog? ShowOption(
        string text,
        string optionKey,
        Action? option = null,
        string closeKey = "Other.OK"
    ) =>
        Show(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams
            {
                msg = text,
                defaultOption = Localization.Get(closeKey),
                option = Localization.Get(optionKey),
                OnOptionButton = option,
            }
        );
}
