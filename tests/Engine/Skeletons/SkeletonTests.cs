/*
 * Tests animation playback on a dummy skeleton whose rig has a single bone that slides along x.
 * The constructor builds two animations of one second and writes each start, end and signal into
 * heard, so the tests compare event order as text. Advance moves time and raises events, while the
 * pose is worked out when the skeleton is drawn. DrawnX draws it and reads the position back from
 * the first quad.
 */
namespace AethraClash.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    readonly SlidingRig rig = new();
    readonly Skeleton skeleton;
    readonly DrawList list = new() { Projection = Matrix3x2.Identity };
    readonly List<string> heard = [];

    public SkeletonTests()
    {
        Animation[] animations =
        [
            new("idle", [Key(0, 0), Key(1, 0)], [new(0.5f, "Breath")], Blend: 0.5f),
            new("punch", [Key(0, 0), Key(1, 40, Ease.InQuad)], [new(0.25f, "Hit"), new(0.75f, "Hit")]),
        ];
        skeleton = new(
            new(
                "dummy",
                rig,
                [
                    new(
                        "plain",
                        [
                            [Picture.White],
                        ]
                    ),
                    new(
                        "bare",
                        [
                            [],
                        ]
                    ),
                ],
                animations
            )
        );
        skeleton.Started += name => heard.Add($"start {name}");
        skeleton.Completed += name => heard.Add($"end {name}");
        skeleton.Signalled += (_, signal) => heard.Add(signal);
    }

    [Theory]
    [InlineData(false, "start punch, Hit, Hit, end punch")]
    [InlineData(true, "start punch, Hit, Hit, end punch, Hit, Hit, end punch, Hit")]
    public void A_long_step_skips_no_event(bool loop, string expected)
    {
        skeleton.Play("punch", loop);
        skeleton.Advance(2.5f);

        Assert.Equal(expected, string.Join(", ", heard));
        // No posing took place, because Advance alone must not place bones.
        Assert.Equal(("punch", 0), (skeleton.Current, rig.Posings));
    }

    [Fact]
    public void A_queued_animation_waits_for_the_end_of_a_loop_and_its_delay()
    {
        skeleton.Play("idle", loop: true);
        skeleton.Queue("punch", delay: 0.5f);
        // The loop ends at 1 s and the delay counts from there, so the punch starts at 1.5 s. The
        // idle would reach its next Breath at that same moment, but the switch comes first.
        skeleton.Advance(1);
        skeleton.Advance(0.25f);
        Assert.Equal("idle", skeleton.Current);

        skeleton.Advance(0.25f);
        Assert.Equal(["start idle", "Breath", "end idle", "start punch"], heard);
    }

    [Fact]
    public void A_listener_that_plays_another_animation_silences_the_rest_of_the_first()
    {
        // The change happens inside the first Hit, at 0.25 s. The punch's second Hit and its end
        // are then dropped, and the rest of the step does not carry the idle on to its Breath.
        skeleton.Signalled += (_, _) => skeleton.Play("idle");
        skeleton.Play("punch");
        skeleton.Advance(1);

        Assert.Equal(["start punch", "Hit", "start idle"], heard);
    }

    [Fact]
    public void Keys_are_eased_in_scaled_time_and_blend_into_the_next_animation_unless_cleared()
    {
        skeleton.TimeScale = 0.25f;
        skeleton.Play("punch");
        // Two seconds at a quarter speed are 0.5 s of animation: 0.5 squared times 40 gives 10.
        skeleton.Advance(2);
        Assert.Equal(10, DrawnX(), 3);

        skeleton.Play("idle");
        // The idle's pose is 0, but its blend starts from the pose last shown, so nothing jumps.
        Assert.Equal(10, DrawnX(), 3);
        // This is 0.25 s in scaled time, half of the idle's 0.5 s blend, so the value lies
        // strictly between the two poses.
        skeleton.Advance(1);
        Assert.InRange(DrawnX(), 1, 9);

        skeleton.Clear();
        Assert.Equal((null, 0), (skeleton.Current, DrawnX()));
    }

    [Fact]
    public void An_unknown_name_is_logged_and_changes_nothing()
    {
        skeleton.Play("idle");
        skeleton.SetSkin("bare");
        skeleton.Play("dance");
        skeleton.SetSkin("gold");

        Assert.Equal(("idle", "bare", 2), (skeleton.Current, skeleton.Skin?.Name, Errors.Count));
        // Both unknown names logged an error, which the base class would otherwise report as a
        // failure.
        Errors.Clear();
    }

    static PoseKey Key(float time, float x, Ease ease = Ease.Linear) => new(time, [x], ease);

    /// <summary>
    /// Averages two opposite corners of the first quad, so a skin with a picture must be on.
    /// </summary>
    float DrawnX()
    {
        list.Reset(new(100));
        skeleton.Draw(list, Matrix3x2.Identity, Color.White);
        return (list.Quads[0].A.Position.X + list.Quads[0].C.Position.X) / 2;
    }

    sealed class SlidingRig : Rig
    {
        readonly Slot[] slots = [new(0, Color.White)];

        /// <summary>
        /// Counts calls to Place, which lets a test tell whether a pose was worked out.
        /// </summary>
        public int Posings { get; private set; }
        public override int BoneCount => 1;
        public override ReadOnlySpan<Slot> Slots => slots;
        public override float[] Rest => [0];
        public override int FirstChoice => 1;
        public override float PictureScale => 1;

        public override void Place(in PoseTrail trail, Span<Bone> bones)
        {
            Posings++;
            bones[0] = new(Matrix3x2.CreateTranslation(trail.Pose[0], 0));
        }
    }
}
