namespace AethraClash.Game;

sealed partial class FighterRig
{
    const float ArmBone = 62;
    const float ThighBone = 88;
    const float ShinBone = 84;
    const float HandLength = 46;

    // The distance from its pivot at which the sweep's picture is drawn.
    const float SweepRadius = 200;

    // A hafted weapon tips between nearly level and just past upright, however far the forearm turns.
    const float LowestHaft = 15;
    const float HighestHaft = 94;

    // A foot lifted this high is doing something of its own, and does not dangle.
    const float BusyLift = 40;

    static readonly LegPose NearLegAloft = new()
    {
        X = -84,
        Lift = 14,
        Toes = -76,
        Knee = 1,
    };
    static readonly LegPose FarLegAloft = new()
    {
        X = 34,
        Lift = 44,
        Toes = -62,
        Knee = 1,
    };

    static LegPose Dangled(in LegPose leg, in LegPose hanging, float aloft)
    {
        float share = aloft * Maths.InverseLerp(BusyLift, BusyLift / 2, leg.Lift);
        return new()
        {
            X = float.Lerp(leg.X, hanging.X, share),
            Lift = float.Lerp(leg.Lift, hanging.Lift, share),
            Toes = float.Lerp(leg.Toes, hanging.Toes, share),
            Knee = float.Lerp(leg.Knee, hanging.Knee, share),
        };
    }

    static Matrix3x2 Limb(Vector2 joint, float swing, float width = 1, float length = 1) =>
        Maths.Placement(joint, -swing, new(width, length));

    static Matrix3x2 Between(Vector2 joint, Vector2 end, float length, float width) =>
        Limb(joint, 90 - (end - joint).Angle(), width, Vector2.Distance(joint, end) / length);

    // Long arms would reach through the floor in a low pose, so they swing out until they rest on it.
    static float OffTheFloor(float swing, Vector2 joint, float length, float clearance)
    {
        float room = (-joint.Y - clearance) / length;
        return room >= 1
            ? swing
            : float.CopySign(Math.Max(Math.Abs(swing), float.AcosPi(Math.Max(room, -1)) * 180), swing);
    }

    void PlaceArms(in FighterPose pose, in Matrix3x2 torso, Span<Bone> bones)
    {
        var (near, far) = (OnTorso(torso, -46 + 70 * pose.Twist, -88), OnTorso(torso, 46 - 54 * pose.Twist, -88));
        PlaceArm(pose.NearArm, (Hand)pose.NearHand, near, pose.Lean, 1, bones[(int)Joint.NearArm..]);
        PlaceArm(pose.FarArm, (Hand)pose.FarHand, far, pose.Lean, -0.8f, bones[(int)Joint.FarArm..]);

        // A fallen fighter lets go of what it holds, or a staff would stick through the floor.
        foreach (var weapon in (ReadOnlySpan<Joint>)[Joint.NearWeapon, Joint.FarWeapon])
            bones[(int)weapon] = bones[(int)weapon] with { Opacity = Math.Clamp(2 - 2 * pose.Fold, 0, 1) };

        var behind = bones[(int)Joint.FarForearm..(int)Joint.GuardForearm];
        var inFront = bones[(int)Joint.GuardForearm..(int)Joint.NearThigh];
        behind.CopyTo(inFront);
        foreach (ref var hidden in pose.Guard > 0 ? behind : inFront)
            hidden = hidden with { Opacity = 0 };
    }

    void PlaceArm(in ArmPose arm, Hand hand, Vector2 shoulder, float lean, float pauldronWidth, Span<Bone> bones)
    {
        float side = hand == Hand.Turned ? -1 : 1;
        float length = ArmBone * build.ArmLength;
        float thickness = 24 * build.Forearm;
        var upper = Limb(shoulder, OffTheFloor(arm.Upper, shoulder, length, thickness), side);
        var elbow = On(upper, 0, length);
        float swing = OffTheFloor(arm.Fore, elbow, length + HandLength * build.Hand, thickness / 2);
        var fore = Limb(elbow, swing, side);
        var wrist = On(fore, 0, length);
        float shrug = Math.Clamp((arm.Upper + lean) * 0.2f, -16, 16);
        bool open = hand >= Hand.Open;
        bones[0] = new(upper);
        bones[1] = new(Limb(shoulder, shrug - lean, pauldronWidth));
        bones[2] = new(fore);
        bones[3] = new(Limb(wrist, swing + arm.Wrist, side * (1 + arm.Swell), 1 + arm.Swell), Variant: open ? 1 : 0);
        bones[4] = new(isHafted ? Hafted(wrist, swing, arm, side) : Limb(wrist, swing, side));
    }

    // It turns about the middle of the hand, so that it never leaves the grip.
    Matrix3x2 Hafted(Vector2 wrist, float swing, in ArmPose arm, float side)
    {
        float palm = HandLength / 2 * build.Hand;
        var grip = On(Limb(wrist, swing + arm.Wrist), 0, palm * (1 + arm.Swell));
        return Matrix3x2.CreateTranslation(0, -palm)
            * Limb(grip, Math.Clamp(swing, LowestHaft, HighestHaft) + arm.Haft, side);
    }

    // The knee is found from the foot, so that every build stands on the floor and no foot slides between keys.
    void PlaceLeg(in LegPose leg, Vector2 hip, Span<Bone> bones)
    {
        var (thigh, shin) = (ThighBone * build.LegLength, ShinBone * build.LegLength);
        float side = leg.Knee < 0 ? -1 : 1;
        var foot = Limb(Vector2.Zero, leg.Toes, side < 0 ? -0.8f : 1);
        float clearance = Math.Max(On(foot, -25, SoleDepth).Y, On(foot, 59, SoleDepth).Y) * build.Foot;
        float height = Math.Max(SoleDepth * build.Foot + leg.Lift * build.LegLength, clearance);
        var reach = new Vector2(leg.X * (build.LegLength * 0.8f + build.Hip * 0.2f), -height) - hip;

        // A leg stretches a little before its foot gives way.
        float distance = Math.Clamp(reach.Length(), 20, (thigh + shin) * 1.06f);
        var direction = reach.Normalized();
        float along = Math.Min(
            (thigh * thigh - shin * shin + distance * distance) / (2 * distance),
            distance * thigh / (thigh + shin) + 8
        );
        float bend = MathF.Sqrt(Math.Max(thigh * thigh - along * along, 0)) * Math.Clamp(leg.Knee, -1, 1);
        var knee = hip + direction * along - direction.Perpendicular() * bend;
        var ankle = hip + direction * distance;
        bones[0] = new(Between(hip, knee, thigh, side));
        bones[1] = new(Between(knee, ankle, shin, side));
        bones[2] = new(foot with { Translation = ankle });
    }

    void PlaceStreak(in FighterPose pose, Span<Bone> bones)
    {
        var streak = (Streak)pose.Streak;
        var (root, end) = streak switch
        {
            Streak.NearThrust or Streak.NearFalling => (Joint.NearArm, Joint.NearHand),
            Streak.FarThrust or Streak.FarRising => (Joint.FarArm, Joint.FarHand),
            _ => (Joint.FarThigh, Joint.FarFoot),
        };
        var from = bones[(int)root].Transform.Translation;
        var to = On(bones[(int)end].Transform, 0, end == Joint.FarFoot ? SoleDepth : HandLength * build.Hand);
        float swing = 90 - (to - from).Angle();
        float size = Vector2.Distance(from, to) / SweepRadius;
        // It flashes as the limb arrives and is gone before the limb is half-way back.
        float opacity = Math.Clamp(pose.StreakStrength * 2 - 1, 0, 1);
        bones[(int)Joint.Streak] = streak is Streak.NearThrust or Streak.FarThrust or Streak.FarLegThrust
            ? new(Limb(to, swing), opacity)
            : new(Limb(from, swing, streak == Streak.NearFalling ? -size : size, size), opacity, Variant: 1);
    }
}
