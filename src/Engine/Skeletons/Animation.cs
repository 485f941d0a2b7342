namespace AethraClash.Engine;

/// <summary>A whole pose at one time, and the ease by which it is reached from the key before.</summary>
public readonly record struct PoseKey(float Time, float[] Pose, Ease Ease);

/// <summary>A named moment of an animation.</summary>
public readonly record struct Signal(float Time, string Name);

/// <summary>Poses over time. What the numbers of a pose mean is up to the <see cref="Rig"/>.</summary>
/// <param name="Blend">Seconds over which it takes over from whatever was showing.</param>
public sealed record Animation(string Name, PoseKey[] Keys, Signal[] Signals, float Blend = 0)
{
    public float Duration => Keys[^1].Time;

    public void Sample(float time, Rig rig, Span<float> pose)
    {
        int next = 0;
        while (next < Keys.Length - 1 && Keys[next].Time <= time)
            next++;
        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
        rig.Mix(from.Pose, to.Pose, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)), pose);
    }
}
