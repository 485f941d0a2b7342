namespace AethraClash.Game;

/// <summary>
/// Fits a pose made for the standard body to one build. It works as the parts are drawn, with y down and angles
/// clockwise, the floor at 0, and turns the bones over into the world's units at the end.
/// </summary>
sealed partial class FighterRig(BodyBuild build, float scale, float[] stance, bool isHafted) : Rig
{
    const float WorldUnitsPerArtUnit = 0.08f;
    const float SoleDepth = 31;
    const float PunchLunge = 50;

    public override int BoneCount => (int)Joint.FarFoot + 1;
    public override ReadOnlySpan<Slot> Slots => FighterSlots.All;
    public override float[] Rest => stance;
    public override int FirstChoice => stance.Length - FighterPose.Choices;
    public override float PictureScale => WorldUnitsPerArtUnit * scale;

    /// <summary>How far ahead of the body's centre a straight punch ends, in world units.</summary>
    public float Reach =>
        (PunchLunge + 46 * build.Torso.X + 2 * ArmBone * build.ArmLength + HandLength * build.Hand) * PictureScale;

    public override void Place(in PoseTrail trail, Span<Bone> bones)
    {
        ref readonly var pose = ref FighterPose.From(trail.Pose);
        var hip = At(HipPosition(pose, trail.Clock), pose.HipTilt);
        // A twisting chest is seen more from the side.
        var chest = new Vector2(1 - 0.13f * Math.Abs(pose.Twist), 1 + pose.Breath);
        var torso = Maths.Placement(On(hip, 0, -14), pose.Lean, chest);
        var head = At(OnTorso(torso, build.Neck.X + 5 * pose.Twist, build.Neck.Y), pose.Head);
        bones[(int)Joint.Hip] = new(hip);
        bones[(int)Joint.Torso] = new(torso);
        bones[(int)Joint.Head] = new(head);

        // A body that falls flat keeps its legs out.
        float aloft = trail.Aloft * Math.Clamp(1 - pose.Fold, 0, 1);
        PlaceArms(pose, torso, bones);
        PlaceLeg(
            Dangled(pose.NearLeg, NearLegAloft, aloft),
            On(hip, -18 * build.Hip, 10),
            bones[(int)Joint.NearThigh..]
        );
        PlaceLeg(Dangled(pose.FarLeg, FarLegAloft, aloft), On(hip, 18 * build.Hip, 10), bones[(int)Joint.FarThigh..]);
        PlaceTrailing(trail, bones);
        PlaceStreak(pose, bones);

        var toWorld = Matrix3x2.CreateScale(PictureScale, -PictureScale);
        foreach (ref var bone in bones)
            bone = bone with { Transform = bone.Transform * toWorld };
    }

    static Matrix3x2 At(Vector2 position, float degrees) => Maths.Placement(position, degrees, Vector2.One);

    static Vector2 On(in Matrix3x2 bone, float x, float y) => Vector2.Transform(new(x, y), bone);

    static float Wave(float clock, float perSecond, float phase = 0) => float.SinPi(2 * (clock * perSecond - phase));

    Vector2 OnTorso(in Matrix3x2 torso, float x, float y) => On(torso, x * build.Torso.X, y * build.Torso.Y);

    Vector2 HipPosition(in FighterPose pose, float clock)
    {
        float height = SoleDepth * build.Foot + (pose.Hip.Y - SoleDepth) * build.LegLength;
        float lyingHeight = 42 * Math.Max(build.Hip, build.Torso.X);
        var tremor = new Vector2(Wave(clock, 17), Wave(clock, 13)) * 1.8f * pose.Tremble;
        return new Vector2(pose.Hip.X, -Math.Max(height, lyingHeight)) + tremor;
    }
}
