namespace AethraClash.Game;

/// <summary>The interface's colours, spacing and type. Gold acts, cyan is energy, red calls for attention.</summary>
public static class Theme
{
    public const float SmallGap = 8;
    public const float Gap = 16;
    public const float LargeGap = 28;
    public const float ScreenMargin = 20;
    public const float HeaderHeight = 70;
    public const float ButtonWidth = 230;
    public const float ButtonHeight = 72;
    public const float DialogWidth = 640;

    public static readonly Color Ink = Color.Hex(0x120C2B);
    public static readonly Color Well = Color.Hex(0x181348);
    public static readonly Color Panel = Color.Hex(0x2E2984);
    public static readonly Color Edge = Color.Hex(0x8C87F0);
    public static readonly Color Muted = Color.Hex(0xB4B6F0);
    public static readonly Color Gold = Color.Hex(0xFFD23E);
    public static readonly Color Energy = Color.Hex(0x7FF3FF);
    public static readonly Color Health = Color.Hex(0x7BE864);
    public static readonly Color Alert = Color.Hex(0xFF6472);
    public static readonly Color Scrim = Color.Hex(0x0C0634).WithAlpha(0.88f);

    /// <summary>The one huge word of a screen: a result, a prize.</summary>
    public static readonly TextStyle Banner = Golden(68) with { Uppercase = true };

    public static readonly TextStyle Title = Inked(38) with { Uppercase = true };
    public static readonly TextStyle Heading = Inked(28) with { Uppercase = true };
    public static readonly TextStyle Section = Inked(22) with { Color = Energy, Uppercase = true };
    public static readonly TextStyle Number = Inked(26);
    public static readonly TextStyle Caption = Inked(20);
    public static readonly TextStyle Body = new(Font.Body, 23);
    public static readonly TextStyle Note = new(Font.Body, 17) { Color = Muted };

    /// <summary>The display face with an outline and a shadow in proportion, readable on any picture.</summary>
    public static TextStyle Inked(float size) =>
        new(Font.Display, size)
        {
            Outline = 1 + size * 0.06f,
            OutlineColor = Ink,
            Shadow = 0.5f + size * 0.05f,
            Tracking = 0.025f,
            LineHeight = 1.15f,
        };

    public static TextStyle Golden(float size) =>
        Inked(size) with
        {
            Color = Color.Hex(0xFFF7B8),
            GradientTo = Color.Hex(0xFF9A1F),
        };

    public static TextStyle Icy(float size) => Inked(size) with { GradientTo = Color.Hex(0x9FEFFF) };

    /// <summary>The bright colour of a tone, for edges and glows.</summary>
    public static Color Light(this Tone tone) =>
        Color.Hex(
            tone switch
            {
                Tone.Gold => 0xFFD688,
                Tone.Blue => 0x8CC8F8,
                Tone.Violet => 0xC49CF6,
                Tone.Green => 0x98DCA4,
                Tone.Red => 0xFF9C94,
                Tone.Indigo => 0x8C87F0,
                _ => 0xB4B6D2,
            }
        );

    /// <summary>The dark colour of a tone, for the outline of what is written on it.</summary>
    public static Color Dark(this Tone tone) =>
        Color.Hex(
            tone switch
            {
                Tone.Gold => 0x5A2A1C,
                Tone.Blue => 0x122659,
                Tone.Violet => 0x271256,
                Tone.Green => 0x143A30,
                Tone.Red => 0x471133,
                _ => 0x16103C,
            }
        );
}
