namespace AethraClash.Game;

// The pictures and colours that many screens share. Lists by rank are indexed by the number of an ERank.
public sealed partial class GameManager
{
    static readonly Color[] RankColors =
    [
        Color.Hex(0x9AA3B8),
        Color.Hex(0x58C95A),
        Color.Hex(0x35A8F5),
        Color.Hex(0xA45CFA),
        Color.Hex(0xFFC233),
        Color.Hex(0xFF8428),
        Color.Hex(0xF5405A),
        Color.Hex(0xFF5CCB),
        Color.Hex(0x3DF5E0),
    ];

    public IReadOnlyList<Color> color_Rank => RankColors;
}
