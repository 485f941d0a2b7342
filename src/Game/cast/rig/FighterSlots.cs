/*
 * Numbers the bones of a fighter and fixes the back-to-front order in which body parts are drawn
 * on them. Order is the one source: All makes a slot of each entry and Fill gathers pictures in
 * the same sequence, so an index means the same entry in both. FighterRig writes its transforms at
 * the Joint numbers. A joint can occur in several entries, so a slot index is not a joint number.
 */
namespace AethraClash.Game;

/// <summary>A fighter's bones. Each piece of cloth takes three numbers, and both arms and both legs are laid out alike.</summary>
enum Joint
{
    Halo,
    Pack,
    Torso,
    Hip,
    Head,
    Streak,
    /// <summary>
    /// The first of three links, 6 to 8; Scarf then starts at 9. FighterRig.Hang writes three bones
    /// from each such start, so the gaps must stay.
    /// </summary>
    Cape,
    Scarf = Cape + 3,
    Tail = Scarf + 3,
    Hair = Tail + 3,
    NearArm = Hair + 3,
    NearPauldron,
    NearForearm,
    NearHand,
    NearWeapon,
    FarArm,
    FarPauldron,
    FarForearm,
    FarHand,
    FarWeapon,
    /// <summary>
    /// Keeps the order of FarForearm, FarHand and FarWeapon, because the FarForearm method reaches
    /// hand and weapon as elbow + 1 and elbow + 2.
    /// </summary>
    GuardForearm,
    GuardHand,
    GuardWeapon,
    NearThigh,
    NearShin,
    NearFoot,
    FarThigh,
    FarShin,
    FarFoot,
}

/// <summary>Which parts hang on which bone, back to front.</summary>
static class FighterSlots
{
    static readonly Color FarShade = new(0.84f, 0.84f, 0.92f);

    /// <summary>
    /// Has to stay above All: static initializers run from top to bottom, and All reads this one.
    /// </summary>
    static readonly (Joint Joint, BodyPart[] Parts)[] Order =
    [
        (Joint.Halo, [BodyPart.Halo]),
        (Joint.Pack, [BodyPart.Pack]),
        (Joint.Streak, [BodyPart.Thrust, BodyPart.Sweep]),
        (Joint.Cape, [BodyPart.Cape]),
        (Joint.Scarf, [BodyPart.Scarf]),
        (Joint.Tail, [BodyPart.Tail]),
        (Joint.Hair, [BodyPart.Hair]),
        (Joint.FarArm, [BodyPart.Arm]),
        (Joint.FarPauldron, [BodyPart.Pauldron]),
        .. FarForearm(Joint.FarForearm),
        .. Leg(Joint.FarThigh),
        .. Leg(Joint.NearThigh),
        (Joint.Torso, [BodyPart.Torso]),
        (Joint.Hip, [BodyPart.Hip]),
        (Joint.Torso, [BodyPart.Collar]),
        (Joint.Head, [BodyPart.Head]),
        // A guarding fighter's far forearm comes round in front of the face.
        .. FarForearm(Joint.GuardForearm),
        (Joint.NearArm, [BodyPart.Arm]),
        (Joint.NearPauldron, [BodyPart.Pauldron]),
        (Joint.NearForearm, [BodyPart.Forearm]),
        (Joint.NearWeapon, [BodyPart.Weapon]),
        (Joint.NearHand, [BodyPart.Fist, BodyPart.Palm]),
    ];

    public static Slot[] All { get; } =
    [
        .. Order.Select(entry => new Slot(
            (int)entry.Joint,
            entry.Joint is Joint.FarArm or Joint.FarPauldron or >= Joint.FarThigh ? FarShade : Color.White,
            Bends: entry.Joint is >= Joint.Cape and <= Joint.Hair,
            entry.Joint == Joint.Streak ? DrawStyle.Additive : DrawStyle.Normal
        )),
    ];

    public static Picture?[][] Fill(Func<BodyPart, Picture?> pictureOf) =>
        [.. Order.Select(entry => entry.Parts.Select(pictureOf).ToArray())];

    /// <summary>
    /// Compares only the first part of an entry and takes the first match: Cape gives 3, Forearm
    /// gives 9 on the far arm, and Sweep, which is listed second, gives -1.
    /// </summary>
    public static int IndexOf(BodyPart part) => Array.FindIndex(Order, entry => entry.Parts[0] == part);

    static (Joint, BodyPart[])[] FarForearm(Joint elbow) =>
        [
            (elbow, [BodyPart.Forearm]),
            (elbow + 2, [BodyPart.Offhand]),
            (elbow + 1, [BodyPart.Grip, BodyPart.Palm]),
            (elbow, [BodyPart.Shield]),
        ];

    /// <summary>
    /// The shin comes last, so it is drawn over both the thigh and the foot.
    /// </summary>
    static (Joint, BodyPart[])[] Leg(Joint hip) =>
        [(hip, [BodyPart.Thigh]), (hip + 2, [BodyPart.Foot]), (hip + 1, [BodyPart.Shin])];
}
