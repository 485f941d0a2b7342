namespace AethraClash.Game;

/// <summary>A modal dialog. The <see cref="DialogManager"/> stacks them; nothing behind one can be pressed.</summary>
public abstract class BaseDialog : UIPage
{
    /// <summary>Runs once when the dialog closes, and is then cleared. Add to it right after showing the dialog.</summary>
    public Action? onClose { get; set; }
    public DialogIndex dialogID { get; internal set; } = DialogIndex.None;

    /// <summary>True from the walk-in until it closes, also while another dialog covers it.</summary>
    public bool isShow { get; internal set; }

    /// <summary>Whether the back key leaves it open.</summary>
    public bool isSkipDevice { get; set; }

    /// <summary>The widget named "Content", if the layout has one.</summary>
    public Widget? contentRect => field ??= Node.Find("Content") as Widget;

    /// <summary>Plays the clip "Open" if there is one.</summary>
    public virtual void Setup(DialogParams? dialogParams)
    {
        if (anim.Has("Open"))
            anim.Play("Open");
    }

    /// <summary>Called when it is shown, and again whenever a dialog above it has closed.</summary>
    public virtual void WalkIn() => isShow = true;

    public virtual void WalkOut() { }

    /// <summary>While this is true, the manager refuses to hide it.</summary>
    public virtual bool IsTutorial() => false;

    private protected override void Prepare() => Root.Blocking().Attach(new Presence(this));

    /// <summary>A component of its own, so that a dialog's overrides cannot leave it out.</summary>
    sealed class Presence(BaseDialog dialog) : Component
    {
        const float FadeSeconds = 0.12f;

        protected override void OnEnable()
        {
            // A page that takes the place of one still fading out is one change of screen. Were it to fade in as well,
            // both pages and whatever lies beneath them would be drawn for a few frames, the fullest of all.
            if (ReplacesAnother() && CoversTheScreen())
            {
                dialog.Root.StopTweens();
                dialog.Root.Opacity = 1;
            }
            else
                dialog.Root.Faded(0).FadeTo(1, FadeSeconds).Unscaled();
        }

        bool CoversTheScreen() => dialog.Root.Descendants().Any(node => node is Blind);

        bool ReplacesAnother() => dialog.Root.Parent?.Children.Any(node => node is Afterimage) == true;

        protected override void OnDisable()
        {
            if (!Node.IsDestroyed)
                DialogManager.I.Close(dialog);
        }
    }
}
