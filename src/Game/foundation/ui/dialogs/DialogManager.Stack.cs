namespace AethraClash.Game;

public sealed partial class DialogManager
{
    const float CloseSeconds = 0.12f;

    int shows;

    /// <summary>Takes a dialog off the stack, whether it was hidden or switched itself off.</summary>
    internal void Close(BaseDialog dialog)
    {
        var wasOnTop = dialog == currentDialog;
        if (!stack.Remove(dialog))
            return;

        Log.Guard(dialog.WalkOut);
        // The dialog is gone at once for the game's logic; only its picture lingers.
        Afterimage.Leave(dialog.Root, CloseSeconds);
        dialog_Pool.Despawn(dialog.Node);
        (var closed, dialog.onClose, dialog.isShow) = (dialog.onClose, null, false);
        var showsBefore = shows;
        Log.Guard(closed);

        if (!wasOnTop || stack is not [.., var top])
            return;

        currentDialog = top;
        // A dialog that the closing one has just opened has had its walk-in.
        if (shows == showsBefore)
            top.WalkIn();
    }

    BaseDialog? Open(DialogIndex dialogID, DialogParams? dialogParams)
    {
        if (dialog_Pool.Spawn(UITemplates.NameOf(dialogID))?.Get<BaseDialog>() is not { } dialog)
        {
            Log.Error($"[DialogManager] Not found {dialogID}");
            return null;
        }

        dialog.dialogID = dialogID;
        dialog.Root.LayOutNow();
        Log.Guard(dialog.Setup, dialogParams);
        if (!dialog.Node.Active)
            return dialog;

        // One instance cannot be open twice: a second entry would count as open after the first hide, unseen.
        stack.Remove(dialog);
        stack.Add(dialog);
        (currentDialog, dialog.isShow) = (dialog, true);
        shows++;
        dialog.Node.MoveToFront();
        dialog.WalkIn();
        dialog.Root.LayOutNow();
        return dialog;
    }
}
