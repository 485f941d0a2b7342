/*
 * Scales a fighter's drawn parts to its build. FighterLook looks a build up by name in the JSON
 * file, asks SizeOf for a factor per body part, multiplies it by the outfit's own size and
 * stretches the part's picture by the result. FighterRig multiplies its bone lengths by the same
 * numbers, so pictures and joints stay in step.
 */
namespace AethraClash.Game;

/// <summary>A body's proportions, as multiples of the standard body for which all parts are drawn.</summary>
public sealed record BodyBuild
{
    public Vector2 Torso { get; init; } = Vector2.One;
    public float Hip { get; init; } = 1;
    public float Head { get; init; } = 1;
    public float Pauldron { get; init; } = 1;
    public float Arm { get; init; } = 1;
    public float Forearm { get; init; } = 1;
    public float ArmLength { get; init; } = 1;
    public float Hand { get; init; } = 1;
    public float Thigh { get; init; } = 1;
    public float Shin { get; init; } = 1;
    public float LegLength { get; init; } = 1;
    public float Foot { get; init; } = 1;

    /// <summary>Where the head sits on the standard torso.</summary>
    public Vector2 Neck { get; init; } = new(9, -112);

    public static IReadOnlyDictionary<string, BodyBuild> All =>
        Content.Json<Dictionary<string, BodyBuild>>("skeletons/builds.json");

    /// <summary>
    /// X is the factor across a part and Y the one along it: Arm 1.2 with ArmLength 0.9 gives (1.2,
    /// 0.9). What hangs on the torso shares its factor; places not named here, such as Weapon, keep
    /// their drawn size.
    /// </summary>
    public Vector2 SizeOf(BodyPart part) =>
        part switch
        {
            BodyPart.Torso or BodyPart.Collar or BodyPart.Cape or BodyPart.Pack or BodyPart.Halo => Torso,
            BodyPart.Hip or BodyPart.Tail => new(Hip, 1),
            BodyPart.Head or BodyPart.Hair => new(Head),
            BodyPart.Pauldron => new(Pauldron),
            BodyPart.Arm => new(Arm, ArmLength),
            BodyPart.Forearm => new(Forearm, ArmLength),
            BodyPart.Fist or BodyPart.Grip or BodyPart.Palm => new(Hand),
            BodyPart.Thigh => new(Thigh, LegLength),
            BodyPart.Shin => new(Shin, LegLength),
            BodyPart.Foot => new(Foot),
            _ => Vector2.One,
        };
}
