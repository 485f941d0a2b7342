/*
 * Keeps the request from Setup, because the captions and both callbacks are read from it later.
 * There is no close button, so the frame itself offers just the two answers.
 */
namespace AethraClash.Game;

/// <summary>A message with a second way out beside OK.</summary>
public sealed class MessageWithOptionDialog : PromptDialog
{
    PlateButton okButton = null!;
    PlateButton optionButton = null!;
    MessageWithOptionDialogParams request = new();

    public override void Setup(DialogParams? dialogParams)
    {
        request = (MessageWithOptionDialogParams)dialogParams!;
        msg.Text = request.msg;
    }

    /// <summary>
    /// Runs after Setup on opening, and again when a dialog above this one closes; the captions
    /// then come from the same request.
    /// </summary>
    public override void WalkIn()
    {
        base.WalkIn();
        if (!string.IsNullOrEmpty(request.defaultOption))
            okButton.Caption.Text = request.defaultOption;
        if (!string.IsNullOrEmpty(request.option))
            optionButton.Caption.Text = request.option;
    }

    /// <summary>
    /// A null callback just closes the dialog.
    /// </summary>
    public void OnBack() => Answer(request.OnBackButton);

    protected override Widget Build() =>
        Prompt(
            "Dialog.Notice",
            onClose: null,
            emblem: null,
            okButton = Kit.SecondaryButton("OK", "Other.OK", OnBack),
            optionButton = Kit.PrimaryButton("Option", "Dialog.Continue", () => Answer(request.OnOptionButton))
        );
}
