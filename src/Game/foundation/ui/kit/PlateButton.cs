namespace AethraClash.Game;

/// <summary>The slanted button with a caption and an optional icon. Both follow its height; disabled, it turns slate.</summary>
public sealed class PlateButton : Button
{
    readonly Image plate = Kit.Slanted(UiArt.Button(Tone.Grey), 74, 28);
    readonly Row face;
    (Tone Tone, float Height)? styledFor;

    public PlateButton(Tone tone, string? key, Picture? icon, Action? onClick)
        : base(onClick)
    {
        Tone = tone;
        GreyWhenDisabled = false;
        Caption = Kit.Heading(key);
        Icon = new Image(icon) { Active = icon is not null };
        this.Sized(Theme.ButtonWidth, Theme.ButtonHeight).With(plate, face = new Row(6, Icon, Caption));
    }

    public Tone Tone { get; set; }
    public Label Caption { get; }
    public Image Icon { get; }

    public void ShowPrice(Picture currency, long price)
    {
        Icon.Picture = currency;
        Icon.Active = true;
        Caption.Set(price, "N0");
    }

    /// <summary>Puts something more on the face, after the caption.</summary>
    public PlateButton Followed(Widget extra)
    {
        face.Add(extra.Margin((Theme.SmallGap, 0, 0, 0)));
        return this;
    }

    /// <summary>A price that the player cannot pay is written in red, on a plate that red can be read on.</summary>
    public void ShowAffordable(bool isAffordable) =>
        (Tone, Caption.Color) = isAffordable ? (Tone.Green, Color.White) : (Tone.Indigo, Theme.Alert);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var look = (Interactable ? Tone : Tone.Grey, Height ?? Theme.ButtonHeight);
        if (styledFor != look)
            Restyle(look.Item1, look.Item2);
        return base.MeasureContent(room);
    }

    void Restyle(Tone tone, float height)
    {
        styledFor = (tone, height);
        plate.Picture = UiArt.Button(tone);
        Icon.Sized(height * 0.6f);
        face.Margin((height * 0.34f, height * 0.08f, height * 0.34f, height * 0.22f));
        Caption.Style = Theme.Inked(MathF.Round(height * 0.43f)) with
        {
            Uppercase = true,
            OutlineColor = tone.Dark(),
            Color = tone == Tone.Grey ? Color.Hex(0xD0D2E8) : Color.White,
        };
    }
}
