/*
 * Puts the caller's question and runs the callback of the chosen answer, if there is one, from the
 * request that Setup stored.
 */
namespace AethraClash.Game;

/// <summary>A question with two answers.</summary>
public sealed class YesNoDialog : PromptDialog
{
    YesNoDialogParams request = new();

    public override void Setup(DialogParams? dialogParams)
    {
        request = (YesNoDialogParams)dialogParams!;
        msg.Text = request.msg;
    }

    /// <summary>
    /// The dialog is already closed when the callback runs, so that may show another one.
    /// </summary>
    public void OnYes() => Answer(request.OnYesOption);

    public void OnNo() => Answer(request.OnNoOption);

    protected override Widget Build() =>
        Prompt(
            "Dialog.Confirm",
            onClose: null,
            emblem: null,
            Kit.SecondaryButton("No", "Dialog.No", OnNo),
            Kit.PrimaryButton("Yes", "Dialog.Yes", OnYes)
        );
}
