namespace AethraClash.Engine;

/// <summary>Plays one animation at a time on a skinned rig. Advancing only keeps time; posing waits for a draw.</summary>
public sealed class Skeleton : IVisual
{
    readonly Queue<(Animation Animation, bool Loops, float Delay)> queue = new();
    Puppet? puppet;
    Animation? playing;
    bool loops;
    bool finished;
    float time;
    float waited;
    int nextSignal;

    // Changes whenever playback is redirected, which a listener may do in the middle of a step.
    int take;

    public Skeleton() { }

    public Skeleton(SkeletonData data, string? skin = null) => Load(data, skin);

    public event Action<string>? Started;

    /// <summary>An animation reached its end; a loop does so every time round.</summary>
    public event Action<string>? Completed;

    /// <summary>An animation (first) passed a named moment (second).</summary>
    public event Action<string, string>? Signalled;

    public SkeletonData? Data { get; private set; }
    public Skin? Skin { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>From 0 on the floor to 1 in the air, where the rig may let planted feet hang.</summary>
    public float Aloft { get; set; }

    /// <summary>The animation that plays, or that has ended and holds its last pose.</summary>
    public string? Current => playing?.Name;

    /// <summary>Starts afresh with other data, in its first skin unless one is named. Listeners stay.</summary>
    public void Load(SkeletonData data, string? skin = null)
    {
        (Data, Skin, puppet) = (data, data.Skins[0], null);
        Clear();
        if (skin != null)
            SetSkin(skin);
    }

    public void SetSkin(string name)
    {
        if (Data?.FindSkin(name) is { } skin)
            Skin = skin;
        else
            Log.Error($"The skeleton \"{Data?.Name}\" has no skin \"{name}\".");
    }

    /// <summary>Starts an animation from its beginning and drops the queue.</summary>
    public void Play(string name, bool loop = false)
    {
        if (Find(name) is not { } animation)
            return;
        queue.Clear();
        Start(animation, loop);
    }

    /// <summary>Plays an animation <paramref name="delay"/> seconds after those before it have completed.</summary>
    public void Queue(string name, bool loop = false, float delay = 0)
    {
        if (Find(name) is not { } animation)
            return;
        queue.Enqueue((animation, loop, delay));
        if (queue.Count == 1)
            waited = 0;
        if (playing == null)
            StartNextIfDue();
    }

    /// <summary>Goes to the rest pose at once, without blending.</summary>
    public void Clear()
    {
        queue.Clear();
        (playing, finished) = (null, true);
        take++;
        puppet?.Blend(0);
    }

    public void Advance(float seconds)
    {
        seconds *= TimeScale;
        puppet?.Advance(seconds);
        if (playing != null && !finished)
            Run(playing, seconds);
        else
            waited += seconds;
        if (finished)
            StartNextIfDue();
    }

    public void Draw(DrawList list, in Matrix3x2 transform, Color tint, DrawStyle style = default)
    {
        if (Data == null || Skin == null)
            return;
        puppet ??= new(Data.Rig);
        SkinDrawing.Draw(list, Data.Rig, Skin, puppet.Pose(playing, time, Aloft), transform, tint, style);
    }

    void Run(Animation animation, float seconds)
    {
        int current = take;
        time += seconds;
        while (take == current && !finished)
        {
            if (nextSignal < animation.Signals.Length && animation.Signals[nextSignal].Time <= time)
            {
                var signal = animation.Signals[nextSignal++];
                Signalled?.Invoke(animation.Name, signal.Name);
            }
            else if (time < animation.Duration)
                return;
            else
            {
                finished = !loops || queue.Count > 0 || animation.Duration <= 0;
                (time, nextSignal, waited) = (finished ? animation.Duration : time - animation.Duration, 0, 0);
                Completed?.Invoke(animation.Name);
            }
        }
    }

    void StartNextIfDue()
    {
        if (!queue.TryPeek(out var next) || waited < next.Delay)
            return;
        queue.Dequeue();
        Start(next.Animation, next.Loops);
    }

    void Start(Animation animation, bool loop)
    {
        puppet?.Blend(playing == null ? 0 : animation.Blend);
        (playing, loops, finished, time, nextSignal) = (animation, loop, false, 0, 0);
        take++;
        Started?.Invoke(animation.Name);
    }

    Animation? Find(string name)
    {
        var animation = Data?.FindAnimation(name);
        if (animation == null)
            Log.Error($"The skeleton \"{Data?.Name}\" has no animation \"{name}\".");
        return animation;
    }
}
