/*
 * Writes the direction of a drag into the two steering axes and draws the knob from whatever those
 * axes hold. The axes in Input are the only link between the two: OnDrag and OnRelease write them
 * through Steer, and Tick reads them back without knowing who set them.
 */
namespace AethraClash.Game;

/// <summary>The on-screen stick. Its knob shows the way the player steers, by whatever means.</summary>
public sealed class Joystick : Widget
{
    const float Travel = 46;
    const float DeadZone = 10;
    const float FollowRate = 28;

    readonly Image knob = Kit.Icon(UiArt.StickKnob, 80);

    public Joystick() =>
        this.Named("Stick")
            .Sized(184)
            .Blocking()
            .With(
                new Image(UiArt.StickBase).Stretch(),
                Key("W", Anchor.Top),
                Key("A", Anchor.Left),
                Key("S", Anchor.Bottom),
                Key("D", Anchor.Right),
                knob
            );

    protected override void OnPress(Vector2 point) => OnDrag(point);

    protected override void OnDrag(Vector2 point)
    {
        // The pull has a direction but no strength: within 10 units of the centre it is zero,
        // beyond that its length is one. A pull of (30, 40) steers (0.6, 0.8).
        var pull = point - Center;
        Steer(pull.Length() < DeadZone ? Vector2.Zero : pull.Normalized());
    }

    protected override void OnRelease(bool onWidget) => Steer(Vector2.Zero);

    protected override void Tick(float seconds)
    {
        var lean = new Vector2(Input.Axis(BattleControls.Horizontal), Input.Axis(BattleControls.Vertical));
        // Lerp starts at the target, so the exponential is the share of the old offset that
        // remains. Normalizing keeps a diagonal lean within Travel.
        knob.Offset = Vector2.Lerp(lean.Normalized() * Travel, knob.Offset, MathF.Exp(-FollowRate * seconds));
    }

    static void Steer(Vector2 direction)
    {
        Input.SetAxis(BattleControls.Horizontal, direction.X);
        Input.SetAxis(BattleControls.Vertical, direction.Y);
    }

    static Image Key(string legend, Anchor side) => Kit.Keycap(legend, 24).At(side).Margin(-14).Faded(0.9f).Floating();
}
