using System.Runtime.InteropServices;

namespace AethraClash.Game;

/// <summary>Degrees from hanging straight down, 90 being forward; the wrist turns on from the forearm.</summary>
struct ArmPose
{
    public float Upper;
    public float Fore;
    public float Wrist;

    /// <summary>Tips a hafted weapon back in the hand, or forward when negative.</summary>
    public float Haft;
    public float Swell;
}

/// <summary>Where the foot is, how far its toes point up, and whether the knee faces forward (1) or out behind (-1).</summary>
struct LegPose
{
    public float X;
    public float Lift;
    public float Toes;
    public float Knee;
}

/// <summary>The numbers of a fighter's pose by name, for the standard body. Angles of the trunk are clockwise.</summary>
struct FighterPose
{
    public Vector2 Hip;
    public float HipTilt;
    public float Lean;
    public float Head;
    public float Twist;
    public float Breath;
    public float Tremble;
    public float Cloth;
    public float Wind;
    public float Fold;
    public float StreakStrength;
    public ArmPose NearArm;
    public ArmPose FarArm;
    public LegPose NearLeg;
    public LegPose FarLeg;

    // The choices come last.
    public float NearHand;
    public float FarHand;
    public float Guard;
    public float Streak;

    public const int Choices = 4;

    public static ref readonly FighterPose From(float[] numbers) =>
        ref MemoryMarshal.Cast<float, FighterPose>(numbers.AsSpan())[0];

    public readonly float[] ToNumbers() => [.. MemoryMarshal.Cast<FighterPose, float>([this])];
}
