namespace AethraClash.Game;

/// <summary>Big is a fist enlarged for a blow; Turned is the open hand with its thumb on the other side.</summary>
enum Hand
{
    Fist,
    Big,
    Open,
    Turned,
}

/// <summary>The streak of light that follows a striking limb.</summary>
enum Streak
{
    None,
    NearThrust,
    NearFalling,
    FarThrust,
    FarRising,
    FarLegThrust,
    FarLegRising,
}

/// <summary>A pose as content writes it. Whatever is left out is zero, so the same form also describes a nudge.</summary>
sealed record PoseDefinition
{
    const float BlowSwell = 0.28f;

    /// <summary>Forward, height and tilt.</summary>
    public float[] Hip { get; init; } = [];
    public float Lean { get; init; }
    public float Head { get; init; }
    public float Twist { get; init; }
    public float Breath { get; init; }
    public float Tremble { get; init; }
    public float Cloth { get; init; }
    public float Wind { get; init; }
    public float Fold { get; init; }

    /// <summary>How much of the streak has died away; at 0.5 it is gone.</summary>
    public float Fade { get; init; }
    public float[] NearArm { get; init; } = [];
    public float[] FarArm { get; init; } = [];
    public float[] NearLeg { get; init; } = [];
    public float[] FarLeg { get; init; } = [];
    public Hand NearHand { get; init; }
    public Hand FarHand { get; init; }
    public bool Guard { get; init; }
    public Streak Streak { get; init; }

    public float[] ToNumbers() =>
        new FighterPose
        {
            Hip = new(At(Hip, 0), At(Hip, 1)),
            HipTilt = At(Hip, 2),
            Lean = Lean,
            Head = Head,
            Twist = Twist,
            Breath = Breath,
            Tremble = Tremble,
            Cloth = Cloth,
            Wind = Wind,
            Fold = Fold,
            StreakStrength = (Streak == Streak.None ? 0 : 1) - Fade,
            NearArm = Arm(NearArm, NearHand),
            FarArm = Arm(FarArm, FarHand),
            NearLeg = Leg(NearLeg),
            FarLeg = Leg(FarLeg),
            NearHand = (int)NearHand,
            FarHand = (int)FarHand,
            Guard = Guard ? 1 : 0,
            Streak = (int)Streak,
        }.ToNumbers();

    static float At(float[] values, int index) => values.ElementAtOrDefault(index);

    static ArmPose Arm(float[] values, Hand hand) =>
        new()
        {
            Upper = At(values, 0),
            Fore = At(values, 1),
            Wrist = At(values, 2),
            Haft = At(values, 3),
            Swell = hand == Hand.Big ? BlowSwell : 0,
        };

    static LegPose Leg(float[] values) =>
        new()
        {
            X = At(values, 0),
            Lift = At(values, 1),
            Toes = At(values, 2),
            Knee = At(values, 3),
        };
}
