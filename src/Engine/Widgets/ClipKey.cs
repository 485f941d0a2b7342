namespace AethraClash.Engine;

/// <summary>A value at a moment of a clip, and the ease that leads up to it. Write one as a tuple.</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
