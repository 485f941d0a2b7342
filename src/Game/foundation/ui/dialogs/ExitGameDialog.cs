/*
 * Asks whether to quit: the exit button only raises a flag, while Cancel and the frame's close
 * button share one path through Answer, which takes the dialog off the stack.
 */
namespace AethraClash.Game;

/// <summary>Asks before the game quits.</summary>
public sealed class ExitGameDialog : PromptDialog
{
    /// <summary>
    /// The dialog isn't closed here.
    /// </summary>
    public void OnOK() => Runtime.Current.QuitRequested = true;

    public void OnCancel() => Answer();

    protected override Widget Build()
    {
        msg.Localized("Dialog.ExitQuestion");
        return Prompt(
            "Dialog.ExitTitle",
            OnCancel,
            Kit.Icon(Icons.Exit, 104),
            Kit.Button("OK", "Dialog.Exit", Tone.Red, OnOK),
            Kit.PrimaryButton("Cancel", "Dialog.Stay", OnCancel)
        );
    }
}
