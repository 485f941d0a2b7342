namespace AethraClash.Game;

/// <summary>
/// A short scene that a hero and a foe act over and over. Times are seconds into it; places are in the world's units,
/// from the middle of the floor.
/// </summary>
sealed class Demonstration : Widget
{
    const string Stance = AnimationIndex.IDLE;
    const int FoeId = 44;
    const float Zoom = 5.4f;
    const float Floor = -150;

    /// <summary>The height of a standing fighter's centre, on which most effects are played.</summary>
    public const float Chest = 16;

    readonly Clip script = new() { Loops = true };
    readonly Widget behind = new();
    readonly Widget front = new();

    public Demonstration(float seconds, float heroX, float foeX)
    {
        Hero = new(this, FighterSkeletons.Hero(0), heroX, facing: 1);
        Foe = new(this, FighterSkeletons.Fighter(FoeId), foeX, facing: -1);
        script.Event(seconds, () => { });
        var scenery = new Image(Picture.Svg("art/backdrops/training")) { Fit = ImageFit.Cover };
        this.With(scenery.Stretch(), behind, Foe.Figure, Hero.Figure, front)
            .Attach(new ClipPlayer { AutoPlay = "Scene" }.Add("Scene", script));
    }

    public Actor Hero { get; }
    public Actor Foe { get; }

    /// <summary>Plays an effect; one that would run for ever needs an <paramref name="until"/>.</summary>
    public Demonstration Spark(
        float time,
        string effect,
        float x,
        float y = Chest + 4,
        string? palette = null,
        float until = 0,
        float scale = 1
    )
    {
        Play(
            time,
            until,
            new Effect(effect, palette) { Scale = scale },
            effect.StartsWith("aura") ? behind : front
        ).Offset = At(x, y);
        return this;
    }

    /// <summary>Sends an effect along the floor's direction, from one place to another.</summary>
    public Demonstration Shot(float time, float until, string effect, float fromX, float toX)
    {
        var shot = Play(time, until, new Effect(effect, "storm"), front).Shifted(0, At(0, Chest + 5).Y);
        script.OffsetX(shot, (time, fromX * Zoom), (until, toX * Zoom, Ease.Linear));
        script.Event(until, () => ((Effect)shot.Visual!).Finish());
        return this;
    }

    /// <summary>Fires a beam whose head passes the given places.</summary>
    public Demonstration Beam(float fromX, string palette, params ClipKey[] head)
    {
        var beam = new Effect("beam", palette) { Thickness = 11 };
        var widget = Play(head[0].Time, head[^1].Time, beam, front);
        (widget.Offset, widget.LocalScale) = (At(fromX, Chest + 4), new(Math.Sign(head[^1].Value - fromX), 1));
        script.Track(x => beam.Length = Math.Max(1, Math.Abs(x - fromX)), head);
        return this;
    }

    /// <summary>Lays something of the interface over the scene.</summary>
    public Demonstration Showing(Widget widget, Action<Clip>? animate = null)
    {
        animate?.Invoke(script);
        return this.With(widget);
    }

    static Vector2 At(float x, float y) => new(x * Zoom, Floor + y * Zoom);

    VisualWidget Play(float time, float until, Effect effect, Widget layer)
    {
        script.Event(0, () => effect.Finish()).Event(time, effect.Restart);
        if (until > 0)
            script.Event(until, effect.Stop);
        return layer.Add(new VisualWidget(effect.Finish()) { Zoom = Zoom });
    }

    /// <summary>One of the two fighters, to be given its part.</summary>
    public sealed class Actor
    {
        readonly Demonstration scene;
        readonly Skeleton skeleton;

        public Actor(Demonstration scene, SkeletonData data, float x, int facing)
        {
            (this.scene, skeleton) = (scene, new(data));
            Figure = new(skeleton)
            {
                Zoom = Zoom,
                Offset = At(x, 0),
                LocalScale = new(facing, 1),
            };
            Becomes(0, data);
        }

        public VisualWidget Figure { get; }

        public Actor Becomes(float time, SkeletonData data) =>
            Cue(
                time,
                () =>
                {
                    skeleton.Load(data);
                    skeleton.Play(Stance, loop: true);
                }
            );

        /// <summary>Plays an animation, then takes its stance again.</summary>
        public Actor Does(float time, string animation) =>
            Holds(time, animation).Cue(time, () => skeleton.Queue(Stance, loop: true));

        /// <summary>Plays an animation and stays in it.</summary>
        public Actor Holds(float time, string animation, bool loop = false) =>
            Cue(time, () => skeleton.Play(animation, loop));

        public Actor Rests(float time) => Holds(time, Stance, loop: true);

        public Actor Moves(params ClipKey[] x) =>
            Track(value => Figure.Offset = Figure.Offset with { X = At(value, 0).X }, x);

        public Actor Rises(params ClipKey[] y) =>
            Track(value => Figure.Offset = Figure.Offset with { Y = At(0, value).Y }, y);

        Actor Cue(float time, Action call)
        {
            scene.script.Event(time, call);
            return this;
        }

        Actor Track(Action<float> set, ClipKey[] keys)
        {
            scene.script.Track(set, keys);
            return this;
        }
    }
}
