namespace AethraClash.Game;

// What is worn on the back follows the echoes of the pose, and so trails behind the body.
sealed partial class FighterRig
{
    void PlaceTrailing(in PoseTrail trail, Span<Bone> bones)
    {
        ref readonly var pose = ref FighterPose.From(trail.Pose);
        ref readonly var echo = ref FighterPose.From(trail.Echo);
        var torso = bones[(int)Joint.Torso].Transform;
        float unfolded = Math.Clamp(1 - pose.Fold, 0, 1);
        var shoulders = OnTorso(torso, 0, -100);
        var fromShoulders = Matrix3x2.CreateTranslation(0, 100 * build.Torso.Y);
        var bob = new Vector2(0, 3 * Wave(trail.Clock, 0.5f));
        var beat = new Vector2(1 + 0.035f * Wave(trail.Clock, 0.75f), 1);
        bones[(int)Joint.Halo] = new(fromShoulders * At(shoulders + bob, echo.Lean * 0.5f), unfolded * unfolded);
        bones[(int)Joint.Pack] = new(
            fromShoulders * Maths.Placement(shoulders, float.Lerp(pose.Lean, echo.Lean, 0.4f) * 0.8f, beat * unfolded)
        );

        Hang(trail, shoulders, new(0.75f, 0.5f, 0), 0, bones[(int)Joint.Cape..]);
        Hang(trail, OnTorso(torso, -18, -114), new(1, 0, 0), 0.3f, bones[(int)Joint.Scarf..]);
        Hang(trail, bones[(int)Joint.Hip].Transform.Translation, new(0.55f, 0, 0.7f), 0.6f, bones[(int)Joint.Tail..]);
        var crown = On(bones[(int)Joint.Head].Transform, -20 * build.Head, -64 * build.Head);
        Hang(trail, crown, new(0.7f, 0.25f, 0), 0.15f, bones[(int)Joint.Hair..]);
    }

    /// <param name="follows">How much it turns with the pose's cloth angle, with the lean and with the hip.</param>
    static void Hang(in PoseTrail trail, Vector2 pivot, Vector3 follows, float phase, Span<Bone> bones)
    {
        ref readonly var now = ref FighterPose.From(trail.Pose);
        // What trails from a lying body would hang through the floor, so it is pressed flat.
        var pressed = new Vector2(1 - 0.75f * Math.Clamp(now.Fold, 0, 1), 1);
        for (int link = 0; link < 3; link++)
        {
            ref readonly var then = ref FighterPose.From(
                link == 0 ? trail.Pose
                : link == 1 ? trail.Echo
                : trail.LateEcho
            );
            float angle = Vector3.Dot(follows, new(then.Cloth, then.Lean, then.HipTilt));
            float drag = (then.Hip.Y - now.Hip.Y) * 0.3f;
            float delay = phase + link * 0.27f;
            float flutter = 3 * Wave(trail.Clock, 0.8f, delay) + 1.2f * then.Wind * Wave(trail.Clock, 4, delay * 1.4f);
            bones[link] = new(Maths.Placement(pivot, angle + drag + flutter * (0.3f + link), pressed));
        }
    }
}
