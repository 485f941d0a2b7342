/*
 * Turns presses on a widget into a named control in Input and draws itself from that control's
 * state. OnPress and OnRelease only report down and up. Tick reads the control back, which is why
 * a key bound to it moves the button too. Lock and CoolDown are optional and only read here, so
 * whoever supplies them decides when the button greys or counts down.
 */
namespace AethraClash.Game;

/// <summary>A round button that works a named control for as long as it is pressed, and sinks with that control's keys too.</summary>
public sealed class ControlButton : Widget
{
    const float SunkScale = 0.88f;
    const float FeedbackRate = 30;

    readonly string control;
    readonly Widget face;
    readonly Image padlock;
    readonly CoolDownDial dial;

    public ControlButton(string control, Picture icon, Tone tone, float size)
    {
        this.control = control;
        face = new Image(UiArt.Disc(tone)).Sized(size).With(Icon = Kit.Icon(icon, size * 0.7f));
        this.Named(control)
            .Sized(size)
            .Blocking()
            .With(
                face,
                dial = new CoolDownDial(UiArt.Circle, textSize: 28).Stretch(size * 0.05f),
                padlock = Kit.Icon(Icons.Lock, size * 0.5f).Named("Padlock").Hidden()
            );
        // The push button is the mouse's alone.
        if (BattleControls.HasKey(control))
            Add(Kit.Keycap(BattleControls.KeyLegend(control), 26).At(Anchor.Bottom, 0, -6).Floating());
    }

    public Image Icon { get; }

    public LockInput? Lock { get; init; }

    public CoolDownSkill? CoolDown { get; init; }

    protected override void OnPress(Vector2 point) => Input.Work(control, down: true);

    protected override void OnRelease(bool onWidget) => Input.Work(control, down: false);

    protected override void Tick(float seconds)
    {
        face.Grey = Lock is { Enable: true };
        padlock.Active = Lock is { isLock: true };
        if (CoolDown is not null)
            dial.Show(CoolDown.SecondsLeft, CoolDown.Fill);

        // Reads the greyness set above, so the order matters. A greyed button does not sink,
        // though its presses still reach Input.
        bool isSunk = Input.Held(control) && !face.Grey;
        // It sinks at once but springs back gradually: after 1/30 second e^-1, about 37 percent,
        // of the gap is left, whatever the frame rate.
        face.LocalScale = new(
            isSunk ? SunkScale : float.Lerp(1, face.LocalScale.X, MathF.Exp(-FeedbackRate * seconds))
        );
    }
}
