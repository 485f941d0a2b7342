namespace AethraClash.Engine;

/// <summary>
/// Cosmetic randomness. The same seed rolls the same numbers, so a particle needs no memory of what it drew, and the
/// game's own random source is never touched.
/// </summary>
struct EffectDice(uint seed)
{
    uint state = seed;

    /// <summary>Independent dice for the layer, particle or frame with this number.</summary>
    public readonly EffectDice For(int index) => new(Scramble(state ^ Scramble((uint)index + 1)));

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next() => (Scramble(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    public float Signed() => Next() * 2 - 1;

    public float Roll(EffectRange range) => range.At(Next());

    public int Below(int count) => (int)(Next() * count);

    static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
