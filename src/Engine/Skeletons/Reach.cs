using System.Runtime.CompilerServices;

namespace AethraClash.Engine;

/// <summary>How far a skin reaches from its skeleton's origin over every pose of an animation, in skeleton units.</summary>
public static class Reach
{
    /// <summary>Poses sampled a second.</summary>
    const float Samples = 20;

    // Skeleton points are moved this far into the list's positive quarter, where nothing is cut away.
    const float Far = 1e4f;

    static readonly ConditionalWeakTable<SkeletonData, Dictionary<(string, string), Rect>> Known = [];

    /// <summary>The upright box around all that the skin draws while the animation plays once.</summary>
    public static Rect Of(SkeletonData data, string skin, string animation)
    {
        var known = Known.GetOrCreateValue(data);
        lock (known)
        {
            if (!known.TryGetValue((skin, animation), out var reach))
                known[(skin, animation)] = reach = Measure(data, skin, animation);
            return reach;
        }
    }

    static Rect Measure(SkeletonData data, string skin, string animation)
    {
        var (copy, list) = (new Skeleton(data, skin), new DrawList());
        var duration = data.FindAnimation(animation)?.Duration ?? 0;
        copy.Play(animation);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var time = 0f; time <= duration; time += 1 / Samples)
        {
            list.Reset(new(2 * Far));
            list.Projection = Matrix3x2.CreateTranslation(Far, Far);
            copy.Draw(list, Matrix3x2.Identity, Color.White);
            foreach (var quad in list.Quads)
            {
                foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
                    (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            }
            copy.Advance(1 / Samples);
        }
        return min.X > max.X ? default : new(min - new Vector2(Far), max - new Vector2(Far));
    }
}
