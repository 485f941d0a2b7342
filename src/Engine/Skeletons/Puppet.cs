namespace AethraClash.Engine;

/// <summary>The part of a skeleton that exists only once it is drawn: its pose, the blend into it, and its bones.</summary>
sealed class Puppet(Rig rig)
{
    const float EchoSeconds = 0.055f;

    readonly float[] pose = [.. rig.Rest];
    readonly float[] blendFrom = [.. rig.Rest];
    readonly float[] echo = [.. rig.Rest];
    readonly float[] lateEcho = [.. rig.Rest];
    readonly Bone[] bones = new Bone[rig.BoneCount];
    float clock;
    float sincePosed = float.PositiveInfinity;
    float blendSeconds;
    float blended;

    public void Advance(float seconds)
    {
        // Wrapped at a whole number of seconds, before it grows too large to count frames smoothly.
        clock = (clock + seconds) % 3600;
        sincePosed += seconds;
        blended += seconds;
    }

    /// <summary>Leaves the pose last shown gradually, so that even an interrupted blend never jumps.</summary>
    public void Blend(float seconds)
    {
        pose.CopyTo(blendFrom, 0);
        (blendSeconds, blended) = (seconds, 0);
    }

    public ReadOnlySpan<Bone> Pose(Animation? animation, float time, float aloft)
    {
        if (animation == null)
            rig.Rest.CopyTo(pose, 0);
        else
            animation.Sample(time, rig, pose);
        if (blended < blendSeconds)
            rig.Mix(blendFrom, pose, Ease.OutSine.Apply(blended / blendSeconds), pose);

        float caughtUp = 1 - MathF.Exp(-sincePosed / EchoSeconds);
        sincePosed = 0;
        rig.Mix(echo, pose, caughtUp, echo);
        rig.Mix(lateEcho, echo, caughtUp, lateEcho);
        rig.Place(new(pose, echo, lateEcho, clock, aloft), bones);
        return bones;
    }
}
