namespace AethraClash.Game;

/// <summary>The places on a fighter that take a part. In a set's folder, a part's file has the same name in lower case.</summary>
public enum BodyPart
{
    Halo,
    Pack,
    Cape,
    Scarf,
    Tail,
    Hair,
    Torso,
    Hip,
    Collar,
    Head,
    Pauldron,
    Arm,
    Forearm,
    Fist,
    Grip,
    Palm,
    Shield,
    Weapon,
    Offhand,
    Thigh,
    Shin,
    Foot,
    Thrust,
    Sweep,
}
