namespace AethraClash.Engine;

/// <summary>Plays one of its named clips at a time, while its node is live.</summary>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<string, Clip> clips = [];
    float time;
    int nextEvent;
    int runs;

    /// <summary>The clip that starts whenever the node is switched on, if any.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>Whether it plays on while the game is paused or slowed.</summary>
    public bool Unscaled { get; set; } = true;

    /// <summary>The name of the clip that is playing.</summary>
    public string? Playing { get; private set; }

    public ClipPlayer Add(string name, Clip clip)
    {
        clips[name] = clip;
        return this;
    }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Starts a clip from its first pose and gives its length in seconds.</summary>
    public float Play(string name)
    {
        var clip = clips[name];
        (Playing, time, nextEvent) = (name, 0, 0);
        runs++;
        clip.Pose(0);
        return clip.Duration;
    }

    public void Stop() => Playing = null;

    protected override void OnEnable()
    {
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    protected internal override void Update()
    {
        if (Playing is null)
            return;

        var (clip, run) = (clips[Playing], runs);
        time += Unscaled ? Time.UnscaledDelta : Time.Delta;
        clip.Pose(time);
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
        {
            clip.Events[nextEvent++].Call();
            // An event may stop the clip or start another.
            if (Playing is null || run != runs)
                return;
        }

        if (time < clip.Duration)
            return;
        if (clip is { Loops: true, Duration: > 0 })
            (time, nextEvent) = (time % clip.Duration, 0);
        else
            Playing = null;
    }
}
