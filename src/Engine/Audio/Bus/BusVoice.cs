namespace AethraClash.Engine;

/// <summary>One sound as the mixer plays it: where it has got to and how far it has faded in or out.</summary>
struct BusVoice
{
    /// <summary>Holding a sound or letting it go takes this long, so that neither clicks.</summary>
    const int HoldFrames = StereoBuffer.Rate / 100;

    public VoiceOrder Order;
    public int Serial;
    public bool IsOver;
    double position;
    float gain;
    float envelope;
    int delay;
    bool isHeard;
    Vector2 last;

    public void Begin(in VoiceOrder order)
    {
        (Order, Serial, IsOver) = (order, order.Serial, order.Clip == null);
        (position, gain, envelope, delay, isHeard, last) = (0, order.Gain, 0, order.DelayFrames, false, default);
    }

    /// <summary>Adds this voice to a stretch of the mix, its gain moving evenly to the one ordered.</summary>
    /// <param name="edge">Told of the step that the voice makes from silence as it starts, and to it as it ends.</param>
    public void MixInto(Span<Vector2> mix, Action<float>? edge)
    {
        if (IsOver)
            return;
        var clip = Order.Clip!;
        var frames = clip.Frames;
        var closing = Order.Released || Order.Held;
        var fade = 1f / Math.Max(1, closing ? (Order.Released ? Order.FadeOutFrames : HoldFrames) : FadeInOf());
        var (from, step) = (gain, (Order.Gain - gain) / mix.Length);
        for (var i = 0; i < mix.Length; i++)
        {
            if (delay > 0)
            {
                delay--;
                continue;
            }
            envelope = Math.Clamp(envelope + (closing ? -fade : fade), 0, 1);
            if (closing && envelope == 0)
            {
                if (Order.Released)
                {
                    End(edge);
                    break;
                }
                continue;
            }

            var sound = Fetch(clip, frames) * ((from + step * i) * envelope);
            mix[i] += sound;
            if (!isHeard)
                edge?.Invoke(StereoBuffer.PeakOf(sound));
            (isHeard, last) = (true, sound);

            position += Order.Pitch;
            if (position >= frames)
            {
                if (!Order.Loops)
                {
                    End(edge);
                    break;
                }
                position -= frames;
            }
        }
        gain = Order.Gain;
    }

    // A sound that starts where it should be heard at once is faded in over a moment only; a hold lifts as gently
    // as it fell.
    readonly int FadeInOf() => position > 0 ? HoldFrames : Order.FadeInFrames;

    void End(Action<float>? edge)
    {
        IsOver = true;
        if (isHeard)
            edge?.Invoke(StereoBuffer.PeakOf(last));
    }

    readonly Vector2 Fetch(Samples clip, int frames)
    {
        const float Scale = 1f / short.MaxValue;
        var at = (int)position;
        var (left, right) = clip[at];
        var here = new Vector2(left, right);
        var within = (float)(position - at);
        if (within == 0)
            return here * Scale;
        var next =
            at + 1 < frames ? at + 1
            : Order.Loops ? 0
            : -1;
        var there = Vector2.Zero;
        if (next >= 0)
        {
            var (nextLeft, nextRight) = clip[next];
            there = new(nextLeft, nextRight);
        }
        return Vector2.Lerp(here, there, within) * Scale;
    }
}
