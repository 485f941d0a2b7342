/*
 * Holds tracks of keys and a list of timed calls, built up by chained calls that return the clip.
 * Pose only sets the tracks' values; the events are left to whoever plays the clip, which reads
 * them in order of time.
 */
namespace AethraClash.Engine;

/// <summary>A keyed animation of any number of widgets, with events. Keys are given in order of time.</summary>
public sealed class Clip
{
    readonly List<(Action<float> Set, ClipKey[] Keys)> tracks = [];
    readonly List<(float Time, Action Call)> events = [];

    public float Duration { get; private set; }
    public bool Loops { get; init; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public Clip Track(Action<float> set, params ClipKey[] keys)
    {
        tracks.Add((set, keys));
        // A track needs at least one key, and the last one must be the latest.
        Duration = Math.Max(Duration, keys[^1].Time);
        return this;
    }

    public Clip Opacity(Widget widget, params ClipKey[] keys) => Track(value => widget.Opacity = value, keys);

    public Clip Scale(Node node, params ClipKey[] keys) => Track(value => node.LocalScale = new(value), keys);

    public Clip Rotation(Node node, params ClipKey[] keys) => Track(value => node.LocalRotation = value, keys);

    public Clip OffsetX(Widget widget, params ClipKey[] keys) =>
        Track(value => widget.Offset = widget.Offset with { X = value }, keys);

    public Clip OffsetY(Widget widget, params ClipKey[] keys) =>
        Track(value => widget.Offset = widget.Offset with { Y = value }, keys);

    public Clip Event(float time, Action call)
    {
        // Goes in after events of the same time, so equal ones keep the order they were added in.
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        Duration = Math.Max(Duration, time);
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (set, keys) in tracks)
        {
            var next = 0;
            // Stops at the first later key or at the last one: with keys at 0, 0.4 and 1, time 0.5
            // lies a sixth of the way from 0.4 to 1.
            while (next < keys.Length - 1 && keys[next].Time <= time)
                next++;
            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            var progress = time >= to.Time ? 1 : Maths.InverseLerp(from.Time, to.Time, time);
            set(float.Lerp(from.Value, to.Value, to.Ease.Apply(progress)));
        }
    }
}
