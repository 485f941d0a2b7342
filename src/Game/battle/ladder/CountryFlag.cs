namespace AethraClash.Game;

/// <summary>A player's flag in a dark edge, or a globe when the country is not known.</summary>
sealed class CountryFlag : Widget
{
    readonly Image cloth = new Image { Fit = ImageFit.Stretch }.Stretch(2);
    readonly Image edge = new Image(Theme.Ink).Stretch();
    readonly Image globe = Kit.Icon(Icons.Globe, 38).Floating();

    public CountryFlag() => this.Named("Flag").Sized(49, 34).With(edge.With(cloth), globe);

    public void Show(string countryCode)
    {
        cloth.Picture = FlagManager.I.GetCountryFlag(countryCode);
        edge.Active = cloth.Picture is not null;
        globe.Active = !edge.Active;
    }
}
