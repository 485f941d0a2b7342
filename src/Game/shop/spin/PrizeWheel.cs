namespace AethraClash.Game;

/// <summary>A wheel of eight slots, counted clockwise from the top, in a rim of lamps under a pointer.</summary>
public sealed class PrizeWheel : Widget
{
    public const int SlotCount = 8;
    public const float SpinSeconds = 5.5f;

    const float SlotAngle = 360f / SlotCount;
    const float LampAngle = 15;
    const float SlotRadius = 161;
    const float PauseSeconds = 0.5f;

    static readonly Ease[] Brakes =
    [
        Ease.OutSine,
        Ease.OutQuad,
        Ease.OutCubic,
        Ease.OutQuart,
        Ease.OutQuint,
        Ease.OutExpo,
        Ease.OutCirc,
    ];

    readonly Image lamps = Disc("art/rewards/wheel-lamps", 580);
    readonly Image pointer = new Image(Picture.Svg("art/rewards/wheel-pointer"))
        .Sized(80, 150)
        .Shifted(0, 274)
        .Floating();
    readonly Image highlight = new Image(Picture.Svg("art/rewards/wheel-highlight")).Sized(500).Floating().Hidden();
    readonly Effect burst = Kit.Burst();
    readonly IReadOnlyList<Widget> slots;
    Tween? turn;
    float lampTime;
    int lastSlot;

    /// <param name="slots">What each slot shows, upright as it will be under the pointer.</param>
    public PrizeWheel(Picture face, IReadOnlyList<Widget> slots)
    {
        this.slots = slots;
        // The face is round: the box that it turns in reaches past its picture.
        RotateObject = new Widget(new Image(face).Sized(500).Overlapping(), highlight).Floating();
        foreach (var (index, slot) in slots.Index())
            RotateObject.Add(new Widget(slot.Shifted(0, SlotRadius).Floating()).Rotated(-SlotAngle * index).Floating());
        this.Named("Wheel")
            .Sized(580)
            .With(
                RotateObject,
                Disc("art/rewards/wheel-rim", 580),
                lamps,
                Disc("art/rewards/wheel-hub", 130),
                pointer,
                new VisualWidget(burst).Shifted(0, SlotRadius)
            );
    }

    public Widget RotateObject { get; }

    public int SlotUnderPointer =>
        ((int)MathF.Round(RotateObject.LocalRotation / SlotAngle) % SlotCount + SlotCount) % SlotCount;

    /// <summary>Whirls round, comes to rest on a slot and lights it up for a moment.</summary>
    public IEnumerable<Wait> SpinTo(int slot)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.SPIN);
        highlight.Active = false;
        var from = Wrapped(RotateObject.LocalRotation);
        var to = SlotAngle * slot - Rng.Range(-10, 10) - 360 * Rng.Range(12, 18);
        turn = Tween
            .Run(this, SpinSeconds, t => RotateObject.LocalRotation = float.Lerp(from, to, t))
            .Eased(Rng.Pick(Brakes))
            .Unscaled();
        yield return Wait.For(turn);
        highlight.Rotated(-SlotAngle * slot).Active = true;
        burst.Restart();
        slots[slot].Punch();
        yield return Wait.RealSeconds(PauseSeconds);
    }

    /// <summary>One frame of the idle swing, into which the wheel glides from wherever it has stopped.</summary>
    public void Sway()
    {
        var phase = 1 - Math.Abs((float)(Time.Now / 3 % 2) - 1);
        var target = float.Lerp(-10, 10, phase * phase * (3 - 2 * phase));
        RotateObject.LocalRotation = Maths.MoveTowards(
            Wrapped(RotateObject.LocalRotation),
            target,
            240 * Time.UnscaledDelta
        );
        highlight.Active = false;
    }

    public void Halt()
    {
        turn?.Stop();
        (RotateObject.LocalRotation, highlight.Active) = (0, false);
    }

    protected override void Tick(float seconds)
    {
        lampTime = (lampTime + seconds * (turn is { IsRunning: true } ? 9 : 2)) % 2;
        lamps.LocalRotation = LampAngle * (int)lampTime;

        // Each peg that passes knocks the pointer aside.
        var knocked = lastSlot != SlotUnderPointer;
        lastSlot = SlotUnderPointer;
        pointer.LocalRotation = knocked ? 24 : Maths.MoveTowards(pointer.LocalRotation, 0, 220 * seconds);
    }

    static float Wrapped(float degrees) => MathF.IEEERemainder(degrees, 360);

    static Image Disc(string art, float side) => Kit.Icon(Picture.Svg(art), side).Floating();
}
