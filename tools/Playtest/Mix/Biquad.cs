namespace AethraClash.Playtest;

/// <summary>A second-order filter, for the meters: its coefficients are normalised so that a0 is one.</summary>
public struct Biquad(double b0, double b1, double b2, double a1, double a2)
{
    double x1,
        x2,
        y1,
        y2;

    /// <summary>The treble lift of loudness weighting, which stands for the head's effect on what reaches the ear.</summary>
    public static Biquad Presence(double rate)
    {
        const double Hz = 1681.974450955533,
            Decibels = 3.999843853973347,
            Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Hz / rate);
        var high = Math.Pow(10, Decibels / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        return new(
            (high + band * k / Q + k * k) / a0,
            2 * (k * k - high) / a0,
            (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / Q + k * k) / a0
        );
    }

    /// <summary>The bass cut of loudness weighting.</summary>
    public static Biquad Rumble(double rate)
    {
        const double Hz = 38.13547087602444,
            Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Hz / rate);
        var a0 = 1 + k / Q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    /// <summary>A plain high-pass, two of which stand for a laptop's or a phone's speaker.</summary>
    public static Biquad HighPass(double hz, double rate, double q = 0.7071)
    {
        var w = 2 * Math.PI * hz / rate;
        var alpha = Math.Sin(w) / (2 * q);
        var cos = Math.Cos(w);
        var a0 = 1 + alpha;
        return new((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
