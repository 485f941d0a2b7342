/*
 * Lays a title over a slanted cloth, and recolours both through Tone.
 */
namespace AethraClash.Game;

/// <summary>A title on a ribbon that grows with it.</summary>
public sealed class Ribbon : Widget
{
    readonly Image cloth = Kit.Slanted(UiArt.Ribbon(Tone.Red), 96, 96);

    public Ribbon(Label title) => this.Tall(92).AtLeast(460, 0).Pad((84, 10, 84, 28)).With(cloth, Title = title);

    public Label Title { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            cloth.Picture = UiArt.Ribbon(value);
            // Only the outline changes; a whole new style given to Title later replaces it until
            // Tone is set again.
            Title.Style = Title.Style with { OutlineColor = value.Dark() };
        }
    }
}
