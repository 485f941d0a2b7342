using System.Globalization;

namespace AethraClash.Engine;

/// <summary>One short line that the player types. A press gives it the keyboard; Enter or a press elsewhere ends that.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 1;

    readonly Label label;
    readonly Image caret;
    float blink;

    public TextField(TextStyle style, params ReadOnlySpan<Widget?> background)
        : base(background)
    {
        label = new Label(style).Plain();
        caret = new Image(style.Color).Sized(2, style.Size).At(Anchor.Right, 4).Floating().Hidden();
        Placeholder = new Label(style).Faded(0.4f).At(style.Align);
        this.With(Placeholder, label.At(style.Align).With(caret));
    }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public Label Placeholder { get; }
    public int MaxLength { get; set; } = 32;
    public Action<string>? OnChanged { get; set; }

    /// <summary>Told of the text when the player stops editing.</summary>
    public Action<string>? OnSubmit { get; set; }

    public string Text
    {
        get => label.Text;
        set
        {
            if (value == label.Text)
                return;

            (label.Text, blink) = (value, 0);
            OnChanged?.Invoke(value);
        }
    }

    public bool HasFocus => Router.Focus == this;

    static PointerRouter Router => Runtime.Shared<PointerRouter>();

    public void Focus()
    {
        if (!HasFocus)
            Router.Focus?.Blur();
        (Router.Focus, blink) = (this, 0);
    }

    public void Blur()
    {
        if (!HasFocus)
            return;

        Router.Focus = null;
        OnSubmit?.Invoke(Text);
    }

    internal void Take(InputEvent input)
    {
        if (input.Kind == InputKind.Text && !input.Text.Any(char.IsControl))
        {
            // A letter with its accents, or one beyond the basic plane, is several chars and counts once.
            var typed = new StringInfo(Text + input.Text);
            Text = typed.LengthInTextElements > MaxLength ? typed.SubstringByTextElements(0, MaxLength) : typed.String;
        }
        else if (input.Key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }
        else if (input.Key == Key.Enter)
        {
            Blur();
        }
    }

    protected internal override void OnPress(Vector2 point)
    {
        if (Interactable)
            Focus();
    }

    protected override void OnActivityChanged()
    {
        if (HasFocus && !IsLive)
            Router.Focus = null;
    }

    protected override void Tick(float seconds)
    {
        blink = (blink + seconds) % BlinkSeconds;
        caret.Active = HasFocus && blink < BlinkSeconds / 2;
        Placeholder.Active = !HasFocus && Text.Length == 0;
    }
}
