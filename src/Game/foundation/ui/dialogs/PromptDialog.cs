namespace AethraClash.Game;

/// <summary>A dialog that says something and offers answers. It is closed before an answer's action runs.</summary>
public abstract class PromptDialog : BaseDialog
{
    protected Label msg { get; } = Kit.Body().Named("Message");

    protected static void Answer(Action? action = null, MenuSoundIndex sound = MenuSoundIndex.CLICK)
    {
        DialogManager.Hide(sound);
        action?.Invoke();
    }

    /// <param name="emblem">What stands over the message, if anything.</param>
    protected DialogFrame Prompt(
        string titleKey,
        Action? onClose,
        Widget? emblem,
        params ReadOnlySpan<Widget?> answers
    ) => Kit.Dialog(titleKey, onClose, Kit.Well(emblem, msg).StretchX().AtLeast(0, 150).Pad(26), Kit.Row(answers));
}
