namespace AethraClash.Engine;

/// <summary>The place a sound is heard in: a reverberant room and an echo that bounces from side to side.</summary>
public sealed record Space
{
    static readonly float RoomDamping = StereoBuffer.Smoothing(0.55f);
    static readonly float EchoDamping = StereoBuffer.Smoothing(0.45f);
    static readonly int[] RoomPaths = InTime([967, 1201, 1433, 1657, 1913, 2161, 2459, 2741]);
    static readonly int[] ScatterPaths = InTime([113, 173, 281, 419]);

    /// <summary>Seconds for the reverb to fall by 60 dB.</summary>
    public float Room { get; init; } = 1.2f;
    public float EchoSeconds { get; init; } = 0.12f;
    public float EchoFeedback { get; init; } = 0.4f;

    // The room's paths were laid out in frames of the first, slower rate; they keep their lengths in time.
    static int[] InTime(int[] frames) =>
        [.. frames.Select(length => (int)MathF.Round(length * StereoBuffer.Rate / StereoBuffer.FirstRate) | 1)];

    internal void AddReverb(float[] send, StereoBuffer mix)
    {
        var scatter = ScatterPaths.Select(length => new DelayLine(length)).ToArray();
        var paths = RoomPaths.Select(length => new DelayLine(length)).ToArray();
        var losses = RoomPaths.Select(length => Loudness.Gain(-60f * length / StereoBuffer.Rate / Room)).ToArray();
        var heard = new float[paths.Length];
        var mud = new FilterState(220);

        for (var frame = mix.LeadIn; frame < send.Length; frame++)
        {
            var input = mud.Next(send[mix.Wrap(frame)], Pass.High) + 1e-12f;
            foreach (var line in scatter)
                input = line.Scatter(input);

            var sum = 0f;
            for (var i = 0; i < paths.Length; i++)
                sum += heard[i] += (paths[i].Oldest * losses[i] - heard[i]) * RoomDamping;

            // Every path feeds every other without adding energy, so the reflections thicken as they fade.
            for (var i = 0; i < paths.Length; i++)
                paths[i].Push(input + heard[(i + 1) % paths.Length] - sum * 2 / paths.Length);

            if (frame >= 0)
                mix.Frames[frame] +=
                    0.4f
                    * new Vector2(heard[0] - heard[2] + heard[4] - heard[6], heard[1] - heard[3] + heard[5] - heard[7]);
        }
    }

    internal void AddEcho(float[] send, StereoBuffer mix)
    {
        var left = new DelayLine(StereoBuffer.FramesIn(EchoSeconds));
        var right = new DelayLine(StereoBuffer.FramesIn(EchoSeconds));
        var dulled = 0f;
        for (var frame = mix.LeadIn; frame < send.Length; frame++)
        {
            var echo = new Vector2(left.Oldest, right.Oldest);
            dulled += (send[mix.Wrap(frame)] + echo.Y * EchoFeedback + 1e-12f - dulled) * EchoDamping;
            left.Push(dulled);
            right.Push(echo.X * EchoFeedback);
            if (frame >= 0)
                mix.Frames[frame] += echo;
        }
    }

    sealed class DelayLine(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
        }

        /// <summary>Smears a sample over time without colouring it.</summary>
        public float Scatter(float input)
        {
            var fed = input + 0.6f * Oldest;
            var output = Oldest - 0.6f * fed;
            Push(fed);
            return output;
        }
    }
}
