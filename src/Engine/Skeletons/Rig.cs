namespace AethraClash.Engine;

/// <summary>Where a bone carries its picture: from the picture's units to the skeleton's, which have y up.</summary>
/// <param name="Variant">Which of its slot's pictures shows.</param>
public readonly record struct Bone(Matrix3x2 Transform, float Opacity = 1, int Variant = 0);

/// <summary>A place for a picture on a bone.</summary>
/// <param name="Bends">Cloth hangs on three bones in a row: one for its root, its middle and its tip.</param>
public readonly record struct Slot(int Bone, Color Tint, bool Bends = false, DrawStyle Style = default);

/// <summary>A pose and two echoes that follow it ever more lazily, for whatever should trail behind.</summary>
/// <param name="Aloft">See <see cref="Skeleton.Aloft"/>.</param>
public readonly record struct PoseTrail(float[] Pose, float[] Echo, float[] LateEcho, float Clock, float Aloft = 0);

/// <summary>Turns the numbers of a pose into placed bones. It holds no state, so any number of skeletons share one.</summary>
public abstract class Rig
{
    public abstract int BoneCount { get; }

    /// <summary>Back to front.</summary>
    public abstract ReadOnlySpan<Slot> Slots { get; }

    /// <summary>The pose shown while nothing plays.</summary>
    public abstract float[] Rest { get; }

    /// <summary>A pose's numbers from this index on are choices, which switch half-way instead of gliding.</summary>
    public abstract int FirstChoice { get; }

    /// <summary>Skeleton units for each unit of a picture.</summary>
    public abstract float PictureScale { get; }

    public abstract void Place(in PoseTrail trail, Span<Bone> bones);

    public void Mix(ReadOnlySpan<float> from, ReadOnlySpan<float> to, float share, Span<float> pose)
    {
        int firstChoice = FirstChoice;
        for (int i = 0; i < firstChoice; i++)
            pose[i] = float.Lerp(from[i], to[i], share);
        (share < 0.5f ? from : to)[firstChoice..].CopyTo(pose[firstChoice..]);
    }
}
