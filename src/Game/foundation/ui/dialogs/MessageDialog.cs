/*
 * Shows one text, which Setup fills before the walk-in; OK and the close button both end in
 * Answer.
 */
namespace AethraClash.Game;

/// <summary>A plain message.</summary>
public sealed class MessageDialog : PromptDialog
{
    /// <summary>
    /// Null or another params type throws here.
    /// </summary>
    public override void Setup(DialogParams? dialogParams) => msg.Text = ((MessageDialogParams)dialogParams!).msg;

    public void OnBack() => Answer();

    protected override Widget Build() =>
        Prompt("Dialog.Notice", OnBack, null, Kit.PrimaryButton("OK", "Other.OK", OnBack));
}
